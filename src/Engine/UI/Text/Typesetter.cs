/*
 * Lays a passage out in three steps: Markup turns it into letters, BreakLines divides them into
 * lines at the current size, and PlaceCharacters sets corners line by line. Widths are counted in
 * fractions of the font size, so shrinking only needs the lines broken again. Set skips all of
 * this for an unchanged passage, which also keeps corners that a caller has moved.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Breaks a passage into lines and places its characters, and keeps the result until the passage changes.
/// </summary>
internal sealed class Typesetter
{
    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestShrink = 0.25f;

    /// <summary>
    /// Working space shared by all typesetters, with contents that hold only within one call of
    /// Set.
    /// </summary>
    private static readonly List<Letter> Letters = [];
    private static readonly List<(int Start, int End, float Width)> Lines = [];

    private readonly List<CharacterQuad> characters = [];
    private Passage? current;

    /// <summary>
    /// This looks straight into the list, so writes to it last until the passage is set anew. Do
    /// not hold it across a Set that refills the list.
    /// </summary>
    public Span<CharacterQuad> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>The size that was used, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public Rect Bounds { get; private set; }

    public void Forget() => current = null;

    public Typesetter Set(in Passage passage)
    {
        if (current == passage)
            return this;

        current = passage;
        Markup.Read(passage.Text, passage.HasMarkup, Letters);
        FontSize = passage.FontSize;
        // BreakLines must run at least once, as it fills the lines and the size. From 48 the sizes
        // go 46.08, 44.24 and so on, and the first at or below 12 is kept even if the text still
        // does not fit.
        while (!BreakLines(passage) && passage.ShrinksToFit && FontSize > passage.FontSize * SmallestShrink)
            FontSize *= ShrinkStep;
        PlaceCharacters(passage);
        return this;
    }

    /// <summary>Tells whether the text fits its box with every word whole.</summary>
    private bool BreakLines(in Passage passage)
    {
        var limit = passage.Wraps ? passage.Box.Width / FontSize : float.PositiveInfinity;
        var (widest, keepsWords) = (0f, true);
        Lines.Clear();
        // Reaching one past the last letter gives an empty text one line, and a text that ends in
        // a line break an empty last line.
        for (var start = 0; start <= Letters.Count;)
        {
            var (end, width) = TakeLine(start, limit);
            var endsInGap = end == Letters.Count || Letters[end].Glyph.IsGap;
            Lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            keepsWords &= endsInGap;
            // The gap that ends a line is dropped, while a word cut in the middle goes on with the
            // same letter.
            start = endsInGap ? end + 1 : end;
        }

        Size = new Vector2(widest, Lines.Count * LineHeight) * FontSize;
        return keepsWords && Size.X <= passage.Box.Width && Size.Y <= passage.Box.Height;
    }

    /// <summary>A line ends at a line break, else at its last gap, else in the middle of an overlong word.</summary>
    private static (int End, float Width) TakeLine(int start, float limit)
    {
        (int, float)? lastGap = null;
        var (end, width) = (start, 0f);
        for (; end < Letters.Count && !Letters[end].Glyph.IsLineBreak; end++)
        {
            var glyph = Letters[end].Glyph;
            // The width is noted before the gap is added, so the gap does not count when the line
            // is aligned.
            if (glyph.IsGap && end > start)
                lastGap = (end, width);
            // The first letter is taken however wide it is, or the caller would never get on. With
            // a limit of 5 and advances of 1, "aaa bbb" overflows at its sixth letter and goes
            // back to the gap at 3.
            if (width + glyph.Advance > limit && end > start)
                return lastGap ?? (end, width);
            width += glyph.Advance;
        }

        return (end, width);
    }

    private void PlaceCharacters(in Passage passage)
    {
        var (box, alignment) = (passage.Box, passage.Alignment);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        // Y grows upwards: a text 60 high, centred in a box from 0 to 100, has its top at 20 + 60
        // = 80.
        var top = box.Y + (box.Height - Size.Y) * alignment.Y + Size.Y;

        // Capitals, not the whole line with its descenders, are what the eye expects to be centred.
        var baseline = top - (LineHeight + Font.CapHeight) / 2 * FontSize;
        characters.Clear();
        foreach (var (start, end, width) in Lines)
        {
            var pen = new Vector2(box.X + (box.Width - width * FontSize) * alignment.X, baseline);
            foreach (var (glyph, color) in CollectionsMarshal.AsSpan(Letters)[start..end])
            {
                if (glyph.IsVisible)
                {
                    // The corners take in the margin, to match the field on the page, but the
                    // bounds follow the bare shapes.
                    var (from, to) = (pen + glyph.Shape.Min * FontSize, pen + glyph.Shape.Max * FontSize);
                    var margin = new Vector2(Font.Margin * FontSize);
                    var corners = new Corners(Rect.Between(from - margin, to + margin));
                    characters.Add(
                        new CharacterQuad { Corners = corners, Baseline = baseline, Color = color, Glyph = glyph });
                    (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
                }

                pen.X += glyph.Advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }

        // With nothing visible the minimum and maximum are still infinite, so an empty rectangle
        // at the aligned spot stands in.
        Bounds = characters.Count > 0 ? Rect.Between(min, max) : new Rect(box.PointAt(alignment).X, top, 0, 0);
    }
}
