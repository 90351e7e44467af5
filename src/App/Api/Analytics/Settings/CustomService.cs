using ZAV.Api.Ads;

namespace ZAV.Api.Analytics;

/// <summary>The hook for an analytics service of the app's own: derive from it and override what is needed.</summary>
public class CustomService : SettingsAsset
{
    public virtual string UserId => "";

    public virtual void LogLevelStart(int lv) { }

    public virtual void LogLevelEnd(int lv, string difficulty, bool win, bool retry, double durations, int? wave,
        int score, bool quitIngame, string? reason)
    {
    }

    public virtual void LogAds(AdSlotFormat adFormat, string? placement, string? adPrecision, string? adCountry,
        double adRev, string? adNetwork, string adMediation, double? adLtv)
    {
    }

    /// <summary>Receives every event that passes the naming rules, whichever service it is meant for.</summary>
    public virtual void LogCustomEvent(string eventName, ParameterBuilder? param) { }

    public virtual void LogUserProperty(string propertyName, string propertyValue) { }
}
