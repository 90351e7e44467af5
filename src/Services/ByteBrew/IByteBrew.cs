/*
 * Lets a caller start the service, poll whether it is ready, and send user properties, ad revenue,
 * stage progress and events that carry nothing, a dictionary, a number or a text.
 */
namespace Services;

/// <summary>The second analytics service.</summary>
public interface IByteBrew
{
    /// <summary>True from some time after <see cref="Start"/>.</summary>
    bool IsReady { get; }

    void Start();

    void SetUserProperty(string name, string value);

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogEvent(string name, float value);

    void LogEvent(string name, string value);

    void LogAdRevenue(string adType, string provider, string? unit, double revenue);

    void LogProgress(ProgressionStatus status, string environment, string stage, string? value = null);
}
