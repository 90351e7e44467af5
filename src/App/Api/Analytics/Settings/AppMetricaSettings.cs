namespace ZAV.Api.Analytics;

/// <summary>The keys for an app that uses AppMetrica.</summary>
public sealed class AppMetricaSettings : SettingsAsset
{
    [Authored] public string? apiKey_Android;
    [Authored] public string? apiKey_iOS;

    public string? ApiKey => ZAVConfig.IsAndroid ? apiKey_Android : apiKey_iOS;
}
