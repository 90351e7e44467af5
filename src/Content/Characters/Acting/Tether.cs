using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>The rope on a hanging enemy's back. It goes when it no longer holds anyone up.</summary>
public sealed class Tether : Component
{
    private static readonly Color Hemp = Color.Hex(0xD9A85B);

    private static readonly Mesh Rope = Model.Of(m => m.Tube(
        Outlines.Bend(new(0, 0.25f, -0.3f), new(0, 1.1f, -1.2f), Vector3.Up * HookAboveChest), 0.045f, Hemp, sides: 5));

    [Authored] public EnemySuspended Enemy { get; init; } = null!;

    internal static float HookAboveChest => Poses.HookHeight - Skeleton.ChestHeight;

    internal static SceneObject Build(EnemySuspended enemy) =>
        new SceneObject("Tether").Shows(Rope).With(new Tether { Enemy = enemy });

    protected override void OnFrame()
    {
        if (Enemy.Dead || !Enemy.joint.Exists())
            Object.SetActive(false);
    }
}
