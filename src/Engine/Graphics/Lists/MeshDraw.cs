namespace Engine.Graphics;

/// <summary>One mesh at one place in the world.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 Matrix, bool CastsShadow, int SortingOrder = 0);
