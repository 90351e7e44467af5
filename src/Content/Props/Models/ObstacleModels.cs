/*
 * Builds the meshes of the obstacles that PropKit places, from screens and masonry to a goal. Each
 * builder adds primitives to a model, then places and repeats them with calls such as At, InRow,
 * InCircle and Paired. Fixed shapes are static properties, set once when the class initialises,
 * and shapes that depend on a size are methods. Builders that receive a Paints yield an array of
 * meshes, the others a single one. PropKit sets the colliders separately from matching sizes, so a
 * changed dimension may have to change there too.
 */
using Torvik.Bramzo;
using static Content.Props.Fittings;
using static Content.Props.Paints;

namespace Content.Props;

/// <summary>Things that are in the way, or that others stand on. Each stands on the origin.</summary>
internal static class ObstacleModels
{
    /// <summary>
    /// PropKit.Tub gives its trigger this same height, which keeps mesh and collider level.
    /// </summary>
    public const float TubHeight = 1.3f;
    public const float SailLength = 2.6f;

    public static Mesh[] Shield { get; } = InEveryLook((m, paints) =>
    {
        Vector2[] outline =
            [new(0, 0.3f), new(0.85f, 0.9f), new(1.15f, 1.9f), new(1.15f, 3.3f), new(0, 3.6f), new(-1.15f, 3.3f),
            new(-1.15f, 1.9f), new(-0.85f, 0.9f)];
        m.Slab(outline, 0.2f, paints.Trim).Shaded();
        // The first outline point is added again at the end, making nine points from eight, or the
        // steel rim would stay open at the bottom tip.
        m.Tube([.. outline.Select(point => new Vector3(point, -0.05f)), new(outline[0], -0.05f)], 0.13f, Steel,
            sides: 6);
        m.Slab(Outlines.Star(5, 0.7f, 0.32f), 0.1f, Chalk).At(y: 2.15f, z: -0.12f);
        m.Box(1.3f, 0.22f, 0.5f, Iron, rounding: 0.08f).At(y: 0.32f);
        m.Wheel(0.22f, 0.14f, Ink, Yellow).At(0.5f, 0.22f, -0.28f).Paired();
    });

    public static Mesh[] Sail { get; } = InEveryLook((m, paints) =>
    {
        // The beam starts at the origin and runs upwards, so PropKit.Windmill can fan sails round
        // its hub just by turning them.
        m.Box(0.16f, SailLength, 0.2f, paints.Timber).At(y: SailLength / 2);
        // Both colours step by 0.84, twice a panel's height, and start 0.42 apart, so they
        // alternate without gaps: chalk at 0.7, 1.54 and 2.38, trim at 1.12 and 1.96.
        m.Box(1.3f, 0.42f, 0.1f, Chalk).At(y: 0.7f).InRow(3, y: 0.84f);
        m.Box(1.3f, 0.42f, 0.1f, paints.Trim).At(y: 1.12f).InRow(2, y: 0.84f);
        m.Ball(0.28f, Yellow, sides: 8);
    });

    public static Mesh Headstone { get; } = Model.Of(m =>
    {
        var (stone, carving) = (Color.Hex(0xB9B4DA), Color.Hex(0x5B5488));
        m.Box(1.9f, 0.3f, 0.6f, stone.Darker(0.2f)).At(y: 0.15f);
        m.Box(1.6f, 1.5f, 0.34f, stone).At(y: 0.75f);
        // A cylinder on its side, centred on the slab's top edge and with half the slab's width as
        // radius, rounds the head off at a height of 2.3.
        m.Cylinder(0.8f, 0.34f, stone).Turned(x: 90).At(y: 1.5f);
        m.Box(0.18f, 1, 0.06f, carving).At(0, 1.4f, -0.17f);
        m.Box(0.68f, 0.18f, 0.06f, carving).At(0, 1.58f, -0.17f);
    });

