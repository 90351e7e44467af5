namespace Content.Gloves;

/// <summary>
/// Draws the arm between its pivot and its moving end: the launcher swings to the aim, the spring spans the gap, and
/// the glove stays upright and swells on its way out, so that it is still big when it lands.
/// </summary>
public sealed class SpringArm : Component
{
    private const float SwingRate = 22;
    private const float CockedDegrees = 24;

    /// <summary>How far out the glove has levelled off and follows the moving end exactly.</summary>
    private const float SettledAt = 3;

    private const float SwellPerUnit = 0.065f;
    private const float WristBehindCentre = 0.5f;

    private Vector3 aim = Vector3.Forward;

    [Authored] public Transform Pivot { get; set; } = null!;

    [Authored] public Transform MovingEnd { get; set; } = null!;

    [Authored] public Transform Launcher { get; set; } = null!;

    [Authored] public MeshRenderer Spring { get; set; } = null!;

    [Authored] public Transform Glove { get; set; } = null!;

    protected override void OnEnable()
    {
        Pose();
        StartRoutine(Follow());
    }

    /// <summary>The moving end is driven by a routine, so posing any earlier in the frame would lag behind it.</summary>
    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Pose();
        }
    }

    private void Pose()
    {
        var wanted = Pivot.LocalRotation * -Vector3.Up;
        aim = Vector3.Lerp(wanted, aim, MathF.Exp(-SwingRate * Clock.Delta)).Normalized;

        var travel = Vector3.Distance(MovingEnd.LocalPosition, Arm.RestPosition);
        var atHome = 1 - Maths.Clamp01(travel / SettledAt);
        var centre = MovingEnd.LocalPosition + (aim * Arm.RestPosition.Length() - Arm.RestPosition) * atHome;
        var size = 1 + travel * SwellPerUnit;
        Glove.LocalPosition = centre;
        Glove.LocalRotation = Quaternion.Facing(centre) * Quaternion.Euler(-CockedDegrees * atHome, 0, 0);
        Glove.LocalScale = new Vector3(size);

        var wrist = centre - Glove.LocalRotation * Vector3.Forward * (WristBehindCentre * size);
        var span = wrist - Launcher.LocalPosition;
        var (coil, coilLength) = Coils.Nearest(span.Length());
        Launcher.LocalRotation = Quaternion.Facing(span);
        Spring.Mesh = coil;
        Spring.Transform.LocalScale = new Vector3(1, 1, span.Length() / coilLength);
    }
}
