/*
 * Checks how a text turns its value into placed, coloured characters and then into drawn quads.
 * Each story puts one text in a canvas through Boxed, changes its properties and reads the layout
 * back. Only the drawing stories go through Runtime.Draw, which shows what reaches the overlay.
 */
using Content.UI;

namespace Tests;

public class TextTests
{
    [Fact]
    public void Lines_break_at_gaps_and_inside_a_word_only_when_it_is_too_long() => Launch.Bare(_ =>
    {
        // Six zeros fit into this width at this size, which is what the expected counts rest on.
        var text = Boxed(new Text { FontSize = 50, Wraps = true }, width: 200);
        (string Value, int[] Lines)[] cases =
        [
            ("", []),
            ("00 00", [4]),
            ("0000 0000 0", [4, 5]),
            ("00000000", [6, 2]),
            ("0\r\n\n00", [1, 2]),
            ("<color=red>000</color>000", [6]),
        ];
        foreach (var (value, lines) in cases)
        {
            text.Value = value;
            // Characters on one line share a baseline, so counting by baseline gives the length of
            // each line. Gaps, line breaks and tags yield no character, so a blank line leaves no
            // count.
            Assert.Equal(
                lines, text.Characters.ToArray().CountBy(character => character.Baseline).Select(line => line.Value));
        }
    });

    [Fact]
    public void A_text_gathers_where_it_is_aligned_and_shrinks_only_as_far_as_it_must() => Launch.Bare(_ =>
    {
        var text = Boxed(new Text { Value = "HH", FontSize = 50, ShrinksToFit = true }, width: 200);
        Assert.Equal(0, text.Bounds.Centre.Length(), 1f);

        text.Alignment = Anchor.TopRight;
        // Bounds are measured from the middle of the 200 by 300 box, so its top right corner is
        // (100, 150).
        Assert.InRange(text.Bounds.Max.X, 94, 100);
        Assert.InRange(text.Bounds.Max.Y, 130, 150);

        text.Value = "HHHHHHHHHH";
        Assert.InRange(text.PreferredSize.X, 190, 200);
        text.Wraps = true;
        // Shrinking goes before breaking inside a word: even with wrapping on, the ten letters
        // stay on one line.
        Assert.Equal(text.Characters[0].Baseline, text.Characters[^1].Baseline);
    });

    [Fact]
    public void Colour_tags_nest_and_anything_else_is_shown_as_written() => Launch.Bare(_ =>
    {
        var text = Boxed(new Text { Value = "a<color=#FF0000>b<color=#0000FF00>c</color>d</color>e" });
        // Closing the inner tag brings back the outer red, and null means no tag applies. The last
        // two of eight hex digits are alpha, here 0.
        Assert.Equal(
            [null, Color.Hex(0xFF0000), new Color(0, 0, 1, 0), Color.Hex(0xFF0000), null],
            text.Characters.ToArray().Select(character => character.Color));

        foreach (var odd in (string[])
            ["List<int>", "<color=plaid>", "<color=#12345G>", "<color=", "</color>", "漢\uD800"])
        {
            text.Value = odd;
            // None of these holds a gap, so each char must give one character, even the unpaired
            // surrogate.
            Assert.Equal(odd.Length, text.Characters.Length);
        }
    });

    [Fact]
    public void Bent_characters_are_drawn_bent_until_the_text_changes() => Launch.Bare(game =>
    {
        var text = Boxed(new Text { Value = "A" });
        float DrawnHeight()
        {
            var drawing = new Drawing();
            game.Step();
            Runtime.Draw(drawing);
            return drawing.Overlay.Vertices[0].Position.Y;
        }

        var flat = DrawnHeight();
        text.Characters[0].Corners = text.Characters[0].Corners.Transformed(Matrix3x2.CreateTranslation(0, 70));
        // Changing alpha must not lay the text out again, or the bend would be lost.
        text.Alpha = 0.5f;
        Assert.Equal(flat + 70, DrawnHeight(), 0.01f);

        text.Value = "AA";
        Assert.Equal(flat, DrawnHeight(), 0.01f);
    });

    [Fact]
    public void More_glyphs_than_one_texture_holds_can_all_be_drawn() => Launch.Bare(_ =>
    {
        var text = Boxed(new Text { Value = string.Concat(Enumerable.Range('À', 260).Select(code => (char)code)) });
        var drawing = new Drawing();
        Runtime.Draw(drawing);

        Assert.True(drawing.Overlay.Runs.DistinctBy(run => run.Style.Texture).Count() > 1);
        Assert.Equal(text.Value.Length, drawing.Overlay.Runs.Sum(run => run.Count));
        Assert.All(drawing.Overlay.Vertices, corner => Assert.InRange(MathF.Max(corner.Uv.X, corner.Uv.Y), 0, 1));
    });

    private static Text Boxed(Text text, float width = 1000)
    {
        Scenes.Add(Panels.Canvas("Canvas").Holding(SceneObject.ForUI("Text").Sized(width, 300).With(text)));
        return text;
    }
}
