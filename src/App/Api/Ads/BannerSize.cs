namespace ZAV.Api.Ads;

/// <summary>The banner sizes that AdMob offers.</summary>
public enum BannerSize
{
    AdaptiveBanner = 0,
    SmartBanner = 1,
    Banner_320x50 = 2,
    IABBanner_468x60 = 3,
    Leaderboard_728x90 = 4,
}
