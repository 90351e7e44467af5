using System.Globalization;
using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>The MAX banner slot. A wanted banner shows itself when it has loaded, and reports its height.</summary>
public sealed class BannerMax : MaxViewSlot
{
    private const int PhoneHeightDp = 50;
    private const int TabletHeightDp = 90;
    private const uint ShortestSdkRefresh = 10;
    private const uint LongestSdkRefresh = 120;

    private readonly AdPosition bannerPosition;
    private readonly Action<float>? onHeightChanged;

    private bool useAdaptive;
    private bool isBannerShowing;
    private int bannerHeightPixel;
    private int bannerHeightDp;
    private uint refreshInterval;

    /// <summary>The SDK refreshes the banner. For an interval that it does not support, the slot reloads.</summary>
    private bool autoRefresh;
    private IEnumerator<Wait>? ieRefresh;

    public BannerMax(string adSlotID, bool useAdaptive, uint refreshInterval, bool showOnBottom, bool enableLog,
        Action<float>? onHeightChanged) : base(Sdk.Banner, adSlotID, enableLog)
    {
        this.useAdaptive = useAdaptive;
        this.refreshInterval = refreshInterval;
        this.onHeightChanged = onHeightChanged;
        bannerPosition = showOnBottom ? AdPosition.BottomCenter : AdPosition.TopCenter;
        autoRefresh = SdkSupportsInterval;
    }

    public override AdSlotFormat AdType => AdSlotFormat.Banner;

    /// <summary>The pixels that the banner takes now.</summary>
    public float BannerHeight
    {
        get
        {
            CalculateBannerHeight();
            return isBannerShowing ? bannerHeightPixel : 0;
        }
    }

    /// <summary>The pixels that the banner takes when it shows.</summary>
    public float BannerHeightEstimate
    {
        get
        {
            CalculateBannerHeight();
            return bannerHeightPixel;
        }
    }

    /// <summary>0 until the height has been worked out.</summary>
    public int BannerHeightEstimateDp => bannerHeightDp;

    private bool SdkSupportsInterval => refreshInterval is >= ShortestSdkRefresh and <= LongestSdkRefresh;

    public void Show(string? placement)
    {
        if (!PrepareToShow(placement) || isBannerShowing)
            return;

        Log("Show Start.");
        isBannerShowing = true;
        Sdk.Banner.Show(adSlotId);
        OnAdFullScreenContentOpened();
        CheckAutoRefresh();
        PostHeight();
    }

    protected override void HideView()
    {
        if (!IsLoaded)
            return;

        Log("Hide Banner");
        isBannerShowing = false;
        Sdk.Banner.Hide(adSlotId);
        StopReloading();
        PostHeight();
    }

    public override void CleanAd()
    {
        isBannerShowing = false;
        isRequesting = false;
        if (!IsLoaded)
            return;

        Log("Destroyed by CleanAd.");
        ad = null;
        Sdk.Banner.Destroy(adSlotId);
        StopReloading();
        PostHeight();
    }

    public void CreateBanner()
    {
        Log($"CreateBanner useAdaptive={useAdaptive}, refreshInterval={refreshInterval}");
        Sdk.Banner.Create(adSlotId, bannerPosition);
        Sdk.Banner.SetBackgroundColor(adSlotId, Color.Black);
        Sdk.Banner.SetExtraParameter(adSlotId, IBannerAds.AdaptiveParameter, useAdaptive ? "true" : "false");
        CheckAutoRefresh();
        CalculateBannerHeight();
    }

    /// <summary>Takes both values, but only when the adaptive switch changes.</summary>
    public void SetExtra(bool adaptiveEnable, uint refreshInerval)
    {
        if (adaptiveEnable == useAdaptive)
            return;

        useAdaptive = adaptiveEnable;
        refreshInterval = refreshInerval;
        CheckAutoRefresh();
    }

    /// <summary>The SDK draws above the game anyway, so there is nothing to set.</summary>
    public void SetMaxSortingOrder() { }

    public void CheckAutoRefresh()
    {
        autoRefresh = refreshInterval == 0 || SdkSupportsInterval;
        if (autoRefresh)
        {
            var seconds = refreshInterval.ToString(CultureInfo.InvariantCulture);
            Sdk.Banner.SetExtraParameter(adSlotId, IBannerAds.RefreshParameter, seconds);
            Sdk.Banner.StartAutoRefresh(adSlotId);
            return;
        }

        Sdk.Banner.StopAutoRefresh(adSlotId);
        ieRefresh = NewReloadRoutine();
        Excutor.Schedule(ieRefresh);
    }

    public void CalculateBannerHeight()
    {
        if (bannerHeightPixel > 0)
            return;

        if (useAdaptive)
        {
            bannerHeightPixel = (int)Sdk.Banner.AdaptiveHeight(IBannerAds.FullWidth);
            bannerHeightDp = AdsExtension.PixelToDp(bannerHeightPixel);
        }
        else
        {
            bannerHeightDp = Sdk.IsTablet ? TabletHeightDp : PhoneHeightDp;
            bannerHeightPixel = AdsExtension.DpToPixel(bannerHeightDp);
        }

        Log($"CalculateBanner adaptive={useAdaptive}, heightPx={bannerHeightPixel}, heightDp={bannerHeightDp}");
    }

    protected override void CreateView() => CreateBanner();

    protected override void ShowAfterLoad()
    {
        if (!isBannerShowing)
            Excutor.Schedule(ShowLoadedBanner);
    }

    /// <summary>The expanded banner has collapsed. The next show or refresh brings it back.</summary>
    protected override void OnAdFullScreenContentClosed()
    {
        Log("OnAdFullScreenContentClosed");
        ad = null;
        isBannerShowing = false;
        PostHeight();
    }

    private void ShowLoadedBanner()
    {
        // A hide, a destroy or a show may have come since the load, and the UI must make room for a banner only once.
        if (!IsLoaded || !showWanted || isBannerShowing)
            return;

        isBannerShowing = true;
        Sdk.Banner.Show(adSlotId);
        Log($"Show trigger by Loaded, height={bannerHeightPixel}px");
        OnAdFullScreenContentOpened();
        ReportHeight();
    }

    private void PostHeight() => Excutor.Schedule(ReportHeight);

    private void ReportHeight() => onHeightChanged?.Invoke(BannerHeight);

    private void StopReloading() => ieRefresh = null;

    /// <summary>The task runner cannot stop a routine, so this one ends when it is no longer the slot's.</summary>
    private IEnumerator<Wait> NewReloadRoutine()
    {
        IEnumerator<Wait>? routine = null;
        return routine = Reload();

        IEnumerator<Wait> Reload()
        {
            while (!autoRefresh && ieRefresh == routine)
            {
                Sdk.Banner.Load(adSlotId);
                yield return Yielder.Wait(refreshInterval);
            }
        }
    }
}
