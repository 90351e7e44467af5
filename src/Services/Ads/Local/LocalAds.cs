/*
 * Tracks the state of each ad unit of one format and raises the events that the formats share.
 * Load marks the unit, then the SDK's responder ends the load, settles the state and calls
 * OnLoaded or raises LoadFailed. Subclasses change states through SetState and send their events
 * through Report, which hands them to a worker.
 */
using System.Collections.Concurrent;

namespace Services.Ads;

/// <summary>The local mediation's ad units of one format: their states, their loads and their reports.</summary>
internal abstract class LocalAds(LocalAdSdk sdk, AdKind kind) : IAdReports
{
    // Loads end on a worker thread.
    private readonly ConcurrentDictionary<string, AdUnitState> states = new();

    public event Action<string, AdInfo?>? Loaded;

    public event Action<string, AdError?>? LoadFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdInfo>? Clicked;

    public AdKind Kind => kind;

    public IReadOnlyDictionary<string, AdUnitState> States => states;

    protected LocalAdSdk Sdk => sdk;

    protected AdInfo Info { get; } = new("Local Test Network", RevenueOf(kind), "exact");

    /// <summary>A unit that holds an ad already keeps it, however the load ends.</summary>
    public virtual void Load(string unitId)
    {
        // A Ready or Showing unit keeps its state, so a banner that refreshes while on screen
        // stays Showing.
        if (StateOf(unitId) is AdUnitState.Idle or AdUnitState.Failed)
            SetState(unitId, AdUnitState.Loading);

        sdk.Loads.Answer(() =>
        {
            // Judged when the load ends, so the network and the fill setting count as they are
            // then.
            var error = LoadError();
            // Changes the state only if it is still Loading. A unit shown or destroyed meanwhile
            // is left alone, though the outcome is still reported.
            states.TryUpdate(unitId, error is null ? AdUnitState.Ready : AdUnitState.Failed, AdUnitState.Loading);
            if (error is null)
                OnLoaded(unitId);
            else
                LoadFailed?.Invoke(unitId, error);
        });
    }

    /// <summary>Runs on the worker thread.</summary>
    protected virtual void OnLoaded(string unitId) => Loaded?.Invoke(unitId, Info);

    /// <summary>
    /// A unit that was never touched reads as Idle, the enum's zero value.
    /// </summary>
    protected AdUnitState StateOf(string unitId) => states.GetValueOrDefault(unitId);

    protected void SetState(string unitId, AdUnitState state)
    {
        states[unitId] = state;
        sdk.Trace($"{kind} {unitId}: {state}");
    }

    /// <summary>
    /// The listeners are captured at the call, so one that subscribes before the worker runs misses
    /// this report.
    /// </summary>
    protected void Report(Action<string, AdInfo>? listeners, string unitId) =>
        sdk.Report(() => listeners?.Invoke(unitId, Info));

    protected void ReportRevenue(string unitId) => Report(RevenuePaid, unitId);

    protected void ReportClick(string unitId) => Report(Clicked, unitId);

    private static double RevenueOf(AdKind kind) => kind switch
    {
        AdKind.Rewarded => 0.02,
        AdKind.Interstitial => 0.01,
        AdKind.AppOpen => 0.005,
        _ => 0.0005,
    };

    private AdError? LoadError()
    {
        if (!Device.IsNetworkReachable)
            return new AdError(AdErrorCode.NoNetwork, "The network is not reachable");
        return sdk.Fills ? null : new AdError(AdErrorCode.NoFill, "No network had an ad");
    }
}
