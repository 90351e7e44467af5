namespace Engine;

/// <summary>
/// A scene as content gives it: a name, and a builder of its root objects that runs anew for each load.
/// </summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
