namespace Engine.Graphics;

/// <summary>Shows a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    [Authored] public Material Material { get; set; } = Material.Default;

    [Authored] public bool CastsShadow { get; set; } = true;

    internal override void Draw(View view)
    {
        if (Mesh is not null)
            view.Meshes.Add(new MeshDraw(Mesh, Material, Transform.Matrix, CastsShadow));
    }
}
