/*
 * Reports an ad's life as analytics events: loaded, eligible, shown, clicked, completed, closed or
 * failed. Many steps send an AppsFlyer event first and then, through LogTwins, the same parameters
 * under two further names. Placed and WithPlayer build those parameters from the placement and the
 * current level. The show methods for interstitials and rewarded ads raise a count stored in
 * Preferences, and take numbered event names and user properties from the new value. Report an
 * interstitial's show before its close: the close tests the show count, and sets the time from
 * which the next show measures its gap.
 */
using ZAV;
using ZAV.Api.Ads;
using ZAV.Api.Analytics;
using static ZAV.Api.Analytics.ParameterBuilder;

// An ad from its load to its close.
public sealed partial class Tracking
{
    public const string ParamAdCanShow = "can_show";
    public const string ParamPlacementMini = "placement_mini";
    public const string ad_platform = "ad_platform";
    public const string ad_source = "ad_source";
    public const string ad_format = "ad_format";

    private const string InterCountKey = "AdInterShowCount";
    private const string RewardedVideoCountKey = "AdRewardedVideoShowCount";
    private const string RewardedInterCountKey = "AdRewardedInterShowCount";
    /// <summary>
    /// Limits the numbered AppsFlyer events. A stored count of 19 becomes 20 and still sends one;
    /// the next show makes 21 and sends just the unnumbered event.
    /// </summary>
    private const int LastNumberedDisplay = 20;
    private const int CutErrorLength = 80;

    /// <summary>
    /// Clock.Time at the last interstitial close, held in memory. It is 0 until the first close, so
    /// a show before that reports Clock.Time itself as its capping value.
    /// </summary>
    private float lastInterTime;

    /// <summary>
    /// Raised with each reported interstitial show and sent with the level parameters by
    /// StartLevelParamId. Unlike InterShowCount it is not stored.
    /// </summary>
    public int InterInLevelCount { get; private set; }

    public int RewardVideoInLevelCount { get; private set; }

    public int RewardInterInLevelCount { get; private set; }

    /// <summary>
    /// Reads and writes go straight to Preferences, so ++InterShowCount loads the stored number,
    /// adds one, saves it and yields the new count.
    /// </summary>
    public int InterShowCount
    {
        get => Preferences.GetInt(InterCountKey);
        set => Preferences.SetInt(InterCountKey, value);
    }

    public int RewardedVideoShowCount
    {
        get => Preferences.GetInt(RewardedVideoCountKey);
        set => Preferences.SetInt(RewardedVideoCountKey, value);
    }

    public int RewardedInterShowCount
    {
        get => Preferences.GetInt(RewardedInterCountKey);
        set => Preferences.SetInt(RewardedInterCountKey, value);
    }

    public void LogAdInterAvailable() =>
        LogAvailable(EventName.af_inters_api_called, EventName.ad_inter_loaded, EventName.zav_ad_inter_loaded);

    public void LogAdRewardVideoAvailable() =>
        LogAvailable(EventName.af_rewarded_api_called, EventName.ad_reward_loaded, EventName.zav_ad_reward_loaded);

    public void LogAdRewardInterAvailable() => LogAvailable(
        EventName.af_rewarded_inter_api_called, EventName.ad_reward_inter_loaded, EventName.zav_ad_reward_inter_loaded);

    public void LogAdAOAAvailable() =>
        LogAvailable(EventName.af_aoa_api_called, EventName.ad_aoa_loaded, EventName.zav_ad_aoa_loaded);

    public void LogAdNativeAvailable() =>
        LogAvailable(EventName.af_native_api_called, EventName.ad_native_loaded, EventName.zav_ad_native_loaded);

    public void LogAdBannerDisplayed(string? placement, Mediation mediation)
    {
        LogAppsFlyerPlacement(EventName.af_banner_displayed, placement);
        LogShown(EventName.ad_banner_show, EventName.zav_ad_banner_show, placement, mediation);
    }

    /// <summary>
    /// AppsFlyer gets this event without the placement, as with app open and native ads; the
    /// placement travels in the twin events.
    /// </summary>
    public void LogAdMRecDisplayed(string? placement, Mediation mediation)
    {
        LogEvent(EventName.af_mrec_displayed, service: Service.AppsFlyer);
        LogShown(EventName.ad_mrec_show, EventName.zav_ad_mrec_show, placement, mediation);
    }

