/*
 * Paints the title sprite and the window icon from distance shapes, once each, when the class is
 * first used. Both lay down a burst and then the glove, at their own scale, and the title adds the
 * name on top. Later fills cover earlier ones, so the order of the calls is the depth of the
 * picture.
 */
using static Content.Art.Shape;

namespace Content.Screens;

/// <summary>The game's name in balloon letters, with a glove bursting out above it.</summary>
internal static class Logo
{
    private const float LetterStroke = 40;

    public static Sprite Title { get; } = Painting.Sprite(800, 640, painting =>
    {
        PaintBurst(painting, radius: 290, y: 20);
        PaintGlove(painting, shape => shape.Scaled(1.25f).Turned(-14).At(0, 110));
        PaintName(painting);
    });

    /// <summary>
    /// The plate is 126 wide on a 128 texture, which leaves one pixel free on each side for its
    /// edge. The name is left out.
    /// </summary>
    public static Texture WindowIcon { get; } = Painting.Texture(128, 128, painting =>
    {
        painting.Fill(Box(126, 126, 28), Palette.Blue.Light, Palette.Blue.Dark);
        PaintBurst(painting, radius: 58, y: 0);
        PaintGlove(painting, shape => shape.Scaled(0.36f).Turned(-14).At(0, 4));
    });

    private static void PaintBurst(Painting painting, float radius, float y)
    {
        // Valleys lie at 72% of the tips' radius. The ink rim scales with the burst: about 11 for
        // radius 290 and 2.2 for radius 58.
        var burst = Burst(tips: 12, radius, radius * 0.72f).At(y: y);
        painting.Fill(burst.Grown(radius / 26), Palette.Ink).Fill(burst, Palette.Yellow.Light, Palette.Yellow.Main);
    }

    /// <summary>A star whose distance is worked out in one wedge, which is far quicker than a polygon's.</summary>
    private static Shape Burst(int tips, float outerRadius, float innerRadius)
    {
        var wedge = 360f / tips;
        var tip = new Vector2(outerRadius, 0);
        // The unit direction of one star edge, from the tip at bearing 0 to the valley half a
        // wedge on.
        var along = Vector2.Normalize(Vector2.Heading(wedge / 2) * innerRadius - tip);
        // The copy keeps the circle's other members, so its extent is that of the outer radius,
        // which the tips just reach.
        return Circle(outerRadius) with
        {
            Distance = point =>
            {
                var bearing = float.RadiansToDegrees(MathF.Atan2(point.Y, point.X));
                // Folds each bearing into the wedge around its nearest tip. With 12 tips a wedge
                // is 30 degrees, so bearing 100 becomes 115, wraps to 25 and ends as 10: ten
                // degrees off the tip at 90. Abs then mirrors it onto the one edge that is
                // measured.
                var angle = Maths.Wrap(bearing + wedge / 2, wedge) - wedge / 2;
                var offset = Vector2.Heading(MathF.Abs(angle)) * point.Length() - tip;
                // Before the start of the edge the nearest point is the tip itself. Elsewhere the
                // cross product gives the distance to the edge, negative inside: at the centre of
                // a 290 burst it is about -151.
                return Vector2.Dot(offset, along) < 0 ? offset.Length() : Vector2.Cross(offset, along);
            },
        };
    }

    private static void PaintGlove(Painting painting, Func<Shape, Shape> place)
    {
        var fist = place(Box(176, 180, 82).At(12, 28) | Box(124, 100, 36).At(4, -44));
        var thumb = place(Stroke(62, new(-50, -42), new(-84, 14)));
        var cuff = place(Box(128, 50, 16).At(4, -104));
        var line = fist.Bounds.Width / 32;
        // The cuff is inked and filled again at the end because the fist reaches down to -94 and
        // the cuff up to -79. Painted last, it covers that overlap.
        painting
            .Fill((fist | thumb | cuff).Grown(line), Palette.Ink)
            .Fill(fist | thumb, Palette.Red.Dark)
            .Fill(place(Box(164, 164, 78).At(6, 36) | Box(112, 84, 34).At(0, -34)) | thumb.Grown(-line / 3),
                Palette.Red.Light, Palette.Red.Main)
            .Fill(place(Stroke(8, new(-54, 34), new(-46, 6), new(-32, -14))), Palette.Ink)
            .Fill(place(Arc(62, 15, 25, 80).At(10, 34)), Color.White.WithAlpha(0.8f))
            .Fill(cuff.Grown(line), Palette.Ink)
            .Fill(cuff, Color.White, Palette.Grey.Light);
    }

    private static void PaintName(Painting painting)
    {
        // The 2.5 is the middle of six letters, indices 0 to 5. Another number of letters needs
        // another middle.
        Shape[] letters = [.. Letters().Select((letter, i) => OnArch(letter, fromMiddle: i - 2.5f))];
        // All shadows go down before any face, or the shadow of one letter would cover its
        // neighbour.
        foreach (var letter in letters)
            painting.Fill(letter.Grown(16).At(y: -14), Palette.Ink);
        foreach (var letter in letters)
        {
            painting.Fill(letter.Grown(10), Palette.Ink).Fill(letter.At(y: -9), Palette.Blue.Main)
                .Fill(letter, Color.White, Palette.Blue.Light.Lighter(0.55f));
        }
    }

    /// <summary>
    /// The outermost letters, at 2.5 from the middle, turn by 7.5 degrees and sit at x 310 and y
    /// -120, while the inner two sit at x 62 and y -96.
    /// </summary>
    private static Shape OnArch(Shape letter, float fromMiddle) =>
        letter.Turned(-fromMiddle * 3).At(fromMiddle * 124, -95 - fromMiddle * fromMiddle * 4);

    /// <summary>
    /// Centre lines run from -66 to 66 in height. Bowls end where the straight strokes do: radius
    /// 32 at (-2, 34) spans 2 to 66.
    /// </summary>
    private static Shape[] Letters() =>
    [
        Line(new(-2, 66), new(-32, 66), new(-32, -66), new(2, -66)) | Line(new(-32, 2), new(2, 2))
            | Bowl(32).At(-2, 34) | Bowl(34).At(2, -32),
        Line(new(0, 66), new(-30, 66), new(-30, -66)) | Line(new(-30, -4), new(0, -4), new(34, -66))
            | Bowl(35).At(0, 31),
        Line(new(-40, -66), new(-4, 66), new(0, 66), new(36, -66)) | Line(new(-26, -36), new(22, -36)).Grown(-4),
        Line(new(-42, -66), new(-40, 66), new(0, -4), new(40, 66), new(42, -66)).Grown(-2),
        Line(new(-26, 66), new(36, 66), new(-26, -66), new(36, -66)),
        Box(72, 132, 36).Edge(LetterStroke),
    ];

    private static Shape Line(params Vector2[] points) => Stroke(LetterStroke, points);

    private static Shape Bowl(float radius) => Arc(radius, LetterStroke, -90, 90);
}
