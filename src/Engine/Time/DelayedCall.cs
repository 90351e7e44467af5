/*
 * Keeps the pending calls in one shared roster, which RunDue goes through, running those whose
 * game time has come. Both loops remove entries from the roster while they walk it.
 */
namespace Engine;

/// <summary>A call that is due at some game time, once or again and again. It dies only with its component.</summary>
internal sealed class DelayedCall(Component owner, Action call, double dueTime, float? interval)
{
    private static readonly Roster<DelayedCall> Pending = new();

    private double dueTime = dueTime;

    public static void Schedule(Component owner, Action call, float delay, float? interval) =>
        Pending.Add(new DelayedCall(owner, call, Clock.Time + delay, interval));

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var pending in Pending)
        {
            if (pending.Matches(owner, call))
                Pending.Remove(pending);
        }
    }

    public static void RunDue()
    {
        foreach (var pending in Pending)
            pending.RunIfDue();
    }

    /// <summary>
    /// A null method matches every call of the component. Delegates compare by target and method,
    /// so a newly made delegate of the same method matches too.
    /// </summary>
    private bool Matches(Component component, Action? method) =>
        owner == component && (method is null || method == call);

    private void RunIfDue()
    {
        if (!owner.Exists())
        {
            Pending.Remove(this);
            return;
        }

        if (Clock.Time < dueTime - Clock.Tolerance)
            return;

        // Counts on from the old due time, not from now, so lateness doesn't add up. A call that
        // is several intervals behind catches up by one per pass.
        if (interval is { } seconds)
            dueTime += seconds;
        else
            Pending.Remove(this);
        Log.Guard(call);
    }
}
