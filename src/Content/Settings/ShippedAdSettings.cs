using ZAV.Api.Ads;

namespace Content.Settings;

/// <summary>The ads settings that the game ships with, until remote values replace them.</summary>
internal static class ShippedAdSettings
{
    private const int QuietSeconds = 60;

    // Of the AdMob formats only app-open is configured, because the MAX app-open slot depends on it. Any other would
    // hand requests to the AdMob adapter, which never loads an ad.
    public static AdmobSettings Admob() => new()
    {
        appID_android = "local-admob-app-android",
        appID_iOS = "local-admob-app-ios",
        useAOAAd = true,
        aoaTierId_Android = "local-admob-app-open-android",
        aoaTierId_iOS = "local-admob-app-open-ios",
        aoaOpenFirstInstallEnable = false,
        AdsResumeCapping = QuietSeconds,
        BannerReloadCapping = 30,
        InterFromLevel = 4,
        interCapping = QuietSeconds,
        interAfterRewardCapping = QuietSeconds,
    };

    public static MaxSettings Max() => new()
    {
        maxSDKKey = "local-mediation-sdk-key",
        aoaTierId_Android = "app-open-android",
        aoaTierId_iOS = "app-open-ios",
        bannerID_android = "banner-android",
        bannerID_iOS = "banner-ios",
        mrecID_android = "mrec-android",
        mrecID_iOS = "mrec-ios",
        MrecPaddingY_Dp = 0,
        interstitialID_android = "interstitial-android",
        interstitialID_iOS = "interstitial-ios",
        rewardID_android = "rewarded-android",
        rewardID_iOS = "rewarded-ios",
    };

    public static ISSettings IronSource() => new() { testAppKey = "7e57ad00" };
}
