namespace Engine.UI;

/// <summary>A texture that fills up with glyphs, shelf by shelf, as they are first needed.</summary>
internal sealed class GlyphPage
{
    private const int Side = 1024;
    private const uint ClearWhite = 0x00FFFFFF;

    private readonly uint[] pixels = new uint[Side * Side];
    private int x;
    private int y;
    private int shelfHeight;

    public GlyphPage()
    {
        Array.Fill(pixels, ClearWhite);
        Texture = new Texture(Side, Side, () => pixels);
    }

    public Texture Texture { get; }

    /// <summary>Starts a new shelf if need be; false when the page is full.</summary>
    public bool MakeRoom(int width, int height)
    {
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        return y + height <= Side;
    }

    /// <summary>Takes a distance field whose rows run from the top, and tells where on the texture it went.</summary>
    public Rect Add(ReadOnlySpan<byte> field, int width, int height)
    {
        for (var row = 0; row < height; row++)
        {
            var start = (y + height - 1 - row) * Side + x;
            for (var column = 0; column < width; column++)
                pixels[start + column] = ClearWhite | (uint)field[row * width + column] << 24;
        }

        var uv = Rect.Between(new Vector2(x, y) / Side, new Vector2(x + width, y + height) / Side);
        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        Texture.Revision++;
        return uv;
    }
}
