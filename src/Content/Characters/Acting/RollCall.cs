namespace Content.Characters;

/// <summary>
/// Takes fallen pop-ups out of the draw at once, so that the player never waits long for the last one.
/// </summary>
public sealed class RollCall : Component
{
    [Authored] public CheeseCtrl popUps = null!;

    protected override void OnFrame() => popUps.EnemyHumanoids.RemoveAll(static enemy => enemy.Dead);
}
