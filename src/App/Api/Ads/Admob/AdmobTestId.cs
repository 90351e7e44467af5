/*
 * Builds pairs of test ids, one for each platform, by joining a shared publisher prefix to a
 * suffix. AdmobSettings picks the platform's half when UseTestAd is on.
 */
namespace ZAV.Api.Ads;

/// <summary>One of the ids that AdMob publishes for testing, on both platforms.</summary>
internal readonly record struct AdmobTestId(string Android, string IOS)
{
    private const string Publisher = "ca-app-pub-3940256099942544";

    /// <summary>
    /// An app id joins its suffix with a tilde, while the ad unit ids below use a slash.
    /// </summary>
    public static AdmobTestId App => Published("~3347511713", "~1458002511");
    public static AdmobTestId AppOpen => Published("/9257395921", "/5575463023");
    public static AdmobTestId Banner => Published("/6300978111", "/2934735716");
    public static AdmobTestId Interstitial => Published("/1033173712", "/4411468910");
    public static AdmobTestId Rewarded => Published("/5224354917", "/1712485313");
    public static AdmobTestId RewardedInterstitial => Published("/5354046379", "/6978759866");
    public static AdmobTestId Native => Published("/2247696110", "/3986624511");

    /// <summary>
    /// The suffix brings its own separator, so "/9257395921" gives
    /// "ca-app-pub-3940256099942544/9257395921".
    /// </summary>
    private static AdmobTestId Published(string android, string ios) => new(Publisher + android, Publisher + ios);
}
