/*
 * Passes ad calls on to six AdMob slots held in public fields. A null slot reads as not available,
 * 0 or Vector2.Zero, and a show, hide or destroy on it does nothing. Calls that need a slot later
 * hand the base class a lambda, which reads the field when it runs. OnInitialize marks the SDK as
 * ready and then releases the held calls. AdsManager tests the Has properties before it shows a
 * full-screen ad here, because a null slot drops the callbacks.
 */
namespace ZAV.Api.Ads;

/// <summary>
/// The AdMob adapter. It has no SDK behind it, so nothing starts it or fills its slots: it answers that no ad is
/// available, and a show runs none of its callbacks.
/// </summary>
public sealed class AdmobMediation : MediationAdapter<AdmobMediation>
{
    public BannerAdmob? banner;
    public MRecAdmob? mrec;
    public InterstitialAdmob? interstitial;
    public RewardedInterstitialAdmob? rewardInter;
    public RewardedVideoAdmob? rewardVideo;
    public AOAAdmob? aoa;

    /// <summary>
    /// Clock time of the last banner change with a positive height; it starts at 0, so the first
    /// interval counts from clock time 0.
    /// </summary>
    private float lastCollapsibleShownTime;
    /// <summary>
    /// The padding and size of the latest three-argument ShowMRec, reused by the one-argument
    /// overload. Until then they are 0 and null.
    /// </summary>
    private float cacheYPadding;
    private (int Width, int Height)? cacheSize;

    public bool HasAOA => aoa is { IsAvailable: true };
    public bool HasInterstitial => interstitial is { IsAvailable: true };
    public bool HasRewardVideo => rewardVideo is { IsAvailable: true };
    public bool HasRewardInterstitial => rewardInter is { IsAvailable: true };

    public float BannerHeight => banner?.BannerHeight ?? 0;
    public float BannerHeightEstimate => banner?.BannerHeightEstimate ?? 0;
    public int BannerHeightEstimateDp => banner?.BannerHeightEstimateDp ?? 0;

    public bool IsShowingMRec => mrec is { IsShowing: true };
    public Vector2 MRecSize => mrec?.Size ?? Vector2.Zero;
    public Vector2 MRecSizeEstimate => mrec?.SizeEstimate ?? Vector2.Zero;

    /// <summary>
    /// True once the interval has passed since the last stamp, bounds included: with a stamp at 100
    /// and an interval of 30, it turns true at 130.
    /// </summary>
    public bool CollapsibleIntervalReady =>
        (float)Clock.Time - lastCollapsibleShownTime >= Settings.CollapsibleReloadInterval;

    protected override Mediation Network => Mediation.admob;

    // The start that would run the held calls never comes, so they must not pile up for the life of the process.
    protected override int MostHeldCalls => 64;

    /// <summary>
    /// Built anew on each read, so it reflects the fields as they are now, with null for a slot
    /// that does not exist.
    /// </summary>
    protected override IEnumerable<AdSlot?> Slots => [banner, mrec, interstitial, rewardInter, rewardVideo, aoa];

    private static AdmobSettings Settings => AdmobSettings.Instance;

    /// <summary>
    /// The work is scheduled, not run in place. The flag is set before RunHeldCalls, so the
    /// released calls already find the SDK marked as ready.
    /// </summary>
    public void OnInitialize() => Excutor.Schedule(() =>
    {
        sdkInitCompleted = true;
        RunHeldCalls();
    });

    /// <summary>Holds the game still behind the consent form.</summary>
    public void OnStartUMP()
    {
        Clock.Scale = 0;
        LoadingMask.Instance.Show("");
    }

    /// <summary>
    /// Must follow OnStartUMP, or the clock stays at scale 0 with the mask up. The scale is set to
    /// 1, whatever it was before.
    /// </summary>
    public void OnFinishedUMP()
    {
        Clock.Scale = 1;
        LoadingMask.Instance.Hide();
    }

    // These are the steps in which an SDK would ask for consent and create the slots.
    public void SendConsentRequest() { }
    public void StartRequestAds() { }
    public void InitAOA(AdmobSettings config) { }
    public void InitNative(AdmobSettings config) { }
    public void InitBannerAd(AdmobSettings config) { }
    public void InitMRecAd(AdmobSettings config) { }
    public void InitInterstitialAd(AdmobSettings config) { }
    public void InitRewardedVideoAd(AdmobSettings config) { }
    public void InitRewardedInterstitialAd(AdmobSettings config) { }

