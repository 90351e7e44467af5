namespace Content.Gloves;

/// <summary>
/// Draws the arm between its pivot and its moving end: the launcher swings to the aim, the spring spans the gap, and
/// the glove stays upright and swells on its way out, so that it is still big when it lands.
/// </summary>
public sealed class SpringArm : Component
{
    private const float SwingRate = 22;

    // Seen from straight behind, every glove is just a cuff, so the knuckles are always tipped up a little.
    private const float CockedAtHome = 26;
    private const float CockedInFlight = 18;

    /// <summary>How far out the glove follows the moving end exactly.</summary>
    private const float SettledAt = 3;

    private const float SizeAtHome = 0.9f;
    private const float SwellPerUnit = 0.08f;
    private const float WristBehindCentre = 0.5f;

    [Authored] public Transform pivot = null!;
    [Authored] public Transform movingEnd = null!;
    [Authored] public Transform launcher = null!;
    [Authored] public MeshRenderer spring = null!;
    [Authored] public Transform glove = null!;

    private Vector3 aim = Vector3.Forward;

    protected override void OnEnable()
    {
        Pose();
        StartRoutine(Follow());
    }

    /// <summary>The shop's picture has room for the glove and its spring only.</summary>
    protected override void OnStart() =>
        launcher.Object.Get<MeshRenderer>()!.Enabled = Object.Layer != GameLayers.Showcase;

    /// <summary>
    /// The moving end is driven by a routine, so posing any earlier in the frame would lag behind it.
    /// </summary>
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
        var wanted = pivot.LocalRotation * -Vector3.Up;
        aim = Vector3.Lerp(wanted, aim, MathF.Exp(-SwingRate * Clock.Delta)).Normalized;

        var travel = Vector3.Distance(movingEnd.LocalPosition, Arm.RestPosition);
        var atHome = 1 - Maths.Clamp01(travel / SettledAt);
        var centre = movingEnd.LocalPosition + (aim * Arm.RestPosition.Length() - Arm.RestPosition) * atHome;
        var size = SizeAtHome + travel * SwellPerUnit;
        var cocked = float.Lerp(CockedInFlight, CockedAtHome, atHome);
        glove.LocalPosition = centre;
        glove.LocalRotation = Quaternion.Facing(centre) * Quaternion.Euler(-cocked, 0, 0);
        glove.LocalScale = new Vector3(size);

        var wrist = centre - glove.LocalRotation * Vector3.Forward * (WristBehindCentre * size);
        var span = wrist - launcher.LocalPosition;
        var (coil, coilLength) = Coils.Nearest(span.Length());
        launcher.LocalRotation = Quaternion.Facing(span);
        spring.Mesh = coil;
        spring.Transform.LocalScale = new Vector3(1, 1, span.Length() / coilLength);
    }
}
