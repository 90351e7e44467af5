/*
 * Compares counters and clocks with the thresholds in Settings. ShowInterstitial asks
 * AdmitInterstitial, whose capping rests on the stamps that the close callbacks write through
 * StampInterstitial and StampReward. On a pause OnPause records the time; on the return it raises
 * the mask and schedules CheckShowAdResume, which lowers it and picks an app-open ad or else an
 * interstitial. Cappings run on game time and the absence on the wall clock, so their values must
 * not be mixed.
 */
using ZAV;

// When an interstitial or a banner may be shown, and the ads on a return from the background.
public sealed partial class AdsManager
{
    private const float ResumeDecisionDelay = 0.2f;
    private const string ResumePlacement = "AppResume";

    private uint bannerLastLevel = 1;

    // Game time.
    private double bannerLastReloadTime = -1000;
    /// <summary>
    /// Both stamps start at 0, so before any ad the cappings count from game time 0.
    /// </summary>
    private float lastRewardShowAtTime;
    private float lastInterShowAtTime;

    // The wall clock, in seconds.
    private double lastPauseTime;

    /// <summary>The app itself caused the pause, so the next return from the background shows no ad.</summary>
    public static bool PauseInsideApp { get; set; }

    /// <summary>
    /// The threshold itself passes: with InterFromPlayTimes at 3, a play count of 2 is refused and
    /// 3 is admitted.
    /// </summary>
    public bool InterPlayTimesReady => UserData.PlayTimes >= Settings.InterFromPlayTimes;

    public bool InterLevelReady => Tracking.CurrentLevel >= Settings.InterFromLevel;

    public bool InterSecondsReady => GameTime >= Settings.InterFromSeconds;

    public bool InterScriptReady => InterPlayTimesReady && InterLevelReady && InterSecondsReady;

    /// <summary>
    /// Both waits must be over. With cappings of 60 and 30, an interstitial at 100 and a reward at
    /// 140, it is false at 165 and true from 170.
    /// </summary>
    public bool InterCappingReady => GameTime - lastInterShowAtTime >= Settings.interCapping
        && GameTime - lastRewardShowAtTime >= Settings.interAfterRewardCapping;

    public bool BannerPlayTimesReady => UserData.PlayTimes >= Settings.BannerFromPlayTimes;

    public bool BannerLevelReady => UserData.CurrentLevel >= Settings.BannerFromLevel;

    /// <summary>
    /// A capping of 0 switches reloads off here, rather than allowing them at any time.
    /// </summary>
    public bool BannerReloadCappingReady =>
        Settings.BannerReloadCapping != 0 && GameTime - bannerLastReloadTime >= Settings.BannerReloadCapping;

    /// <summary>Whether enough levels have passed for a change of scene to make a new banner.</summary>
    public bool CanReloadBannerByLevel => Settings.ReloadBannerOnLoadScene
        && Tracking.CurrentLevel - bannerLastLevel >= Settings.BannerReloadByLevelCapping;

    public bool AoaOpenEnable => Settings.AoaOpenEnable;

    public bool AoaOpenFirstInstallEnable => Settings.AoaOpenFirstInstallEnable;

    public bool AOAResumeEnable => Settings.AoaResumeEnable;

    public bool InterResumeEnable => Settings.InterResumeEnable;

    /// <summary>
    /// Taken from UTC, so a change of time zone does not alter an absence. It stays a double
    /// because a float of this size moves in steps of thousands of seconds.
    /// </summary>
    private static double WallClock => TimeSpan.FromTicks(Clock.Now.UtcTicks).TotalSeconds;

    public void CheckShowAdResume()
    {
        LoadingMask.Instance.Hide();
        Logs.Log($"[Ads] CheckShowAdResume triggered PauseInsideApp={PauseInsideApp}");
        if (PauseInsideApp)
        {
            // Used up by this return, so the next one is judged by the absence again.
            PauseInsideApp = false;
            return;
        }

        // Measured after the scheduled delay, so the absence includes it. With a capping of 30, an
        // absence of 12 shows nothing.
        var absence = WallClock - lastPauseTime;
        Logs.Log($"[Ads] Resume triggered sleep={absence}, capping={Settings.AdsResumeCapping}");
        if (absence < Settings.AdsResumeCapping)
            return;

        // An app-open ad is preferred. The interstitial is forced, so neither the script gates nor
        // the capping can refuse it.
        if (AOAResumeEnable && HasAOA)
            ShowAOA(ResumePlacement);
        else if (InterResumeEnable && HasInterstitial)
            ShowInterstitial(ResumePlacement, forceShow: true);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            lastPauseTime = WallClock;
            // Or-ed in, so a flag that the app set beforehand survives, and a pause during a
            // full-screen ad counts as the app's own.
            PauseInsideApp |= IsAdShowing;
            Logs.Log($"[Ads] Pause triggered lastPauseTime={lastPauseTime}, PauseInsideApp={PauseInsideApp} " +
                $"adsResumeEnable={Settings.AdResumeEnable}");
            return;
        }

        var isNewPlayer = UserData.FirstInstall && UserData.PlayTimes < Settings.AdsResumeFromPlayedTime;
        if (IsAdShowing || !Settings.AdResumeEnable || isNewPlayer)
            return;

        // Raised after the early returns, because CheckShowAdResume is what lowers it again.
        LoadingMask.Instance.Show();
        Excutor.Schedule(CheckShowAdResume, ResumeDecisionDelay);
    }

    /// <summary>Applies the gates and then the capping. Only a request that gets past the gates is reported.</summary>
    private bool AdmitInterstitial(bool forceShow)
    {
        if (!forceShow && !InterScriptReady)
        {
            Logs.Log("[Ads] Interstitial not ready by script " +
                $"playtimes={InterPlayTimesReady}-{Settings.InterFromPlayTimes}, " +
                $"level={InterLevelReady}-{Settings.InterFromLevel}, " +
                $"seconds={InterSecondsReady}-{Settings.InterFromSeconds}");
            return false;
        }

        // Failing the capping is still reported, with canShow false, unlike failing the gates
        // above.
        var canShow = forceShow || InterCappingReady;
        OnInterEligible(canShow, (int)Settings.InterFromPlayTimes, (int)Settings.InterFromLevel);
        return canShow;
    }

    private void StampInterstitial() => lastInterShowAtTime = GameTime;

    private void StampReward() => lastRewardShowAtTime = GameTime;
}
