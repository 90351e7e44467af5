/*
 * Finds what triggers met between physics steps and raises the enter, stay and leave hooks.
 * PhysicsWorld calls ExtendTrails at the end of a frame and Report after the solver's step. Report
 * gathers crossings from the trails, then ends or continues the overlaps known from before, and
 * last plays the new crossings by time. Overlaps and OverlapKeys carry over between steps and must
 * hold the same pairs; the other collections are emptied when Report finishes.
 */
using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Follows each trigger along the way it took since the last step, and reports what it met in that order.
/// </summary>
internal static class Triggers
{
    /// <summary>Trails grow for as long as game time stands still; this bounds them.</summary>
    private const int LongestTrail = 64;

    private static readonly List<Candidate> Candidates = [];
    private static readonly List<Crossing> Crossings = [];
    private static readonly List<Overlap> Overlaps = [];
    private static readonly HashSet<(long, long)> OverlapKeys = [];
    /// <summary>
    /// Pairs whose trail was walked in this step, whether or not they met.
    /// </summary>
    private static readonly HashSet<(long, long)> Touching = [];

    public static void ExtendTrails(Roster<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                continue;

            var trail = collider.Trail;
            // A full trail gives up its newest pose, not its oldest, so the way still starts at
            // the last step and ends at the current pose.
            if (trail.Count == LongestTrail)
                trail.RemoveAt(trail.Count - 1);
            if (trail.Count == 0 || trail[^1] != collider.Volume)
                trail.Add(collider.Volume);
        }
    }

    public static void Report(Roster<Collider> colliders)
    {
        ExtendTrails(colliders);
        foreach (var collider in colliders)
            Candidates.Add(Candidate.Of(collider));
        var candidates = CollectionsMarshal.AsSpan(Candidates);
        foreach (ref readonly var trigger in candidates)
        {
            if (trigger.Collider.IsTrigger)
                FindCrossings(trigger, candidates);
        }

        foreach (ref readonly var candidate in candidates)
        {
            // ExtendTrails left at least one pose, so the count is never negative. The last pose
            // stays as the start of the next step's way.
            if (candidate.Collider.IsTrigger)
                candidate.Collider.Trail.RemoveRange(0, candidate.Collider.Trail.Count - 1);
        }

        ReportOldOverlaps();
        ReportCrossings();
        Candidates.Clear();
        Crossings.Clear();
        Touching.Clear();
    }

    private static void FindCrossings(in Candidate trigger, ReadOnlySpan<Candidate> candidates)
    {
        foreach (ref readonly var other in candidates)
        {
            // Leads is strict, so it also keeps a trigger from meeting itself.
            if (trigger.IsNear(other) && trigger.Leads(other) && CanMeet(trigger.Collider, other.Collider))
                Follow(new Overlap(trigger.Collider, other.Collider), other.Collider.Volume);
        }
    }

    private static bool CanMeet(Collider a, Collider b) =>
        (a.Body is null || a.Body != b.Body) && PhysicsWorld.LayersMeet(a, b);

    /// <summary>Walks a trigger's trail past one obstacle, leg by leg.</summary>
    private static void Follow(Overlap pair, in Volume obstacle)
    {
        var trail = CollectionsMarshal.AsSpan(pair.Trigger.Trail);
        var isInside = OverlapKeys.Contains(pair.Key);
        // A single pose still makes one leg, from the pose to itself, where only the overlap test
        // decides.
        var legs = Math.Max(trail.Length - 1, 1);
        for (var leg = 0; leg < legs; leg++)
        {
            var (start, end) = (trail[leg].Centre, trail[Math.Min(leg + 1, trail.Length - 1)]);
            var endsInside = end.Overlaps(obstacle);
            if (!isInside)
            {
                var move = end.Centre - start;
                var fraction = move == Vector3.Zero ? null : end.Moved(-move).Sweep(move, obstacle);

                // A sweep that starts on the surface it has just left must not count as a new touch.
                isInside = endsInside || fraction > 0;
                // Three poses make two legs, so a hit halfway along the second gets (1 + 0.5) / 2
                // = 0.75. An overlap without a sweep hit counts from the start of its leg.
                if (isInside)
                    Crossings.Add(new Crossing(pair, (leg + (fraction ?? 0)) / legs, Crossings.Count, IsEntry: true));
            }

            // Passing straight through in one leg queues an entry and an exit. The exit is dated
            // to the leg's end, as the sweep gives only the first contact.
            if (isInside && !endsInside)
                Crossings.Add(new Crossing(pair, (leg + 1f) / legs, Crossings.Count, IsEntry: false));
            isInside = endsInside;
        }

        Touching.Add(pair.Key);
    }

    /// <summary>Those that last get their stay call, unless a crossing is about to end them.</summary>
    private static void ReportOldOverlaps()
    {
        for (var i = 0; i < Overlaps.Count; i++)
        {
            var pair = Overlaps[i];
            // A pair that was not walked has no exit queued, so it must end here. Stepping back
            // visits the pair that slides into the freed place.
            if (!pair.IsCurrent || !Touching.Contains(pair.Key))
                End(i--);
            else if (!IsCrossed(pair))
                pair.Raise(TriggerPhase.Stay);
        }
    }

    private static bool IsCrossed(Overlap pair)
    {
        foreach (var crossing in Crossings)
        {
            if (crossing.Pair.Key == pair.Key)
                return true;
        }

        return false;
    }

    private static void ReportCrossings()
    {
        // Times can tie: with two legs, an exit from the first and an entry at the start of the
        // second both get 0.5. List.Sort is not stable, so Order keeps them as found.
        Crossings.Sort(static (a, b) => (a.Time, a.Order).CompareTo((b.Time, b.Order)));
        foreach (var (pair, _, _, isEntry) in Crossings)
        {
            // An earlier hook may have switched a collider off: its entry is then skipped, and an
            // exit that finds no overlap is dropped.
            if (!isEntry && IndexOf(pair) is >= 0 and var index)
            {
                End(index);
            }
            else if (isEntry && pair.IsCurrent && OverlapKeys.Add(pair.Key))
            {
                Overlaps.Add(pair);
                pair.Raise(TriggerPhase.Enter);
            }
        }
    }

    private static int IndexOf(Overlap pair)
    {
        var index = Overlaps.Count - 1;
        while (index >= 0 && Overlaps[index].Key != pair.Key)
            index--;
        return index;
    }

    private static void End(int index)
    {
        var pair = Overlaps[index];
        Overlaps.RemoveAt(index);
        OverlapKeys.Remove(pair.Key);
        pair.Raise(TriggerPhase.Leave);
    }

    /// <summary>A collider with the box around everywhere it has been, and the length of that way.</summary>
    private readonly record struct Candidate(Collider Collider, Vector3 Min, Vector3 Max, float Travel)
    {
        public static Candidate Of(Collider collider)
        {
            var (centre, extent) = (collider.Volume.Centre, collider.Volume.Extent);
            var (min, max, travel) = (centre - extent, centre + extent, 0f);
            // The newest pose is the current volume, already boxed above, hence Count - 2. Going
            // backwards the extent only grows, so the box at each earlier centre has room for the
            // later shape that Follow sweeps from there.
            for (var i = collider.IsTrigger ? collider.Trail.Count - 2 : -1; i >= 0; i--)
            {
                var earlier = collider.Trail[i];
                extent = Vector3.Max(extent, earlier.Extent);
                travel += Vector3.Distance(centre, earlier.Centre);
                centre = earlier.Centre;
                (min, max) = (Vector3.Min(min, centre - extent), Vector3.Max(max, centre + extent));
            }

            return new Candidate(collider, min, max, travel);
        }

        public bool IsNear(in Candidate other) =>
            Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

        /// <summary>Two triggers meet once, on the trail of the one that went further.</summary>
        public bool Leads(in Candidate other) => !other.Collider.IsTrigger
            || (Travel, Collider.Serial).CompareTo((other.Travel, other.Collider.Serial)) > 0;
    }

    private readonly record struct Crossing(Overlap Pair, float Time, int Order, bool IsEntry);

    private readonly struct Overlap(Collider trigger, Collider other)
    {
        public Collider Trigger => trigger;

        /// <summary>
        /// Fixed at creation, with the smaller serial first, so two triggers share one key
        /// whichever of them leads.
        /// </summary>
        public (long, long) Key { get; } = KeyOf(trigger, other);

        /// <summary>False once either collider has been switched off, even if it is on again.</summary>
        public bool IsCurrent => Key == KeyOf(trigger, other);

        public void Raise(TriggerPhase phase)
        {
            Component.RaiseTrigger(trigger.Object, phase, other);
            Component.RaiseTrigger(other.Object, phase, trigger);
        }

        private static (long, long) KeyOf(Collider a, Collider b) =>
            (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));
    }
}
