/*
 * Runs the MAX SDK from start to finished slots and routes each ad call to the slot of its format.
 * Preload configures the SDK and asks it to start; its Initialized event schedules
 * OnInitCompleted, which builds the configured slots and then runs the held calls. Until then the
 * slot fields are null, and they stay null for formats that are not in use, so the members here
 * have to cope with a missing slot. Slots report back through callbacks wired in the New...
 * methods, and AdsManager listens to the resulting static events.
 */
using Services;
using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>Starts the MAX SDK, and then keeps one slot for each format that is in use.</summary>
public sealed class MaxMediation : MediationAdapter<MaxMediation>
{
    /// <summary>
    /// Null until PreloadAds runs, and afterwards for a format that is not configured.
    /// </summary>
    private AOAMax? aoa;
    private MRecMax? mrec;
    private BannerMax? banner;
    private InterstitialMax? interstitial;
    private RewardedVideoMax? rewardVideo;

    /// <summary>A shown ad has earned revenue; takes the ad, its format and its placement.</summary>
    public static event Action<AdInfo, AdSlotFormat, string?>? onAdPaid;

    /// <summary>The SDK has been asked to start.</summary>
    public bool PreloadCompleted { get; private set; }

    /// <summary>The SDK has started and the slots exist.</summary>
    public bool AdInitCompleted { get; private set; }

    /// <summary>
    /// The pattern is false for a null slot too, so these can be asked at any time.
    /// </summary>
    public bool HasAOA => aoa is { IsAvailable: true };
    public bool HasInterstitial => interstitial is { IsAvailable: true };
    public bool HasRewardVideo => rewardVideo is { IsAvailable: true };

    public float BannerHeight => banner?.BannerHeight ?? 0;
    public float BannerHeightEstimate => banner?.BannerHeightEstimate ?? 0;
    public int BannerHeightEstimateDp => banner?.BannerHeightEstimateDp ?? 0;

    public bool IsShowingMRec => mrec is { IsShowing: true };
    public Vector2 MRecSize => mrec?.Size ?? Vector2.Zero;
    public Vector2 MRecSizeEstimate => mrec?.SizeEstimate ?? Vector2.Zero;

    protected override Mediation Network => Mediation.appLovin;

    /// <summary>
    /// Built anew on each read, so it shows the fields as they are now and may contain nulls.
    /// </summary>
    protected override IEnumerable<AdSlot?> Slots => [aoa, mrec, banner, interstitial, rewardVideo];

    private static IAdSdk Sdk => ServiceDirectory.Get<IAdSdk>();

    // The facade never starts this adapter without its settings.
    private static MaxSettings Settings => MaxSettings.Instance!;

    private static AdmobSettings Rules => AdmobSettings.Instance;

    /// <summary>
    /// Decides whether an app-open slot is worth creating. With resume ads off, open ads on and a
    /// first install, the slot exists only if AoaOpenFirstInstallEnable is on.
    /// </summary>
    private static bool IsAOAEverShown => Rules.AoaResumeEnable
        || (Rules.AoaOpenEnable && (!UserData.FirstInstall || Rules.AoaOpenFirstInstallEnable));

    public override void Preload()
    {
        // A second pass would attach another Initialized handler, and OnInitCompleted would then
        // run twice.
        if (PreloadCompleted)
            return;

        base.Preload();
        Log.Info($"[Ads.Max] SDK Initializing appID = {Masked(Settings.maxSDKKey)}, version={Sdk.Version} " +
            $"log={Rules.EnableLog}");
        // Attached before Initialize, so that the event cannot be missed. The work is handed to
        // Excutor instead of running inside the SDK's own callback.
        Sdk.Initialized += () => Excutor.Schedule(OnInitCompleted);
        Sdk.SetTestDevices(Settings.TestDevices);
        Sdk.SetVerboseLogging(Rules.EnableLog);
        Sdk.SetKey(Settings.maxSDKKey);
        Sdk.Initialize();
        // Says only that the start was asked for. Code that needs the slots has to wait for
        // AdInitCompleted.
        PreloadCompleted = true;
    }

    public void ShowDebugger()
    {
        if (sdkInitCompleted)
            Sdk.ShowDebugger();
    }

    /// <summary>
    /// Without a slot nothing happens and the callback is not called, so a caller that waits for it
    /// should check HasAOA first. The interstitial and rewarded show methods behave the same way.
    /// </summary>
    public void ShowAOA(string? placement, Action? callback) => aoa?.Show(placement, callback);

