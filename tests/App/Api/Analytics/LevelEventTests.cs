/*
 * Checks how Tracking follows one open level at a time: what a start, a loss, a win, a quit or a
 * forgotten end sends, and which counters go with it. A start while a level is still open logs an
 * error, closes that level with its own ads and then opens the new one with fresh ad counts. Some
 * tests call Tracking directly in a bare launch; others reach it through the game or the buttons
 * of the TestAds scene. State carries over from step to step within a test, so the order of its
 * calls matters.
 */
using ZAV;

namespace Tests;

public class LevelEventTests
{
    /// <summary>
    /// Allows interstitials from level one on and sets both waiting times to zero, so that neither
    /// the level nor a recent ad keeps one from showing.
    /// </summary>
    private const string InterstitialsFromLevelOne = """
        { "remoteConfig": { "ad_inter_from_level": 1, "ad_inter_capping": 0, "ad_inter_after_reward_capping": 0 } }
        """;

    private static Tracking Hub => Tracking.Instance;

    [Fact]
    public void Losses_quits_and_forgotten_levels_are_counted_and_checkpoints_come_once() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        game.StartAnalytics();

        Hub.LogLevelStart(5, hard: 1);
        var lost = game.CallsDuring(() => Hub.LogLevelCompleted(win: false, reason: "fell"));
        Assert.Equal(["lose_level_5", "level_failed", "level_end"], lost.EventNames());
        Assert.EndsWith("status=\"lose\" win=\"false\" coins_use=0 fail_reason=\"fell\"",
            lost.ParametersOf("level_end"));
        // The loss has already closed the level, so a second completion sends nothing.
        Assert.Empty(game.CallsDuring(() => Hub.LogLevelCompleted(win: true)));

        // A second attempt at the same level sends no checkpoint_start.
        Assert.Equal(["start_level_5", "level_start"], game.CallsDuring(() => Hub.LogLevelStart(5)).EventNames());
        Hub.LogAdInterDisplayed("end_level", Mediation.appLovin);
        var restarted = game.CallsDuring(() => Hub.LogLevelStart(5));
        Assert.Equal(["User still playing in level 5. You must call 'LogEndLevel' before this."], game.TakeErrors());
        Assert.Contains("ads_inter_count=1 ads_reward_count=0 from_inter=\"False\"",
            restarted.ParametersOf("level_end"));
        Assert.Contains("status=\"skip\"", restarted.ParametersOf("level_end"));
        // This is the third start of level 5. The level that was left open counts both as a quit
        // and as a failure, which with the earlier loss makes quitcount=1 and failcount=2. The
        // difficulty is back to normal because this start passes none.
        Assert.Contains("APS=3 difficulty=\"normal\" quitcount=1 failcount=2", restarted.ParametersOf("level_start"));
        Assert.Contains("ads_inter_count=0 ads_reward_count=0 from_inter=\"True\"",
            restarted.ParametersOf("level_start"));
        Assert.False(Hub.IsWinLastLevel);

        // Level 5 gets its checkpoints here, as the loss had sent none.
        var quit = game.CallsDuring(() => Hub.LogLevelQuit());
        Assert.Equal(["checkpoint_5", "checkpoint_end", "level_end"], quit.EventNames());
        Assert.Contains("ads_inter_count=0", quit.ParametersOf("level_end"));
        Assert.True(Hub.IsWinLastLevel);

