/*
 * Loads the embedded font and answers with glyph measures, distance fields and their places on a
 * texture page. GlyphOf measures a character once and keeps it, while PictureOf is the slower
 * second step that needs a page. Pages paint themselves through FieldSizeOf and FieldOf, whose
 * sizes must agree.
 */
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.UI;

/// <summary>The one embedded font. Measures are fractions of the font size.</summary>
internal static unsafe class Font
{
    /// <summary>How far a glyph's distance field reaches beyond its shape.</summary>
    public const float Margin = (float)MarginPixels / PixelSize;

    private const int PixelSize = 72;
    private const int MarginPixels = 14;
    private const byte OnEdge = 128;
    /// <summary>
    /// The field falls from 128 on the edge to 0 at 14 pixels outside, about 9.14 a pixel.
    /// </summary>
    private const float StepPerPixel = (float)OnEdge / MarginPixels;
    /// <summary>
    /// Staying short of the full margin keeps EdgeAt above zero: at the widest it gives (128 -
    /// 108.8) / 255, about 0.075.
    /// </summary>
    private const float WidestOutline = Margin * 0.85f;
    private const int SpacesInTab = 4;
    private const char Unknown = '?';

    /// <summary>
    /// Static fields are set in the order written, and CapHeight below already measures a glyph, so
    /// these three must stay above it.
    /// </summary>
    private static readonly stbtt_fontinfo Face = Load();
    private static readonly float PixelsPerUnit = stbtt_ScaleForMappingEmToPixels(Face, PixelSize);
    private static readonly Dictionary<Rune, Glyph> Glyphs = [];

    private static GlyphPage? page;

    public static float CapHeight { get; } = GlyphOf(new Rune('H')).Shape.Max.Y;

    public static Glyph GlyphOf(Rune character)
    {
        if (!Glyphs.TryGetValue(character, out var glyph))
            Glyphs[character] = glyph = Measure(character);
        return glyph;
    }

    /// <summary>The distance field's value at some distance outside a glyph's shape.</summary>
    public static float EdgeAt(float distance) =>
        (OnEdge - MathF.Min(distance, WidestOutline) * PixelSize * StepPerPixel) / byte.MaxValue;

    public static (Texture Page, Rect Uv) PictureOf(Rune character)
    {
        // A glyph that is added later costs a frame, as the whole page must go to the renderer again.
        page ??= new GlyphPage([.. Enumerable.Range('!', '~' - '!' + 1).Select(ascii => new Rune(ascii))]);
        // A full page gives null and is replaced by a new one that starts with this character.
        // Glyphs already drawn keep the old page through their own Picture.
        var uv = page.UvOf(character) ?? (page = new GlyphPage(character)).UvOf(character)!.Value;
        return (page.Texture, uv);
    }

    public static (int Width, int Height) FieldSizeOf(Rune character)
    {
        // The shape was measured in whole pixels and then divided by the font's pixel size, so
        // rounding recovers the exact count. The margin is added on both sides, as in the field
        // itself.
        var size = Vector2.Round(GlyphOf(character).Shape.Size * PixelSize);
        return ((int)size.X + 2 * MarginPixels, (int)size.Y + 2 * MarginPixels);
    }

    /// <summary>A visible character's distance field, row by row from the top. Any thread may ask.</summary>
    public static byte[] FieldOf(Rune character)
    {
        int width, height, left, top;
        var field = stbtt_GetCodepointSDF(
            Face, PixelsPerUnit, character.Value, MarginPixels, OnEdge, StepPerPixel, &width, &height, &left, &top);
        // The field lies in unmanaged memory, so it is copied before it is freed.
        var copy = new ReadOnlySpan<byte>(field, width * height).ToArray();
        stbtt_FreeSDF(field, null);
        return copy;
    }

    private static Glyph Measure(Rune character)
    {
        if (character.Value == '\t')
            return new Glyph(character, SpacesInTab * GlyphOf(new Rune(' ')).Advance, shape: default);
        if (Rune.IsControl(character))
            return new Glyph(character, advance: 0, shape: default);
        // A character that the font lacks shares the glyph of the question mark, picture included.
        if (stbtt_FindGlyphIndex(Face, character.Value) == 0)
            return GlyphOf(new Rune(Unknown));

        int advance, bearing, left, top, right, bottom;
        stbtt_GetCodepointHMetrics(Face, character.Value, &advance, &bearing);
        stbtt_GetCodepointBitmapBox(Face, character.Value, PixelsPerUnit, PixelsPerUnit, &left, &top, &right, &bottom);
        // The library's box counts downwards, so top and bottom swap and change sign: a top of -36
        // and a bottom of 0 become 0 to 0.5.
        var shape = Rect.Between(new Vector2(left, -bottom) / PixelSize, new Vector2(right, -top) / PixelSize);
        return new Glyph(character, advance * PixelsPerUnit / PixelSize, shape);
    }

    private static stbtt_fontinfo Load()
    {
        using var resource = typeof(Font).Assembly.GetManifestResourceStream("Font.ttf")!;
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return CreateFont(bytes, offset: 0);
    }
}
