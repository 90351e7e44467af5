namespace Content.Art;

/// <summary>Puts meshes on templates.</summary>
public static class Showing
{
    /// <summary>Makes the object show a mesh, in the mesh's own colours unless a material says otherwise.</summary>
    public static SceneObject Shows(this SceneObject self, Mesh mesh, Material? material = null,
        bool castsShadow = true) =>
        self.With(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default, CastsShadow = castsShadow });
}
