namespace Content.Props;

/// <summary>Destroys a thing when its own stage ends, wherever that thing has got to by then.</summary>
public sealed class StageBound : Component
{
    [Authored] public SceneObject thing = null!;

    protected override void OnDisable()
    {
        if (thing.Exists())
            thing.Destroy();
    }
}
