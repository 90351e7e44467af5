/*
 * Checks when an ad is let through and when it is refused: by level, by play count, by game time,
 * by the time since the last ad and by the length of an absence. Each test sets its bounds in
 * UserData and AdmobSettings, then moves the clock to either side of them. AssertShown closes the
 * ad that it shows, which starts a new quiet minute, so the order of the helper calls matters.
 */
using Services.Ads;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class AdGateTests
{
    [Fact]
    public void Interstitials_begin_at_level_four_and_keep_a_minute_from_each_other_and_from_rewards() =>
        Launch.Bare(game =>
        {
            var ads = game.LoadAds();
            UserData.SetLevel(3);
            AssertRefused(game);
            UserData.SetLevel(4);
            AssertShown(game);
            AssertQuietForAMinute(game);

            ads.ShowRewardVideo("shop", onSuccess: null);
            game.WatchAd();
            game.Wait(30);
            // Comes 30 seconds into the quiet minute and must start it afresh: if it did not
            // count, an interstitial would be allowed after 30 seconds more, and the refusal at
            // 59.4 would fail.
            ads.ShowRewardInterstitial("finds no ad, yet counts", onSuccess: null);
            game.Wait(0.5);
            AssertQuietForAMinute(game);
        });

    [Fact]
    public void The_play_count_and_the_game_time_gate_interstitials_at_their_bounds() => Launch.Bare(game =>
    {
        var settings = AdmobSettings.Instance;
        (settings.InterFromLevel, settings.InterFromPlayTimes, settings.InterFromSeconds) = (0, 2, 30);
        var ads = game.LoadAds();
        UserData.IncreasePlayTimes();
        game.WaitUntil(() => Clock.Time > 29.95);
        // The game clock stands just short of 30 while five real seconds pass, which shows that
        // the gate counts game time. The 0.1 seconds after the restart then carry it over the
        // bound.
        Clock.Scale = 0;
        game.Wait(5);
        Assert.False(ads.InterSecondsReady);

        Clock.Scale = 1;
        game.Wait(0.1);
        Assert.True(ads.InterSecondsReady);
        // The time gate is open by now, but one play is still short of the two required.
        AssertRefused(game);
        UserData.IncreasePlayTimes();
        AssertShown(game);
    });

    [Fact]
    public void The_banner_waits_for_its_gates_and_is_made_anew_after_enough_levels() => Launch.Bare(game =>
    {
        var settings = AdmobSettings.Instance;
        (settings.BannerFromLevel, settings.BannerFromPlayTimes, settings.BannerReloadByLevelCapping) = (3, 1, 2);
        var ads = game.LoadAds();
        bool Shows()
        {
            ads.ShowBanner("home");
            game.Wait(3);
            return game.Banner is not null;
        }

        // Each gate is tried shut on its own: level 3 without a play, then one play at level 2,
        // and at last both met.
        UserData.SetLevel(3);
        Assert.False(Shows());
        UserData.IncreasePlayTimes();
        UserData.SetLevel(2);
        Assert.False(Shows());
        UserData.SetLevel(3);
        Assert.True(Shows());

        // The banner was made at level 3 and the capping is 2, so level 4 is one short and level 5
        // is enough. Level 1 is also two away, but downwards, which does not count.
        foreach (var (level, reloads) in new[] { (1, false), (4, false), (5, true) })
        {
            UserData.SetLevel(level);
            Assert.Equal(reloads, ads.CanReloadBannerByLevel);
        }
    });

    [Fact]
    public void A_minute_away_earns_a_resume_ad_unless_the_app_itself_caused_the_last_pause() => Launch.Bare(game =>
    {
        game.ShowBanner();
        Assert.Null(Return(game, after: 59.6));
        Assert.Equal(AdKind.AppOpen, Return(game, after: 60));
        Assert.Null(game.Banner);
        game.CloseAd();
        Assert.NotNull(game.Banner);

        game.LoadAds();
        // The app-open ad just closed was a pause of the app's own making, so even ten minutes
        // away earn nothing. The absence after this one counts again.
        Assert.Null(Return(game, after: 600));

        var settings = AdmobSettings.Instance;
        (settings.AoaResumeEnable, settings.UseTestAd, settings.UseInterstitialAd) = (false, true, true);
        Assert.Equal(AdKind.Interstitial, Return(game, after: 600));
    });

    [Fact]
    public void A_new_player_gets_no_resume_ad_before_enough_plays() => Launch.Bare(game =>
    {
        AdmobSettings.Instance.AdsResumeFromPlayedTime = 1;
        game.LoadAds();
        // Calls StayAway directly, because Return insists on a mask and a refused player gets
        // none.
        game.StayAway(600);
        Assert.False(game.IsMasked);

        UserData.IncreasePlayTimes();
        Assert.Equal(AdKind.AppOpen, Return(game, after: 600));
    });

    /// <summary>The ad that follows an absence, once the mask of the return has had its moment.</summary>
    private static AdKind? Return(Game game, double after)
    {
        game.StayAway(after);
        Assert.True(game.IsMasked);
        game.Wait(0.4);
        Assert.Equal(game.ShowingAd is not null, game.IsMasked);
        return game.ShowingAd;
    }

    /// <summary>Counted from a close callback that ran within the last half second.</summary>
    private static void AssertQuietForAMinute(Game game)
    {
        // If the callback is x seconds old here, x + 59.4 must stay below 60 and x + 59.6 must
        // reach it, so x has to be between 0.4 and 0.6.
        game.Wait(59.4);
        AssertRefused(game);
        game.Wait(0.2);
        AssertShown(game);
    }

    private static void AssertRefused(Game game)
    {
        var calls = 0;
        // A refused show still runs its callback, once and before the call returns, so that the
        // game can go on.
        AdsManager.Instance.ShowInterstitial("end_level", () => calls++);
        Assert.Equal((1, false, null), (calls, game.IsMasked, game.ShowingAd));
    }

    private static void AssertShown(Game game)
    {
        AdsManager.Instance.ShowInterstitial("end_level");
        Assert.Equal(AdKind.Interstitial, game.ShowingAd);
        game.CloseAd();
    }
}
