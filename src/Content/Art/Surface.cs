namespace Content.Art;

/// <summary>A growing list of triangles.</summary>
internal sealed class Surface
{
    private const float NoArea = 1e-14f;

    private readonly List<int> indices = [];

    public List<Corner> Corners { get; } = [];

    public static Surface Of(MeshData data)
    {
        var surface = new Surface();
        surface.indices.AddRange(data.Indices);
        foreach (var vertex in data.Vertices)
            surface.Corners.Add(new Corner(vertex.Position, vertex.Normal, Color.Unpack(vertex.Color)));
        return surface;
    }

    public MeshData ToMeshData() =>
        new([.. Corners.Select(corner => new Vertex(corner.Position, corner.Normal, corner.Color.Packed))], [.. indices]);

    public int AddCorner(Vector3 position, Vector3 normal)
    {
        Corners.Add(new Corner(position, normal.Normalized, Color.White));
        return Corners.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its corners' normals do, unless it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var front = Front(Corners[a], Corners[b], Corners[c]);
        if (front.LengthSquared() < NoArea)
            return;

        var facesOut = Vector3.Dot(front, Corners[a].Normal + Corners[b].Normal + Corners[c].Normal) >= 0;
        indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>Adds a net of corners, with two triangles in each of its cells.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> cornerAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = cornerAt(column, row);
                var corner = AddCorner(position, normal);
                if (row == 0 || column == 0)
                    continue;

                var below = corner - columns - 1;
                AddTriangle(below - 1, below, corner);
                AddTriangle(below - 1, corner, corner - 1);
            }
        }
    }

    public void Append(Surface other)
    {
        var offset = Corners.Count;
        Corners.AddRange(other.Corners);
        foreach (var index in other.indices)
            indices.Add(index + offset);
    }

    public void Change(Func<Corner, Corner> change)
    {
        for (var i = 0; i < Corners.Count; i++)
            Corners[i] = change(Corners[i]);
    }

    public void Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Change(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
        });

        // A mirror turns every triangle inside out; reading them backwards turns them back.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse();
    }

    public Surface Faceted(Func<Vector3, Color> tintAt)
    {
        var faceted = new Surface();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (Corners[indices[i]], Corners[indices[i + 1]], Corners[indices[i + 2]]);
            var normal = Vector3.Normalize(Front(a, b, c));
            var tint = tintAt((a.Position + b.Position + c.Position) / 3);
            foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c])
            {
                faceted.indices.Add(faceted.Corners.Count);
                faceted.Corners.Add(new Corner(corner.Position, normal, corner.Color * tint));
            }
        }

        return faceted;
    }

    private static Vector3 Front(Corner a, Corner b, Corner c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
}
