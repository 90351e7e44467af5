/*
 * Paints each sprite once, when the class is first used, and hands out that same sprite from then
 * on. Coordinates are measured from the middle of the canvas, so a shape on a canvas of 96 has 48
 * to each side. Fills are laid over one another in order, which is why the grown outline comes
 * first.
 */
namespace Content.Effects;

/// <summary>
/// The sprites of particles. Most are painted in greys, so that each effect can give them its own colours.
/// </summary>
internal static class Specks
{
    /// <summary>
    /// Shade and Edge must stay above the sprites: static initialisers run from top to bottom, and
    /// a sprite painted earlier would get a default colour.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0xC4C4D0);
    private static readonly Color Edge = Color.Hex(0x5A5560);

    public static Sprite Glow { get; } = Painting.Sprite(64, 64, p => p.Fill(Shape.Circle(16), Color.White, blur: 30));

    public static Sprite Dot { get; } = Painting.Sprite(32, 32, p => p.Fill(Shape.Circle(12), Color.White, blur: 5));

    public static Sprite Ring { get; } = Painting.Sprite(128, 128, p => p.Fill(Shape.Circle(58).Edge(6), Color.White));

    public static Sprite Streak { get; } = Painting.Sprite(32, 64, p =>
        p.Fill(Shape.Polygon(new(0, 30), new(13, 16), new(0, -30), new(-13, 16)), Color.White));

    public static Sprite Twinkle { get; } = Painting.Sprite(64, 64, p =>
        p.Fill(Shape.Polygon(Outlines.Star(4, 30, 8)), Color.White));

    public static Sprite Star { get; } = Painting.Sprite(96, 96, p =>
    {
        // The points reach 36, then 40 once grown and 45 with the outline, which fits the 48
        // available.
        var star = Shape.Polygon(Outlines.Star(5, 36, 18)).Grown(4);
        p.Fill(star.Grown(5), Color.Hex(0xB4480A))
            .Fill(star, Color.Hex(0xFFF47A), Color.Hex(0xFFB81F))
            .Fill(Shape.Ellipse(14, 9).Turned(35).At(-7, 10), Color.White);
    });

    /// <summary>The jagged flash of a comic strip.</summary>
    public static Sprite Pow { get; } = Painting.Sprite(192, 192, p =>
    {
        // Indices 2, 6, 10, 14 and 18 of the 22 points are pulled in by a fifth. They are all
        // even, so points of one kind alone move, and the spikes come out uneven.
        var spikes = Outlines.Star(11, 86, 48).Select((point, i) => point * (i % 4 == 2 ? 0.8f : 1));
        var flash = Shape.Polygon([.. spikes]);
        p.Fill(flash.Grown(5), Color.Hex(0xFF5A1F))
            .Fill(flash, Color.Hex(0xFFDA33))
            .Fill(flash.Scaled(0.62f), Color.White);
    });

    public static Sprite Puff { get; } = Painting.Sprite(96, 96, p =>
    {
        var cloud = Shape.Circle(30) | Shape.Circle(19).At(y: 26).InCircle(6);
        // White goes only where the cloud overlaps a shifted copy of itself, which leaves a rim of
        // Shade on the opposite side.
        p.Fill(cloud, Shade).Fill(cloud & cloud.At(-5, 8), Color.White);
    });

    public static Sprite Chip { get; } = Painting.Sprite(64, 64, p =>
    {
        var chip = Shape.Polygon(new(-25, -8), new(-12, 22), new(14, 25), new(26, -2), new(6, -24));
        // The white face shares its first three corners with the chip, so move them together. Its
        // fourth cuts inside, leaving two facets in Shade.
        p.Fill(chip.Grown(4), Edge)
            .Fill(chip, Shade)
            .Fill(Shape.Polygon(new(-25, -8), new(-12, 22), new(14, 25), new(5, -2)), Color.White);
    });

    public static Sprite Splinter { get; } = Painting.Sprite(32, 96, p =>
    {
        var plank = Shape.Polygon(
            new(-11, -34), new(-11, 42), new(-2, 28), new(3, 38), new(11, 24), new(11, -42), new(1, -28));
        p.Fill(plank.Grown(3), Edge).Fill(plank, Color.White).Fill(Shape.Box(3, 40).At(x: 3), Shade);
    });

    /// <summary>A drop that flies head first.</summary>
    public static Sprite Drop { get; } = Painting.Sprite(64, 64, p =>
    {
        // At height 2 the circle is exactly 15 wide to each side, which is where the triangle's
        // corners meet it without a step.
        var drop = Shape.Circle(17).At(y: 10) | Shape.Polygon(new(-15, 2), new(15, 2), new(0, -27));
        p.Fill(drop.Grown(3), Shade.Darker(0.15f))
            .Fill(drop, Shade.Lighter(0.5f))
            .Fill(Shape.Circle(6).At(-5, 15), Color.White);
    });

    public static Sprite Splat { get; } = Painting.Sprite(160, 160, p =>
    {
        // The long arms reach 62 + 13 = 75, or 79 with the outline, just inside the 80 available.
        // The short ones are turned before they are copied, which puts them between the long ones.
        var splat = Shape.Circle(40) | Arm(reach: 62, 13).InCircle(5) | Arm(reach: 50, 10).Turned(31).InCircle(5);
        p.Fill(splat.Grown(4), Shade.Darker(0.25f)).Fill(splat, Color.White, Shade);

        static Shape Arm(float reach, float tip) =>
            Shape.Stroke(tip * 1.2f, Vector2.Zero, new(0, reach)) | Shape.Circle(tip).At(y: reach);
    });
}
