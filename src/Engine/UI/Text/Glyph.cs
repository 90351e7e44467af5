using System.Text;

namespace Engine.UI;

/// <summary>
/// One character of the font. Its measures are fractions of the font size, from the pen on the baseline.
/// </summary>
internal sealed class Glyph(Rune character, float advance, Rect shape)
{
    private (Texture, Rect)? picture;

    public float Advance => advance;

    public Rect Shape => shape;

    public bool IsVisible => shape.Width > 0;

    public bool IsLineBreak => character.Value == '\n';

    public bool IsGap => character.Value is ' ' or '\t' or '\n';

    /// <summary>
    /// Where its distance field is. That is slow to make, so it waits until the glyph is first drawn.
    /// </summary>
    public (Texture Page, Rect Uv) Picture => picture ??= Font.PictureOf(character);
}