    public static Mesh[] Hole { get; } = InEveryLook((m, paints) =>
    {
        m.Cylinder(0.9f, 0.06f, Ink).At(y: 0.05f);
        m.Boulder(0.3f, paints.Look == LevelType.Christmas ? Color.White : paints.Timber).Scaled(1.3f, 0.8f, 1)
            .At(y: 0.08f, z: 0.98f).InCircle(10);
    });

    public static Mesh[] Tub { get; } = InEveryLook((m, paints) =>
    {
        m.Staves(1, TubHeight, paints.Wood).Shaded();
        m.Cylinder(0.82f, 0.02f, Ink, sides: 14).At(y: TubHeight - 0.03f);
        m.Ring(0.86f, 0.16f, Iron, sides: 14).At(y: 0.1f).InRow(2, y: TubHeight - 0.12f);
    });

    /// <summary>Masonry with a ledge on top.</summary>
    public static Mesh[] Block(Vector3 size) => InEveryLook((m, paints) =>
    {
        const float Ledge = 0.24f;
        const float Mortar = 0.06f;
        // Rounding down keeps stones at least about 0.48 high and 0.9 long, unless the minimum
        // counts apply. A block 2.6 wide and 1.5 high gets 3 rows and 2 columns, so stones of 1.3
        // by 0.42. The height must exceed the ledge's 0.24 to leave room for rows.
        var (rows, columns) = (Math.Max(1, (int)(size.Y / 0.48f)), Math.Max(2, (int)(size.X / 0.9f)));
        var (length, height) = (size.X / columns, (size.Y - Ledge) / rows);
        // This darker core is slightly thinner than the stones, so it shows between them as
        // mortar.
        m.Box(size.X - Mortar, size.Y - Ledge, size.Z - Mortar, paints.Stone.Darker(0.35f)).At(y: (size.Y - Ledge) / 2);
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a stone early, which staggers the joints.
            for (var start = row % 2 * -0.5f; start < columns; start++)
            {
                // Clamping cuts the overhanging stones to the block's ends. With 2 columns of 1.3,
                // an odd row runs 0 to 0.65, 0.65 to 1.95 and 1.95 to 2.6.
                var (left, right) = (MathF.Max(start, 0) * length, MathF.Min(start + 1, columns) * length);
                // The remainder is 0, 1 or 2, so a stone is lightened by 0, 0.08 or 0.16.
                // Neighbours in a row always differ, and the pattern is the same on every build.
                var color = paints.Stone.Lighter((row * 5 + (int)(start + 1) * 7) % 3 * 0.08f);
                m.Box(right - left - Mortar, height - Mortar, size.Z, color)
                    .At((left + right - size.X) / 2, (row + 0.5f) * height);
            }
        }

        // The ledge overhangs by 0.1 on each side, and its top lies exactly at size.Y, where
        // things that stand on the block are placed.
        m.Box(size.X + 0.2f, Ledge, size.Z + 0.2f, Coping(paints), rounding: 0.09f).At(y: size.Y - Ledge / 2);
    });

    public static Mesh[] Fence(float width, float height) => InEveryLook((m, paints) =>
    {
        // A width of 6 gives 12 pickets. The width must be at least 1, because the spacing below
        // divides by pickets - 1.
        var pickets = (int)(width / 0.5f);
        Vector2[] picket =
            [new(-0.19f, 0), new(0.19f, 0), new(0.19f, height - 0.22f), new(0, height), new(-0.19f, height - 0.22f)];
        // The first and last pickets are inset by half their width, 0.19, so that their outer
        // edges end flush with the fence.
        m.Slab(picket, 0.1f, paints.Look == LevelType.Normal ? Chalk : paints.Wood)
            .Shaded(0.1f).At(x: 0.19f - width / 2).InRow(pickets, x: (width - 0.38f) / (pickets - 1));
        m.Box(width, 0.16f, 0.1f, paints.Timber).At(y: height * 0.25f, z: 0.1f).InRow(2, y: height * 0.42f);
    });

    public static Mesh[] Frame(float width, float height) => InEveryLook((m, paints) =>
    {
        m.Box(0.22f, height, 0.26f, paints.Trim, rounding: 0.08f).Shaded().At(width / 2, height / 2).Paired();
        m.Box(width, 0.2f, 0.24f, paints.Trim, rounding: 0.08f).At(y: 0.1f).InRow(2, y: height - 0.2f);
        m.Ball(0.2f, Yellow, sides: 8).At(width / 2, height).Paired();
    });

    public static Mesh Pane(float width, float height) => Model.Of(m =>
    {
        m.Box(width, height, 0.04f, Water.Lighter(0.4f).WithAlpha(0.22f)).At(y: height / 2);
        // Each pair draws a diagonal gleam across the top left corner. The first ends at 0.75 +
        // 0.22 = 0.97 along the edges and the second starts at 1.15, which leaves a clear stripe
        // between them.
        foreach (var (along, thickness) in ((float, float)[])[(0.75f, 0.22f), (1.15f, 0.08f)])
        {
            m.Slab([new(0, -along), new(0, -along - thickness), new(along + thickness, 0), new(along, 0)], 0.02f,
                Color.White.WithAlpha(0.6f)).At(-width / 2, height - 0.2f, -0.05f);
        }
    });

    /// <summary>Clear where the player looks straight through it, and shimmering towards its rim.</summary>
    public static Mesh Bubble { get; } = Model.Of(m =>
    {
        var (cool, warm) = (Color.Hex(0x2FE0FF), Color.Hex(0xF070FF));
        // The dome is turned to bulge along z, so Z is 0 at the rim, with alpha 0.95, and 1 in the
        // middle, with alpha 0.08.
        m.Dome(1, Color.White, sides: 24).Turned(x: 90)
            .Tinted(point => Sheen(point).WithAlpha(float.Lerp(0.95f, 0.08f, point.Z)));
        m.Ring(1, 0.07f, Color.White, sides: 24).Turned(x: 90).Tinted(Sheen);
        // A glint that lies 0.8 out and 0.64 forward is about 1.02 from the centre, just outside
        // the dome's surface.
        m.Tube(Outlines.Curve(5, t => new Vector3(Vector2.Heading(28 + 36 * t) * 0.8f, 0.64f)), 0.04f,
            Color.White.WithAlpha(0.9f), sides: 4);

        // Maps Y from 1 down to -1 onto 0 to 1, so the top is cool and the bottom warm.
        Color Sheen(Vector3 point) => Color.Lerp(cool, warm, (1 - point.Y) / 2);
    });

    public static Mesh Bars(float width, float height) => Model.Of(m =>
    {
        // There is one bar fewer than gaps, because the posts of the frame close both ends. A
        // width of 5 gives 8 gaps of 0.625 and 7 bars.
        var gaps = (int)MathF.Round(width / 0.62f);
        m.Cylinder(0.055f, height, Iron, sides: 6).At(width / gaps - width / 2, height / 2)
            .InRow(gaps - 1, x: width / gaps);
    });

    public static Mesh[] Pillar(float height) => InEveryLook((m, paints) =>
    {
        // The shaft stops 0.1 short at both ends, which the blocks at foot and head hide.
        m.Cone(0.6f, height - 0.2f, Coping(paints), topRadius: 0.52f, sides: 10).Faceted().Shaded().At(y: height / 2);
        m.Box(1.5f, 0.28f, 1.5f, paints.Stone, rounding: 0.09f).At(y: 0.14f).InRow(2, y: height - 0.27f);
        m.Ring(0.58f, 0.2f, paints.Trim, sides: 10).At(y: 0.36f).InRow(2, y: height - 0.72f);
    });

    public static Mesh Lane(float length) => Model.Of(m =>
    {
        var maple = Color.Hex(0xF2C078);
        m.Box(2.7f, 0.04f, length, maple.Darker(0.2f)).At(0, 0.02f, length / 2);
        // The boards are 0.48 wide but 0.53 apart, so the darker, lower base shows as thin seams.
        m.Box(0.48f, 0.06f, length, maple).At(-1.06f, 0.03f, length / 2).InRow(5, x: 0.53f);
        m.Box(0.2f, 0.16f, length, Red).At(1.45f, 0.08f, length / 2).Paired();
    });

    public static Mesh[] Post(float height) =>
        InEveryLook((m, paints) => m.Cone(0.26f, height, paints.Wood, topRadius: 0.14f, sides: 8).Shaded()
            .At(y: height / 2));

    /// <summary>A deck on stilts.</summary>
    public static Mesh[] Tower(float width, float height) => InEveryLook((m, paints) =>
    {
        var leg = width / 2 - 0.2f;
        m.Box(0.24f, height - 0.1f, 0.24f, paints.Timber).Shaded().At(leg, height / 2 - 0.05f, leg).InCircle(4);
        // One diagonal is mirrored into a cross, and the cross is then repeated on all four sides.
        m.Rod(new(-leg, 0.3f, -leg), new(leg, height - 0.4f, -leg), 0.08f, paints.Wood).Paired().InCircle(4);
        // PropKit.Tower repeats this thickness of 0.26 for its deck collider.
        m.Box(width, 0.26f, width, paints.Wood, rounding: 0.08f).At(y: height - 0.13f);
        // Four pennants, each a quarter of the width, hang edge to edge along the front.
        m.Slab([new(-width / 8, 0), new(0, -0.4f), new(width / 8, 0)], 0.04f, paints.Trim)
            .At(-width * 3 / 8, height - 0.2f, -width / 2).InRow(4, x: width / 4);
    });

    public static Mesh[] Gantry(float width, float height) => InEveryLook((m, paints) =>
    {
        m.Box(0.34f, height, 0.34f, paints.Wood, rounding: 0.08f).Shaded().At(width / 2, height / 2).Paired();
        m.Box(width + 0.9f, 0.38f, 0.42f, paints.Wood, rounding: 0.1f).At(y: height + 0.15f);
        m.Box(1.3f, 0.2f, 0.2f, paints.Timber).Turned(z: -45).At(width / 2 - 0.45f, height - 0.45f).Paired();
        m.Box(0.7f, 0.4f, 0.7f, paints.Stone, rounding: 0.1f).At(width / 2, 0.2f).Paired();
    });

    /// <summary>Its mouth is on the origin, and its net behind that.</summary>
    public static Mesh Goal(Vector3 size) => Model.Of(m =>
    {
        var (side, net) = (size.X / 2, Color.Hex(0xE6EEF8));
        m.Cylinder(0.13f, size.Y, Color.White, sides: 8).At(side, size.Y / 2).Paired();
        m.Tube([new(-side, size.Y, 0), new(side, size.Y, 0)], 0.13f, Color.White);
        m.Ball(0.19f, Red, sides: 8).At(side, size.Y).Paired();
        // A size of 6 by 3.2 gives 13 by 7 meshes. Each row below needs one strand more than that
        // to close its far edge, and both sizes must be at least 0.45, or the step would divide by
        // zero.
        var (across, up) = ((int)(size.X / 0.45f), (int)(size.Y / 0.45f));
        m.Box(0.04f, size.Y, 0.04f, net).At(-side, size.Y / 2, size.Z).InRow(across + 1, x: size.X / across);
        m.Box(0.04f, 0.04f, size.Z, net).At(-side, size.Y, size.Z / 2).InRow(across + 1, x: size.X / across);
        m.Box(size.X, 0.04f, 0.04f, net).At(z: size.Z).InRow(up + 1, y: size.Y / up);
        m.Box(0.04f, 0.04f, size.Z, net).At(side, 0, size.Z / 2).InRow(up + 1, y: size.Y / up).Paired();
    });

    private static Color Coping(Paints paints) =>
        paints.Stone.Lighter(paints.Look == LevelType.Christmas ? 0.95f : 0.65f);
}
