/*
 * Shows, hides and measures the banner and the MREC on whichever platform serves them. A show call
 * stores the placement for later reports and then picks an adapter: MAX comes first where it has
 * the format, except that a collapsible banner belongs to AdMob. Hide and destroy calls go to the
 * adapters that already exist, so that they do not create one. The two Load...Mediation methods at
 * the end also answer the adapters' new-request events, and there the platform that hands the slot
 * back affects the choice.
 */
using ZAV;
using ZAV.Api.Ads;

// The ads that share the screen with the game: the banner and the MREC.
public sealed partial class AdsManager
{
    /// <summary>
    /// A plain delegate and not an event, because MRecAdsPlacement assigns it with = to replace the
    /// previous listener. Turning it into an event would break that assignment.
    /// </summary>
    public Action? onMRecDisplayed;

    private string? currentBannerPlacement;
    private string? currentMRecPlacement;

    /// <summary>The banner's height in pixels, which is 0 once it is hidden or destroyed.</summary>
    public event Action<Mediation, float>? onBannerHeightChanged;

    /// <summary>
    /// MAX's setting decides if MAX has the banner, otherwise AdMob's does. With no banner on
    /// either, the answer is true.
    /// </summary>
    public bool IsBannerOnBottom => MaxSettings.Instance is { UseBannerAd: true } max
        ? max.showBannerOnBottom
        : !Settings.UseBannerAd || Settings.showBannerOnBottom;

    public bool IsShowingMRec => MaxIfAny is { IsShowingMRec: true } || AdmobIfAny is { IsShowingMRec: true };

    private static bool UsesBanner => Settings.UseBannerAd || MaxUsesBanner;

    /// <summary>Shows the banner if its gates allow it. An empty placement keeps the last one.</summary>
    public void ShowBanner(string? placement)
    {
        if (!UsesBanner)
            return;

        if (!string.IsNullOrEmpty(placement))
            currentBannerPlacement = placement;
        // Stored before the gates are read, so a show that they refuse still moves the level.
        bannerLastLevel = (uint)Tracking.CurrentLevel;
        Logs.Log($"[Ads.Banner] ShowBanner Triggered playTimesReady={BannerPlayTimesReady}, " +
            $"levelReady={BannerLevelReady}");
        // Passing appLovin marks a fresh show. With admob, LoadBannerMediation could take it for a
        // banner handed back and skip the collapsible one.
        if (BannerPlayTimesReady && BannerLevelReady)
            LoadBannerMediation(Mediation.appLovin, placement);
    }

    public void HideBanner()
    {
        if (UsesBanner)
            Logs.Log("[Ads.Banner] HideBanner triggered");
        // Either platform may hold the banner, since a collapsible one can fall back from AdMob to
        // MAX, so both are told.
        MaxIfAny?.HideBanner();
        AdmobIfAny?.HideBanner();
    }

    public void DestroyBanner()
    {
        if (Settings.UseBannerAd)
            Logs.Log("[Ads.Banner] DestroyBanner triggered.");
        MaxIfAny?.DestroyBanner();
        AdmobIfAny?.DestroyBanner();
    }

    /// <summary>The pixels that the banner takes now.</summary>
    public float GetBannerHeight()
    {
        if (MaxUsesBanner)
            return Max.BannerHeight;
        return Settings.UseBannerAd ? Admob.BannerHeight : 0;
    }

    /// <summary>The pixels that the banner takes when it shows.</summary>
    public float GetBannerHeightEstimate()
    {
        // A collapsible banner is estimated by AdMob even if MAX has a banner too. Without it MAX
        // answers first, then AdMob, and with no banner configured the result is 0.
        if (!Settings.UseBannerCollapsible && MaxUsesBanner)
            return Max.BannerHeightEstimate;
        return Settings.UseBannerCollapsible || Settings.UseBannerAd ? Admob.BannerHeightEstimate : 0;
    }

    /// <summary>
    /// The size reaches AdMob only; MAX takes just the placement and the padding. Unlike
    /// ShowBanner, an empty placement replaces the stored one.
    /// </summary>
    public void ShowMRec(string? placement, float yPadding = 0, (int Width, int Height)? size = null)
    {
        currentMRecPlacement = placement;
        if (ZAVConfig.LogEnable)
            Logs.Log($"Show MREC egilible with yPadding={yPadding}px, size={(object?)size ?? GetMRecSizeEstimate()}px");

        if (MaxUsesMRec)
            Max.ShowMRec(placement, yPadding);
        else if (Settings.UseMRecAd)
            Admob.ShowMRec(placement, yPadding, size);
    }

    public void HideMRec()
    {
        Logs.Log("[Ads] Hide MRec triggered");
        MaxIfAny?.HideMRec();
        if (Settings.UseMRecAd)
            AdmobIfAny?.HideMRec();
    }

    public void DestroyMRec()
    {
        Logs.Log("[Ads] DestroyMRec triggered.");
        MaxIfAny?.DestroyMRec();
        if (Settings.UseMRecAd)
            AdmobIfAny?.DestroyMRec();
    }

    public Vector2 GetMRecSize()
    {
        if (MaxUsesMRec)
            return Max.MRecSize;
        return Settings.UseMRecAd ? Admob.MRecSize : Vector2.Zero;
    }

    public Vector2 GetMRecSizeEstimate()
    {
        if (MaxUsesMRec)
            return Max.MRecSizeEstimate;
        return Settings.UseMRecAd ? Admob.MRecSizeEstimate : Vector2.Zero;
    }

    /// <summary>
    /// MaxMediation reads this value when it builds its MREC slot, so it has to be set before then
    /// to count there. Without MAX settings only the AdMob value is written.
    /// </summary>
    public void SetMRecPadding(uint y)
    {
        MaxSettings.Instance?.MrecPaddingY_Dp = y;
        Settings.MrecPaddingY_Dp = y;
    }

    /// <summary>A collapsible banner is AdMob's, unless AdMob has handed it back and may do so.</summary>
    private static void LoadBannerMediation(Mediation mediation, string? placement)
    {
        var isHandedBack = mediation == Mediation.admob && Settings.CollapsibleFallbackEnable;
        if (Settings.UseBannerCollapsible && !isHandedBack)
            Admob.ShowBanner(placement);
        else if (MaxUsesBanner)
            Max.ShowBanner(placement);
        else if (Settings.UseBannerAd)
            Admob.ShowBanner(placement);
    }

    /// <summary>
    /// A shared MREC changes sides: handed back by AdMob it goes to MAX, and handed back by MAX it
    /// goes to AdMob. If only MAX has the format, a request from MAX loads nothing here.
    /// </summary>
    private static void LoadMRecMediation(Mediation mediation, string? placement)
    {
        if (mediation == Mediation.admob && MaxUsesMRec)
            Max.ShowMRec(placement);
        else if (Settings.UseMRecAd)
            Admob.ShowMRec(placement);
    }
}
