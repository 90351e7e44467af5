namespace ZAV.Api.Analytics;

/// <summary>The keys for an app that uses AppsFlyer.</summary>
public sealed class AppsFlyerSettings : SettingsAsset
{
    [Authored] public string? devKey;
    [Authored] public string? appId_iOS;

    public string? DevKey => devKey;

    /// <summary>Empty, since an Android build has none.</summary>
    public string AppID => "";
}
