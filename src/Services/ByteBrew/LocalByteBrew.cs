/*
 * Maps each call onto one journal line under a single service name, with the kind telling events,
 * properties, revenue and progress apart. Start makes the service ready through a Responder, after
 * a delay and on a worker thread. The logging methods don't look at IsReady, so earlier calls are
 * recorded too.
 */
namespace Services;

/// <summary>Stands in for ByteBrew: it writes what it receives to the journal.</summary>
public sealed class LocalByteBrew(IHost host, AnalyticsJournal journal) : IByteBrew
{
    private const string Service = "bytebrew";

    /// <summary>
    /// Volatile, since the worker thread that answers Start writes it while other threads may read
    /// it.
    /// </summary>
    private volatile bool isReady;

    public Responder Starting { get; } = new(host, usualDelay: 0.3);

    public bool IsReady
    {
        get => isReady;
        set => isReady = value;
    }

    public void Start() => Starting.Answer(() => { IsReady = true; });

    public void SetUserProperty(string name, string value) =>
        journal.Record(Service, "property", name, ("value", value));

    public void LogEvent(string name) => journal.Record(Service, "event", name);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        journal.Record(Service, "event", name, parameters.Select(entry => (entry.Key, (object?)entry.Value)));

    /// <summary>
    /// The cast reaches the journal's number case, as a boxed float would be written as text.
    /// </summary>
    public void LogEvent(string name, float value) => journal.Record(Service, "event", name, ("value", (double)value));

    public void LogEvent(string name, string value) => journal.Record(Service, "event", name, ("value", value));

    public void LogAdRevenue(string adType, string provider, string? unit, double revenue) =>
        journal.Record(Service, "revenue", adType, ("provider", provider), ("unit", unit), ("revenue", revenue));

    /// <summary>
    /// A null value is left out of the line by the journal.
    /// </summary>
    public void LogProgress(ProgressionStatus status, string environment, string stage, string? value = null) =>
        journal.Record(Service, "progress", status.ToString(),
            ("environment", environment), ("stage", stage), ("value", value));
}
