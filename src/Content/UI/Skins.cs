/*
 * Draws the UI's sprites in code, by stacking fills on a canvas whose origin is its centre and
 * whose y points up, so a later fill covers an earlier one. Sprites that need no swatch are
 * painted once, when the class initialises, and kept in properties. Those that take a swatch go
 * through Once, which paints on first request and hands out the same sprite afterwards. Both kinds
 * get their borders from Sliced, except Glow and Rays, which have none.
 */
using static Content.Art.Shape;

namespace Content.UI;

/// <summary>The sprites that buttons, panels and gauges are made of. Most are sliced, and so fit any size.</summary>
public static class Skins
{
    private const float Line = 6;

    /// <summary>
    /// Swatch is a record, so two swatches with equal tones share one entry. Entries stay for the
    /// life of the program.
    /// </summary>
    private static readonly Dictionary<(string Skin, Swatch Swatch), Sprite> Painted = [];

    /// <summary>White with round ends, to be tinted.</summary>
    public static Sprite Pill { get; } = Sliced(128, 128, p => p.Fill(Circle(63), Color.White));

    /// <summary>White with round corners, to be tinted.</summary>
    public static Sprite Rounded { get; } = Sliced(64, 64, p => p.Fill(Box(63, 63, 28), Color.White));

    /// <summary>
    /// The box leaves 40 pixels free on every side for the blur to spread into.
    /// </summary>
    public static Sprite Shadow { get; } =
        Sliced(240, 240, p => p.Fill(Box(160, 160, 70), Palette.Ink.WithAlpha(0.5f), blur: 76));

    /// <summary>A white light that fades outwards, to put behind a prize.</summary>
    public static Sprite Glow { get; } = Painting.Sprite(128, 128, p => p.Fill(Circle(34), Color.White, blur: 58));

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Painting.Sprite(384, 384, p => p.Fill(Circle(190), point =>
    {
        // The cosine gives twelve rays. Multiplying by the distance keeps their edges about two
        // units soft at any radius, where a bare cosine would blur more the further out it goes.
        // The fade reaches zero at 190, the circle's own radius.
        var ray = Maths.Clamp01(0.5f + MathF.Cos(MathF.Atan2(point.Y, point.X) * 12) * point.Length() / 24);
        return Color.White.WithAlpha(ray * float.Pow(Maths.Clamp01(1 - point.Length() / 190), 1.2f));
    }));

    /// <summary>The groove that a progress bar fills.</summary>
    public static Sprite Track { get; } = Sliced(96, 96, p => p
        .Fill(Circle(47), Palette.Ink)
        .Fill(Circle(38), Palette.Night.Dark, Palette.Night.Light));

    /// <summary>
    /// The white sits 4 lower and is 8 shorter than the grey, so a grey strip shows along the top
    /// only and the field looks sunken.
    /// </summary>
    public static Sprite Field { get; } = Sliced(80, 80, p => p
        .Fill(Box(78, 78, 30), Palette.Ink)
        .Fill(Box(68, 68, 25), Palette.Grey.Light)
        .Fill(Box(68, 60, 25).At(y: -4), Color.White));