    public void ShowAOA(string? placement, Action? callback) => aoa?.Show(placement, callback);

    public void DestroyAOA() => aoa?.Destroy();

    /// <summary>
    /// The slot goes in as a lambda, so the field is read when the lambda runs and a slot assigned
    /// in the meantime is seen.
    /// </summary>
    public void SetBannerAutoRequest(bool autoRequest) => SetAutoRequest(() => banner, autoRequest);

    public void SetCollapsibleBannerAutoRefresh(bool value) => banner?.SetCollapAutoRefresh(value);

    public void ShowBanner(string? placement, bool loadCollapsible = true)
    {
        // With no slot and the banner switched off there is nothing to wait for, so no call is
        // passed to WithSlot. An existing slot is still shown with the switch off.
        if (banner is null && !Settings.UseBannerAd)
            return;

        WithSlot(() => banner, slot =>
        {
            // The interval is judged when the slot is at hand, not when ShowBanner was called. Its
            // result becomes the slot's useNewUUID, which decides whether the collapsible banner
            // opens again.
            if (loadCollapsible && Settings.UseBannerCollapsible)
                slot.Show(placement, CollapsibleIntervalReady);
            else
                slot.Show(placement);
        });
    }

    public void HideBanner() => banner?.Hide();

    public void DestroyBanner() => banner?.Destroy();

    public void SetMRecAutoRequest(bool autoRequest) => SetAutoRequest(() => mrec, autoRequest);

    /// <summary>
    /// The values are stored before the slot is tried, so they are kept for a later show even while
    /// mrec is null.
    /// </summary>
    public void ShowMRec(string? placement, float yPadding, (int Width, int Height)? size)
    {
        (cacheYPadding, cacheSize) = (yPadding, size);
        ShowMRec(placement);
    }

    /// <summary>Shows the MREC with the last padding and size.</summary>
    public void ShowMRec(string? placement) => mrec?.Show(placement, cacheYPadding, cacheSize);

    public void HideMRec() => mrec?.Hide();

    public void DestroyMRec() => mrec?.Destroy();

    public void SetInterAutoRequest(bool value) => SetAutoRequestAndLoad(() => interstitial, value);

    public void RequestInterstitial() => Request(() => interstitial, "[Ads.Admob] RequestInterstitial triggered");

    public void ShowInterstitial(string? placement, Action? onAdClosed) => interstitial?.Show(placement, onAdClosed);

    public void HideInterstitial() => interstitial?.Hide();

    public void DestroyInterstitial() => interstitial?.Destroy();

    public void SetRewardVideoAutoRequest(bool value) => SetAutoRequestAndLoad(() => rewardVideo, value);

    public void RequestRewardVideo() => Request(() => rewardVideo, "[Ads.Admob] RequestRewardVideo triggered");

    public void ShowRewardVideo(string? placement, Action? onGetRewardSuccess, Action? onAdClosed) =>
        rewardVideo?.Show(placement, onGetRewardSuccess, onAdClosed);

    public void HideRewardVideo() => rewardVideo?.Hide();

    public void DestroyRewardVideo() => rewardVideo?.Destroy();

    public void SetRewardInterAutoRequest(bool value) => SetAutoRequestAndLoad(() => rewardInter, value);

    public void ShowRewardInterstitial(string? placement, Action? onGetRewardSuccess, Action? onAdClosed) =>
        rewardInter?.Show(placement, onGetRewardSuccess, onAdClosed);

    public void HideRewardInterstitial() => rewardInter?.Hide();

    public void DestroyRewardInterstitial() => rewardInter?.Destroy();

    /// <summary>
    /// Reading the property loads the settings asset now instead of in the middle of the first ad
    /// call.
    /// </summary>
    protected override void OnAwake() => _ = Settings;

    protected override void OnBannerChanged(float height)
    {
        base.OnBannerChanged(height);
        // A height of 0 means no visible banner, so it must not restart the collapsible interval.
        if (height > 0)
            lastCollapsibleShownTime = (float)Clock.Time;
    }
}
