namespace Engine.UI;

/// <summary>One visible character of a text, in that text's own space.</summary>
public struct CharacterQuad
{
    public Corners Corners { get; set; }

    /// <summary>The height of the line that it stands on.</summary>
    public float Baseline { get; internal init; }

    /// <summary>The colour that mark-up gave it, if any.</summary>
    public Color? Color { get; internal init; }

    internal Glyph Glyph { get; init; }
}