    public void LogAdAOADisplayed(string? placement, Mediation mediation)
    {
        LogEvent(EventName.af_aoa_displayed, service: Service.AppsFlyer);
        LogShown(EventName.ad_aoa_show, EventName.zav_ad_aoa_show, placement, mediation);
    }

    /// <summary>
    /// Native ads take no mediation argument: the platform is reported as admob whatever the caller
    /// uses.
    /// </summary>
    public void LogAdNativeDisplayed(string? placement)
    {
        LogEvent(EventName.af_native_displayed, service: Service.AppsFlyer);
        LogShown(EventName.ad_native_show, EventName.zav_ad_native_show, placement, Mediation.admob);
    }

    public void LogAdInterEligible(
        string? placement, bool canshow, int playtimesCanShow, int levelCanShow, string? miniPlacement = null)
    {
        var parameters = WithPlayer(Placed(placement, miniPlacement)).Add(ParamAdCanShow, canshow);
        // The limits and the player's play count explain a refusal, so they go out only when the
        // ad may not show. The result of Add is dropped here, which works because Add changes the
        // builder in place.
        if (!canshow)
        {
            parameters.Add("ad_playtimes_canshow", playtimesCanShow)
                .Add("ad_level_canshow", levelCanShow)
                .Add("user_playtimes", UserData.PlayTimes);
        }

        LogAdjust(EventName.aj_inters_show);
        LogAppsFlyerPlacement(EventName.af_inters_ad_eligible, placement);
        LogTwins(EventName.ad_inter_eligible, EventName.zav_ad_inter_eligible, parameters);
    }

    public void LogAdInterPassedCappingTime(string? placement)
    {
        LogEvent(EventName.af_inters_passed_capping_time, service: Service.AppsFlyer);
        LogEvent(EventName.ad_inter_passed_capping_time, ParamPlacement, placement);
        LogEvent(EventName.zav_ad_inter_passed_capping_time, ParamPlacement, placement);
    }

    public void LogAdInterDisplayed(string? placement, Mediation mediation, string? miniPlacement = null)
    {
        InterInLevelCount++;
        // Raise the count before anything below uses it: the numbered names, their limits and the
        // total property all need the number that includes this show.
        var count = ++InterShowCount;
        if (count <= LastNumberedDisplay)
            LogAppsFlyerPlacement(Prefixed(EventName.af_inters_displayed_xcount, count), placement);
        LogAdjust(EventName.aj_inters_displayed);
        LogAppsFlyerPlacement(EventName.af_inters_displayed, placement);
        LogEvent(Prefixed(EventName.ad_inter_show_x, placement), service: Service.Firebase);
        // The Firebase limit comes from EventName and is separate from LastNumberedDisplay, so
        // changing one leaves the other as it was.
        if (count <= EventName.ad_inter_show_xcount_MaxEventCount)
            LogEvent(Prefixed(EventName.ad_inter_show_xcount, count), service: Service.Firebase);

        // The capping value is the time from the last close to this show. With a close at 100 and
        // a show at 145 it is 45.
        LogTwins(EventName.ad_inter_show, EventName.zav_ad_inter_show, WithPlayer(Placed(placement))
            .Add(ad_platform, mediation.ToString())
            .Add(ParamPlacementMini, miniPlacement)
            .Add("capping", (float)Clock.Time - lastInterTime));
        SetAdProperties(EventName.last_placement_inter, placement, EventName.total_interstitial_ads, count);
    }

    public void LogAdInterClicked(string? placement, string? miniPlacement = null)
    {
        LogEvent(EventName.ad_inter_click, ParamPlacement, placement);
        LogEvent(EventName.zav_ad_inter_click, ParamPlacement, placement);
    }

    public void LogAdInterClosed(string? placement, string? miniPlacement = null)
    {
        // Starts the gap that the next show reports. A close that goes unreported leaves the older
        // time in place and makes that gap longer.
        lastInterTime = (float)Clock.Time;
        // The count was raised when the ad was shown, so 1 means that the stored history holds a
        // single interstitial. Reporting the close before the show would miss this event the first
        // time and send it after the second ad.
        if (InterShowCount == 1)
            LogEvent("ftue_inter_close", ParamPlacement, placement);
        LogEvent(EventName.ad_inter_close, Placed(placement, miniPlacement)
            .Add(ParamIsTester, ZAVConfig.CheatEnable)
            .Add(ParamVersionCode, VersionCode)
            .Add(EventName.level_param_id, CurrentLevel));
    }

