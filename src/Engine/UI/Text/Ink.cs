namespace Engine.UI;

/// <summary>The colours of a text. Widths and offsets are fractions of the font size.</summary>
internal readonly record struct Ink(
    Color Fill, Color Outline, float OutlineWidth, Color Shadow = default, Vector2 ShadowOffset = default)
{
    public const float UsualOutline = 0.08f;

    public static Vector2 UsualShadow => new(0, -0.07f);

    /// <summary>Each layer goes over the whole text before the next, so no outline covers a neighbour's face.</summary>
    public void Print(Typesetter text, QuadPen pen)
    {
        var isGrey = pen.Style.Shading == QuadShading.Grey;
        var outerEdge = Font.EdgeAt(Outline.A > 0 ? OutlineWidth : 0);
        pen = pen with { Style = pen.Style with { Shading = QuadShading.Glyph } };

        // The layers underneath fade faster, or they would darken a fading face.
        var underneath = Fill.A * Fill.A * Fill.A;
        if (Shadow.A > 0)
        {
            var shift = Matrix4x4.CreateTranslation(new Vector3(ShadowOffset * text.FontSize, 0));
            PrintLayer(text, pen with { Matrix = shift * pen.Matrix }, Toned(Shadow, underneath, isGrey), outerEdge);
        }

        if (Outline.A > 0)
            PrintLayer(text, pen, Toned(Outline, underneath, isGrey), outerEdge);
        foreach (ref var character in text.Characters)
            Print(character, pen, Toned(character.Color ?? Fill.WithAlpha(1), Fill.A, isGrey), Font.EdgeAt(0));
    }

    private static Color Toned(Color color, float opacity, bool isGrey)
    {
        var grey = (color.R + color.G + color.B) / 3;
        return (isGrey ? new Color(grey, grey, grey) : color).WithAlpha(color.A * opacity);
    }

    private static void PrintLayer(Typesetter text, in QuadPen pen, Color color, float edge)
    {
        foreach (ref var character in text.Characters)
            Print(character, pen, color, edge);
    }

    private static void Print(in CharacterQuad character, in QuadPen pen, Color color, float edge)
    {
        var (page, uv) = character.Glyph.Picture;
        pen.Using(page).Add(character.Corners, uv, color, edge);
    }
}
