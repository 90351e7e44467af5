namespace Engine.Graphics;

/// <summary>A shape that is built when something first draws it.</summary>
public sealed class Mesh(Func<MeshData> build) : Asset
{
    public MeshData Data => field ??= build();
}
