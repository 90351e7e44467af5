namespace ZAV.Api.Analytics;

/// <summary>The app's event names, and the extra analytics service that it may plug in.</summary>
public sealed class TrackingSettings : SingletonResourcesScriptable<TrackingSettings>
{
    [Authored] public TrackingEvent? eventName;
    [Authored] public CustomService? customService;

    protected override void Initialize() { }
}
