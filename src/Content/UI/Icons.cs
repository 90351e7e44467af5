/*
 * Paints each picture once, in a static initialiser, on a square canvas. Plain symbols give one
 * shape to Symbol, while pictures with several layers give Icon a painter of their own. Sticker
 * supplies the shared look of outline, lower edge and shading, and later layers cover earlier
 * ones. Shapes that serve more than one picture are methods at the end.
 */
using static Content.Art.Shape;

namespace Content.UI;

/// <summary>The UI's pictures, each outlined like a sticker. They are drawn within 60 pixels of their centre.</summary>
public static class Icons
{
    /// <summary>
    /// Half of this is 80. A shape that reaches 60 from the centre needs 8 more for the outline and
    /// 5 for the drop, 73 in all, so it is not cut off.
    /// </summary>
    private const int Side = 160;
    private const float Line = 8;
    private const float Drop = 5;

    /// <summary>
    /// Symbol and Crossed fall back on this swatch inside their painters, so it must stay above the
    /// pictures, which are initialised in the order they are declared.
    /// </summary>
    private static readonly Swatch Paper = Swatch.Hex(0xFFFFFF, 0xE4EBFF, 0xB4BFE6);

    /// <summary>
    /// Each tooth spans 29 to 59 from the centre and so overlaps the disc of 43 without a gap. The
    /// hole is cut after the teeth are joined on.
    /// </summary>
    public static Sprite Gear { get; } = Symbol(() => (Circle(43) | Box(25, 30, 7).At(y: 44).InCircle(8)) - Circle(20));

    public static Sprite Replay { get; } = Symbol(() =>
        (Arc(41, 22, 80, 345) | Triangle(46, 60).At(16, 39)).Turned(-16).At(y: -4));

    public static Sprite Close { get; } = Symbol(Cross);

    public static Sprite Back { get; } = Symbol(() => Pointer().Turned(180));

    /// <summary>
    /// The two heads span -53 to 5 and -1 to 57. They overlap, so the pair gets one common outline.
    /// </summary>
    public static Sprite Next { get; } = Symbol(() => Triangle(58, 88).At(x: -24) | Triangle(58, 88).At(x: 28));

    public static Sprite Check { get; } =
        Symbol(() => Stroke(29, new(-42, 0), new(-14, -30), new(43, 33)), Palette.Green);

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Symbol(() => Pointer().Turned(-90), Palette.Yellow);

    public static Sprite Sound { get; } = Symbol(Speaker);

    public static Sprite SoundOff { get; } = Crossed(Speaker);

    public static Sprite Music { get; } = Symbol(Notes);

    public static Sprite MusicOff { get; } = Crossed(Notes);

    public static Sprite Vibration { get; } = Symbol(BuzzingPhone);

    public static Sprite VibrationOff { get; } = Crossed(BuzzingPhone);

    public static Sprite Star { get; } = StarOf(Palette.Yellow);

    public static Sprite StarOff { get; } = StarOf(Palette.Grey);

    public static Sprite Lock { get; } = Icon(p => p
        .Sticker(Box(54, 80, 27).Edge(16).At(y: 12), Paper)
        .Sticker(Box(96, 72, 18).At(y: -22), Palette.Yellow)
        .Fill(Circle(11).At(y: -14) | Box(10, 24, 5).At(y: -28), Palette.Ink));

    public static Sprite VideoAd { get; } = Icon(p =>
    {
        var clapper = Box(110, 22, 6);
        var stripes = Stroke(11, new(-8, -16), new(8, 16));
        p.Sticker(clapper.Turned(12).At(-2, 38), Paper);
        // The stripes are cut to the bar while both are still level. The result then gets the same
        // turn and shift as the bar, which keeps them aligned.
        p.Fill((clapper & (stripes.At(x: -30) | stripes | stripes.At(x: 30))).Turned(12).At(-2, 38), Palette.Ink);
        p.Sticker(Box(110, 68, 13).At(y: -22), Paper).Fill(Triangle(38, 42).At(3, -21), Palette.Ink);
    });

