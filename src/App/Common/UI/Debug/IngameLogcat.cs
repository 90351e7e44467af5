/*
 * Collects log entries on whichever thread writes them and turns them into rows in OnFrame. Log
 * puts a closure in queue; AddRow later spawns the row, fills it and applies the text filter and
 * the type switches. Changes to either go over allLogs, which holds the rows in order of arrival.
 * OnAwake subscribes to the engine's events and OnDestroy unsubscribes.
 */
namespace ZAV;

/// <summary>Shows testers the log on the screen: a scrolling list with a text filter and a switch per type.</summary>
public sealed class IngameLogcat : SingletonBehaviourResourcesDontDestroy<IngameLogcat>
{
    /// <summary>
    /// Only the starting capacity of allLogs, which grows past it.
    /// </summary>
    private const int UsualRows = 1000;
    private const int PooledRows = 200;
    private const int FingersToShow = 4;

    /// <summary>Below this scrollbar value the list follows its newest row.</summary>
    private const float NearBottom = 0.1f;

    [Authored] public RectTransform safeRect = null!;
    [Authored] public SceneObject logRegion = null!;
    [Authored] public SceneObject triggerShowButton = null!;
    [Authored] public Transform logContainer = null!;
    [Authored] public ScrollView scrollView = null!;
    [Authored] public LogItem logItem = null!;
    [Authored] public InputField inputFillter = null!;
    [Authored] public Button clearButton = null!;
    [Authored] public ToggleEffect normalLogButton = null!;
    [Authored] public ToggleEffect errorLogButton = null!;
    [Authored] public ToggleEffect warningLogButton = null!;
    [Authored] public Color bgColor1 = Color.White;
    [Authored] public Color bgColor2 = Color.White;

    /// <summary>Rows waiting to be built. Any thread adds to it, under its lock.</summary>
    private readonly List<Action> queue = [];

    private readonly List<LogItem> allLogs = new(UsualRows);
    private bool showing;
    /// <summary>
    /// Flip copies a toggle's state into these flags, so each toggle must start in the same state
    /// as its flag, or the first click changes nothing. Warnings start hidden.
    /// </summary>
    private bool errorEnable = true;
    private bool warningEnable;
    private bool normalEnable = true;
    private MemoryUsage currentMemory;

    /// <summary>
    /// Lower case, because LogItem compares it ordinally with text that it keeps in lower case.
    /// </summary>
    private string Filter => inputFillter.Value.ToLowerInvariant();

    public void ForceShowing()
    {
        showing = true;
        triggerShowButton.SetActive(true);
    }

    /// <summary>May be called on any thread.</summary>
    public void Log(string message, string stackTrace, LogKind type)
    {
        lock (queue)
            queue.Add(() => AddRow(message, stackTrace, type));
    }

    public void UpdateFillter(string value)
    {
        var filter = Filter;
        allLogs.ForEach(row => row.SetFillter(filter));
    }

    public void OnClick_ClearAllLog()
    {
        // Recycled directly rather than through RemoveSeft, whose call to Forget would change the
        // list during ForEach and make it throw.
        allLogs.ForEach(row => row.Recycle());
        allLogs.Clear();
    }

    public void OnClick_FillterError() => Flip(errorLogButton, out errorEnable);

    public void OnClick_FillterWarning() => Flip(warningLogButton, out warningEnable);

    public void OnClick_FillterNormal() => Flip(normalLogButton, out normalEnable);

    public void OnLowMemmory() => Logs.LogError("LowMemory Warning!");

    public void OnMemoryChanged(MemoryUsage usage)
    {
        // Drops repeats of the same usage. A first report equal to the enum's default value is
        // dropped too.
        if (usage == currentMemory)
            return;

        currentMemory = usage;
        Logs.Log($"OnMemoryChanged: {usage}");
    }

    /// <summary>Lets go of a row that is on its way back to the pool, where no filter may show it again.</summary>
    internal void Forget(LogItem row) => allLogs.Remove(row);

    protected override void OnAwake()
    {
        Engine.Log.Written += OnWritten;
        Memory.RunningLow += OnLowMemmory;
        Memory.UsageChanged += OnMemoryChanged;

        // Anchors are fractions of the parent: on a screen 2400 high, a safe area from 120 to 2280
        // gives 0.05 and 0.95.
        safeRect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeRect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
        safeRect.Pivot = Anchor.TopLeft;
        ForceShowing();
    }

    protected override void OnStart()
    {
        if (!ZAVConfig.LogEnable && !ZAVConfig.CheatEnable)
        {
            Object.DestroyNow();
            return;
        }

        logItem.RegisterPool(PooledRows);

        // A scene change recycles every pool, which would wipe the log just when it has most to tell.
        PoolManager.Instance.Spare(logItem.Object);

        inputFillter.Submitted += UpdateFillter;
        clearButton.Clicked += OnClick_ClearAllLog;
        normalLogButton.AddListener(OnClick_FillterNormal);
        errorLogButton.AddListener(OnClick_FillterError);
        warningLogButton.AddListener(OnClick_FillterWarning);
    }

    protected override void OnFrame()
    {
        foreach (var addRow in TakePending())
            addRow();
        if (!showing && Input.Touches.Count >= FingersToShow)
            ForceShowing();
    }

    protected override void OnDestroy()
    {
        // The events' delegates hold this object, and would go on calling it after its end.
        Engine.Log.Written -= OnWritten;
        Memory.RunningLow -= OnLowMemmory;
        Memory.UsageChanged -= OnMemoryChanged;

        logItem.RecycleAll();
        allLogs.Clear();
        // Another thread may still be inside Log, so even this last clearing takes the lock.
        lock (queue)
            queue.Clear();
        GC.Collect();
        base.OnDestroy();
    }

    private void OnWritten(LogEntry entry) => Log(entry.Message, entry.Stack, entry.Kind);

    /// <summary>
    /// Copies and empties the queue under the lock, but leaves the rows to be built outside it.
    /// Other threads don't wait for that work, and an entry logged while a row is built joins the
    /// next frame's batch instead of changing the list being walked.
    /// </summary>
    private Action[] TakePending()
    {
        lock (queue)
        {
            var pending = queue.ToArray();
            queue.Clear();
            return pending;
        }
    }

    private void AddRow(string message, string stackTrace, LogKind type)
    {
        var row = logItem.Spawn(logContainer);
        // The count before the row is added picks the stripe: 0 gives bgColor1, 1 gives bgColor2.
        row.Show(message, type, stackTrace, int.IsOddInteger(allLogs.Count) ? bgColor2 : bgColor1);
        // Show has to come first: the filter searches the text that it stores, and ApplyTypes goes
        // by the type that it sets. A reused row would otherwise be judged by its previous entry.
        row.SetFillter(Filter);
        ApplyTypes(row);
        allLogs.Add(row);
        // The value 0 is the newest end. A reader who has scrolled to 0.1 or beyond keeps their
        // place.
        if (scrollView.VerticalScrollbar is { Value: < NearBottom } scrollbar)
            scrollbar.Value = 0;
    }

    /// <summary>
    /// The out parameter writes straight to the caller's field, so ApplyTypes already sees the new
    /// flag when it reads all three.
    /// </summary>
    private void Flip(ToggleEffect toggle, out bool isEnabled)
    {
        toggle.SetState(!toggle.State);
        isEnabled = toggle.State;
        allLogs.ForEach(ApplyTypes);
    }

    private void ApplyTypes(LogItem row) => row.SetCanShowByLogType(errorEnable, warningEnable, normalEnable);
}
