/*
 * Start runs a routine's first step at once, and ResumeAll then takes it onward whenever the phase
 * that its last wait named comes round. Each step stores the next wait and its due time. A routine
 * leaves the shared roster when its steps run out, when it throws, when it is stopped, or when
 * ResumeAll finds its owner gone or deactivated since the start.
 */
namespace Engine;

/// <summary>A method that runs in steps over several frames, on behalf of a component.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;

    private Wait wait = Wait.NextFrame;
    private double dueTime;
    private long steppedInFrame;
    private bool hasEnded;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        deactivationsAtStart = owner.Object.Deactivations;
    }

    /// <summary>
    /// Compares counts instead of asking whether the object is active, so a routine stays ended
    /// even if its object was switched off and on again between two passes.
    /// </summary>
    public bool IsRunning => !hasEnded && owner.Exists() && owner.Object.Deactivations == deactivationsAtStart;

    private double Now => wait.IsRealTime ? Clock.RealTime : Clock.Time;

    public void Stop()
    {
        hasEnded = true;
        Running.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Object.IsActive)
        {
            // Joins the roster before its first step, so that a routine which ends within that
            // step is taken out again.
            Running.Add(routine);
            routine.Resume(isFirstStep: true);
        }
        else
        {
            routine.Stop();
            Log.Error($"A routine cannot start on the inactive object '{owner.Object}'.");
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll(FramePhase phase)
    {
        foreach (var routine in Running)
        {
            if (!routine.IsRunning)
                routine.Stop();
            else if (routine.wait.Phase == phase)
                routine.Resume(isFirstStep: false);
        }
    }

    private void Resume(bool isFirstStep)
    {
        try
        {
            if (isFirstStep || IsDue())
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Physics and end-of-frame waits are due as soon as their phase comes. The others need a later
    /// frame, then the time, then the condition, which is therefore not asked before the time is
    /// up. A wait of 0.5 seconds begun at 2 is due from 2.5, less the tolerance.
    /// </summary>
    private bool IsDue() => wait.Phase != FramePhase.Routines
        || (Clock.FrameCount > steppedInFrame && Now >= dueTime - Clock.Tolerance
            && (wait.Condition?.Invoke() ?? true));

    private void Step()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        // Must be set before the due time, because Now picks its clock by the current wait.
        wait = steps.Current;
        dueTime = Now + wait.Duration;
        steppedInFrame = Clock.FrameCount;
    }
}
