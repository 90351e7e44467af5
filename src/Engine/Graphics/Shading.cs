namespace Engine.Graphics;

/// <summary>The ways in which a mesh's surface can be coloured.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, and grey above the share of its height that <see cref="Material.FillAmount"/> gives.</summary>
    Fill,
}
