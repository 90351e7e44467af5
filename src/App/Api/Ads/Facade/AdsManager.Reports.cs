/*
 * Turns the events of the MAX adapter into analytics records, calls to the facade's listeners and
 * follow-up loads. InitMax attaches the handlers just before it starts the SDK, and
 * DestroyMediation detaches them, so the two lists below have to stay mirror images. Display,
 * failure and close events end in a record; the new-request events go to the Load...Mediation
 * methods, which choose the platform for the next load. Many events carry no placement, so their
 * handlers read it from the manager's current placement fields, which must still describe the ad
 * being reported. The eligible and completed methods are not attached to an event here and are
 * called directly.
 */
using Services.Ads;
using ZAV;
using ZAV.Api.Ads;

// What the adapter reports, passed on to analytics and to the facade's own listeners.
public sealed partial class AdsManager
{
    /// <summary>
    /// Being static, this keeps its listeners when the manager is destroyed, so a listener has to
    /// remove itself.
    /// </summary>
    public static event Action? onInterClosed;

    public event Action? onRewardInterAvailable;

    public event Action? onRewardVideoAvailable;

    private static Tracking Analytics => Tracking.Instance;

    /// <summary>
    /// Only logs. Unlike OnAdClicked, it leaves PauseInsideApp as it is.
    /// </summary>
    public void OnInterClicked() => Analytics.LogAdInterClicked(currentPlacement);

    /// <summary>
    /// Each += adds one more entry, so a second run without UnsubscribeFromMax would report
    /// everything twice. InitMax prevents that by returning early once PreloadCompleted is true,
    /// and calls this before Preload so that no early event is missed.
    /// </summary>
    private void SubscribeToMax()
    {
        MaxMediation.onAdPaid += OnAdPaid;
        MaxMediation.onBannerChanged += OnBannerHeightChanged;
        MaxMediation.onBannerDisplayed += OnBannerDisplayed;
        // The new-request events lead to a choice instead of a record: the slot leaves its next
        // load to the facade, and this method picks the platform that gets it.
        MaxMediation.onBannerNewRequest += LoadBannerMediation;
        MaxMediation.onAdClicked += OnAdClicked;
        MaxMediation.onAdFailedToLoad += OnAdFailedToLoad;
        MaxMediation.onAdFailedToShow += OnAdFailedToShow;
        MaxMediation.onAOALoaded += OnAOAAvailable;
        MaxMediation.onAOADisplayed += OnAOADisplayed;
        MaxMediation.onMRecDisplayed += OnMRecDisplayed;
        MaxMediation.onMRecNewRequest += LoadMRecMediation;
        MaxMediation.onInterLoaded += OnInterAvailable;
        MaxMediation.onInterFailedToLoad += OnInterFailedToLoad;
        MaxMediation.onInterDisplayed += OnInterDisplayed;
        MaxMediation.onInterClosed += OnInterClosed;
        MaxMediation.onInterNewRequest += LoadInterMediation;
        MaxMediation.onRewardVideoLoaded += OnRewardVideoAvailable;
        MaxMediation.onRewardVideoFailedToLoad += OnRewardVideoFailedToLoad;
        MaxMediation.onRewardVideoDisplayed += OnRewardVideoDisplayed;
        MaxMediation.onRewardVideoNewRequest += LoadRewardVideoMediation;
        MaxMediation.onRewardInterLoaded += OnRewardInterAvailable;
        MaxMediation.onRewardInterFailedToLoad += OnRewardInterFailedToLoad;
        MaxMediation.onRewardInterDisplayed += OnRewardInterDisplayed;
    }

