/*
 * Requests the remote ad values and writes each one into the AdMob or MAX settings when its answer
 * comes. FetchRemoteConfigAds is the way in; every request goes through FetchBool, FetchLong or
 * FetchString, which share Counted. That method keeps the number of open requests in
 * Admob.RemoteFetchRemaining, and FetchCompleted lowers it again. Some callbacks, such as those
 * for the banner and for resume ads, send further requests of their own, so the total is not known
 * at the start.
 */
using ZAV.Api.Ads;
using ZAV.Api.RemoteConfig;

namespace ZAV;

// Remote values into the ads settings. What a setting holds now is its default.
public sealed partial class Bootstrap
{
    private static RemoteKey Keys => RemoteKey.Instance;

    private static AdmobSettings Admob => AdmobSettings.Instance;

    public void FetchRemoteConfigAds()
    {
        // Takes over the log state as it stands now. If the device is recognised later,
        // TurnOnFullLog sets both flags itself.
        Admob.EnableLog = ZAVConfig.LogEnable;
        // A value that comes too late is dropped by the callback, but Counted still ticks its
        // request off.
        FetchBool(Keys.admob_UMP_enable, Admob.EnableUMP, isOn =>
        {
            // The ads facade waits for this value; once it has given up, it is too late to change its course.
            if (!Admob.AdsRemoteConfigFetched)
                (Admob.EnableUMP, Admob.AdsRemoteConfigFetched) = (isOn, true);
        });
        FetchString(Keys.ad_test_devices_android, Admob.TestDevice_android, ids => Admob.TestDevice_android = ids);
        FetchString(Keys.ad_test_devices_ios, Admob.TestDevice_iOS, ids => Admob.TestDevice_iOS = ids);
        FetchBool(Keys.ad_resume_enable, Admob.AdResumeEnable, ApplyResumeSwitch);
        // Both settings objects ask for the same banner, MRec and interstitial keys, so one remote
        // value steers both networks. Each passes its own current value as the default.
        FetchRemoteConfig(Admob);
        FetchRemoteConfig(MaxSettings.Instance);
    }

    /// <summary>
    /// Null settings are skipped. An ad kind without an id is skipped too: its switch is not
    /// requested and keeps the value it has.
    /// </summary>
    public void FetchRemoteConfig(IAdSettings? settings)
    {
        if (settings is null)
            return;

        if (!string.IsNullOrEmpty(settings.BannerID))
            FetchBool(Keys.ad_banner_enable, settings.UseBannerAd, isOn => ApplyBannerSwitch(settings, isOn));
        if (!string.IsNullOrEmpty(settings.MRecID))
            FetchBool(Keys.ad_mrec_enable, settings.UseMRecAd, isOn => ApplyMRecSwitch(settings, isOn));
        if (!string.IsNullOrEmpty(settings.InterstitialID))
            FetchBool(Keys.ad_inter_enable, settings.UseInterstitialAd, isOn => settings.UseInterstitialAd = isOn);

        // The frequency and level limits exist for AdMob only; MAX has just its app-open switch
        // here.
        if (settings is AdmobSettings admob)
            FetchGates(admob);
        else if (settings is MaxSettings)
            FetchBool(Keys.ad_aoa_max_enable, settings.UseAOAAd, isOn => settings.UseAOAAd = isOn);
    }

    public void FetchBool(string key, bool defaultValue, Action<bool> callback) =>
        RemoteConfig.Instance.GetBoolAsync(key, Counted(key, defaultValue, callback));

    /// <summary>
    /// Whole numbers arrive as long, so callers cast them to the narrower type of their setting.
    /// </summary>
    public void FetchLong(string key, long defaultValue, Action<long> callback) =>
        RemoteConfig.Instance.GetLongAsync(key, Counted(key, defaultValue, callback));

    public void FetchString(string key, string defaultValue, Action<string> callback) =>
        RemoteConfig.Instance.GetStringAsync(key, Counted(key, defaultValue, callback));

    public void FetchCompleted()
    {
        // Zero means that nothing is open at this moment. If answers come back at once, the count
        // can touch zero between two requests, so this line may be logged more than once in a
        // launch.
        if (--Admob.RemoteFetchRemaining <= 0)
            Log.Info("[Ads.Remote] Fetch all config completed.");
    }

    /// <summary>Registers a request and its default, and returns a callback that also ticks the request off.</summary>
    private Action<T> Counted<T>(string key, T defaultValue, Action<T> callback)
    {
        // The count goes up before the request is sent, since Counted is evaluated as an argument
        // of the Get call. An answer given at once therefore finds its own request already
        // counted.
        Admob.RemoteFetchRemaining++;
        RemoteConfig.Instance.AddDefault(key, defaultValue);
        return value =>
        {
            // The callback must run before the request is ticked off, because it may send more
            // requests. With 1 open, switching resume ads on adds 2 and makes 3, and the tick then
            // leaves 2; in the other order the count would touch 0 and report completion too
            // early.
            callback(value);
            FetchCompleted();
        };
    }

