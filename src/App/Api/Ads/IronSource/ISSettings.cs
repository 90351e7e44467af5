/*
 * Stores the IronSource keys and format switches, and answers through IAdSettings. The getters for
 * the ad formats return false whatever is stored, while the banner, MREC, interstitial and
 * rewarded video setters still write their fields, so a value set there is kept but does not read
 * back. Logging and test mode are taken from AdmobSettings.
 */
namespace ZAV.Api.Ads;

/// <summary>The IronSource settings. That platform has no adapter, so none of its formats is ever in use.</summary>
public sealed class ISSettings : AdSettingsAsset, IAdSettings
{
    [Authored] public bool UseVersion770;
    [Authored] public string appKey_android = "";
    [Authored] public string appKey_iOS = "";

    /// <summary>Takes the place of both app keys while test ads are on.</summary>
    [Authored] public string testAppKey = "";
    [Authored] public bool useBannerAd = true;
    [Authored] public bool useBannerAdaptive = true;
    [Authored] public bool useMRecAd;
    [Authored] public bool useInterstitialAd = true;
    [Authored] public bool useRewardVideoAd = true;

    /// <summary>
    /// Loaded on first use and then cached. A null result is not cached, so the next read tries
    /// again.
    /// </summary>
    public static ISSettings? Instance => field ??= Load<ISSettings>(nameof(ISSettings));

    public bool EnableLog => AdmobSettings.Instance.EnableLog;
    public bool UseTestAd => AdmobSettings.Instance.UseTestAd;

    public string AppID_Android => UseTestAd ? testAppKey : appKey_android;
    public string AppID_iOS => UseTestAd ? testAppKey : appKey_iOS;
    public string AppID => AppID_Android;

    public string BannerID => "Banner";
    public string InterstitialID => "Interstitial";
    public string MRecID => "MRec";

    public bool UseAOAAd { get => false; set { } }
    public bool UseNativeAd { get => false; set { } }
    public bool UseInterstitialAd { get => false; set => useInterstitialAd = value; }
    public bool UseRewardedVideoAd { get => false; set => useRewardVideoAd = value; }
    public bool UseRewardedInterstitialAd { get => false; set { } }
    public bool UseBannerAd { get => false; set => useBannerAd = value; }
    public bool UseBannerAdaptive { get => useBannerAdaptive; set => useBannerAdaptive = value; }
    public bool UseMRecAd { get => false; set => useMRecAd = value; }

    public bool AutoRefreshBanner => true;

    /// <summary>
    /// Reads the stored fields, because the matching properties give false. One stored switch that
    /// is on is enough, whatever the keys are.
    /// </summary>
    public bool UseIS => IsSet(appKey_android) || IsSet(appKey_iOS)
        || useBannerAd || useMRecAd || useInterstitialAd || useRewardVideoAd;
}
