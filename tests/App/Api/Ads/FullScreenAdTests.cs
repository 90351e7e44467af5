/*
 * Checks the life of full-screen ads from the request to the close: callbacks, mask, pause,
 * analytics, retries and the sharing of formats between two networks. The tests steer a simulated
 * SDK through game.AdSdk or the launch options, and collect callbacks in lists, so that a missing,
 * doubled or misplaced call shows up as a difference in the list. Settings and SDK switches that
 * affect the start must be set before AdsManager.Instance is first reached, since that begins the
 * loading.
 */
using Services.Ads;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class FullScreenAdTests
{
    /// <summary>
    /// NoFill, FailedShow and NoNetwork are set up through the launch options below, the other two
    /// at the start of the test body.
    /// </summary>
    public enum Trouble { NoFill, FailedShow, NoNetwork, SdkNeverStarts, NoSettings }

    [Theory]
    [InlineData(Trouble.NoFill)]
    [InlineData(Trouble.FailedShow)]
    [InlineData(Trouble.NoNetwork)]
    [InlineData(Trouble.SdkNeverStarts)]
    [InlineData(Trouble.NoSettings)]
    public void Whatever_goes_wrong_each_show_closes_once_gives_nothing_and_lifts_the_mask(Trouble trouble) =>
        Launch.Bare(game =>
        {
            game.AdSdk.Startup.IsSilent = trouble == Trouble.SdkNeverStarts;
            if (trouble == Trouble.NoSettings)
                Resources.Remove(Resources.PathOf<MaxSettings>());
            var ads = AdsManager.Instance;
            // Covers the five seconds that the SDK may wait for remote values, with time left for
            // the first loads to succeed or fail.
            game.Wait(8);

            var calls = new List<string>();
            Action[] shows =
            [
                () => ads.ShowAOA("open", () => calls.Add("app-open")),
                () => ads.ShowInterstitial("end", () => calls.Add("interstitial"), forceShow: true),
                () => ads.ShowRewardVideo("shop", () => calls.Add("reward"), () => calls.Add("video")),
                () => ads.ShowRewardInterstitial("shop", () => calls.Add("reward"), () => calls.Add("rewarded inter")),
            ];
            foreach (var show in shows)
            {
                show();
                game.Wait(1);
                Assert.False(game.IsMasked || ads.IsAdShowing || Application.IsCovered);
            }

            // No reward is in the list, and each close is there exactly once and in the order of
            // the shows.
            Assert.Equal(["app-open", "interstitial", "video", "rewarded inter"], calls);
            var errors = game.TakeErrors();
            // A missing network or a silent SDK is an ordinary state and logs no error. The other
            // three troubles must each log at least one.
            Assert.Equal(trouble is Trouble.NoNetwork or Trouble.SdkNeverStarts, errors.Length == 0);
            Assert.All(errors, error => Assert.StartsWith("[Ads", error));
        }, new LaunchOptions
        {
            Services = trouble switch
            {
                Trouble.NoFill => """{ "ads": { "fill": false } }""",
                Trouble.FailedShow => """{ "ads": { "failToShow": true } }""",
                Trouble.NoNetwork => """{ "network": false }""",
                _ => null,
            },
        });

    [Fact]
    public void A_rewarded_video_rewards_only_the_player_who_sits_through_it() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var calls = new List<string>();
        void Show() => ads.ShowRewardVideo("shop", () => calls.Add("reward"), () => calls.Add("close"));

        Show();
        Assert.Equal("ADS", LoadingMask.Instance.contentText!.Value);
        Assert.True(game.IsMasked);
        // Stops 0.2 seconds short of the reward, so this close must report only itself.
        game.Wait(FullScreenAd.SecondsUntilReward - 0.2);
        game.CloseAd();
        Assert.Equal(["close"], calls);

        // The video was used up a moment ago and the next has not loaded, so this show ends at
        // once with a notice and its close callback.
        Show();
        Assert.Equal("AD NOT READY!", game.Notice);
        Assert.Equal(["close", "close"], calls);

        game.LoadAds();
        calls.Clear();
        Show();
        // The network goes while the video is already running. The reward must still come, and
        // before the close, but no new video can load afterwards.
        game.SetNetwork(isReachable: false);
        game.WatchAd();
        game.Wait(5);
        Assert.Equal(["reward", "close"], calls);
        Assert.False(game.IsMasked || ads.HasRewardVideo);
    });

    [Fact]
    public void An_interstitial_holds_the_game_and_reports_in_order_on_the_main_thread() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        // Marks whatever arrives off the main thread. The SDK raises its own event on a worker,
        // and the game's events must all have been moved to the main thread by the time they are
        // heard.
        void Hear(string what) => heard.Add(Environment.CurrentManagedThreadId == mainThread ? what : $"worker {what}");
        game.AdSdk.Interstitial.Displayed += (_, _) => Hear("display");
        MaxMediation.onInterDisplayed += _ => Hear("displayed");
        MaxMediation.onAdPaid += (_, format, placement) => Hear($"paid {format} {placement}");
        MaxMediation.onInterClicked += () => Hear("clicked");
        AdsManager.onInterClosed += () => Hear("closed");

        var shownAt = Clock.Time;
        ads.ShowInterstitial("end_level", () => Hear("callback"), forceShow: true);
        game.Wait(0.5);
        var ad = game.AdSdk.Covering!;
        game.TapOn(ad.closeButton.Object);
        game.Click(ad.actionButton);
        // The tap on the close button came only half a second in and has no effect yet, and a
        // click on the ad's action does not end it either.
        Assert.Equal(AdKind.Interstitial, game.ShowingAd);
        Assert.True(Application.IsPaused);
        // The game clock has not moved since the show, although real time has gone by.
        Assert.Equal(shownAt, Clock.Time);

        game.CloseAd();
        Assert.Equal(["worker display", "displayed", "paid Inter end_level", "clicked", "closed", "callback"], heard);
        Assert.False(Application.IsPaused || game.IsMasked);
    });

    [Fact]
    public void Analytics_hears_of_a_watched_video_and_of_a_capped_interstitial_but_not_of_a_gated_one() =>
        Launch.Bare(game =>
        {
            game.StartAnalytics();
            var ads = game.LoadAds();
            var calls = game.CallsDuring(() =>
            {
                ads.ShowRewardVideo("shop", onSuccess: null);
                game.WatchAd();
                ads.ShowInterstitial("gated");
                // Level 4 lifts the level gate, but the video closed just now, so the next
                // interstitial is still inside the quiet minute: eligible, but not past the
                // capping.
                UserData.SetLevel(4);
                ads.ShowInterstitial("capped");
                game.Wait(0.2);
            });

            string[] expected =
                ["ad_reward_eligible", "ad_reward_show", "ad_impression", "ad_reward_completed", "ad_inter_eligible"];
            // Other events are filtered out, while the order and number of these five are kept.
            // The single ad_inter_eligible shows that the gated call sent none.
            Assert.Equal(expected, calls.EventNames().Where(expected.Contains));
            Assert.Contains("ad_unit_name=\"reward\"", calls.ParametersOf("ad_impression"));
            Assert.Contains("placement=\"shop\"", calls.ParametersOf("ad_reward_completed"));
            Assert.Contains("placement=\"capped\"", calls.ParametersOf("ad_inter_eligible"));
            Assert.DoesNotContain("ad_inter_passed_capping_time", calls.EventNames());
        });

    [Fact]
    public void Shows_asked_for_during_another_each_close_once_and_leave_its_callbacks_alone() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var calls = new List<string>();
        ads.ShowRewardVideo("first", () => calls.Add("first reward"), () => calls.Add("first"));
        ads.ShowAOA("open", () => calls.Add("app-open"));
        // Goes straight to the mediation, past AdsManager, and leads to the one AlreadyShowing_
        // error expected below.
        MaxMediation.Instance.ShowRewardVideo("second", () => calls.Add("second reward"), () => calls.Add("second"));
        ads.ShowInterstitial("end", () => calls.Add("interstitial"), forceShow: true);
        game.WatchAd();

        // The three late shows close at once, in the order of their calls, while the first keeps
        // its own callbacks until it has been watched.
        Assert.Equal(["app-open", "second", "interstitial", "first reward", "first"], calls);
        Assert.Contains("AlreadyShowing_", Assert.Single(game.TakeErrors()));
        Assert.False(game.IsMasked);
    });

    [Fact]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_afresh() => Launch.Bare(game =>
    {
        game.AdSdk.Fills = false;
        // Loads answer without delay, so the gaps between failures are the back-off alone.
        game.AdSdk.Loads.Delay = 0;
        (MaxSettings.Instance!.UseAOAAd, MaxSettings.Instance.UseInterstitialAd) = (false, false);
        var failures = new List<double>();
        MaxMediation.onRewardVideoFailedToLoad += (_, error) =>
        {
            Assert.StartsWith("NoFill_", error);
            failures.Add(Clock.RealTime);
        };
        var ads = AdsManager.Instance;
        // The seven gaps add up to 190 seconds, which fits within the limit of 250.
        game.WaitUntil(() => failures.Count == 8, atMost: 250);
        // Eight failures give seven gaps, each twice the last until 64, where it stays. The cast
        // drops the fraction of a second by which a retry comes late.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last)));

        game.AdSdk.Fills = true;
        // The ninth attempt is already due 64 seconds after the eighth failure, and filling ads
        // again does not bring it forward.
        Assert.InRange(game.WaitUntil(() => ads.HasRewardVideo, atMost: 70), 64, 65);
        game.Wait(0.1);
        ads.ShowRewardVideo("shop", onSuccess: null);
        game.CloseAd();
        // After a success the next load starts without the 64-second wait, which shows that the
        // back-off was reset.
        Assert.InRange(game.WaitUntil(() => ads.HasRewardVideo), 0.1, 1);
        Assert.Equal(8, game.TakeErrors().Length);
    });

    [Fact]
    public void The_sdk_starts_after_five_game_seconds_without_remote_values_and_replays_held_calls() =>
        Launch.Bare(game =>
        {
            AdsManager.Instance.ShowBanner("home");
            AdsManager.Instance.HideBanner();
            // Ten real seconds with the game clock stopped must not count, so the wait after the
            // restart still takes the full five.
            Clock.Scale = 0;
            game.Wait(10);
            Clock.Scale = 1;
            Assert.Equal(5, game.WaitUntil(() => MaxMediation.Instance.PreloadCompleted), tolerance: 0.05);
            // Consent has not been requested when the preload completes, but it has by the time
            // the banner appears.
            Assert.False(UserData.GDPRConsentRequested);

            game.WaitUntil(() => game.Banner is not null);
            Assert.True(UserData.GDPRConsentRequested && AdmobSettings.Instance.AdsRemoteConfigFetched);
            Assert.Equal(1, game.Logged("[Ads.Max] SDK Initializing"));
            // The SDK key must not turn up in any line of the log.
            Assert.Equal(0, game.Logged(MaxSettings.Instance!.maxSDKKey));
        });

    [Theory]
    [InlineData(AdSlotFormat.Inter)]
    [InlineData(AdSlotFormat.Reward)]
    public void A_format_shared_with_admob_comes_back_to_max_after_a_close_and_after_failures(AdSlotFormat format) =>
        Launch.Bare(game =>
        {
            var settings = AdmobSettings.Instance;
            (settings.UseTestAd, settings.useInterstitialAd, settings.useRewardVideoAd) =
                (true, format == AdSlotFormat.Inter, format == AdSlotFormat.Reward);
            var failures = new List<double>();
            MaxMediation.onInterFailedToLoad += (_, _) => failures.Add(Clock.RealTime);
            // Both events feed one list, as only the format under test is shown and so has to load
            // again.
            MaxMediation.onRewardVideoFailedToLoad += (_, _) => failures.Add(Clock.RealTime);
            var ads = game.LoadAds();
            bool IsReady() => format == AdSlotFormat.Inter ? ads.HasInterstitial : ads.HasRewardVideo;
            void Show()
            {
                if (format == AdSlotFormat.Inter)
                    ads.ShowInterstitial("end", forceShow: true);
                else
                    ads.ShowRewardVideo("shop", onSuccess: null);
            }

            Show();
            game.CloseAd();
            game.WaitUntil(IsReady);

            (game.AdSdk.FailsToShow, game.AdSdk.Fills) = (true, false);
            Show();
            // Neither the show nor the loads after it succeed now. Three failures give the two
            // gaps of 2 and 4 seconds checked below, so the back-off starts from its beginning.
            game.WaitUntil(() => failures.Count == 3, atMost: 10);
            game.AdSdk.Fills = true;
            game.WaitUntil(IsReady, atMost: 10);
            Assert.Equal([2, 4], failures.Zip(failures.Skip(1), (last, next) => (int)Math.Round(next - last)));
            // One error for the failed show and one for each of the three failed loads.
            Assert.Equal(4, game.TakeErrors().Length);
        });
}
