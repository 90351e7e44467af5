namespace Desktop;

/// <summary>Tells how fine a mesh's triangles are, and does without the finest.</summary>
internal static class Coarsening
{
    /// <summary>The longest side of the triangle that a typical point of the surface lies on.</summary>
    public static float GrainOf(MeshData mesh)
    {
        var (weightedSides, wholeArea) = (0f, float.Epsilon);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var area = Vector3.Cross(b - a, c - a).Length();
            weightedSides += area * MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length()));
            wholeArea += area;
        }

        return weightedSides / wholeArea;

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>The triangles that are left when all corners in each cell of a grid become the first of them.</summary>
    public static int[] Merged(MeshData mesh, float cellSize)
    {
        var firstInCell = new Dictionary<Vector3, int>();
        var standIns = new int[mesh.Vertices.Length];
        for (var i = 0; i < standIns.Length; i++)
        {
            var cell = Vector3.Round(mesh.Vertices[i].Position / cellSize);
            standIns[i] = firstInCell.TryAdd(cell, i) ? i : firstInCell[cell];
        }

        var left = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (standIns[mesh.Indices[i]], standIns[mesh.Indices[i + 1]], standIns[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                left.AddRange(a, b, c);
        }

        return [.. left];
    }
}
