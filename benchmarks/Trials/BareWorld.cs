/*
 * Copies jointed bodies into a Jitter world of their own, so that a trial can time the solver
 * alone. The constructor lays a static ground, makes a twin of each body and ties it to its outer
 * twin with constraints that depend on the joint's type. Each limb's Tag holds the twin it hangs
 * from, and the collision filter walks that chain. Step then advances the twins without touching
 * the bodies they were copied from.
 */
using Content.World;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using HingeJoint = Engine.Physics.HingeJoint;
using Joint = Engine.Physics.Joint;

namespace Benchmarks;

/// <summary>Twins of some bodies as they fly, with their joints, in a solver that has no engine around it.</summary>
internal sealed class BareWorld : IBroadPhaseFilter, IDisposable
{
    private const float GroundSize = 200;

    private readonly World world = new()
    {
        Gravity = -Vector3.Up * PhysicsWorld.Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 4,
        SolverIterations = (3, 2),
    };

    /// <param name="bodies">Each comes after the one that it is jointed to.</param>
    public BareWorld(IEnumerable<Body> bodies)
    {
        world.BroadPhaseFilter = this;
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize));
        // The centre lies half the box's size, 100, below the arena's ground, so that the top face
        // is level with it.
        ground.Position = Arena.Ground - Vector3.Up * GroundSize / 2;
        ground.MotionType = MotionType.Static;

        var twins = new Dictionary<Body, RigidBody>();
        foreach (var body in bodies)
        {
            twins[body] = TwinOf(body);
            // The outer twin must already be in the dictionary, or the lookup throws; hence the
            // order asked of the bodies. A body without a connected joint gets no constraint.
            if (body.Object.Get<Joint>() is { ConnectedBody: { } outer } joint)
                Join(twins[outer], twins[body], joint);
        }
    }

    public void Step(int steps)
    {
        for (var i = 0; i < steps; i++)
            world.Step(Clock.PhysicsStep, multiThread: false);
    }

    /// <summary>As in the game, a limb passes through those that it hangs from.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        // The pair may come in either order, so the chain is walked from both ends.
        return !HangsFrom(a, b) && !HangsFrom(b, a);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Climbs the Tags until one is missing: if C is tagged with B and B with A, C hangs from both.
    /// Two limbs of the same outer body do not hang from each other, so they still collide.
    /// </summary>
    private static bool HangsFrom(RigidBody limb, RigidBody other) =>
        limb.Tag is RigidBody outer && (outer == other || HangsFrom(outer, other));

    private RigidBody TwinOf(Body body)
    {
        var (twin, collider) = (world.CreateRigidBody(), body.Object.Get<Collider>()!);
        // The capsule's length is that of the cylinder between its caps, so a height of 2 with a
        // radius of 0.5 gives 1.
        twin.AddShape(collider switch
        {
            BoxCollider box => new BoxShape(box.Size),
            CapsuleCollider capsule => new CapsuleShape(capsule.Radius, capsule.Height - 2 * capsule.Radius),
            _ => new SphereShape(((SphereCollider)collider).Radius),
        });
        // The inertia is worked out from the shapes, so the shape has to be added first.
        twin.SetMassInertia(body.Mass);
        (twin.Position, twin.Orientation) = (collider.WorldCentre, body.Transform.Rotation);
        (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        twin.Damping = (body.Drag * Clock.PhysicsStep, body.AngularDrag * Clock.PhysicsStep);
        return twin;
    }

    private void Join(RigidBody outer, RigidBody limb, Joint joint)
    {
        limb.Tag = outer;
        // The axis and the anchor are both turned from the joint's space into the world's, where
        // the constraints expect them.
        JVector axis = joint.Transform.Rotation * joint.Axis;
        world.CreateConstraint<BallSocket>(outer, limb).Initialize(joint.Transform.ToWorld(joint.Anchor));
        if (joint is HingeJoint { Limits: var (min, max) })
            world.CreateConstraint<HingeAngle>(outer, limb).Initialize(axis, AngularLimit.FromDegree(min, max));
        if (joint is not BallJoint ball)
            return;

        world.CreateConstraint<ConeLimit>(outer, limb).Initialize(axis, AngularLimit.FromDegree(0, ball.Swing));
        world.CreateConstraint<TwistAngle>(outer, limb)
            .Initialize(axis, axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
    }
}
