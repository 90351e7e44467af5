using System.Reflection;

namespace Engine;

/// <summary>One piece of a scene object's behaviour, driven through its hooks.</summary>
public abstract partial class Component : Destroyable
{
    private static readonly Roster<Component> WaitingToStart = new();
    private static readonly Roster<Component> WantingFrames = new();
    private static readonly Dictionary<Type, bool> HasFrameHook = [];

    private bool isCreated;
    private bool hasStarted;
    private bool isRetired;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. It runs while this is on and its object is active.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine, which takes its first step at once and ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls back after some seconds of game time, whether or not the object is still active then.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCall.Schedule(this, call, seconds, interval: null);

    public void CallRepeatedly(float firstAfter, float interval, Action call) =>
        DelayedCall.Schedule(this, call, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCall.Cancel(this, call);

    /// <summary>Runs once, as soon as the object is active, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs for every component whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal static void RunStartHooks()
    {
        while (WaitingToStart.Count > 0)
        {
            foreach (var component in WaitingToStart)
                component.Start();
        }
    }

    internal static void RunFrameHooks()
    {
        foreach (var component in WantingFrames)
            Log.Guard(component, static self => self.OnFrame());
    }

    internal void RaiseFocus(bool hasFocus) => Log.Guard(() => OnFocus(hasFocus));

    internal void RaisePause(bool isPaused) => Log.Guard(() => OnPause(isPaused));

    internal void RaiseQuit() => Log.Guard(OnQuit);

    /// <summary>
    /// Runs whichever hooks the present state calls for. A hook may change that state and so come back here, which is
    /// why each step looks afresh.
    /// </summary>
    internal void Reconcile()
    {
        if (!isCreated && !isRetired && Object.IsActive)
        {
            isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        var shouldRun = Enabled && !isRetired && Object.IsActive;
        if (shouldRun && !IsRunning)
            BeginRunning();
        else if (!shouldRun && IsRunning)
            EndRunning();
    }

    /// <summary>The first half of destruction: stops for good.</summary>
    internal void Retire()
    {
        isRetired = true;
        Reconcile();
    }

    /// <summary>The second half of destruction. The component still exists while its hook runs.</summary>
    internal void RunDestroyHook()
    {
        if (!isCreated)
            return;

        isCreated = false;
        Log.Guard(this, static self => self.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    private protected override void Die()
    {
        Retire();
        RunDestroyHook();
        MarkDestroyed();
        Object.Forget(this);
    }

    private void BeginRunning()
    {
        IsRunning = true;
        if (hasStarted)
            AskForFrames();
        else
            WaitingToStart.Add(this);
        Log.Guard(this, static self => self.OnEnable());
    }

    private void EndRunning()
    {
        IsRunning = false;
        WaitingToStart.Remove(this);
        WantingFrames.Remove(this);
        Log.Guard(this, static self => self.OnDisable());
    }

    private void Start()
    {
        WaitingToStart.Remove(this);
        if (IsDoomed || Object.IsDoomed)
            return;

        hasStarted = true;
        AskForFrames();
        Log.Guard(this, static self => self.OnStart());
    }

    private void AskForFrames()
    {
        var type = GetType();
        if (!HasFrameHook.TryGetValue(type, out var hasHook))
        {
            var hook = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, []);
            HasFrameHook[type] = hasHook = hook?.DeclaringType != typeof(Component);
        }

        if (hasHook)
            WantingFrames.Add(this);
    }
}
