/*
 * Drives the in-game cheat tools through the running app: the popup that sets money and jumps
 * levels, the gestures that hide the UI, and the frame counter. The first two tests enter the Home
 * scene with cheat mode switched on beforehand, and then act through clicks, typed text and
 * fingers. The third starts bare, with cheat mode off, so it can check the refusal before turning
 * the mode on. Results are read from user data, visible texts and reported calls.
 */
using ZAV;

namespace Tests;

public class CheatTests
{
    private static LaunchOptions AtHomeAsTester =>
        new() { FirstScene = "Home", Prepare = () => ZAVConfig.CheatEnable = true };

    [Fact]
    public void The_cheat_popup_sets_money_and_levels() => Launch.Run(game =>
    {
        game.Wait(seconds: 8);
        game.Click("CHEATS");
        game.Step();
        // Coin is pressed twice, yet the balance expected below is 100000, so a press sets the
        // amount instead of adding to it.
        Assert.Equal(4, game.Texts.Count(text => text == "+100K"));
        foreach (var currency in (string[])["Coin", "Coin", "Gem"])
            game.Click($"Add {currency}");
        Assert.Equal((100000ul, 100000ul, 0ul), (UserData.CurrentCoin, UserData.CurrentGem, UserData.CurrentCash));

        var jump = Scenes.Find<DebugSetLevel>()!;
        Assert.Equal("1", jump.levelInput.Value);
        var wins = 0;
        jump.forceWin = () => wins++;
        game.Wait(seconds: 0.3);
        game.Click("FORCE WIN");
        Assert.Equal((1, false), (wins, game.Shows("FORCE LOSE")));

        void Jump(string level)
        {
            game.Type(jump.levelInput, level);
            game.Click("PLAY");
        }

        // Text that is no number is refused silently, while 0 and -3 bring up the message. The
        // wait ending each round lets one message go before the next case looks for its own.
        foreach (var (level, isRefusedAloud) in ((string, bool)[])[("abc", false), ("0", true), ("-3", true)])
        {
            Jump(level);
            Assert.Equal((1, isRefusedAloud), (UserData.CurrentLevel, game.Shows("Enter level > 0")));
            game.Wait(seconds: 3);
        }

        // Jumping away from a running level is reported as losing it.
        Assert.Contains("\"lose\"", game.CallsDuring(() => Jump("7")).ParametersOf("QA_level_end"));
        Assert.Equal((7, true), (UserData.CurrentLevel, Transition.Instance.IsShowing));
        game.WaitUntil(() => !jump.Exists() && !Transition.Instance.IsShowing);

        game.Click("CHEATS");
        game.Step();
        game.Click("UNLOCK ALL");
        Assert.Equal((1, false), (Preferences.GetInt("DebugUnlockedALl"), game.Shows("UNLOCK ALL")));
    }, AtHomeAsTester);

    [Fact]
    public void Three_quick_clicks_or_three_fingers_switch_the_UI() => Launch.Run(game =>
    {
        game.Wait(seconds: 8);
        // Each pause comes before its click, so the values are the gaps between clicks, counted
        // across calls too.
        bool ShowsUIAfterClicks(params double[] pauses)
        {
            foreach (var pause in pauses)
            {
                game.Wait(pause);
                game.Click(nameof(HideAllUI));
            }

            return game.Shows("GLOVES") || game.Shows("CHEATS");
        }

        game.WaitUntil(() => game.Banner is not null);
        // The gap of 1.1 seconds breaks the run, but that late click starts a new one, which the
        // next two clicks complete.
        Assert.True(ShowsUIAfterClicks(0, 0.5, 1.1));
        Assert.False(ShowsUIAfterClicks(0.5, 0.5));
        Assert.True(ShowsUIAfterClicks(2, 0.5, 0.5));
        Assert.Null(game.Banner);

        game.Wait(seconds: 1.1);
        // The presses land off screen, so they hit no button and count purely as fingers.
        game.Press(-Vector2.One, finger: 1);
        game.Press(-Vector2.One, finger: 2);
        Assert.True(game.Shows("GLOVES"));
        game.Press(-Vector2.One, finger: 3);
        // Holding three fingers down must not toggle the UI back on in later frames.
        for (var frame = 0; frame < 150; frame++, game.Step())
            Assert.False(game.Shows("GLOVES"));
    }, AtHomeAsTester);

    [Fact]
    public void The_frame_counter_needs_cheat_mode_and_is_capped() => Launch.Bare(game =>
    {
        FPSCounter.ForceShow();
        Scenes.Create("Hider").Add(new HideAllUI());
        game.Step();
        Assert.DoesNotContain(Scenes.FindAll<Component>(), part => part is FPSCounter or HideAllUI);

        ZAVConfig.CheatEnable = true;
        FPSCounter.ForceShow();
        FPSCounter.ForceShow();
        var counter = Assert.Single(Scenes.FindAll<FPSCounter>());
        Clock.Scale = 0;
        // Rates that are powers of two make the frame times add up to exactly one second. A cap of
        // 0 means no cap, so 512 is shown as it is.
        foreach (var (cap, rate, shown) in ((int, int, int)[])[(240, 512, 240), (0, 512, 512), (240, 128, 128)])
        {
            counter.maxFps = cap;
            for (var frame = 0; frame < rate; frame++)
                game.StepBy(1.0 / rate);
            // The German culture would write a decimal comma, so the point shows that the format
            // ignores it.
            Assert.Equal([$"FPS: {shown}.00"], game.Texts);
        }
    }, new LaunchOptions { Culture = "de-DE" });
}
