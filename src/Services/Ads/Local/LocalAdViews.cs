/*
 * Keeps one on-screen view for each ad unit and ties it to the unit's loads, state and reports.
 * Creating a view places it, subscribes to its events and starts a load; the worker thread that
 * ends the load only marks the view, which presents the ad on a later frame or show. The views
 * dictionary is used from both threads, so it is locked at each access.
 */
namespace Services.Ads;

/// <summary>The local banners or MRECs. Each ad earns once, when it is first seen.</summary>
internal abstract class LocalAdViews(LocalAdSdk sdk, AdKind kind) : LocalAds(sdk, kind), IAdViews
{
    private readonly Dictionary<string, AdView> views = [];

    public event Action<string, AdInfo>? Expanded;

    public event Action<string, AdInfo>? Collapsed;

    public abstract void Create(string unitId, AdPosition position);

    public void Show(string unitId)
    {
        if (ViewOf(unitId) is not { } view)
            return;

        view.Show();
        SetState(unitId, AdUnitState.Showing);
    }

    public void Hide(string unitId)
    {
        if (ViewOf(unitId) is not { } view)
            return;

        view.Hide();
        SetState(unitId, AdUnitState.Ready);
    }

    public void Destroy(string unitId)
    {
        lock (views)
        {
            if (views.Remove(unitId, out var view))
                view.Object.DestroyNow();
        }

        SetState(unitId, AdUnitState.Idle);
    }

    /// <summary>The place of a view of some size, in pixels. Fixed places keep clear of a notch.</summary>
    protected static Rect Place(AdPosition position, Vector2 size)
    {
        var anchor = position switch
        {
            AdPosition.TopCenter => Anchor.Top,
            AdPosition.BottomCenter => Anchor.Bottom,
            _ => Anchor.TopLeft,
        };
        // The anchor shares out the space left over: a 300 pixel view in a 1080 pixel safe area
        // leaves 780, and a share of one half starts it 390 from the area's left.
        var corner = Screen.SafeArea.Min + (Screen.SafeArea.Size - size) * anchor;
        return Rect.Between(corner, corner + size);
    }

    protected AdView? ViewOf(string unitId)
    {
        lock (views)
            return views.GetValueOrDefault(unitId);
    }

    protected void CreateView(string unitId, Rect place)
    {
        // A second creation for a unit replaces its view and resets the state to Idle.
        Destroy(unitId);
        var view = LocalAdSdk.Open(Sdk.Looks.View(Kind));
        view.Place = place;
        view.Seen += () => ReportRevenue(unitId);
        view.Clicked += () => ReportClick(unitId);
        view.Opened += () => Expand(unitId);
        view.RefreshDue += () => Load(unitId);
        // Registered before the load starts, since OnLoaded finds the view here and would
        // otherwise drop the delivery.
        lock (views)
            views[unitId] = view;
        Load(unitId);
    }

    protected override void OnLoaded(string unitId)
    {
        ViewOf(unitId)?.Deliver();
        base.OnLoaded(unitId);
    }

    private void Expand(string unitId)
    {
        Report(Expanded, unitId);
        Sdk.Cover(Kind).Closed += () =>
        {
            // Collapsing leaves the view unhidden, so its refresh timer runs on.
            ViewOf(unitId)?.Collapse();
            SetState(unitId, AdUnitState.Idle);
            Report(Collapsed, unitId);
        };
    }
}
