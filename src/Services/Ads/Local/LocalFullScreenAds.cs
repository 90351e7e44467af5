/*
 * Shows one loaded ad at a time over the whole screen and turns the ad's own events into reports.
 * A unit must be Ready to show; it is Showing until the ad closes, then Idle, and needs another
 * load.
 */
namespace Services.Ads;

/// <summary>The local ads of one full-screen format: displayed, revenue, any clicks, any reward, and hidden.</summary>
internal sealed class LocalFullScreenAds(LocalAdSdk sdk, AdKind kind) : LocalAds(sdk, kind), IRewardedAds
{
    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError?, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RewardReceived;

    public bool IsReady(string unitId) => StateOf(unitId) == AdUnitState.Ready;

    public void Show(string unitId, string? placement = null)
    {
        Sdk.Trace($"{Kind} {unitId}: asked to show at '{placement}'");
        if (ShowError(unitId) is { } error)
        {
            // A refused show uses up a Ready ad, whatever the error, while a unit that is Loading
            // or Showing keeps its state.
            if (IsReady(unitId))
                SetState(unitId, AdUnitState.Idle);
            Sdk.Report(() => DisplayFailed?.Invoke(unitId, error, Info));
            return;
        }

        SetState(unitId, AdUnitState.Showing);
        var ad = Sdk.Cover(Kind);
        ad.Clicked += () => ReportClick(unitId);
        ad.Watched += () => Report(RewardReceived, unitId);
        ad.Closed += () =>
        {
            SetState(unitId, AdUnitState.Idle);
            Report(Hidden, unitId);
        };
        Report(Displayed, unitId);
        ReportRevenue(unitId);
    }

    /// <summary>
    /// The base turns only Loading into Ready. A load requested while Showing finds Idle once the
    /// ad has closed, and without this step its ad could not be shown.
    /// </summary>
    protected override void OnLoaded(string unitId)
    {
        // A load that began during a show may end after it.
        if (StateOf(unitId) == AdUnitState.Idle)
            SetState(unitId, AdUnitState.Ready);
        base.OnLoaded(unitId);
    }

    private AdError? ShowError(string unitId)
    {
        // Checked first, so it wins even when nothing is loaded. An expanded banner's page counts
        // as covering too.
        if (Sdk.Covering is not null)
            return new AdError(AdErrorCode.AlreadyShowing, "Another ad fills the screen");
        if (!IsReady(unitId))
            return new AdError(AdErrorCode.NotReady, "No ad is loaded");
        return Sdk.FailsToShow ? new AdError(AdErrorCode.DisplayFailed, "The ad could not be displayed") : null;
    }
}
