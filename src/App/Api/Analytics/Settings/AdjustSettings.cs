/*
 * Holds the options that ZAVAdjustAnalytics reads once, when it builds the setup for the Adjust
 * SDK.
 */
namespace ZAV.Api.Analytics;

/// <summary>What Adjust is started with.</summary>
public sealed class AdjustSettings : SettingsAsset
{
    [Authored] public string? appToken_Android;
    [Authored] public string? appToken_iOS;
    [Authored] public bool launchDeferredDeeplink = true;
    [Authored] public string? defaultTracker;
    [Authored] public bool costDataInAttribution = true;
    [Authored] public bool isSendingInBackground;
    [Authored] public bool adServices = true;
    [Authored] public bool idfaReading = true;
    [Authored] public bool skanAttribution = true;

    /// <summary>
    /// Whatever does not count as Android gets the iOS token, and an entry that was never filled in
    /// gives null.
    /// </summary>
    public string? AppToken => ZAVConfig.IsAndroid ? appToken_Android : appToken_iOS;
}
