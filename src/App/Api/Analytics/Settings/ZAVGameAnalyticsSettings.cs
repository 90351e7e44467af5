/*
 * Holds a GameAnalytics key pair per platform and picks one at each read: any platform but Android
 * gets the iOS pair, and an unset value comes back as null.
 */
namespace ZAV.Api.Analytics;

/// <summary>The keys for an app that uses GameAnalytics.</summary>
public sealed class ZAVGameAnalyticsSettings : SettingsAsset
{
    [Authored] public string? gameKey_Android;
    [Authored] public string? secret_Android;
    [Authored] public string? gameKey_iOS;
    [Authored] public string? secret_iOS;

    public string? GameKey => ZAVConfig.IsAndroid ? gameKey_Android : gameKey_iOS;

    public string? Secret => ZAVConfig.IsAndroid ? secret_Android : secret_iOS;
}
