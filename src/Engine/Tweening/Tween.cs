namespace Engine.Tweening;

/// <summary>
/// A change spread over time, and the handle to it. It runs from the moment it is made, whether or not its target is
/// active, and dies quietly with that target. Unless told otherwise it counts game time and eases out.
/// </summary>
public abstract class Tween
{
    private static readonly Roster<Tween> Running = new();

    private readonly Destroyable target;
    private readonly float duration;
    private double elapsed;
    private Ease ease;
    private bool countsRealTime;
    private bool isEndless;
    private bool swingsBack;
    private Action? updated;
    private Action? completed;

    private protected Tween(Destroyable target, float seconds)
    {
        (this.target, duration) = (target, MathF.Max(seconds, 0));
        Running.Add(this);
    }

    /// <summary>True until it completes, is killed or loses its target.</summary>
    public bool IsAlive { get => field && target.Exists(); private set; } = true;

    private float Delta => countsRealTime ? Clock.RealDelta : Clock.Delta;

    public static ValueTween<float> Of(
        Destroyable target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, get, set, to, seconds, float.Lerp);

    public static ValueTween<Vector3> Of(
        Destroyable target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(target, get, set, to, seconds, Vector3.Lerp);

    /// <summary>Turns by the shortest way.</summary>
    public static ValueTween<Quaternion> Of(
        Destroyable target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new(target, get, set, to, seconds, Quaternion.Slerp);

    /// <summary>Counts from one number to another, handing over each value on the way.</summary>
    public static Tween Between(Destroyable target, float from, float to, float seconds, Action<float> set) =>
        Of(target, () => from, set, to, seconds);

    /// <summary>Changes nothing: a gap in a sequence.</summary>
    public static Tween Pause(Destroyable target, float seconds) => Between(target, 0, 0, seconds, static _ => { });

    /// <summary>Plays freshly made tweens one after another. Returns the last, which completes when all have.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> steps)
    {
        for (var i = 1; i < steps.Length; i++)
            steps[i].After(steps[i - 1].duration - (float)steps[i - 1].elapsed);
        return steps[^1];
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits first, and then sets out from the value that it finds.</summary>
    public Tween After(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Keeps moving whatever the time scale.</summary>
    public Tween InRealTime()
    {
        countsRealTime = true;
        return this;
    }

    /// <summary>Starts over each time it arrives, until it is killed.</summary>
    public Tween Forever()
    {
        isEndless = true;
        return this;
    }

    /// <summary>Goes there and back until it is killed.</summary>
    public Tween YoyoForever()
    {
        swingsBack = true;
        return Forever();
    }

    /// <summary>Calls back after every change of the value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        updated += callback;
        return this;
    }

    /// <summary>Calls back when it completes, which is never inside the call that made it.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>
    /// Stops where it is, or else jumps to the end and calls back. An endless tween has no end to jump to.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && !isEndless)
            Log.Guard(this, static self => self.Complete());
        else
            Retire();
    }

    internal static void KillAllOf(Destroyable target, bool complete)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.Kill(complete);
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Running)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                // Left running, it would fail again in every frame.
                tween.Retire();
                Log.Exception(exception);
            }
        }
    }

    private protected abstract void Apply(float progress);

    private void Advance()
    {
        if (!IsAlive)
        {
            Retire();
            return;
        }

        elapsed += Delta;
        if (Delta == 0 || elapsed < 0)
            return;

        if (duration == 0 || (!isEndless && elapsed >= duration - Clock.Tolerance))
        {
            Complete();
            return;
        }

        var laps = elapsed / duration;
        Apply(ease.At((float)(swingsBack ? 1 - Math.Abs(laps % 2 - 1) : laps % 1)));
        updated?.Invoke();
    }

    private void Complete()
    {
        Retire();
        Apply(1);
        updated?.Invoke();
        completed?.Invoke();
    }

    private void Retire()
    {
        IsAlive = false;
        Running.Remove(this);
    }
}
