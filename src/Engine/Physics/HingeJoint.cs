using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>A joint that turns about its axis only, like a knee or a shop sign.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The least and the most that it turns, in degrees; without them it turns freely.</summary>
    [Authored] public (float Min, float Max)? Limits { get; init; }

    private protected override void Restrain(Vector3 axis) => Create<HingeAngle>()
        .Initialize(axis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
}
