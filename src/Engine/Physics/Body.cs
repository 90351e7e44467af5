using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Lets gravity, bumps and impulses move its object. A body nested in another never collides with it and, while
/// dynamic, keeps its own place in the world whatever that other one does.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In radians a second. A light limb that is hit hard would otherwise spin out of its joint.</summary>
    private const float FastestSpin = 25;

    /// <summary>From this speed on, a body could pass through a thin wall between two steps.</summary>
    private const float TunnellingSpeed = 10;

    private const float SmallestExtent = 0.05f;

    /// <summary>
    /// A body slower than this for a second sleeps. Set lower, a fallen ragdoll's limbs creep on for ages.
    /// </summary>
    private static readonly (float Angular, float Linear) SleepingSpeed = (0.6f, 0.2f);

    private readonly List<Collider> solids = [];

    private Body? outer;
    private Vector3 centreOfMass;
    private (Vector3 Position, Quaternion Rotation) localPose;
    private int? syncedRevision;
    private bool isWeighed;
    private bool isLost;
    private bool wasRoused;

    /// <summary>A kinematic body moves only with its transform, and pushes dynamic ones aside.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Restart();
        }
    }

    /// <summary>In kilograms.</summary>
    [Authored]
    public float Mass
    {
        get;
        set
        {
            field = value;
            Reweigh();
        }
    } = 1;

    [Authored] public bool UsesGravity { get; init; } = true;

    /// <summary>Whether nothing but its transform can turn it.</summary>
    [Authored] public bool StaysUpright { get; init; }

    /// <summary>How quickly it loses speed: the rate of decay, per second.</summary>
    [Authored] public float Drag { get; init; }

    [Authored] public float AngularDrag { get; init; } = 0.3f;

    [Authored] public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    [Authored] public float Bounciness { get; init; }

    /// <summary>Zero, and not to be set, unless the body is dynamic and running.</summary>
    public Vector3 Velocity
    {
        get => IsDynamic ? Handle.Velocity : Vector3.Zero;
        set
        {
            if (IsDynamic)
                (Handle.Velocity, wasRoused) = (value, true);
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => IsDynamic ? Handle.AngularVelocity : Vector3.Zero;
        set
        {
            if (IsDynamic)
                (Handle.AngularVelocity, wasRoused) = (value, true);
        }
    }

    /// <summary>
    /// Whether physics has stopped moving it: it is kinematic, asleep, or has fallen out of the world.
    /// </summary>
    public bool IsAtRest => !IsDynamic || (!Handle.IsActive && syncedRevision is not null);

    internal RigidBody Handle { get; private set; } = null!;

    /// <summary>Changes whenever <see cref="Handle"/> is replaced or shifts within the object.</summary>
    internal long Serial { get; private set; }

    internal int Depth { get; private set; }

    internal List<Joint> Joints { get; } = [];

    internal bool IsDynamic => IsRunning && !IsKinematic && !isLost;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable()
    {
        Handle = PhysicsWorld.Solver.CreateRigidBody();
        Handle.AffectedByGravity = UsesGravity;
        Handle.Damping = (LossPerStep(Drag), LossPerStep(AngularDrag));
        Handle.DeactivationThreshold = SleepingSpeed;
        (Handle.Friction, Handle.Restitution) = (Friction, Bounciness);
        Serial = PhysicsWorld.NextSerial();
        Reweigh();
        Restart();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable()
    {
        while (solids.Count > 0)
            solids[^1].Detach();
        PhysicsWorld.Solver.Remove(Handle);
        PhysicsWorld.Remove(this);
    }

    internal static Body? AtOrAbove(Transform? place)
    {
        for (; place is not null; place = place.Parent)
        {
            if (place.Object.Get<Body>() is { IsRunning: true } body)
                return body;
        }

        return null;
    }

    internal void FindOuterBody()
    {
        outer = AtOrAbove(Transform.Parent);
        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void AddSolid(Collider solid)
    {
        solids.Add(solid);
        Reweigh();
    }

    internal void RemoveSolid(Collider solid)
    {
        if (solids.Remove(solid))
            Reweigh();
    }

    internal void Reweigh() => isWeighed = false;

    /// <summary>Whether it is nested in another body, or holds on to it by a joint.</summary>
    internal bool HangsFrom(Body other)
    {
        for (var above = outer; above is not null; above = above.outer)
        {
            if (above == other)
                return true;
        }

        foreach (var joint in Joints)
        {
            if (joint.ConnectedBody == other)
                return true;
        }

        return false;
    }

    /// <summary>Passes on what the game did to the transform. Outer bodies come first.</summary>
    internal void ReadTransform()
    {
        if (syncedRevision != Transform.Revision)
        {
            var wasOnlyCarried = syncedRevision is not null && outer is not null && !IsKinematic
                && localPose == (Transform.LocalPosition, Transform.LocalRotation);
            if (wasOnlyCarried)
                WriteTransform();
            else
                FollowTransform();
        }

        if (!isWeighed)
            Weigh();
    }

    /// <summary>Passes on what a step did to the body. Outer bodies come first.</summary>
    internal void FinishStep()
    {
        // The solver settles who sleeps a step ahead, and overlooks whatever is done to such a body in between.
        if (wasRoused && !Handle.IsActive)
            Handle.SetActivationState(true);
        wasRoused = false;

        if (IsKinematic || (!Handle.IsActive && syncedRevision == Transform.Revision))
            return;

        WriteTransform();
        Handle.EnableCcd = Velocity.Length() > TunnellingSpeed;
        if (AngularVelocity.Length() > FastestSpin)
            AngularVelocity = AngularVelocity.Normalized * FastestSpin;
        if (!isLost && Handle.Position.Y < PhysicsWorld.Bottom)
            SetLost(true);
    }

    /// <summary>Puts the solver's body where it would be if the object stood at a world pose.</summary>
    internal void PlaceHandle(Vector3 position, Quaternion rotation)
    {
        Handle.Position = position + rotation * centreOfMass;
        Handle.Orientation = rotation;
    }

    private static float LossPerStep(float rate) => 1 - MathF.Exp(-rate * Clock.PhysicsStep);

    private void Restart()
    {
        syncedRevision = null;
        if (IsRunning)
            SetLost(false);
    }

    private void SetLost(bool lost)
    {
        isLost = lost;
        Handle.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        (Handle.Velocity, Handle.AngularVelocity) = (JVector.Zero, JVector.Zero);
        Handle.SetActivationState(true);
        wasRoused = true;
    }

    private void FollowTransform()
    {
        PlaceHandle(Transform.Position, Transform.Rotation);
        if (isLost && Handle.Position.Y >= PhysicsWorld.Bottom)
            SetLost(false);
        MarkSynced();
    }

    private void WriteTransform()
    {
        Quaternion rotation = Handle.Orientation;
        Transform.SetPose((Vector3)Handle.Position - rotation * centreOfMass, rotation);
        MarkSynced();
    }

    private void MarkSynced() =>
        (syncedRevision, localPose) = (Transform.Revision, (Transform.LocalPosition, Transform.LocalRotation));

    /// <summary>Spreads the mass evenly over the box around the solid colliders.</summary>
    private void Weigh()
    {
        var (min, max) = solids.Count == 0
            ? (-Vector3.One / 2, Vector3.One / 2)
            : (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var solid in solids)
        {
            var local = solid.Volume.Moved(-Transform.Position).Turned(Quaternion.Conjugate(Transform.Rotation));
            (min, max) = (Vector3.Min(min, local.Centre - local.Extent), Vector3.Max(max, local.Centre + local.Extent));
        }

        var extent = Vector3.Max((max - min) / 2, new Vector3(SmallestExtent));
        var squares = extent * extent;
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Mass / 3;
        var inverse = StaysUpright ? Vector3.Zero : Vector3.One / inertia;
        Handle.SetMassInertia(JSymmetricMatrix.CreateScale(inverse), 1 / Mass, setAsInverse: true);

        (centreOfMass, Serial, isWeighed) = ((min + max) / 2, PhysicsWorld.NextSerial(), true);
        FollowTransform();
        foreach (var solid in solids)
            solid.Fit(evenIfUnmoved: true);
    }
}
