namespace Engine.Graphics;

/// <summary>How a quad's texture and tint become pixels.</summary>
public enum QuadShading
{
    Plain,

    /// <summary>As plain, with all colour taken out.</summary>
    Grey,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,

    /// <summary>The texture's alpha is a distance field that grows towards the inside of the shape.</summary>
    Glyph,
}