    /// <summary>
    /// A handler left attached would keep a destroyed manager reachable and still being called.
    /// Removing one that was not attached does nothing, so this may run without a matching
    /// SubscribeToMax. A new event needs a line in both methods.
    /// </summary>
    private void UnsubscribeFromMax()
    {
        MaxMediation.onAdPaid -= OnAdPaid;
        MaxMediation.onBannerChanged -= OnBannerHeightChanged;
        MaxMediation.onBannerDisplayed -= OnBannerDisplayed;
        MaxMediation.onBannerNewRequest -= LoadBannerMediation;
        MaxMediation.onAdClicked -= OnAdClicked;
        MaxMediation.onAdFailedToLoad -= OnAdFailedToLoad;
        MaxMediation.onAdFailedToShow -= OnAdFailedToShow;
        MaxMediation.onAOALoaded -= OnAOAAvailable;
        MaxMediation.onAOADisplayed -= OnAOADisplayed;
        MaxMediation.onMRecDisplayed -= OnMRecDisplayed;
        MaxMediation.onMRecNewRequest -= LoadMRecMediation;
        MaxMediation.onInterLoaded -= OnInterAvailable;
        MaxMediation.onInterFailedToLoad -= OnInterFailedToLoad;
        MaxMediation.onInterDisplayed -= OnInterDisplayed;
        MaxMediation.onInterClosed -= OnInterClosed;
        MaxMediation.onInterNewRequest -= LoadInterMediation;
        MaxMediation.onRewardVideoLoaded -= OnRewardVideoAvailable;
        MaxMediation.onRewardVideoFailedToLoad -= OnRewardVideoFailedToLoad;
        MaxMediation.onRewardVideoDisplayed -= OnRewardVideoDisplayed;
        MaxMediation.onRewardVideoNewRequest -= LoadRewardVideoMediation;
        MaxMediation.onRewardInterLoaded -= OnRewardInterAvailable;
        MaxMediation.onRewardInterFailedToLoad -= OnRewardInterFailedToLoad;
        MaxMediation.onRewardInterDisplayed -= OnRewardInterDisplayed;
    }

    /// <summary>
    /// The format goes in twice, as lower-case text and as the value itself, so Banner is sent as
    /// "banner" too. The invariant casing keeps that text the same under every device language. The
    /// placement comes with the event, so this record does not depend on the manager's current
    /// placement.
    /// </summary>
    private static void OnAdPaid(AdInfo adInfo, AdSlotFormat adFormat, string? placement) =>
        Analytics.LogAdImpression(Mediation.appLovin, adInfo.NetworkName, adFormat.ToString().ToLowerInvariant(),
            adFormat, "USD", adInfo.Revenue, "unknown", adInfo.RevenuePrecision, placement, adLtv: null);

    /// <summary>The click may lead out of the app, and coming back from there earns no resume ad.</summary>
    private static void OnAdClicked() => PauseInsideApp = true;

    /// <summary>
    /// The interstitial and rewarded handlers call this first, so their failures are logged in the
    /// same way before AdMob is asked.
    /// </summary>
    private static void OnAdFailedToLoad(AdSlotFormat format, string error) =>
        Analytics.LogAdFailedToLoad(format, error);

    /// <summary>
    /// ShowBanner keeps the banner's placement in a field of its own, so a banner failure is not
    /// logged under the placement that the interstitial and rewarded records use.
    /// </summary>
    private void OnAdFailedToShow(AdSlotFormat format, string error, string network) => Analytics.LogAdFailedToShow(
        format, format == AdSlotFormat.Banner ? currentBannerPlacement : currentPlacement, error, network);

    private void OnBannerHeightChanged(Mediation mediation, float height) =>
        onBannerHeightChanged?.Invoke(mediation, height);

    private void OnBannerDisplayed(Mediation mediation)
    {
        // Stamped on display, not on request, so a banner that was asked for but did not appear
        // does not move the time here.
        bannerLastReloadTime = GameTime;
        Analytics.LogAdBannerDisplayed(currentBannerPlacement, mediation);
    }

    private void OnMRecDisplayed(Mediation mediation)
    {
        // MRecAdsPlacement reads GetMRecSize during this call to size its rectangle, so the ad
        // must already have its size when the event arrives.
        onMRecDisplayed?.Invoke();
        Analytics.LogAdMRecDisplayed(currentMRecPlacement, mediation);
    }

