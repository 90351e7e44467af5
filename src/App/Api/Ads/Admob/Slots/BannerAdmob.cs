namespace ZAV.Api.Ads;

/// <summary>The AdMob banner slot, with the bookkeeping of a collapsible banner.</summary>
public sealed class BannerAdmob : AdmodSlotBase
{
    public bool isBannerShowing;
    public bool destroying;
    public bool useCollapsible;
    public bool autoRefreshCollapsible;
    public Action<float>? onHeightChanged;

    /// <summary>The id of the last collapsible request. A new id makes the banner open again.</summary>
    public string? lastUUID;
    public bool useNewUUID;
    public float bannerHeightRatio = 1;
    public float bannerHeightCache;

    /// <summary>Without an SDK to set up, only the id and the log switch are kept.</summary>
    public BannerAdmob(string adSlotID, BannerSize size, bool useCollapsible, bool autoRefreshCollapsible,
        bool showOnBottom, bool enableLog, Action<float>? onHeightChanged) : base(adSlotID, enableLog) { }

    public override AdSlotFormat AdType => AdSlotFormat.Banner;

    public float BannerHeight => 0;

    public float BannerHeightEstimate => bannerHeightCache;

    public int BannerHeightEstimateDp => 0;

    public void SetCollapAutoRefresh(bool autoRefresh) => autoRefreshCollapsible = autoRefresh;

    public void Show(string? placement) { }

    public void Show(string? placement, bool useNewUUID) => this.useNewUUID = useNewUUID;

    public void CleanAd() { }

    public void DoRequestBannerDelay() { }

    public void OnBannerAdLoaded() { }

    public void OnBannerAdDisplayed() => Excutor.Schedule(onHeightChanged, BannerHeight);

    public void OnBannerAdClosed()
    {
        Log("OnAdFullScreenContentClosed");
        Excutor.Schedule(onHeightChanged, BannerHeight);
    }

    protected override void DoRequest()
    {
        if (!destroying)
            Log("Request starting...");
    }
}