    private void ApplyResumeSwitch(bool isOn)
    {
        Admob.AdResumeEnable = isOn;
        // The two limits below matter only while resume ads are on, so they are not requested
        // otherwise.
        if (!isOn)
            return;

        FetchLong(Keys.ad_resume_from_played_times, (long)Admob.AdsResumeFromPlayedTime,
            plays => Admob.AdsResumeFromPlayedTime = (ulong)plays);
        FetchLong(Keys.ad_resume_capping, Admob.AdsResumeCapping, seconds => Admob.AdsResumeCapping = (int)seconds);
    }

    private void ApplyBannerSwitch(IAdSettings settings, bool isOn)
    {
        Logs.Log("RemoteConfig Banner Fetched ");
        settings.UseBannerAd = isOn;
        // The banner is taken down at once only if the ads manager is already running. Before
        // that, the stored setting is the only thing that changes.
        if (!isOn && AdsManager.Initialized)
            AdsManager.Instance.DestroyBanner();

        // The follow-up request is sent whether the banner is on or off. AdMob settings ask for
        // the collapsible options, and other settings for the adaptive one.
        if (settings is AdmobSettings admob)
            FetchCollapsibleBanner(admob);
        else
            FetchAdaptiveBanner(settings);
    }

    private static void ApplyMRecSwitch(IAdSettings settings, bool isOn)
    {
        settings.UseMRecAd = isOn;
        if (!isOn && AdsManager.Initialized)
            AdsManager.Instance.DestroyMRec();
    }

    private void FetchAdaptiveBanner(IAdSettings ads) =>
        FetchBool(Keys.ad_banner_adaptive_enable, ads.UseBannerAdaptive, isOn => ads.UseBannerAdaptive = isOn);

    private void FetchCollapsibleBanner(AdmobSettings ads)
    {
        FetchBool(Keys.ad_banner_collapsible_enable, ads.UseBannerCollapsible, isOn => ads.UseBannerCollapsible = isOn);
        FetchBool(Keys.ad_banner_collapsible_fallback_enable, ads.CollapsibleFallbackEnable,
            isOn => ads.CollapsibleFallbackEnable = isOn);
        FetchBool(Keys.ad_banner_collapsible_auto_refresh, ads.CollapsibleAutoRefresh, isOn =>
        {
            ads.CollapsibleAutoRefresh = isOn;
            // The running mediation is told directly, as it may already have a banner up;
            // otherwise the stored setting is all that changes.
            if (AdmobMediation.Initialized)
                AdmobMediation.Instance.SetCollapsibleBannerAutoRefresh(isOn);
            // Requested from inside the callback, so the interval is asked for only after the
            // auto-refresh value has been applied, whichever way that switch points.
            FetchLong(Keys.ad_banner_collapsible_reload_interval, ads.CollapsibleReloadInterval,
                seconds => ads.CollapsibleReloadInterval = (int)seconds);
        });
    }

    /// <summary>
    /// Each of these requests stands alone, and its setting keeps its present value until the
    /// answer comes. The method sends 15 of them, so from 0 open requests the count reaches 15 if
    /// no answer arrives in between.
    /// </summary>
    private void FetchGates(AdmobSettings ads)
    {
        FetchBool(Keys.ad_aoa_openapp_first_install, ads.AoaOpenFirstInstallEnable,
            isOn => ads.AoaOpenFirstInstallEnable = isOn);
        FetchBool(Keys.ad_aoa_openapp, ads.AoaOpenEnable, isOn => ads.AoaOpenEnable = isOn);
        FetchBool(Keys.ad_aoa_resume_enable, ads.AoaResumeEnable, isOn => ads.AoaResumeEnable = isOn);

        FetchLong(Keys.ad_inter_from_played_times, ads.InterFromPlayTimes,
            plays => ads.InterFromPlayTimes = (uint)plays);
        FetchLong(Keys.ad_inter_from_level, ads.InterFromLevel, level => ads.InterFromLevel = (uint)level);
        FetchLong(Keys.ad_inter_from_seconds, ads.InterFromSeconds, seconds => ads.InterFromSeconds = (uint)seconds);
        FetchBool(Keys.ad_inter_resume_enable, ads.InterResumeEnable, isOn => ads.InterResumeEnable = isOn);
        FetchLong(Keys.ad_inter_capping, ads.InterCapping, seconds => ads.InterCapping = seconds);
        FetchLong(Keys.ad_inter_after_reward_capping, ads.InterAfterRewardCapping,
            seconds => ads.InterAfterRewardCapping = seconds);
        FetchBool(Keys.ad_inter_force_enable, ads.ForceInterEnable, isOn => ads.ForceInterEnable = isOn);
        FetchLong(Keys.ad_inter_force_capping, ads.ForceInterCapping, seconds => ads.ForceInterCapping = seconds);

        FetchLong(Keys.ad_banner_reload_capping, ads.BannerReloadCapping,
            seconds => ads.BannerReloadCapping = (uint)seconds);
        FetchLong(Keys.ad_banner_reload_level_capping, ads.BannerReloadByLevelCapping,
            levels => ads.BannerReloadByLevelCapping = (uint)levels);
        FetchLong(Keys.ad_banner_from_level, ads.BannerFromLevel, level => ads.BannerFromLevel = (uint)level);
        FetchLong(Keys.ad_banner_from_played_times, ads.BannerFromPlayTimes,
            plays => ads.BannerFromPlayTimes = (uint)plays);
    }
}
