using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A mesh in graphics memory, with the box that holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    /// <summary>Detail below this share of the grain is lost in the blur of a shadow.</summary>
    private const float ShadowDetail = 0.6f;

    /// <summary>A coarser mesh than this casts its shadow as it is.</summary>
    private const float CoarsestGrain = 0.35f;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int indexCount;
    private readonly int shadowIndexCount;
    private readonly bool hasShortIndices;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        Bounds = Box.Around(data.Vertices);
        Grain = Coarsening.GrainOf(data);
        var shadow = Grain is > 0 and < CoarsestGrain ? Coarsening.Merged(data, Grain * ShadowDetail) : [];
        (indexCount, shadowIndexCount) = (data.Indices.Length, shadow.Length);

        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        int[] bothLists = [.. data.Indices, .. shadow];

        // The renderer keeps a copy in the machine's memory, where half the size counts.
        hasShortIndices = data.Vertices.Length <= ushort.MaxValue + 1;
        if (hasShortIndices)
        {
            var shortLists = Array.ConvertAll(bothLists, index => (ushort)index);
            gl.Fill<ushort>(BufferTargetARB.ElementArrayBuffer, indices, shortLists, BufferUsageARB.StaticDraw);
        }
        else
        {
            gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, bothLists, BufferUsageARB.StaticDraw);
        }

        gl.Fill<Vertex>(BufferTargetARB.ArrayBuffer, vertices, data.Vertices, BufferUsageARB.StaticDraw);
        gl.FloatAttribute<Vertex>(0, floats: 3, offset: 0);
        gl.FloatAttribute<Vertex>(1, floats: 3, offset: 12);
        gl.ColorAttribute<Vertex>(2, offset: 24);
        for (var i = 0u; i < MeshInstance.Attributes; i++)
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public Box Bounds { get; }

    /// <summary>The longest side of the triangle that a typical point of its surface lies on.</summary>
    public float Grain { get; }

    /// <summary>Draws a stretch of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count, bool isShadow)
    {
        gl.BindVertexArray(layout);
        for (var i = 0; i < MeshInstance.Attributes; i++)
        {
            var offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            gl.FloatAttribute<MeshInstance>(FirstInstanceAttribute + (uint)i, floats: 4, offset);
        }

        var (first, length) = isShadow && shadowIndexCount > 0 ? (indexCount, shadowIndexCount) : (0, indexCount);
        var (type, size) = hasShortIndices
            ? (DrawElementsType.UnsignedShort, sizeof(ushort))
            : (DrawElementsType.UnsignedInt, sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)length, type, (void*)(first * size), (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
