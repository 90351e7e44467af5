/*
 * Packs distance fields from left to right into shelves that stack up the texture. Reserve gives a
 * character its place, Paint writes its field there, and UvOf does both for a newcomer. The first
 * characters get places at once but are painted only when the texture asks for its pixels.
 */
using System.Text;

namespace Engine.UI;

/// <summary>A texture that holds the distance fields of glyphs, shelf by shelf.</summary>
internal sealed class GlyphPage
{
    private const int Side = 1024;
    private const uint ClearWhite = 0x00FFFFFF;

    private readonly Dictionary<Rune, Rect> places = [];
    private int x;
    private int y;
    private int shelfHeight;

    /// <param name="characters">Those that it starts with. They are painted along with the texture.</param>
    public GlyphPage(params Rune[] characters)
    {
        // Places are fixed before any painting, so UvOf can answer for these characters straight
        // away. All of them must fit on the page.
        var first = Array.ConvertAll(characters, character => (character, Reserve(character)!.Value));
        Texture = new Texture(Side, Side, () =>
        {
            var pixels = new uint[Side * Side];
            Array.Fill(pixels, ClearWhite);
            foreach (var (character, place) in first)
                Paint(character, place, pixels);
            return pixels;
        });
    }

    public Texture Texture { get; }

    /// <summary>Where on the texture a character is. A new one is added, unless the page is full.</summary>
    public Rect? UvOf(Rune character)
    {
        if (!places.TryGetValue(character, out var place))
        {
            if (Reserve(character) is not { } fresh)
                return null;

            Paint(character, place = fresh, Texture.Pixels!);
            Texture.Revision++;
        }

        return Rect.Between(place.Min / Side, place.Max / Side);
    }

    private static void Paint(Rune character, Rect place, uint[] pixels)
    {
        var (field, width, height) = (Font.FieldOf(character), (int)place.Width, (int)place.Height);
        for (var row = 0; row < height; row++)
        {
            // The field runs from the top down and the texture from the bottom up, so row 0 of a
            // field 40 high at Y 100 lands on row 139.
            var start = ((int)place.Y + height - 1 - row) * Side + (int)place.X;
            // The distance goes into the alpha byte alone, and the colour stays white.
            for (var column = 0; column < width; column++)
                pixels[start + column] = ClearWhite | (uint)field[row * width + column] << 24;
        }
    }

    private Rect? Reserve(Rune character)
    {
        var (width, height) = Font.FieldSizeOf(character);
        // At x 1000, a field 60 wide would pass 1024, so it opens a new shelf above the tallest
        // field of this one.
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height > Side)
            return null;

        var place = places[character] = new Rect(x, y, width, height);
        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return place;
    }
}
