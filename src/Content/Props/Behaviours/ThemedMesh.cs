using Torvik.Bramzo.Level;

namespace Content.Props;

/// <summary>Gives its renderer the mesh that goes with the look of the level it is in.</summary>
public sealed class ThemedMesh : Component
{
    [Authored] public Mesh[] byLook = [];

    protected override void OnCreate()
    {
        if (Object.GetInParents<LevelCtrl>() is { } level)
            Object.Get<MeshRenderer>()!.Mesh = byLook[(int)level.LevelType];
    }
}
