namespace Engine.Graphics;

/// <summary>Two-sided, blended quads in drawing order, gathered into runs of one style.</summary>
public sealed class QuadList
{
    public const int Corners = 4;

    public List<QuadVertex> Vertices { get; } = [];

    public List<QuadRun> Runs { get; } = [];

    /// <summary>Adds a quad whose corners are given in order round its edge.</summary>
    public void Add(in QuadStyle style, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (Runs.Count > 0 && Runs[^1].Style == style)
            Runs[^1] = Runs[^1] with { Count = Runs[^1].Count + 1 };
        else
            Runs.Add(new QuadRun(style, Vertices.Count / Corners, 1));
        Vertices.AddRange(a, b, c, d);
    }

    internal void Clear()
    {
        Vertices.Clear();
        Runs.Clear();
    }
}
