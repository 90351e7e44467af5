namespace Content.Characters;

/// <summary>Takes a dead goalkeeper's figure off the pitch, and leaves its particles to finish.</summary>
public sealed class SentOff : Component
{
    [Authored] public GoalKeeper Keeper { get; init; } = null!;

    [Authored] public SceneObject Figure { get; init; } = null!;

    protected override void OnFrame()
    {
        if (!Keeper.Dead)
            return;

        Keeper.DisableInteract();
        Figure.SetActive(false);
        Enabled = false;
    }
}
