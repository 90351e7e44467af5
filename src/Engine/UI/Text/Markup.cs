/*
 * Turns a string into letters, each with its glyph and the colour of the innermost open tag. Read
 * goes through the text from the front, and at each step takes either a whole tag or one
 * character. TakeTag keeps the stack of open colours, which is shared by all calls and cleared at
 * the start of each.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>Reads colour tags, by name or as #RRGGBB with optional alpha. Any other tag is ordinary text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const int LongestColor = 12;

    private static readonly Stack<Color> Open = new();

    public static void Read(ReadOnlySpan<char> text, bool obeysTags, List<Letter> letters)
    {
        letters.Clear();
        Open.Clear();
        while (!text.IsEmpty)
        {
            var length = obeysTags && text[0] == '<' ? TakeTag(text) : 0;
            if (length == 0)
            {
                // A broken surrogate pair still uses up at least one char, so the loop always
                // moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(new Letter(Font.GlyphOf(rune), Open.TryPeek(out var color) ? color : null));
            }

            text = text[length..];
        }
    }

    /// <summary>Obeys the tag that the text starts with and gives its length, or 0 when there is none.</summary>
    private static int TakeTag(ReadOnlySpan<char> text)
    {
        // A closing tag with nothing open falls through and is shown as text.
        if (text.StartsWith(Closing) && Open.TryPop(out _))
            return Closing.Length;
        if (!text.StartsWith(Opening))
            return 0;

        var rest = text[Opening.Length..];
        // The search for the end of the tag is kept short, so a stray opening does not scan the
        // whole text. For "<color=red>" the end is 3 and the tag's length 7 + 3 + 1 = 11.
        var end = rest[..Math.Min(rest.Length, LongestColor)].IndexOf('>');
        if (end < 0 || ColorOf(rest[..end]) is not { } color)
            return 0;

        Open.Push(color);
        return Opening.Length + end + 1;
    }

    /// <summary>
    /// Names must match in lower case. In the eight-digit form the last two digits are the alpha,
    /// so 80 gives 128 / 255.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0x9A9A9A),
        "red" => Color.Hex(0xFF4040),
        "orange" => Color.Hex(0xFFA500),
        "yellow" => Color.Hex(0xFFEB04),
        "green" => Color.Hex(0x40D040),
        "cyan" => Color.Hex(0x00FFFF),
        "blue" => Color.Hex(0x4080FF),
        "magenta" => Color.Hex(0xFF40FF),
        ['#', .. { Length: 6 } rgb] when IsHex(rgb, out var value) => Color.Hex(value),
        ['#', .. { Length: 8 } rgba] when IsHex(rgba, out var value) =>
            Color.Hex(value >> 8).WithAlpha((byte)value / 255f),
        _ => null,
    };

    private static bool IsHex(ReadOnlySpan<char> digits, out int value) =>
        int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
