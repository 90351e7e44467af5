/*
 * Drives the test scenes through their buttons and checks what shows on the screen, in the log and
 * in the recorded service calls. Each test starts in the scene passed to In, clicks or waits, and
 * then asserts. LinesAfter serves the tests that read the log, by returning just the lines that an
 * action added. Steps within a test build on one another, since the current level, pooled toys and
 * the state of widgets carry over, so their order matters.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Services.Ads;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class TestSceneTests
{
    [Theory]
    [InlineData("TestCore", nameof(TestCoreTrigger))]
    [InlineData("TestAds", nameof(TestAds))]
    [InlineData("TestCommon", nameof(TestCommon))]
    public void Every_operation_has_a_labelled_button_in_reach(string scene, string controller) => Launch.Run(game =>
    {
        game.Wait(seconds: 1);
        // Takes the public instance methods that the controller itself declares, leaving out
        // inherited ones. A new public method there therefore needs a button of the same name, or
        // this test fails; accessors of public properties count as well.
        var operations = Scenes.FindAll<Component>().Single(part => part.GetType().Name == controller).GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Assert.NotEmpty(operations);
        Assert.All(operations, operation =>
        {
            var button = game.FindButton(operation.Name)!.Object;
            Assert.True(game.CanReach(button));
            Assert.NotEmpty(button.GetInChildren<Text>()!.Value);
        });
    }, In(scene));

    [Fact]
    public void Every_route_arrives_with_the_overlay_down() => Launch.Run(game =>
    {
        (string Button, string Scene)[] tour =
        [
            ("ReloadScene", "TestCommon"), ("GoSceneTestAd", "TestAds"), ("TestCore", "TestCore"),
            ("ReloadScene", "TestCore"), ("TestAds", "TestAds"), ("TestCore", "TestCore"), ("TestCommon", "TestCommon"),
            ("GoSceneTestAd", "TestAds"), ("TestCore", "TestCore"), ("TestCommon", "TestCommon"),
            ("GoSceneTestCore", "TestCore"),
        ];
        game.Step();
        // Each leg starts in the scene that the leg before it reached, so its button has to exist
        // there. Take care of this when adding or moving a leg.
        foreach (var (name, scene) in tour)
        {
            var button = game.FindButton(name)!;
            game.Click(button);
            game.Wait(seconds: 1.5);
            // The button is held from before the click. That it no longer exists proves that the
            // scene was replaced, which the name alone cannot show for ReloadScene.
            Assert.Equal((scene, false, false), (Scenes.ActiveName, button.Exists(), Transition.Instance.IsShowing));
        }

        // After eleven scene changes there must still be one IngameLogcat, not one per scene
        // visited.
        Assert.Single(Scenes.FindAll<IngameLogcat>());
    }, In("TestCommon"));

    [Fact]
    public void The_core_scene_tries_the_event_bus_and_the_pools() => Launch.Run(game =>
    {
        // Cuts the event name out of a coloured line: "<color=yellow>OnEventNonParamTriggered
        // 2</color>" becomes "NonParamTriggered 2". Lines that do not match give an empty group
        // and are dropped.
        string[] Heard(string button) => [.. LinesAfter(game, () => game.Click(button))
            .Select(line => Regex.Match(line, "^<color=yellow>OnEvent(.*)</color>$").Groups[1].Value)
            .Where(line => line.Length > 0)];
        SceneObject[] Toys() => [.. Scenes.Objects.Where(part => part.IsActive && part.Name.Contains(" toy"))];

        game.Step();
        Assert.Equal((true, true), (ZAVConfig.CheatEnable, ZAVConfig.LogEnable));
        Assert.Equal(["NonParamTriggered", "NonParamTriggered 2"], Heard("SendEventNonParam").Order());
        // The second click must reach one listener fewer: the one that logs without a number may
        // hear the event just once.
        Assert.Equal(["NonParamTriggered 2"], Heard("SendEventNonParam"));
        Assert.Equal(["HasParamNoParamTriggerd", "HasParamNoParamTriggerd 2", "HasParamTriggerd : param1=0, param2=0"],
            Heard("SendEventHasParamNoParam").Order());
        // Sorting puts the HasParamTriggerd line last, after those of HasParamNoParamTriggerd. The
        // pattern accepts 1 to 4 for param1 and 6 to 10 for param2.
        Assert.Matches(@"param1=[1-4], param2=([6-9]\.\d+|10)$", Heard("SendEventHasParamWithParam").Order().Last());

        foreach (var what in (string[])["obj NO Register Pool", "obj HAS Register Pool", "obj IPoolable"])
        {
            // Earlier rounds leave their toys active, so these are set aside to find the new one.
            // They also give RecycleAll something to clear at the end.
            var others = Toys();
            game.Click($"Spawn {what}");
            var toy = Assert.Single(Toys().Except(others));
            game.Click($"Recycle {what}");
            Assert.False(toy.IsActive);
            game.Click($"Spawn {what}");
            // The toy held from the first spawn must be active again, which shows that the pool
            // handed out the same object instead of a new one.
            Assert.True(toy.IsActive);
        }

        game.Click("RecycleAll");
        Assert.Empty(Toys());
    }, In("TestCore"));

    [Fact]
    public void The_ads_scene_shows_and_removes_every_view() => Launch.Run(game =>
    {
        void Press(string button)
        {
            game.Click(button);
            game.Wait(seconds: 3);
        }

        game.Wait(seconds: 8);
        var panel = Scenes.Find<TestAds>()!;
        foreach (var (remove, route) in ((string, string)[])[("Hide", ""), ("Destroy", ""), ("Destroy", "Max")])
        {
            foreach (var format in (string[])["Banner", "MRec"])
            {
                // Button names are put together from the parts: "Destroy", "MRec" and "Max" press
                // ShowMRecMax and then DestroyMRecMax.
                Press($"Show{format}{route}");
                Assert.Equal((format == "Banner", format == "MRec"), (game.Banner.Exists(), game.MRec.Exists()));
                Press($"{remove}{format}{route}");
                Assert.False(game.Banner.Exists() || game.MRec.Exists());
            }
        }

        foreach (var button in (string[])["ShowBanner", "DestroyBanner", "ShowMRec", "DestroyMRec", "ShowInterstitial",
            "ShowRewardVideo"])
        {
            game.Click(button + "IS");
            Assert.True(game.Shows("Turn on IS first!"));
            game.Wait(seconds: 3);
            Press(button + "Admob");
            // The container must be active right after ShowMRec and inactive after the other
            // buttons, so DestroyMRec has to switch it off again.
            Assert.Equal(button == "ShowMRec", panel.mrecContainer.Object.IsActive);
            Assert.False(game.Banner.Exists() || game.MRec.Exists() || game.ShowingAd is not null);
        }

        foreach (var (button, shown) in ((string, SceneObject?)[])[("3D", panel.native3D), ("UI", panel.nativeUI),
            ("UI", null), ("RawImage", panel.nativeRawImage)])
        {
            game.Click("ShowNative_" + button);
            // SingleOrDefault throws if two views are up at once, so each button must replace the
            // view before it. The null entry expects a second press of UI to take its view away.
            Assert.Equal(shown, Scenes.FindAll<NativeAdViewBase>().SingleOrDefault()?.Object);
        }

        game.Click("OnClickBottomButton");
        Assert.True(game.Shows("Just use for checking whether banner ad overlap UI"));
        Press("MREC SPOT");
        Assert.Equal(game.MRec!.Place, Scenes.Find<MRecAdsPlacement>()!.Object.RectTransform.ScreenRect);
        Press("TestSuite");
        Assert.NotNull(Scenes.Find<AdDebugger>());
    }, In("TestAds"));

    [Fact]
    public void The_ads_scene_fakes_levels_and_shows_every_full_screen_ad() => Launch.Run(game =>
    {
        // Presses a button and returns what it logged under the test prefix, so "[Test Ad] AOA
        // close." comes back as "AOA close.". With an expected kind, that ad must be showing and
        // is watched before the lines are read; null means that no ad may be up.
        string[] Reports(string button, AdKind? expected)
        {
            game.Wait(seconds: 4);
            var lines = LinesAfter(game, () =>
            {
                game.Click(button);
                game.Wait(seconds: button == "AD BREAK" ? 3.5 : 1);
                // The button is in both tuples just so that a failure names it.
                Assert.Equal((button, expected), (button, game.ShowingAd));
                if (expected is not null)
                    game.WatchAd();
            });
            return [.. lines.Where(line => line.StartsWith("[Test Ad] ")).Select(line => line["[Test Ad] ".Length..])];
        }

        int Progressions(string button) => game.CallsDuring(() => game.Click(button))
            .Count(call => call is { Service: "bytebrew", Kind: "progress" });

        game.Wait(seconds: 8);
        Assert.Equal((1, true), (Progressions("StartLevel"), game.Shows("Start Level 1")));
        // A loss sends one progress call but must leave the current level at 1, whereas the win
        // further down raises it to 2.
        Assert.Equal(1, Progressions("LevelLose"));
        game.Wait(seconds: 1);
        Assert.Equal(1, UserData.CurrentLevel);
        game.Click("StartLevel");
        Assert.Equal(1, Progressions("LevelWin"));
        game.WaitUntil(() => game.Shows("Win Level 1"));
        game.Wait(seconds: 1);
        Assert.Equal(2, UserData.CurrentLevel);

        // The panel goes by the level that analytics last heard of, not by the stored one.
        Tracking.Instance.LogLevelLoaded(2, "v1.0", 0, 0, null);
        Assert.Equal((0, true), (Progressions("StartLevel"), game.Shows("Start Level 2")));

        string[] rewarded = ["RewardVideoAd earned reward.", "RewardVideoAd close."];
        Assert.Equal(["Interstitial completed."], Reports("ShowInterstitial", expected: null));
        Assert.Equal(["Interstitial completed."], Reports("ShowInterstitialMax", AdKind.Interstitial));
        Assert.Equal(["RewardInterstitialAd close."], Reports("ShowRewardInterstitial", expected: null));
        Assert.Equal(["AOA close."], Reports("ShowAOA", AdKind.AppOpen));
        foreach (var button in (string[])["ShowRewardVideo", "ShowRewardVideoMax", "REWARD"])
            Assert.Equal(rewarded, Reports(button, AdKind.Rewarded));
        // The break does show an interstitial, which Reports asserts, but it must write no line
        // with the test prefix.
        Assert.Empty(Reports("AD BREAK", AdKind.Interstitial));
    }, In("TestAds"));

    [Fact]
    public void The_common_scene_tries_notices_frames_and_widgets() => Launch.Run(game =>
    {
        void Press(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Click(button);
                game.Wait(seconds: 2);
            }
        }

        game.Step();
        game.Click("ShowNotice");
        Assert.True(game.Shows("This is a test notice"));
        game.Click("ShowNoticeError");
        Assert.True(game.Shows("This is a test notice ERROR"));

        Press("ShowTestCollectEffect", "SCREEN STACK", "PLAY", "FINISH", "OFFER", "RANKING");
        // The list is exact and in order, so other frames opened on the way here must be gone by
        // now.
        Assert.Equal([nameof(HomePanel), nameof(DemoRankingPopup)],
            Scenes.FindAll<Frame>().Select(frame => frame.GetType().Name));
        Press("BACK", "SETTINGS", "Music", "Close", "BADGE", "Toggle");
        Assert.Equal((false, false), (SFX.Instance.MusicEnable, game.Shows("!")));
        Assert.False(Scenes.Find<ToggleEffect>()!.IsOn);

        foreach (var mask in (string[])["2D", "MASK"])
        {
            Press(mask);
            // While the mask is up, SETTINGS must be out of reach, though COINS can still be
            // pressed.
            Assert.False(game.CanReach(game.FindButton("SETTINGS")!.Object));
            Press("COINS");
        }

        // COINS has been pressed once for each of the two masks, and this total comes after both.
        Assert.True(game.Shows("240"));

        var potion = Scenes.Find<FillAmount3D>()!;
        Press("3D", "Target");
        Assert.Equal(0.7f, potion.CurrentAmount, precision: 3);
        // The potion stands in the world, so its position is projected to the screen to find where
        // to tap. The tap must fill it from 0.7 to 1.
        game.Tap(Camera.Main!.WorldToScreen(potion.Transform.Position).XY);
        game.Wait(seconds: 1);
        Assert.Equal(1, potion.CurrentAmount, precision: 3);
    }, In("TestCommon"));

    [Fact]
    public void The_needle_stops_and_logs_the_multiplier_that_it_shows() => Launch.Run(game =>
    {
        var needle = Scenes.Find<ProgesstionEndGame>()!;
        game.Wait(seconds: 3.9);
        // The log is read from 3.9 to 4.1 seconds, so the needle has to stop inside that window.
        // Exactly one line may consist of a bare multiplier.
        var logged = Assert.Single(LinesAfter(game, () => game.Wait(seconds: 0.2)), line => line is "2" or "3" or "5");
        var angle = needle.GetCurrentAngle();
        game.Wait(seconds: 0.5);
        // Half a second later the angle must be unchanged, and a logged "3" must go with "300" on
        // the screen.
        Assert.Equal((angle, true), (needle.GetCurrentAngle(), game.Shows(logged + "00")));
    }, In("TestNeedle"));

    private static LaunchOptions In(string scene) => new() { FirstScene = scene };

    /// <summary>
    /// Remembers the length of the log and skips that many lines afterwards: 40 lines before and 43
    /// after give the last three. This relies on the action adding lines at the end and not
    /// clearing the log.
    /// </summary>
    private static string[] LinesAfter(Game game, Action action)
    {
        var before = game.Log.Count;
        action();
        return [.. game.Log.Skip(before)];
    }
}
