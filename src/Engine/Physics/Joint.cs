using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// Pins the body of its object to another body, or to the world. Its limits count from the way the two stand when it is
/// created. It does nothing while neither is dynamic, and the two never collide.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];

    private Body body = null!;
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 scaledAnchor;
    private (long Own, long Connected) builtFor;

    /// <summary>What it holds on to; the world when there is none.</summary>
    [Authored] public Body? ConnectedBody { get; set; }

    /// <summary>The point it turns about, in its object's local space.</summary>
    [Authored] public Vector3 Anchor { get; init; }

    [Authored] public Vector3 Axis { get; init; } = Vector3.Right;

    private RigidBody ConnectedHandle => ConnectedBody?.Handle ?? PhysicsWorld.Solver.NullBody;

    private (Vector3 Position, Quaternion Rotation) ConnectedPose => ConnectedBody is null
        ? (Vector3.Zero, Quaternion.Identity)
        : (ConnectedBody.Transform.Position, ConnectedBody.Transform.Rotation);

    protected override void OnCreate()
    {
        body = Object.Get<Body>() ?? throw new InvalidOperationException($"The joint of '{Object}' needs a body.");
        var (origin, turn) = ConnectedPose;
        restPosition = Quaternion.Conjugate(turn) * (Transform.Position - origin);
        restRotation = Quaternion.Conjugate(turn) * Transform.Rotation;
        scaledAnchor = Anchor * Transform.WorldScale;
    }

    protected override void OnEnable() => body?.Joints.Add(this);

    protected override void OnDisable()
    {
        body?.Joints.Remove(this);
        Release();
    }

    /// <summary>Adds what limits the turning, with the axis given in world space.</summary>
    private protected abstract void Restrain(Vector3 axis);

    private protected T Create<T>() where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Solver.CreateConstraint<T>(ConnectedHandle, body.Handle);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Builds the solver's constraints once they are needed, and again if either body has changed.</summary>
    internal void Prepare()
    {
        var ends = (body.Serial, ConnectedBody?.Serial ?? 0);
        var isNeeded = body.IsDynamic || ConnectedBody is { IsDynamic: true };
        if (ends == builtFor || !isNeeded || ConnectedBody is { IsRunning: false })
            return;

        Release();
        builtFor = ends;

        // Constraints take the pose they are made in for their zero, so the body visits its rest pose for a moment.
        var (origin, turn) = ConnectedPose;
        var (position, rotation) = (origin + turn * restPosition, turn * restRotation);
        body.PlaceHandle(position, rotation);
        Create<BallSocket>().Initialize(position + rotation * scaledAnchor);
        Restrain(rotation * Axis.Normalized);
        body.PlaceHandle(Transform.Position, Transform.Rotation);
    }

    private void Release()
    {
        foreach (var constraint in constraints)
        {
            // The solver drops a body's constraints along with it.
            if (constraint.IsValid)
                PhysicsWorld.Solver.Remove(constraint);
        }

        constraints.Clear();
        builtFor = default;
    }
}
