using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A mesh in graphics memory, with the box that holds it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        indexCount = (uint)data.Indices.Length;
        Bounds = Box.Around(data.Vertices);
        Grain = GrainOf(data);

        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, data.Indices, BufferUsageARB.StaticDraw);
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
    public void Draw(int firstInstance, int count)
    {
        gl.BindVertexArray(layout);
        for (var i = 0; i < MeshInstance.Attributes; i++)
        {
            var offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            gl.FloatAttribute<MeshInstance>(FirstInstanceAttribute + (uint)i, floats: 4, offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static float GrainOf(MeshData data)
    {
        var (weightedSides, wholeArea) = (0f, float.Epsilon);
        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var area = Vector3.Cross(b - a, c - a).Length();
            weightedSides += area * MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length()));
            wholeArea += area;
        }

        return weightedSides / wholeArea;

        Vector3 Corner(int index) => data.Vertices[data.Indices[index]].Position;
    }
}
