using Torvik.Bramzo.Ultilities;

namespace Torvik.Bramzo.Level;

/// <summary>One stage of a level, cleared when all of its objectives are dead.</summary>
public sealed class LevelPart : Component
{
    [Authored] public Objective[] allObject = [];

    private bool isCleared;

    /// <summary>Raised once, however many reports find the part cleared.</summary>
    public event Action? OnPartClear;

    /// <summary>Collects the objectives below it. Call it when the template is complete.</summary>
    public void OnValidate() => allObject = [.. Object.GetAllInChildren<Objective>()];

    public void CheckPartClear()
    {
        if (isCleared || !allObject.All(objective => objective.Dead))
            return;

        isCleared = true;
        OnPartClear?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var objective in allObject)
            objective.OnObjectDead += CheckPartClear;
    }
}
