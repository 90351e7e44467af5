/*
 * Checks the way from the splash screen to the next scene. FirstLoading shows the logo, builds the
 * next scene, moves a progress bar and may hold it for an app-open ad, then hands over through
 * Transition, whose overlay hides the swap. Launches that share a data folder make the difference
 * between a first and a later launch. The smaller tests create FirstLoading, LoadingText or the
 * overlay by hand in a bare launch.
 */
using Services.Ads;
using ZAV;

namespace Tests;

public class LoadingTests
{
    [Fact]
    public void A_first_launch_waits_for_no_ad_and_reports_the_end_of_loading_once() => Launch.Run(game =>
    {
        Assert.InRange(game.WaitUntil(() => Scenes.ActiveName == "Home"), 2, 2.3);
        // The overlay must be about opaque at the moment Home becomes active, so the swap is not
        // seen.
        Assert.Equal(1, Transition.Instance.fadeImages[0].Alpha, precision: 1);
        game.Wait(seconds: 4);

        Assert.Equal((null, false, true), (game.ShowingAd, Transition.Instance.IsShowing, game.Banner is not null));
        Assert.Single(game.ServiceCalls.EventNames(), "ftue_loading_end");
        Assert.Single(game.ServiceCalls.EventNames(), "loading_async_complete");

        // The next scene was built during the logo's two seconds, before the bar began to move.
        Assert.Matches(@"^duration=(1\.99|2\.0)\d* fake_progress=0$",
            game.ServiceCalls.ParametersOf("loading_async_complete"));
        Assert.Contains("Music", game.Sounds.Played);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_later_launch_holds_the_bar_for_the_app_open_ad_but_not_for_ever(bool adArrives)
    {
        using var data = new TempFolder();
        // Only there to make the next launch a later one, as a first launch waits for no ad.
        Launch.Run(game => game.WaitForHome(), new LaunchOptions { DataFolder = data.Path });
        Launch.Run(game =>
        {
            game.AdSdk.Startup.IsSilent = !adArrives;
            if (adArrives)
            {
                game.WaitUntil(() => game.ShowingAd == AdKind.AppOpen, atMost: 8);
                Assert.NotNull(Scenes.Find<FirstLoading>());
                game.CloseAd();
            }
            else
            {
                // Just short of the limit the bar is still held at 0.9; one second later the game
                // must be at Home, ad or no ad.
                game.Wait(seconds: 7.9);
                Assert.Equal(("Splash", 0.9f), (Scenes.ActiveName, Scenes.Find<LoadingProgressBar>()!.CurrentProgress));
            }

            game.Wait(seconds: 1);
            Assert.Equal(("Home", null, false),
                (Scenes.ActiveName, Scenes.Find<FirstLoading>(), Transition.Instance.IsShowing));

            // One for each launch, the first included.
            Assert.Equal(2, game.ServiceCalls.EventNames().Count(name => name == "loading_async_complete"));
        }, new LaunchOptions { DataFolder = data.Path });
    }

    [Fact]
    public void Without_a_bar_or_a_trigger_of_its_own_the_loading_screen_still_hands_over() => Launch.Bare(game =>
    {
        // A bare launch runs no start-up code by itself, so the helper is preloaded before
        // FirstLoading is created.
        Excutor.Instance.Preload();
        // No bar is assigned, so progress has to appear on the one Transition brings. The next
        // scene is the active one, and loading it again also removes this object.
        var loading = Scenes.Create("Loading").Add(new FirstLoading { nextSceneIdx_FirstInstall = Scenes.ActiveIndex });
        game.WaitUntil(() => Transition.Instance.loadingProgressBar.CurrentProgress == 1, atMost: 3);
        Assert.True(Transition.Instance.IsShowing);
        game.Wait(seconds: 1);

        Assert.Equal((false, false), (loading.Exists(), Transition.Instance.IsShowing));
        // FirstLoading has to make the missing trigger itself, and only one.
        Assert.Single(Scenes.FindAll<AOAOpenTrigger>());
    });

    /// <summary>
    /// With no logo time, the whole wait is a timeout of one second. The bar must stand at 0 after
    /// the first frame and still be full within the next second.
    /// </summary>
    [Fact]
    public void A_wait_of_one_second_holds_the_bar_still_and_then_fills_it() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        Excutor.Instance.Preload();
        Scenes.Create("Loading").Add(
            new FirstLoading { nextSceneIdx_FirstInstall = Scenes.ActiveIndex, logoDuration = 0, timeout = 1 });
        game.Step();
        Assert.Equal(0, Transition.Instance.loadingProgressBar.CurrentProgress);
        game.WaitUntil(() => Transition.Instance.loadingProgressBar.CurrentProgress == 1, atMost: 1);

        Assert.EndsWith(" fake_progress=0", game.ServiceCalls.ParametersOf("loading_async_complete"));
    });

    [Fact]
    public void The_caption_keeps_its_pace_however_often_it_was_shown() => Launch.Bare(game =>
    {
        var text = Scenes.Add(SceneObject.ForUI("Caption")).Add<Text>();
        var caption = text.Object.Add(new LoadingText { text = text });
        // Hiding and showing must not leave an old ticker running beside the new one, or the dots
        // would come faster than one in 0.75 seconds.
        caption.Hide();
        caption.Show();
        game.Wait(0.75);

        Assert.Equal("Loading.", text.Value);
    });

    [Fact]
    public void The_overlay_covers_a_scene_change_even_while_game_time_stands_still() => Launch.Bare(game =>
    {
        var (old, steps) = (Scenes.Create("Old"), new List<string>());
        Clock.Scale = 0;
        // The overlay is not showing, so there is nothing to fade and the callback must run at
        // once, ahead of the scene change.
        Transition.Instance.FadeOut(() => steps.Add("already out"));
        Transition.Instance.LoadScene(Game.EmptyScene, onComplete: () => steps.Add("loaded"));

        // The old scene may go only when the overlay is opaque. Fading in and out takes 0.3 to 0.4
        // seconds each, in real time because the game clock is stopped.
        Assert.InRange(game.WaitUntil(() => !old.Exists()), 0.3, 0.4);
        Assert.Equal(1, Transition.Instance.fadeImages[0].Alpha);
        Assert.InRange(game.WaitUntil(() => !Transition.Instance.IsShowing), 0.3, 0.4);
        Assert.Equal(["already out", "loaded"], steps);
    });
}
