namespace Engine;

/// <summary>A scene on its way in. Its objects are built in one frame and take over in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready to take over.</summary>
    public const float BuiltProgress = 0.9f;

    private SceneObject[]? roots;

    internal SceneLoad(int index) => Index = index;

    /// <summary>While this is off, the load waits at a progress of 0.9 and the old scene goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsBuilt ? BuiltProgress : 0;

    internal int Index { get; }

    internal bool IsBuilt => roots is not null;

    internal SceneObject[] Build() => roots ??= [.. Scenes.All[Index].Build()];
}
