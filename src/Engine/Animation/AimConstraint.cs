namespace Engine.Animation;

/// <summary>
/// Turns its bone's forward axis towards a target, on top of its animation. It rests while the animator above the bone
/// is switched off, so that it never wrestles with a ragdoll.
/// </summary>
public sealed class AimConstraint : Component
{
    private const float SameRotation = 0.99999f;

    private static readonly Roster<AimConstraint> Running = new();

    private Animator? animator;
    private (Quaternion Before, Quaternion After)? lastTurn;

    [Authored] public Transform? Target { get; set; }

    /// <summary>The furthest that it turns the bone, in degrees.</summary>
    [Authored] public float MaxAngle { get; set; } = 70;

    /// <summary>How much of the turn is made, from 0 to 1.</summary>
    [Authored] public float Weight { get; set => field = Maths.Clamp01(value); } = 1;

    private bool IsResting => animator is { IsRunning: false };

    protected override void OnCreate() => animator = Object.GetInParents<Animator>();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        Undo();
    }

    /// <summary>Takes the last frame's turns back, so that they do not add up on bones that no clip poses.</summary>
    internal static void UndoAll()
    {
        foreach (var constraint in Running)
            constraint.Undo();
    }

    internal static void AimAll()
    {
        foreach (var constraint in Running)
            constraint.Aim();
    }

    private void Undo()
    {
        if (IsResting || lastTurn is not var (before, after))
            return;

        if (MathF.Abs(Quaternion.Dot(Transform.LocalRotation, after)) > SameRotation)
            Transform.LocalRotation = before;
        lastTurn = null;
    }

    private void Aim()
    {
        if (IsResting || Weight == 0 || !Target.Exists())
            return;

        var bone = Transform;
        var wanted = Quaternion.Inverse(bone.Rotation) * (Target.Position - bone.Position).Normalized;
        var hinge = Vector3.Cross(Vector3.Forward, wanted);
        if (hinge.Normalized == Vector3.Zero)
            return;

        var angle = float.RadiansToDegrees(MathF.Atan2(hinge.Length(), Vector3.Dot(Vector3.Forward, wanted)));
        var before = bone.LocalRotation;
        bone.Rotate(hinge, MathF.Min(angle, MaxAngle) * Weight);
        lastTurn = (before, bone.LocalRotation);
    }
}