        Hub.LogLevelStart(2, hard: 2);
        var replayed = hook.During(() => Hub.LogLevelCompleted(win: true, reason: "again"));
        // Level 2 lies below level 5, which is already completed: the win is reported as a retry
        // and without checkpoint events.
        Assert.Equal(["win_level_2", "af_level_win", "level_passed", "level_end", "end"], Names(replayed));
        Assert.Equal("end lv=2 hard win=True retry=True seconds=0 quit=False again", replayed[^1]);
        // Four starts were logged, three of level 5 and one of level 2. Replaying level 2 leaves
        // the last completed level at 5.
        Assert.Equal((5, 4, 4UL), (Hub.LastLevelCompleted, Hub.LevelCountInSession, UserData.PlayTimes));
    });

    [Fact]
    public void An_interstitial_after_level_one_is_not_an_ad_of_level_two() => Launch.Run(game =>
    {
        game.WaitForHome();
        // An interstitial must be loaded before the win, or none could show between the levels.
        game.WaitUntil(() => AdsManager.Instance.HasInterstitial);
        new Player(game).WinAndGoOn();

        var calls = game.ServiceCalls;
        Assert.Equal(["ad_inter_show"], calls.EventNames().Where(name => name == "ad_inter_show"));
        Assert.Equal(2, UserData.CurrentLevel);
        // Level one sent both events too, so these checks rely on ParametersOf giving the latest
        // call. The ad shown between the levels sets from_inter but is not counted for level two.
        foreach (var start in (string[])["level_start", "checkpoint_start"])
        {
            Assert.StartsWith("level=2 ", calls.ParametersOf(start));
            Assert.Contains("ads_inter_count=0 ads_reward_count=0 from_inter=\"True\"", calls.ParametersOf(start));
        }
    }, new LaunchOptions { Services = InterstitialsFromLevelOne });

    [Fact]
    public void A_tester_who_starts_the_level_again_sees_its_ads_in_its_end_and_none_in_the_new_start() =>
        Launch.Run(game =>
        {
            game.LoadAds();
            game.Click(nameof(TestAds.StartLevel));
            game.Click(nameof(TestAds.ShowInterstitial));
            game.CloseAd();
            game.Click(nameof(TestAds.ShowRewardVideo));
            game.WatchAd();

            var restarted = game.CallsDuring(() => game.Click(nameof(TestAds.StartLevel)));
            Assert.Equal(["User still playing in level 1. You must call 'LogEndLevel' before this."],
                game.TakeErrors());
            Assert.Contains("ads_inter_count=1 ads_reward_count=1 from_inter=\"False\"",
                restarted.ParametersOf("level_end"));
            // from_inter stays true although a reward video was watched after the interstitial.
            Assert.Contains("ads_inter_count=0 ads_reward_count=0 from_inter=\"True\"",
                restarted.ParametersOf("level_start"));
        }, new LaunchOptions { FirstScene = "TestAds", Services = InterstitialsFromLevelOne });

    [Fact]
    public void A_level_known_by_name_that_a_new_start_closes_reports_its_own_ads() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        Hub.LogLevelStart("bonus");
        Hub.LogAdRewardVideoDisplayed("glove", Mediation.appLovin);

        // A level started by name reports game_start and game_end in place of level_start and
        // level_end, but a second start closes it in the same way.
        var restarted = game.CallsDuring(() => Hub.LogLevelStart("bonus"));
        Assert.Single(game.TakeErrors());
        Assert.Contains("ads_inter_count=0 ads_reward_count=1", restarted.ParametersOf("game_end"));
        Assert.Contains("ads_inter_count=0 ads_reward_count=0", restarted.ParametersOf("game_start"));
    });

    [Fact]
    public void Only_the_early_levels_have_events_of_their_own() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        // No "end" line follows for a level known by name, so LogLevelEnd is not called for it.
        Assert.Equal(["game_start", "af_level_win", "level_passed", "game_end"], Names(hook.During(() =>
        {
            Hub.LogLevelStart("bonus");
            Hub.LogLevelCompleted(win: true);
        })));

        (int Level, string Events)[] cases =
        [
            (20, "af_level_start start_level_20 completed_level_20 checkpoint_20 win_level_20"),
            (21, "start_level_21 win_level_21"),
            (99, "start_level_99 win_level_99"),
            (100, "win_level_100"),
            (200, "win_level_200"),
            (201, ""),
        ];
        // The cases sit on both sides of each limit: checkpoint, completed_level and
        // af_level_start stop after 20, start_level after 99 and win_level after 200. The levels
        // rise so that none is a replay, which would send no checkpoint.
        foreach (var (level, events) in cases)
        {
            var names = Names(hook.During(() =>
            {
                Hub.LogLevelStart(level);
                Hub.LogLevelCompleted(win: true);
            }));
            Assert.Equal(events,
                string.Join(' ', names.Where(name => name == "af_level_start" || name.EndsWith($"_{level}"))));
        }
    });

    [Fact]
    public void Seconds_count_once_and_only_with_focus() => Launch.Bare(game =>
    {
        Hub.LogLevelStart(1);
        game.StepBy(40);
        game.StayAway(30);
        game.StepBy(20);
        Hub.LogLevelCompleted(win: true);
        // 40 + 20 seconds; the 30 spent away do not count.
        Assert.Equal(60, Hub.LevelDuration);

        Hub.LogLevelStart(2);
        game.StepBy(30);
        Application.SetWindowFocus(false);
        game.StepBy(15);
        Hub.LogScreen("Win");
        Hub.LogLevelCompleted(win: true);
        // Only the 30 seconds before the focus was lost count; logging a screen without focus adds
        // nothing.
        Assert.Equal(30, Hub.LevelDuration);

        Hub.LogLevelStart(3);
        game.StepBy(15);
        Application.SetWindowFocus(true);
        game.StepBy(18);
        Hub.LogLevelReviveOffer("fell");
        game.StepBy(12);
        Hub.LogLevelCompleted(win: false);
        // The 15 seconds without focus are left out, and the revive offer stops the level's clock,
        // so the last 12 are left out as well.
        Assert.Equal(18, Hub.LevelDuration);
        // Engagement goes on during the revive offer: 40 + 20 + 30 + 18 + 12 = 120 seconds, which
        // is 2 minutes.
        Assert.Equal(2, Hub.TotalEngagementMinutesToday(0), precision: 6);
    });

    private static IEnumerable<string> Names(string[] heard) => heard.Select(line => line.Split(' ')[0]);
}