    public void LogAdRewardVideoEligible(string? placement, bool canshow, string? miniPlacement = null)
    {
        LogAdjust(EventName.aj_rewarded_show);
        LogAppsFlyerPlacement(EventName.af_rewarded_ad_eligible, placement);
        LogTwins(EventName.ad_reward_eligible, EventName.zav_ad_reward_eligible, Placed(placement, miniPlacement)
            .Add(EventName.level_param_id, CurrentLevel)
            .Add(ParamIsTester, ZAVConfig.CheatEnable)
            .Add(ParamAdCanShow, canshow)
            .Add(ParamVersionCode, VersionCode));
    }

    /// <summary>
    /// Follows the same order as LogAdInterDisplayed: both counts go up first, then the numbered,
    /// plain and twin events use the new total.
    /// </summary>
    public void LogAdRewardVideoDisplayed(string? placement, Mediation mediation, string? miniPlacement = null)
    {
        RewardVideoInLevelCount++;
        var count = ++RewardedVideoShowCount;
        if (count <= LastNumberedDisplay)
            LogAppsFlyerPlacement(Prefixed(EventName.af_rewarded_displayed_xcount, count), placement);
        LogAdjust(EventName.aj_rewarded_displayed);
        // AppsFlyer gets the placement under two parameter names, and the level as currentLevelId.
        // That is the open level's text id, which may be null, where the twin events carry the
        // CurrentLevel number.
        LogEvent(EventName.af_rewarded_displayed, Create(EventName.af_placement, placement)
            .Add(EventName.af_rewarded_displayed_param_placement, placement)
            .Add(EventName.level_param_id, currentLevelId), Service.AppsFlyer);
        LogEvent(Prefixed(EventName.ad_reward_show_x, placement), service: Service.Firebase);
        if (count <= EventName.ad_reward_show_xcount_MaxEventCount)
            LogEvent(Prefixed(EventName.ad_reward_show_xcount, count), service: Service.Firebase);

        // The mini placement goes out twice, once through Placed and once as the name of the
        // booster being rewarded.
        LogTwins(EventName.ad_reward_show, EventName.zav_ad_reward_show, WithPlayer(Placed(placement, miniPlacement)
            .Add(ad_platform, mediation.ToString())
            .Add(EventName.level_param_reward_booster_name, miniPlacement)));
        SetAdProperties(EventName.last_placement_rewarded_video, placement, EventName.total_rewarded_video_ads, count);
    }

    public void LogAdRewardVideoCompleted(string? placement, string? miniPlacement = null)
    {
        LogAppsFlyerPlacement(EventName.af_rewarded_completed, placement);
        LogTwins(EventName.ad_reward_completed, EventName.zav_ad_reward_completed,
            WithPlayer(Placed(placement, miniPlacement)).Add(EventName.level_param_reward_booster_name, miniPlacement));
    }

    public void LogAdRewardInterEligible(string? placement)
    {
        LogAppsFlyerPlacement(EventName.af_rewarded_inter_ad_eligible, placement);
        LogTwins(EventName.ad_reward_inter_eligible, EventName.zav_ad_reward_inter_eligible,
            WithPlayer(Placed(placement)));
    }

    public void LogAdRewardInterDisplayed(string? placement, Mediation mediation)
    {
        // For a third show the numbered name becomes af_rewarded_inter_displayed_3_times. These
        // AppsFlyer events carry the placement under ParamPlacement, where the other formats use
        // EventName.af_placement.
        var count = ++RewardedInterShowCount;
        if (count <= LastNumberedDisplay)
            LogEvent($"af_rewarded_inter_displayed_{count}_times", ParamPlacement, placement, Service.AppsFlyer);
        LogEvent(EventName.af_rewarded_inter_displayed, ParamPlacement, placement, Service.AppsFlyer);
        LogEvent(Prefixed(EventName.ad_reward_inter_show_x, placement), service: Service.Firebase);

        LogTwins(EventName.ad_reward_inter_show, EventName.zav_ad_reward_inter_show,
            WithPlayer(Placed(placement)).Add(ad_platform, mediation.ToString()));
        SetAdProperties(EventName.last_placement_rewarded_inter, placement, EventName.total_rewarded_inter_ads, count);
    }

    public void LogAdRewardInterCompleted(string? placement)
    {
        LogEvent(EventName.af_rewarded_inter_completed, ParamPlacement, placement, Service.AppsFlyer);
        LogTwins(EventName.ad_reward_inter_completed, EventName.zav_ad_reward_inter_completed,
            WithPlayer(Placed(placement)));
    }

