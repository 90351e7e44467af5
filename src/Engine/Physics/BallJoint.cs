using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>A joint that turns every way within limits, like a shoulder. Its axis runs along the limb.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How far the axis may tilt, in degrees.</summary>
    [Authored] public float Swing { get; init; } = 45;

    /// <summary>How far the limb may turn about the axis either way, in degrees.</summary>
    [Authored] public float Twist { get; init; } = 30;

    private protected override void Restrain(Vector3 axis)
    {
        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
