/*
 * Records each call to the attribution service as a journal entry under one service name, with an
 * action, a detail and sometimes named values. The install source request is also answered,
 * through the Attribution responder.
 */
namespace Services;

/// <summary>Stands in for Adjust: it writes what it receives to the journal.</summary>
public sealed class LocalAdjust(IHost host, AnalyticsJournal journal) : IAdjust
{
    private const string Service = "adjust";

    public Responder Attribution { get; } = new(host, usualDelay: 0.5);

    /// <summary>
    /// Read when the answer runs, not when it is asked for, so a change made in between reaches the
    /// caller. Null stands for an unknown source.
    /// </summary>
    public InstallSource? Source { get; set; } = new("Organic");

    public void Start(AdjustSetup setup) => journal.Record(Service, "start", setup.IsSandbox ? "sandbox" : "production",
        ("verbose", setup.IsVerbose),
        ("defaultTracker", setup.DefaultTracker),
        ("deferredLinks", setup.OpensDeferredLinks),
        ("adServices", setup.UsesAdServices),
        ("idfa", setup.ReadsIdfa),
        ("skan", setup.UsesSkanAttribution),
        ("costData", setup.IncludesCostData),
        ("background", setup.SendsInBackground));

    public void LogEvent(string token) => journal.Record(Service, "event", token);

    /// <summary>
    /// A null source becomes an empty detail, while the other nullable values are passed on as they
    /// are.
    /// </summary>
    public void LogAdRevenue(
        string? source, string? network, string placement, string? unit, double revenue, string? currency) =>
        journal.Record(Service, "revenue", source ?? "",
            ("network", network), ("placement", placement), ("unit", unit),
            ("revenue", revenue), ("currency", currency));

    public void AskInstallSource(Action<InstallSource?> answer)
    {
        journal.Record(Service, "request", "attribution");
        Attribution.Answer(() => answer(Source));
    }

    public void SetOffline(bool isOffline) => journal.Record(Service, "mode", isOffline ? "offline" : "online");
}