    public void DestroyAOA() => aoa?.Destroy();

    /// <summary>
    /// The slot is passed as a lambda so that it is looked up when needed. Passing the field itself
    /// would fix the null it holds before the SDK has started.
    /// </summary>
    public void SetBannerAutoRequest(bool value) => SetAutoRequest(() => banner, value);

    public void ShowBanner(string? placement)
    {
        // Before start-up the slot is null but the setting is on, so the call still goes through.
        // With neither, MAX has no banner and the call is dropped.
        if (banner is not null || Settings.UseBannerAd)
            WithSlot(() => banner, slot => slot.Show(placement));
    }

    public void HideBanner() => banner?.Hide();

    public void DestroyBanner() => banner?.Destroy();

    /// <summary>
    /// Sends the current values to a banner that exists; a new one gets the same two from
    /// NewBanner.
    /// </summary>
    public void SetBannerExtraParam() => banner?.SetExtra(Settings.useBannerAdaptive, Rules.BannerReloadCapping);

    public void SetMRecAutoRequest(bool value) => SetAutoRequest(() => mrec, value);

    /// <summary>A padding above 0, in dp, moves the MREC and so destroys the current one.</summary>
    public void ShowMRec(string? placement, float yPadding = 0)
    {
        if (mrec is null && !Settings.UseMRecAd)
            return;

        WithSlot(() => mrec, slot =>
        {
            // The padding must come before the show, because moving the MREC destroys the current
            // ad and would take away one just shown.
            slot.SetPaddingY(yPadding, destroyCurrent: true);
            slot.Show(placement);
        });
    }

    /// <summary>Places the next MREC. The current one stays, whatever the second argument says.</summary>
    public void SetMRecPosition(float yPadding, bool destroyCurrent) => mrec?.SetPaddingY(yPadding, false);

    public void HideMRec() => mrec?.Hide();

    public void DestroyMRec() => mrec?.Destroy();

    public void SetInterAutoRequest(bool value) => SetAutoRequestAndLoad(() => interstitial, value);

    public void RequestInterstitial() => Request(() => interstitial, "[Ads.Max] RequestInterstitial triggered");

    public void ShowInterstitial(string? placement, Action? onAdClosed) => interstitial?.Show(placement, onAdClosed);

    public void HideInterstitial() => interstitial?.Hide();

    public void DestroyInterstitial() => interstitial?.Destroy();

    public void SetRewardVideoAutoRequest(bool value) => SetAutoRequestAndLoad(() => rewardVideo, value);

    public void RequestRewardVideo() => Request(() => rewardVideo, "[Ads.Max] RequestRewardVideo triggered");

    /// <summary>
    /// Both callbacks belong to this one show, so they are passed here and not wired in
    /// NewRewardVideo.
    /// </summary>
    public void ShowRewardVideo(string? placement, Action? onGetRewardSuccess, Action? onAdClosed) =>
        rewardVideo?.Show(placement, onGetRewardSuccess, onAdClosed);

    public void HideRewardVideo() => rewardVideo?.Hide();

    public void DestroyRewardVideo() => rewardVideo?.Destroy();

    /// <summary>Shows only the end of a key, and less of a short one.</summary>
    private static string Masked(string key)
    {
        // Both the cap and the divisor, so at most a quarter of the key is shown: 3 characters of
        // a 12-character key, 4 from 16 characters on, and none of a 3-character key.
        const int mostShown = 4;
        return "****" + key[^Math.Min(mostShown, key.Length / mostShown)..];
    }

    private static void OnAdPaidCallback(AdInfo adInfo, AdSlotFormat adType, string? placement)
    {
        // AdsManager attaches its handler before Preload, so having no listener here means that
        // the revenue goes unrecorded, and it is logged as an error.
        if (onAdPaid is { } handlers)
            handlers(adInfo, adType, placement);
        else
            Log.Error($"[Ads.Max] onAdPaid callback is null, adType={adType}");
    }

    private void OnInitCompleted()
    {
        Log.Info("[Ads.Max] MAX SDK Initialized");
        UserData.GDPRConsentStatus = true;
        sdkInitCompleted = true;
        PreloadAds();
        // Has to come last, since the held calls need the slots that PreloadAds has just built.
        RunHeldCalls();
    }

