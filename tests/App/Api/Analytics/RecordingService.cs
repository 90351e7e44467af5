/*
 * Turns what Tracking hands to its custom service into lines of text: PlugIn installs a fresh
 * recorder, and During runs an action and returns the lines heard meanwhile.
 */
using ZAV.Api.Ads;
using ZAV.Api.Analytics;

namespace Tests;

/// <summary>A custom service that remembers what it is handed: the only witness of the AppsFlyer events.</summary>
internal sealed class RecordingService : CustomService
{
    private readonly List<string> heard = [];

    public bool Throws { get; set; }

    public static RecordingService PlugIn() =>
        (RecordingService)(TrackingSettings.Instance.customService = new RecordingService());

    public string[] During(Action action)
    {
        heard.Clear();
        action();
        // Returns a copy, because the next During clears the list.
        return [.. heard];
    }

    /// <summary>
    /// Without parameters the text would end in a space, which is trimmed away.
    /// </summary>
    public override void LogCustomEvent(string eventName, ParameterBuilder? param) =>
        heard.Add($"{eventName} {param}".TrimEnd());

    public override void LogLevelEnd(int lv, string difficulty, bool win, bool retry, double durations, int? wave,
        int score, bool quitIngame, string? reason) =>
        heard.Add($"end lv={lv} {difficulty} win={win} retry={retry} seconds={durations} quit={quitIngame} {reason}");

    /// <summary>
    /// When Throws is set, the exception comes before Add runs, so no line is kept.
    /// </summary>
    public override void LogAds(AdSlotFormat adFormat, string? placement, string? adPrecision, string? adCountry,
        double adRev, string? adNetwork, string adMediation, double? adLtv) =>
        heard.Add(Throws ? throw new InvalidOperationException("broken") : $"paid {adFormat} {adRev} {adMediation}");
}
