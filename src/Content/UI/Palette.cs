namespace Content.UI;

/// <summary>The UI's colours. Green goes on, yellow rewards, red leaves, and blue is for everything else.</summary>
public static class Palette
{
    public static readonly Swatch Green = Swatch.Hex(0x9BF04A, 0x45C927, 0x22902A);
    public static readonly Swatch Yellow = Swatch.Hex(0xFFE84F, 0xFFB519, 0xD9730D);
    public static readonly Swatch Red = Swatch.Hex(0xFF7F6E, 0xF53B47, 0xB01C3E);
    public static readonly Swatch Blue = Swatch.Hex(0x5CD3FF, 0x2196F9, 0x1A5CC8);
    public static readonly Swatch Purple = Swatch.Hex(0xC98CFF, 0x9552F5, 0x6030BE);
    public static readonly Swatch Grey = Swatch.Hex(0xC3CAE0, 0x949DBD, 0x636A90);
    public static readonly Swatch Cream = Swatch.Hex(0xFFFBF0, 0xFFF0D2, 0xE8CB9C);
    public static readonly Swatch Night = Swatch.Hex(0x4A4396, 0x332C73, 0x221C52);

    /// <summary>Outlines, shadows and small print.</summary>
    public static readonly Color Ink = Color.Hex(0x231A4D);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x120C2E).WithAlpha(0.72f);
}
