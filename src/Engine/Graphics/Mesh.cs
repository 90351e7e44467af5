namespace Engine.Graphics;

/// <summary>A shape that is built by the <see cref="Workshop"/>, or else when something first draws it.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshData> data;

    /// <param name="build">Runs once, on any thread.</param>
    public Mesh(Func<MeshData> build)
    {
        data = new Lazy<MeshData>(build);
        Workshop.Order(() => _ = Data);
    }

    public MeshData Data => data.Value;
}