    public static Sprite Glove { get; } = Icon(p =>
    {
        // Every part is put in place first and turned by this angle afterwards, so the glove tilts
        // as a whole.
        const float Tilt = -18;
        var fist = Box(84, 80, 36).At(8, 20) | Box(62, 50, 18).At(5, -12);
        p.Sticker((fist | Stroke(30, new(-40, 10), new(-22, -16))).Turned(Tilt), Palette.Red);
        p.Fill(Stroke(6, new(-31, 26), new(-21, 12), new(-15, -2)).Turned(Tilt), Palette.Ink);
        p.Sticker(Box(60, 22, 8).At(3, -46).Turned(Tilt), Paper);
        p.Fill(Arc(26, 8, 15, 80).At(10, 21).Turned(Tilt), Color.White.WithAlpha(0.75f));
    });

    public static Sprite KnockedOut { get; } = Icon(p =>
    {
        // Paired twice over: the first makes a cross from one stroke, the second, after the shift,
        // sets a like cross on the other side of the face.
        var eye = Stroke(8, new(-9, -9), new(9, 9)).Paired();
        var tongue = Box(20, 26, 10).At(9, -31);
        p.Sticker(Circle(58), Palette.Yellow).Fill(eye.At(23, 14).Paired(), Palette.Ink);
        // The tongue goes down before the mouth, whose stroke then covers its upper edge.
        p.Fill(tongue.Grown(5), Palette.Ink).Fill(tongue, Palette.Red.Light, Palette.Red.Main);
        p.Fill(Stroke(9, new(-25, -20), new(26, -17)), Palette.Ink);
    });

    public static Sprite Coin { get; } = Icon(p => p
        .Sticker(Circle(58), Palette.Yellow)
        .Fill(Circle(41).At(y: 2), Palette.Yellow.Dark, Palette.Yellow.Main)
        .Fill(FivePoints(27).Grown(4).At(y: 1), Palette.Yellow.Light.Lighter(0.5f), Palette.Yellow.Light));

    /// <summary>
    /// The rear note has its light shade replaced by the main one, so its face is flat and it
    /// stands back from the front note.
    /// </summary>
    public static Sprite Cash { get; } = Icon(p => p
        .Sticker(Box(112, 62, 9).At(y: -14).Turned(-4), Palette.Green with { Light = Palette.Green.Main })
        .Sticker(Box(112, 64, 9).At(y: 8).Turned(12), Palette.Green)
        .Fill((Circle(18) | Circle(6).At(x: 37).Paired()).At(y: 10).Turned(12), Palette.Green.Dark));

    public static Sprite Gem { get; } = Icon(p => p
        .Sticker(Polygon(new(-32, 44), new(32, 44), new(57, 12), new(0, -54), new(-57, 12)).Grown(3), Palette.Purple)
        .Fill(Polygon(new(-32, 44), new(32, 44), new(57, 12), new(-57, 12)), Color.White.WithAlpha(0.3f))
        .Fill(Polygon(new(0, 44), new(25, 12), new(0, -50), new(-25, 12)), Color.White.WithAlpha(0.35f)));

    /// <summary>
    /// The notches are centred at 60, just outside the ticket's half width of 58, so each bites 13
    /// deep. They are cut before the turn and tilt with the ticket.
    /// </summary>
    public static Sprite Ticket { get; } = Icon(p => p
        .Sticker((Box(116, 72, 10) - Circle(15).At(x: 60).Paired()).Turned(16), Palette.Blue)
        .Fill(FivePoints(20).Grown(3).Turned(16), Color.White));