    public static Sprite Button(Swatch swatch) => Once(nameof(Button), swatch, 160, 160, p =>
    {
        // With Raised's lift of 11, the outlined shape spans -69 to 77 of a canvas that ends at 80
        // either way. A taller face or a deeper lip soon gets cut off.
        Raised(p, Box(144, 120, 38), swatch, lip: 14);
        p.Fill(Box(124, 48, 24).At(y: 38), Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.06f));
        p.Fill(Ellipse(20, 11).Turned(38).At(-51, 51), Color.White.WithAlpha(0.9f));
    });

    public static Sprite RoundButton(Swatch swatch) => Once(nameof(RoundButton), swatch, 160, 160, p =>
    {
        Raised(p, Ellipse(134, 124), swatch, lip: 12);
        p.Fill(Ellipse(98, 54).At(y: 37), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
        p.Fill(Ellipse(20, 10).Turned(42).At(-38, 47), Color.White.WithAlpha(0.9f));
    });

    public static Sprite Card(Swatch swatch) => Once(nameof(Card), swatch, 128, 128, p => p
        .Fill(Box(126, 126, 38), Palette.Ink)
        .Fill(Box(114, 114, 32), swatch.Dark)
        .Fill(Box(114, 102, 32).At(y: 6), swatch.Light.Lighter(0.45f))
        .Fill(Box(104, 92, 27).At(y: 6), swatch.Light, swatch.Main), stretch: 40);

    /// <summary>
    /// The frame's face ends 16 above the dark base, which leaves a lip below, and 5 under the
    /// highlight, which leaves a bright strip on top. The cream is offset the other way, with 9 of
    /// its dark tone on top, so the board looks recessed.
    /// </summary>
    public static Sprite Panel(Swatch frame) => Once(nameof(Panel), frame, 224, 224, p => p
        .Fill(Box(222, 222, 76), Palette.Ink)
        .Fill(Box(208, 208, 69), frame.Dark)
        .Fill(Box(208, 192, 69).At(y: 8), frame.Light.Lighter(0.4f))
        .Fill(Box(208, 187, 69).At(y: 5.5f), frame.Light, frame.Main)
        .Fill(Box(172, 156, 52).At(y: 8), frame.Dark)
        .Fill(Box(164, 148, 48).At(y: 8), Palette.Cream.Dark)
        .Fill(Box(164, 139, 48).At(y: 3.5f), Palette.Cream.Light, Palette.Cream.Main), stretch: 40);

    public static Sprite Well(Swatch swatch) => Once(nameof(Well), swatch, 96, 96, p => p
        .Fill(Box(94, 94, 36), swatch.Dark)
        .Fill(Box(94, 87, 36).At(y: -3.5f), Color.Lerp(swatch.Main, swatch.Dark, 0.45f)));

    public static Sprite Ribbon(Swatch swatch) => Once(nameof(Ribbon), swatch, 320, 180, p =>
    {
        // Tails and folds are painted before the band, which hides their inner ends.
        var tails = Polygon(new(60, 34), new(146, 34), new(122, -18), new(146, -70), new(60, -70)).Grown(5).Paired();
        var folds = Polygon(new(56, -36), new(92, -36), new(56, -72)).Paired();
        var band = Box(190, 124, 20).At(y: 19);
        p.Fill(tails.Grown(Line), Palette.Ink).Fill(tails, swatch.Main, swatch.Dark)
            .Fill(folds, swatch.Dark.Darker(0.45f));
        p.Fill(band.Grown(Line), Palette.Ink).Fill(band, swatch.Dark);
        p.Fill(Box(190, 113, 20).At(y: 24.5f), swatch.Light.Lighter(0.45f));
        p.Fill(Box(190, 108, 20).At(y: 22), swatch.Light, swatch.Main);
    });

    /// <summary>The glossy bar inside a <see cref="Track"/>.</summary>
    public static Sprite Fill(Swatch swatch) => Once(nameof(Fill), swatch, 96, 96, p => p
        .Fill(Circle(47), swatch.Light, Color.Lerp(swatch.Main, swatch.Dark, 0.3f))
        .Fill(Box(48, 16, 8).At(y: 25), Color.White.WithAlpha(0.5f)));

    /// <summary>An outlined ball that stretches into a pill: badges, tags and knobs.</summary>
    public static Sprite Dot(Swatch swatch) => Once(nameof(Dot), swatch, 96, 96, p => p
        .Fill(Circle(47), Palette.Ink)
        .Fill(Circle(40), swatch.Dark)
        .Fill(Circle(40) & Circle(42).At(y: 9), swatch.Light, swatch.Main));

    /// <summary>
    /// The box overshoots the 4 by 128 canvas, so that no edge of it shows. The full stretch leaves
    /// no border, and the whole gradient scales.
    /// </summary>
    public static Sprite Backdrop(Swatch swatch) =>
        Once(nameof(Backdrop), swatch, 4, 128, p => p.Fill(Box(8, 132), swatch.Light, swatch.Dark), stretch: 128);

    /// <summary>A face that stands on a darker lip, with an outline round both and a shadow below.</summary>
    private static void Raised(Painting painting, Shape face, Swatch swatch, float lip)
    {
        const float Lift = 11;
        var top = face.At(y: Lift);
        var body = top | face.At(y: Lift - lip);
        // Shrinking the last fill by 2 and lowering it by 2 leaves a light rim 4 thick on top, 2
        // at the sides and none below.
        painting
            .Fill(body.Grown(Line - 2).At(y: -8), Palette.Ink.WithAlpha(0.35f), blur: 8)
            .Fill(body.Grown(Line), Palette.Ink)
            .Fill(body, swatch.Dark)
            .Fill(top, swatch.Light.Lighter(0.5f), swatch.Light)
            .Fill(top & top.Grown(-2).At(y: -2), swatch.Light, swatch.Main);
    }

    /// <summary>
    /// Size, painter and stretch are not part of the key, so each skin name must always come with
    /// the same ones.
    /// </summary>
    private static Sprite Once(
        string skin, Swatch swatch, int width, int height, Action<Painting> paint, float stretch = 0)
    {
        if (!Painted.TryGetValue((skin, swatch), out var sprite))
            Painted[(skin, swatch)] = sprite = Sliced(width, height, paint, stretch);
        return sprite;
    }

    /// <summary>All is border but for a cross through the middle, <paramref name="stretch"/> pixels thick.</summary>
    private static Sprite Sliced(int width, int height, Action<Painting> paint, float stretch = 0)
    {
        // Card's 128 with a stretch of 40 gives borders of 44. Backdrop's width of 4 less 128
        // would give -62, hence the floor at zero.
        var border = Vector2.Max(new Vector2(width - stretch, height - stretch) / 2, Vector2.Zero);
        return Painting.Sprite(width, height, paint, new Vector4(border.X, border.Y, border.X, border.Y));
    }
}