    private static void OnAOAAvailable() => Analytics.LogAdAOAAvailable();

    private void OnAOADisplayed(Mediation mediation) => Analytics.LogAdAOADisplayed(currentPlacement, mediation);

    private static void OnInterAvailable() => Analytics.LogAdInterAvailable();

    // Here and for the two rewarded formats, merely asking AdMob makes a slot that requests by itself start a load.
    private static void OnInterFailedToLoad(AdSlotFormat format, string error)
    {
        OnAdFailedToLoad(format, error);
        // Reaching Admob creates that adapter, so the setting is checked first to keep it from
        // being created for a format it does not serve.
        if (Settings.UseInterstitialAd)
            _ = Admob.HasInterstitial;
    }

    /// <summary>
    /// Logs one or two records, and canshow does not decide which: with canshow false but the
    /// capping time over, both are logged; with canshow true and the capping still running, only
    /// the first is.
    /// </summary>
    private void OnInterEligible(bool canshow, int playtimesCanShow, int levelCanShow)
    {
        Analytics.LogAdInterEligible(currentPlacement, canshow, playtimesCanShow, levelCanShow, currrentMiniPlacement);
        if (InterCappingReady)
            Analytics.LogAdInterPassedCappingTime(currentPlacement);
    }

    private void OnInterDisplayed(Mediation mediation)
    {
        Analytics.LogAdInterDisplayed(currentPlacement, mediation, currrentMiniPlacement);
        // The stamp belongs to a real display. An interstitial that fails to show goes to
        // OnAdFailedToShow and leaves the stamp alone.
        StampInterstitial();
    }

    private void OnInterClosed(Mediation mediation)
    {
        // Listeners run before the placement fields are read for the record, so a listener that
        // changes them also changes what is logged.
        onInterClosed?.Invoke();
        Analytics.LogAdInterClosed(currentPlacement, currrentMiniPlacement);
    }

    private void OnRewardVideoAvailable()
    {
        onRewardVideoAvailable?.Invoke();
        Analytics.LogAdRewardVideoAvailable();
    }

    private static void OnRewardVideoFailedToLoad(AdSlotFormat format, string error)
    {
        OnAdFailedToLoad(format, error);
        if (Settings.UseRewardedVideoAd)
            _ = Admob.HasRewardVideo;
    }

    private void OnRewardVideoEligible(bool canshow) =>
        Analytics.LogAdRewardVideoEligible(currentPlacement, canshow, currrentMiniPlacement);

    private void OnRewardVideoDisplayed(Mediation mediation)
    {
        StampReward();
        Analytics.LogAdRewardVideoDisplayed(currentPlacement, mediation, currrentMiniPlacement);
    }

    /// <summary>
    /// The placement is handed in by the caller, while the mini placement is still read from the
    /// manager at the moment of completion.
    /// </summary>
    private void OnRewardVideoCompleted(string? placement) =>
        Analytics.LogAdRewardVideoCompleted(placement, currrentMiniPlacement);

    private void OnRewardInterAvailable()
    {
        onRewardInterAvailable?.Invoke();
        Analytics.LogAdRewardInterAvailable();
    }

    private static void OnRewardInterFailedToLoad(AdSlotFormat format, string error)
    {
        OnAdFailedToLoad(format, error);
        if (Settings.UseRewardedInterstitialAd)
            _ = Admob.HasRewardInterstitial;
    }

    private void OnRewardInterEligible() => Analytics.LogAdRewardInterEligible(currentPlacement);

    private void OnRewardInterDisplayed(Mediation mediation)
    {
        // Both rewarded formats call the same StampReward, so showing either one counts for the
        // other as well.
        StampReward();
        Analytics.LogAdRewardInterDisplayed(currentPlacement, mediation);
    }

    private static void OnRewardInterCompleted(string? placement) => Analytics.LogAdRewardInterCompleted(placement);
}
