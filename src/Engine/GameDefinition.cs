namespace Engine;

/// <summary>A game as the engine sees it.</summary>
public sealed record GameDefinition(string Identifier, string Version, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Run once, before the first scene loads.</summary>
    public IReadOnlyList<Action> StartupHooks { get; init; } = [];

    /// <summary>The clips that a host with a sound device has made ahead of their first use.</summary>
    public IReadOnlyList<SoundClip> Sounds { get; init; } = [];

    /// <summary>The name of the scene to open; without one, the scene at index 0.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The picture that stands for the game, as on its window.</summary>
    public Texture? Icon { get; init; }
}