    /// <summary>Points up; its fingertip is at the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Icon(p =>
    {
        var fingers = Stroke(24, new(-14, 50), new(-14, -10)) | Stroke(22, new(8, 12), new(8, -10))
            | Stroke(22, new(27, 7), new(27, -10)) | Stroke(20, new(45, -1), new(43, -16));
        // Fingers, palm and thumb are joined before they are painted, so no outline runs between
        // them. The creases below draw the gaps between the fingers back in.
        p.Sticker(fingers | Box(78, 52, 24).At(14, -22) | Stroke(23, new(-46, -4), new(-18, -32)), Paper);
        var crease = Stroke(4, new(0, 20), new(0, 2));
        p.Fill(crease.At(x: -2) | crease.At(18, -3) | crease.At(37, -8), Palette.Ink);
        p.Sticker(Box(62, 16, 7).At(12, -53), Palette.Blue);
    });

    /// <summary>Made to be turned clockwise.</summary>
    public static Sprite Spinner { get; } = Icon(p =>
    {
        const int Dots = 10;
        for (var dot = 0; dot < Dots; dot++)
        {
            // The cast avoids whole-number division, which would give 0 for every dot. Age runs
            // from 0 to 0.9: the first dot has radius 14 and is opaque, the last has radius 6.8
            // and alpha 0.325 and is turned by 324 degrees. It stops short of 1, where a dot would
            // land on the first.
            var age = (float)dot / Dots;
            p.Fill(Circle(14 - 8 * age).At(y: 56).Turned(360 * age), Color.White.WithAlpha(1 - 0.75f * age));
        }
    });

    private static Sprite Icon(Action<Painting> paint) => Painting.Sprite(Side, Side, paint);

    private static Sprite Symbol(Func<Shape> shape, Swatch? swatch = null) =>
        Icon(p => p.Sticker(shape(), swatch ?? Paper));

    /// <summary>
    /// The bar is a second sticker with an outline of its own, so it stands out from the symbol
    /// beneath.
    /// </summary>
    private static Sprite Crossed(Func<Shape> shape) =>
        Icon(p => p.Sticker(shape(), Paper).Sticker(Stroke(14, new(-46, 48), new(46, -44)), Palette.Red));

    private static Sprite StarOf(Swatch swatch) => Icon(p => p
        .Sticker(FivePoints(55).Grown(9).At(y: -3), swatch)
        .Fill(Ellipse(18, 9).Turned(62).At(-6, 33), Color.White.WithAlpha(0.8f)));

    /// <summary>
    /// Four layers, from the bottom up: ink shifted down as the drop, ink as the outline, the whole
    /// shape in a dark shade, and the lit face. The face is the shape cut by a copy of itself moved
    /// up by 5, so a dark strip stays bare along the lower edge. A box from -20 to 20 shows it from
    /// -20 to -15.
    /// </summary>
    private static Painting Sticker(this Painting painting, Shape shape, Swatch swatch) => painting
        .Fill(shape.Grown(Line).At(y: -Drop), Palette.Ink)
        .Fill(shape.Grown(Line), Palette.Ink)
        .Fill(shape, Color.Lerp(swatch.Main, swatch.Dark, 0.7f))
        .Fill(shape & shape.At(y: Drop), swatch.Light, swatch.Main);

    /// <summary>Points right, with round corners.</summary>
    private static Shape Triangle(float length, float width)
    {
        // The corners are drawn in by the rounding, and growing by the same amount brings the
        // sides back out. A length of 58 gives a rounding of about 8.3 and corners at x ±20.7,
        // which grow to ±29. The width must stay above two sevenths of the length, or y turns
        // negative and the triangle flips.
        var rounding = length / 7;
        var (x, y) = (length / 2 - rounding, width / 2 - rounding);
        return Polygon(new(-x, y), new(x, 0), new(-x, -y)).Grown(rounding);
    }

    private static Shape Cross() => Stroke(30, new(-36, -36), new(36, 36)).Paired();

    private static Shape Pointer() => Triangle(64, 104).At(x: 24) | Box(70, 44, 10).At(x: -20);

    private static Shape FivePoints(float radius) => Polygon(Outlines.Star(5, radius, radius / 2));

    private static Shape Speaker() =>
        Polygon(new(-54, 14), new(-34, 14), new(-6, 40), new(-6, -40), new(-34, -14), new(-54, -14)).Grown(6)
        | Arc(26, 12, -40, 40) | Arc(53, 12, -44, 44);

    /// <summary>
    /// The first stroke runs up one stem, across, and down the other. The second lies just under
    /// the crossing and thickens it into a beam.
    /// </summary>
    private static Shape Notes() =>
        Stroke(14, new(-17, -32), new(-17, 38), new(43, 50), new(43, -20)) | Stroke(16, new(-15, 28), new(41, 39))
        | Ellipse(44, 36).At(-32, -36) | Ellipse(44, 36).At(28, -24);

    /// <summary>
    /// Paired applies to the zigzag alone, since a method call binds tighter than the joining
    /// operator. The phone is already symmetrical, with its screen cut out.
    /// </summary>
    private static Shape BuzzingPhone() =>
        (Box(58, 108, 14) - Box(36, 68, 5).At(y: 6))
        | Stroke(9, new(49, 30), new(58, 15), new(49, 0), new(58, -15), new(49, -30)).Paired();
}
