namespace Engine.Graphics;

/// <summary>A quad's part in cutting holes into other quads.</summary>
public enum QuadMasking
{
    None,

    /// <summary>Draws nothing, but marks a hole wherever its texture is at least half opaque.</summary>
    CutsHole,

    /// <summary>Is drawn everywhere but in the holes marked so far.</summary>
    AvoidsHoles,
}
