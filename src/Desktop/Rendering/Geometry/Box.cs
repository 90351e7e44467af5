namespace Desktop;

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
internal readonly record struct Box(Vector3 Centre, Vector3 Extent)
{
    public static Box Around(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Box((min + max) / 2, (max - min) / 2);
    }

    /// <summary>The box that holds this one after a transform.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (Vector4.Abs(matrix.X), Vector4.Abs(matrix.Y), Vector4.Abs(matrix.Z));
        return new Box(Vector3.Transform(Centre, matrix), (x * Extent.X + y * Extent.Y + z * Extent.Z).AsVector3());
    }
}