    private void PreloadAds()
    {
        Logs.Log($"[Ads.Max] Start preload ads: aoa={Settings.AOAId}, banner={Settings.BannerID}, " +
            $"inter={Settings.InterstitialID}, rw={Settings.RewardID}");
        // The ??= here and below keeps a slot that already exists, with its loaded ad and its
        // callbacks.
        if (Settings.UseAOAAd && IsAOAEverShown)
            aoa ??= NewAOA();
        if (Settings.UseInterstitialAd)
            interstitial ??= NewInterstitial();
        if (Settings.UseRewardedVideoAd)
            rewardVideo ??= NewRewardVideo();
        // The banner must be built before the MREC, because NewMRec asks it for its height.
        if (Settings.UseBannerAd)
            banner ??= NewBanner();
        if (Settings.UseMRecAd)
            mrec ??= NewMRec();
        // Set even if no format is configured, as StartMediation waits for it before it calls
        // SetAutoRequest.
        AdInitCompleted = true;
    }

    /// <summary>
    /// The only slot without an onNewRequest handler, so its next load is not passed to the facade.
    /// </summary>
    private AOAMax NewAOA() => new(Settings.AOAId, Rules.EnableLog, OnAOALoadedCallback)
    {
        onAdFailedToLoad = OnAdFailedToLoad,
        onAdFailedToShow = OnAdFailedToShow,
        onAdDisplayed = OnAOADisplayedCallback,
        onAdPaid = OnAdPaidCallback,
    };

    /// <summary>
    /// The slot's success callback is wired to the closed event, so for an interstitial success
    /// means that the player has closed it.
    /// </summary>
    private InterstitialMax NewInterstitial() =>
        new(Settings.InterstitialID, Rules.EnableLog, OnInterstitialLoadedCallback)
        {
            onAdFailedToLoad = OnInterFailedToLoad,
            onAdFailedToShow = OnAdFailedToShow,
            onAdDisplayed = OnInterDisplayedCallback,
            onAdClicked = OnInterClickedCallback,
            onAdPaid = OnAdPaidCallback,
            onAdSuccess = OnInterClosedCallback,
            onNewRequest = OnInterNewRequest,
        };

    private RewardedVideoMax NewRewardVideo() => new(Settings.RewardID, Rules.EnableLog, OnRewardedVideoAdLoaded)
    {
        onAdFailedToLoad = OnRewardVideoFailedToLoad,
        onAdFailedToShow = OnAdFailedToShow,
        onAdDisplayed = OnRewardVideoDisplayedCallback,
        onAdPaid = OnAdPaidCallback,
        onNewRequest = OnRewardVideoNewRequest,
    };

    /// <summary>
    /// These settings are read once, at creation. A later change of the adaptive or reload values
    /// needs SetBannerExtraParam to reach this banner.
    /// </summary>
    private BannerMax NewBanner() => new(Settings.BannerID, Settings.useBannerAdaptive, Rules.BannerReloadCapping,
        Settings.showBannerOnBottom, Rules.EnableLog, OnBannerChanged)
    {
        onAdFailedToLoad = OnAdFailedToLoad,
        onAdPaid = OnAdPaidCallback,
        onAdDisplayed = OnBannerDisplayCallback,
        onAdClicked = OnAdClickedCallback,
        onNewRequest = OnBannerNewRequest,
    };

    private MRecMax NewMRec()
    {
        // An MREC at the bottom keeps the padding asked for, above a banner there. Asking for the estimate makes the
        // banner slot work its height out, which it would otherwise do only when it first loads.
        var padding = 0f;
        if (Settings.UseMRecCustomPosition)
        {
            var hasBannerBelow = Settings.showBannerOnBottom && BannerHeightEstimate > 0;
            // The sum is in dp, so the dp estimate is added and not the pixel one. A padding of 10
            // above a 50 dp banner gives 60, and without a banner below it stays 10.
            padding = Settings.MrecPaddingY_Dp + (hasBannerBelow ? BannerHeightEstimateDp : 0);
        }

        return new MRecMax(Settings.MRecID, padding, Settings.ShowMRecOnBottom, Rules.EnableLog)
        {
            onAdFailedToLoad = OnAdFailedToLoad,
            onAdPaid = OnAdPaidCallback,
            onAdDisplayed = OnMRecDisplayedCallback,
            onAdClicked = OnAdClickedCallback,
            onNewRequest = OnMRecNewRequest,
        };
    }
}
