namespace Engine.Graphics;

/// <summary>Shows a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] public Mesh? Mesh { get; set; }

    [Authored] public Material Material { get; set; } = Material.Default;

    [Authored] public bool CastsShadow { get; set; } = true;

    /// <summary>Half the size of the upright box round the mesh as it stands in the world.</summary>
    public Vector3 Extents
    {
        get
        {
            var points = Mesh?.Data.Vertices.Select(vertex => Transform.ToWorld(vertex.Position)).ToList();
            return points is [_, ..] ? (points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min)) / 2 : default;
        }
    }

    /// <summary>Swaps the shared material for a copy, which can be changed without touching other objects.</summary>
    public Material UseOwnMaterial() => Material = Material.Copy();

    internal override void Draw(View view)
    {
        if (Mesh is not null)
            view.Meshes.Add(new MeshDraw(Mesh, Material, Transform.Matrix, CastsShadow, SortingOrder));
    }
}
