using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>All running bodies and colliders: which layers meet, what a ray hits, and the fixed step.</summary>
public static class PhysicsWorld
{
    public const float Gravity = 9.81f;

    /// <summary>A body that falls below this height is put to rest.</summary>
    public const float Bottom = -50;

    private const int Substeps = 4;

    private static readonly LayerMask[] Ignored = new LayerMask[Layers.Count];
    private static readonly List<Body> Bodies = [];
    private static readonly Roster<Collider> Colliders = new();

    private static World? solver;
    private static long lastSerial;
    private static int? arrangedAt;

    /// <summary>How many bodies, shapes and constraints the solver holds.</summary>
    public static int Population => solver is null
        ? 0
        : solver.RigidBodies.Count - 1 + solver.DynamicTree.Proxies.Count + solver.RawData.Constraints.Length
            + solver.RawData.SmallConstraints.Length;

    internal static World Solver => solver ??= new World
    {
        Gravity = -Vector3.Up * Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (3, 2),
        BroadPhaseFilter = new ContactFilter(),
    };

    /// <summary>Makes a layer pass through some others, with neither bumps nor trigger calls.</summary>
    public static void Ignore(int layer, LayerMask others)
    {
        Ignored[layer] = new LayerMask(Ignored[layer].Bits | others.Bits);
        for (var other = 0; other < Layers.Count; other++)
        {
            if (others.Has(other))
                Ignored[other] = new LayerMask(Ignored[other].Bits | LayerMask.Of(layer).Bits);
        }
    }

    /// <summary>The nearest collider or trigger on some layers that a ray hits from outside.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask layers, float reach = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (layers.Has(collider.Object.Layer) && collider.Volume.DistanceAlong(ray) is { } distance
                && distance < reach)
                (nearest, reach) = (new RayHit(collider, ray.At(distance), distance), distance);
        }

        return nearest;
    }

    internal static bool LayersMeet(Collider a, Collider b) => !Ignored[a.Object.Layer].Has(b.Object.Layer);

    internal static long NextSerial() => ++lastSerial;

    internal static void Add(Body body)
    {
        Bodies.Add(body);
        arrangedAt = null;
    }

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        arrangedAt = null;
    }

    internal static void Add(Collider collider)
    {
        Colliders.Add(collider);
        arrangedAt = null;
    }

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    /// <summary>Wakes a body and whatever rests on it.</summary>
    internal static void WakeNeighbours(RigidBody handle)
    {
        foreach (var contact in handle.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }
    }

    internal static void Step()
    {
        ReadTransforms();
        foreach (var collider in Colliders)
            collider.Fit();
        foreach (var body in Bodies)
        {
            foreach (var joint in body.Joints)
                joint.Prepare();
        }

        solver?.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.FinishStep();
        Triggers.Report(Colliders);
    }

    /// <summary>
    /// Takes in what the frame did to the transforms: nested dynamic bodies go back to their own poses before they are
    /// drawn, and triggers note the way they took, since the next step may be several frames off.
    /// </summary>
    internal static void EndFrame()
    {
        ReadTransforms();
        Triggers.ExtendTrails(Colliders);
    }

    private static void ReadTransforms()
    {
        if (arrangedAt != Transform.HierarchyRevision)
            Arrange();
        foreach (var body in Bodies)
            body.ReadTransform();
    }

    private static void Arrange()
    {
        arrangedAt = Transform.HierarchyRevision;
        foreach (var body in Bodies)
            body.FindOuterBody();
        Bodies.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        foreach (var collider in Colliders)
            collider.FindBody();
    }

    private sealed class ContactFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (((SolidShape)proxyA).Collider, ((SolidShape)proxyB).Collider);
            return (a.Body is { IsDynamic: true } || b.Body is { IsDynamic: true }) && LayersMeet(a, b)
                && (a.Body is null || b.Body is null || !(a.Body.HangsFrom(b.Body) || b.Body.HangsFrom(a.Body)));
        }
    }
}
