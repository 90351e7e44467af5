namespace Content.Characters;

/// <summary>Takes a dead goalkeeper's figure off the pitch, and leaves its particles to finish.</summary>
public sealed class SentOff : Component
{
    [Authored] public GoalKeeper keeper = null!;
    [Authored] public SceneObject figure = null!;

    protected override void OnFrame()
    {
        if (!keeper.Dead)
            return;

        keeper.DisableInteract();
        figure.SetActive(false);
        Enabled = false;
    }
}
