/*
 * Collects corners and the triangles between them, then packs them into mesh data. Builders add
 * corners and triangles or whole grids; finished surfaces can be joined, transformed, recoloured
 * or split into flat facets before ToMeshData. Indices come in threes and point into Corners, so
 * corners may be added or replaced in place, but removing or reordering them would break the
 * triangles. The order within a triangle decides which way it faces, and AddTriangle and Transform
 * both look after it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Content.Art;

/// <summary>
/// A growing list of triangles. Meshes are sculpted as a level opens, too briefly for the runtime to optimise these
/// loops by itself.
/// </summary>
internal sealed class Surface
{
    /// <summary>
    /// Compared with the squared length of a cross product, itself twice the area, so the limit is
    /// an area of about 5e-8.
    /// </summary>
    private const float NoArea = 1e-14f;
    private const MethodImplOptions Optimised = MethodImplOptions.AggressiveOptimization;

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

    public static Surface Joined(IReadOnlyList<Surface> parts)
    {
        var whole = new Surface();
        // Room for all parts is made up front, so the lists need not grow while appending.
        whole.Reserve(parts.Sum(part => part.Corners.Count), parts.Sum(part => part.indices.Count));
        foreach (var part in parts)
            whole.Append(part);
        return whole;
    }

    [MethodImpl(Optimised)]
    public MeshData ToMeshData()
    {
        var vertices = new Vertex[Corners.Count];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(Corners[i].Position, Corners[i].Normal, Corners[i].Color.Packed);
        return new MeshData(vertices, [.. indices]);
    }

    /// <summary>An empty surface with room for some copies of this one.</summary>
    public Surface RoomForCopies(int count)
    {
        var room = new Surface();
        room.Reserve(Corners.Count * count, indices.Count * count);
        return room;
    }

    /// <summary>
    /// Normals may come in any length, as they are normalised here. White leaves a later tint
    /// unchanged when the two are multiplied.
    /// </summary>
    public int AddCorner(Vector3 position, Vector3 normal)
    {
        Corners.Add(new Corner(position, normal.Normalized, Color.White));
        return Corners.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its corners' normals do, unless it has no area.</summary>
    [MethodImpl(Optimised)]
    public void AddTriangle(int a, int b, int c)
    {
        var front = Front(Corners[a], Corners[b], Corners[c]);
        if (front.LengthSquared() < NoArea)
            return;

        // Swapping b and c flips the triangle. The sum of the three normals decides, so one that
        // leans away does not flip it alone.
        var facesOut = Vector3.Dot(front, Corners[a].Normal + Corners[b].Normal + Corners[c].Normal) >= 0;
        indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>Adds a net of corners, with two triangles in each of its cells.</summary>
    [MethodImpl(Optimised)]
    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> cornerAt)
    {
        // An upper limit, since cells without area add no indices: 3 columns and 2 rows need 12
        // corners and up to 36 indices.
        Reserve((columns + 1) * (rows + 1), columns * rows * 6);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = cornerAt(column, row);
                var corner = AddCorner(position, normal);
                if (row == 0 || column == 0)
                    continue;

                // The same column one row back. In a new grid of 3 columns, corner 5 has below =
                // 1, giving triangles 0, 1, 5 and 0, 5, 4. Row 0 and column 0 are skipped, having
                // no cell behind them.
                var below = corner - columns - 1;
                AddTriangle(below - 1, below, corner);
                AddTriangle(below - 1, corner, corner - 1);
            }
        }
    }

    [MethodImpl(Optimised)]
    public void Append(Surface other)
    {
        // Must be read before the corners are added, as it is where the other surface's corner 0
        // will land. The other must not be this surface, whose indices would change while being
        // read.
        var offset = Corners.Count;
        Corners.AddRange(other.Corners);
        foreach (var index in other.indices)
            indices.Add(index + offset);
    }

    /// <summary>
    /// Replaces corners but leaves the indices alone, so a change that mirrors positions does not
    /// turn the triangles round as Transform does.
    /// </summary>
    [MethodImpl(Optimised)]
    public void Change(Func<Corner, Corner> change)
    {
        for (var i = 0; i < Corners.Count; i++)
            Corners[i] = change(Corners[i]);
    }

    [MethodImpl(Optimised)]
    public void Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // Normals need the inverse transpose to stay at right angles to a stretched surface:
        // doubling X turns (1, 1, 0) into (0.5, 1, 0) before normalising. The matrix must
        // therefore have an inverse, which one that flattens an axis lacks.
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in CollectionsMarshal.AsSpan(Corners))
        {
            corner = corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
            };
        }

        // A mirror turns every triangle inside out; reading them backwards turns them back.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse();
    }

    [MethodImpl(Optimised)]
    public Surface Faceted(Func<Vector3, Color> tintAt)
    {
        // No corner is shared here, because each triangle needs its own normal and tint; hence as
        // many corners as indices.
        var faceted = new Surface();
        faceted.Reserve(indices.Count, indices.Count);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (Corners[indices[i]], Corners[indices[i + 1]], Corners[indices[i + 2]]);
            var normal = Vector3.Normalize(Front(a, b, c));
            // Asked once per triangle, at its centre, so that a facet has one tint over whatever
            // colours its corners had.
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

    /// <summary>
    /// EnsureCapacity takes a total, so the present count is added to what is still to come.
    /// </summary>
    private void Reserve(int moreCorners, int moreIndices)
    {
        Corners.EnsureCapacity(Corners.Count + moreCorners);
        indices.EnsureCapacity(indices.Count + moreIndices);
    }
}
