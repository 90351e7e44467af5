using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>The rope from a hanging enemy to its hook. It goes when it no longer holds anyone up.</summary>
public sealed class Tether : Component
{
    private const float Thickness = 0.045f;

    private static readonly Color Hemp = Color.Hex(0xD9A85B);

    private static readonly Mesh BackRope = Model.Of(m => m.Tube(
        Outlines.Bend(new(0, 0.25f, -0.3f), new(0, 1.1f, -1.2f), HookFromChest), Thickness, Hemp, sides: 5));

    private static readonly Mesh AnkleRope = Model.Of(m =>
    {
        m.Ring(0.18f, 2 * Thickness, Hemp, sides: 8).At(y: -0.18f);
        m.Tube([new(0, -0.18f, -0.18f), new(0, -Skeleton.Shin, -0.22f), HookFromKnee], Thickness, Hemp, sides: 5);
    });

    [Authored] public EnemySuspended enemy = null!;

    /// <summary>Where the hook is for a figure that hangs upside down.</summary>
    internal static Vector3 HookFromKnee => Vector3.Up * (Skeleton.Height - Poses.HookHeight - Skeleton.Shin);

    private static Vector3 HookFromChest => Vector3.Up * (Poses.HookHeight - Skeleton.ChestHeight);

    protected override void OnFrame()
    {
        if (enemy.Dead || !enemy.joint.Exists())
            Object.SetActive(false);
    }

    internal static SceneObject OnBack(EnemySuspended enemy) => Build(BackRope, enemy);

    internal static SceneObject OnAnkle(EnemySuspended enemy) => Build(AnkleRope, enemy);

    private static SceneObject Build(Mesh rope, EnemySuspended enemy) =>
        new SceneObject("Tether").Shows(rope).With(new Tether { enemy = enemy });
}
