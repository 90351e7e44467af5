namespace Engine.Graphics;

/// <summary>Triangles a, b, c whose front is the side that the cross product of b - a and c - a points to.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);