    /// <summary>
    /// Sends one failure three ways: to AppsFlyer under a name for the format, under an ads_ name
    /// that holds the format, and as ad_load_fail with the format as a parameter.
    /// </summary>
    public void LogAdFailedToLoad(AdSlotFormat adType, string? err)
    {
        err = Shortened(err);
        var ownEvent = adType switch
        {
            AdSlotFormat.Inter => EventName.af_inters_load_fail,
            AdSlotFormat.Reward => EventName.af_rewarded_load_fail,
            _ => null,
        };
        // Formats without their own event, or whose configured name is empty, get a built name:
        // AOA gives af_aoa_api_failed.
        LogEvent(string.IsNullOrEmpty(ownEvent) ? $"af_{LowerCaseName(adType)}_api_failed" : ownEvent,
            ParamErrorMsg, err, Service.AppsFlyer);

        // App open ads are labelled Open in the two general events, so AOA gives ads_Open_fail,
        // although the AppsFlyer name above keeps aoa.
        var label = adType == AdSlotFormat.AOA ? "Open" : adType.ToString();
        LogEvent($"ads_{label}_fail", ParamErrorMsg, err);
        LogEvent("ad_load_fail", Create(ParamErrorMsg, err).Add(ad_format, label));
    }

    public void LogAdFailedToShow(AdSlotFormat adType, string? placement, string? err, string? network)
    {
        // One builder serves both events below, so a change made to it after the first call would
        // also reach the second.
        var parameters = Placed(placement)
            .Add(ParamErrorMsg, Shortened(err))
            .Add(EventName.level_param_id, CurrentLevel)
            .Add(ad_format, adType)
            .Add(ParamIsTester, ZAVConfig.CheatEnable)
            .Add(ParamVersionCode, VersionCode)
            .Add(ad_source, network);
        LogEvent($"af_{LowerCaseName(adType)}_display_failed", parameters, Service.AppsFlyer);
        LogEvent("ad_show_fail", parameters);
    }

    /// <summary>
    /// A text longer than LongestErrorText is cut to its first 80 characters; a shorter one, or
    /// null, passes unchanged. LongestErrorText must not drop below 79, or a text between the two
    /// lengths would make the range throw.
    /// </summary>
    private static string? Shortened(string? error) =>
        error?.Length > LongestErrorText ? error[..CutErrorLength] : error;

    private static string LowerCaseName(Enum value) => value.ToString().ToLowerInvariant();

    private static ParameterBuilder Placed(string? placement, string? miniPlacement = null) =>
        Create(ParamPlacement, placement).Add(ParamPlacementMini, miniPlacement);

    /// <summary>
    /// Adds to the builder it is given, so call it on a builder made for this event and not on one
    /// the caller wants to keep as it was.
    /// </summary>
    private ParameterBuilder WithPlayer(ParameterBuilder parameters) => parameters
        .Add(EventName.level_param_id, CurrentLevel)
        .Add(ParamIsTester, ZAVConfig.CheatEnable)
        .Add(ParamVersionCode, VersionCode);

    private void LogAppsFlyerPlacement(string? eventName, string? placement) =>
        LogEvent(eventName, EventName.af_placement, placement, Service.AppsFlyer);

    /// <summary>Ad events go out twice: under their plain name, then under the framework's own.</summary>
    private void LogTwins(string? eventName, string? twinName, ParameterBuilder? parameters = null)
    {
        // Both calls get the same builder, so the two events carry equal parameters as long as
        // LogEvent leaves it unchanged.
        LogEvent(eventName, parameters);
        LogEvent(twinName, parameters);
    }

    private void LogAvailable(string? appsFlyerName, string? eventName, string? twinName)
    {
        LogEvent(appsFlyerName, service: Service.AppsFlyer);
        LogTwins(eventName, twinName);
    }

    private void LogShown(string? eventName, string? twinName, string? placement, Mediation mediation) => LogTwins(
        eventName, twinName,
        Placed(placement).Add(EventName.level_param_id, CurrentLevel).Add(ad_platform, mediation.ToString()));

    private void SetAdProperties(string? placementProperty, string? placement, string? totalProperty, int total)
    {
        // The first property keeps the last placement of one ad format. The shared last_placement
        // is overwritten by interstitials, rewarded videos and rewarded interstitials alike, so it
        // holds whichever was shown latest.
        SetUserProperty(placementProperty, placement);
        SetUserProperty(EventName.last_placement, placement);
        SetUserProperty(totalProperty, TextOf(total));
    }
}
