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
    public Box Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z).AsVector3());
}
