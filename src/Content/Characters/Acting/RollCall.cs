namespace Content.Characters;

/// <summary>
/// Takes fallen pop-ups out of the draw at once, so that the player never waits long for the last one.
/// </summary>
public sealed class RollCall : Component
{
    [Authored] public CheeseCtrl PopUps { get; init; } = null!;

    protected override void OnFrame() => PopUps.EnemyHumanoids.RemoveAll(static enemy => enemy.Dead);
}
