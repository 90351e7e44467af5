namespace ZAV.Api.Ads;

/// <summary>
/// What the settings of every mediation platform answer. A format is in use when it is switched on and has a unit id
/// for the running platform; the id of a format that is switched off is empty.
/// </summary>
public interface IAdSettings
{
    bool UseAOAAd { get; set; }
    bool UseNativeAd { get; set; }
    bool UseInterstitialAd { get; set; }
    bool UseRewardedVideoAd { get; set; }
    bool UseRewardedInterstitialAd { get; set; }
    bool UseBannerAd { get; set; }
    bool UseBannerAdaptive { get; set; }
    string BannerID { get; }
    bool UseMRecAd { get; set; }
    string MRecID { get; }
    string InterstitialID { get; }
}
