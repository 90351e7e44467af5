/*
 * Sculpts prop meshes in code out of simple solids. The properties build theirs once, when the
 * class is initialised, and share them afterwards, while Cable and Crane make a new mesh on each
 * call to fit the size asked for. Crate, Cactus and ManholeCover hold one mesh for each look,
 * indexed by LevelType. Steps chained to a piece apply in order: moved and then turned, it swings
 * about the origin; turned and then moved, it tilts on the spot. InRow repeats a piece at a fixed
 * step, InCircle repeats it around the y axis, and Paired mirrors it in x.
 */
using Torvik.Bramzo;
using static Content.Props.Fittings;
using static Content.Props.Paints;

namespace Content.Props;

/// <summary>Things that blow up, roll, fall or prick.</summary>
internal static class GadgetModels
{
    public static Mesh PowderBarrel { get; } = Model.Of(m =>
    {
        m.Staves(0.72f, 1.6f, Red).Shaded(0.15f);
        m.Cylinder(0.6f, 0.05f, Red.Darker(0.3f)).At(y: 1.56f);
        // The step is added to the first position, so the hoops lie at 0.16 and 1.46.
        m.Ring(0.64f, 0.13f, Iron).At(y: 0.16f).InRow(2, y: 1.3f);
        m.Tube(Outlines.Bend(new(0, 1.55f, 0), new(0, 2, 0), new(0.28f, 2, 0), steps: 4), 0.05f, Hemp, sides: 6);
        // The sign is made flat and then bent back around the barrel by the square of x: a point
        // 0.5 from the middle moves back about 0.14. It sits at 0.8, where the staves bulge to
        // their full 0.72, so z -0.75 just clears them.
        m.Group(sign =>
        {
            sign.Slab(Outlines.Star(9, 0.52f, 0.36f), 0.06f, Yellow);
            sign.Ball(0.22f, Ink, sides: 10).Scaled(1, 1, 0.4f).At(y: -0.03f, z: -0.03f);
            // Raised before it is turned, so it leans out from the ball like a stub of fuse. The
            // second move only lines it up with the ball.
            sign.Box(0.11f, 0.14f, 0.1f, Ink).At(y: 0.24f).Turned(z: -35).At(y: -0.03f, z: -0.02f);
        }).Warped(point => point with { Z = point.Z + point.X * point.X * 0.55f }).At(y: 0.8f, z: -0.75f);
    });

    public static Mesh Spark { get; } = Model.Of(m =>
    {
        m.Slab(Outlines.Star(7, 0.24f, 0.11f), 0.03f, Orange);
        // Smaller but twice as thick, so it stands out from the orange star instead of being
        // buried in it.
        m.Slab(Outlines.Star(7, 0.15f, 0.07f), 0.06f, Yellow.Lighter(0.5f));
    });

    public static Mesh Football { get; } = Model.Of(m =>
    {
        // The twelve patches lie on the corners of an icosahedron: one at each pole and two rings
        // of five, 26.57 degrees above and below the equator. The lower ring is turned by 36
        // degrees, half of the 72 between neighbours, to sit between the upper ones.
        const float Latitude = 26.57f;
        m.Ball(1, Color.White, sides: 16);
        Patch().Turned(x: 90 - Latitude).InCircle(5);
        Patch().Turned(x: 90 + Latitude, y: 36).InCircle(5);
        Patch();
        Patch().Turned(x: 180);

        // The rim starts at 0.88, under the ball's surface, which is at about 0.92 there, so no
        // gap shows around the edge.
        Piece Patch() => m.Lathe([new(0.4f, 0.88f), new(0.37f, 0.95f), new(0.2f, 1), new(0, 1.02f)], Ink, sides: 5);
    });

    public static Mesh BowlingBall { get; } = Model.Of(m =>
    {
        m.Ball(1, Color.White, sides: 18).Tinted(point =>
            Color.Lerp(Color.Hex(0x5A35E0), Color.Hex(0xD65CF5),
                0.5f + 0.5f * MathF.Sin(point.X * 3 + point.Y * 4 + point.Z)));
        // Each hole is a dark disc pushed out to the surface and then swung about the ball's
        // centre, which keeps it flush at any angle.
        foreach (var (up, aside) in ((float, float)[])[(38, -15), (38, 15), (8, 0)])
            m.Disc(0.16f, 0.06f, Ink, sides: 10).At(z: -0.98f).Turned(x: up, y: aside);
    });

    public static Mesh Snowball { get; } = Model.Of(m =>
    {
        // The blend runs from 0.2 at the bottom to 1 at the top, so the underside is bluish and
        // the crown pure white.
        m.Ball(1, Color.White, sides: 14)
            .Tinted(point => Color.Lerp(Color.Hex(0x9CCBFF), Color.White, 0.6f + point.Y * 0.4f));
        m.Ball(0.3f, Color.Hex(0xEAF5FF), sides: 7).At(z: 0.78f).InCircle(5).Turned(x: 60, z: 30);
        m.Bullseye(0.42f).At(z: -0.97f).Turned(x: 14);
    });

    public static Mesh[] Crate { get; } = InEveryLook((m, paints) =>
    {
        if (paints.Look == LevelType.Christmas)
        {
            m.Box(0.94f, 0.96f, 0.94f, Green, rounding: 0.04f).Shaded();
            m.Box(1, 0.2f, 1, Green.Lighter(0.15f), rounding: 0.03f).At(y: 0.39f);
            m.Box(0.2f, 1, 1.02f, Yellow).InCircle(4);
        }
        else
        {
            m.Box(0.8f, 0.8f, 0.8f, paints.Timber.Darker(0.3f));
            // Slats 0.2 high at steps of 0.22 leave gaps of 0.02, through which the darker core
            // shows.
            m.Box(0.88f, 0.2f, 0.88f, paints.Wood).At(y: -0.33f).InRow(4, y: 0.22f).Shaded(0.15f);
            m.Box(1, 0.14f, 1, paints.Wood.Lighter(0.12f), rounding: 0.03f).At(y: -0.43f).InRow(2, y: 0.86f);
            m.Box(0.15f, 0.8f, 0.15f, paints.Timber).At(0.42f, 0, 0.42f).InCircle(4);
            m.Box(1.05f, 0.14f, 0.05f, paints.Timber).Turned(z: 45).At(z: -0.46f).InCircle(4);
        }

        m.Bullseye(0.24f).At(z: -0.5f);
    });

    /// <summary>It lies along x, from its breech behind the origin to its mouth.</summary>
    public static Mesh CannonBarrel { get; } = Model.Of(m =>
    {
        // Modelled upright, because lathes and rings turn about y, and then laid down as a whole:
        // y -1 becomes the breech at x -1, and y 1.5 the mouth.
        m.Group(gun =>
        {
            gun.Lathe([new(0, -1), new(0.5f, -0.85f), new(0.8f, -0.45f), new(0.84f, 0), new(0.72f, 1.5f)], Blue,
                sides: 14);
            // The barrel's outline ends open at 1.5. This dark disc, flush with that edge, closes
            // it and passes for the bore.
            gun.Cylinder(0.7f, 0.04f, Ink).At(y: 1.48f);
            gun.Ring(0.74f, 0.26f, Yellow, sides: 14).At(y: 1.5f);
            gun.Ring(0.78f, 0.14f, Red, sides: 14).At(y: 0.85f);
            gun.Ball(0.2f, Yellow, sides: 8).At(y: -1.1f);
        }).Turned(z: -90);
    });

    public static Mesh CannonCarriage { get; } = Model.Of(m =>
    {
        m.Slab([new(-1, 0.2f), new(1, 0.2f), new(0.45f, 1.1f), new(-0.45f, 1.1f)], 1.7f, Red).Shaded();
        m.Wheel(0.78f, 0.22f, Yellow, Red.Darker(0.2f)).At(y: 0.78f, z: -0.98f).InRow(2, z: 1.96f);
        // The front hub ends at about z -1.06, so the mark has to sit this far out to stay
        // visible.
        m.Bullseye(0.52f).At(y: 0.78f, z: -1.08f);
    });

    /// <summary>Side on, with its wheels on the origin and slings up to a ring above its roof.</summary>
    public static Mesh Car { get; } = Model.Of(m =>
    {
        m.Box(3.1f, 0.7f, 1.5f, Red, rounding: 0.28f).Shaded().At(y: 0.62f);
        m.Box(1.8f, 0.9f, 1.34f, Red.Lighter(0.08f), rounding: 0.34f).At(-0.15f, 1.12f);
        // Slightly deeper than the cabin, 1.38 against 1.34, so one box makes a window on both
        // sides.
        m.Box(0.62f, 0.4f, 1.38f, Water, rounding: 0.1f).At(-0.5f, 1.18f).InRow(2, x: 0.72f);
        m.Wheel(0.4f, 0.3f, Ink, Chalk).At(0.98f, 0.4f, -0.68f).InRow(2, z: 1.36f).Paired();
        m.Box(0.24f, 0.2f, 1.5f, Steel, rounding: 0.09f).At(1.55f, 0.42f).Paired();
        m.Ball(0.17f, Yellow, sides: 8).At(1.46f, 0.76f, -0.52f).InRow(2, z: 1.04f);
        m.Bullseye(0.32f).At(y: 0.62f, z: -0.76f);
        m.Rod(new(1.15f, 0.95f, 0), new(0, 2.1f, 0), 0.04f, Ink).Paired();
    });

    public static Mesh Cable(float length) => Model.Of(m =>
    {
        // Runs up from the origin, so a cable is placed by its lower end, where the ring is.
        m.Rod(Vector3.Zero, new(0, length, 0), 0.06f, Ink);
        m.Ring(0.16f, 0.1f, Yellow, sides: 8).Turned(x: 90);
    });

    /// <summary>A mast on the origin and a jib that reaches out along -x.</summary>
    public static Mesh Crane(float height, float reach) => Model.Of(m =>
    {
        // A brace goes at each joint between bays of 0.9: a height of 5 gives five bays and four
        // crossed pairs, from 0.9 up to 3.6.
        var bays = (int)(height / 0.9f);
        m.Box(1.2f, 0.5f, 1.2f, Steel, rounding: 0.1f).At(y: 0.25f);
        m.Box(0.13f, height, 0.13f, Yellow).At(0.3f, height / 2, 0.3f).InCircle(4);
        m.Box(0.09f, 1.05f, 0.09f, Orange).Turned(z: 35).Paired().At(y: 0.9f, z: -0.3f).InRow(bays - 1, y: 0.9f);
        // The jib spans from 0.5 beyond the reach to 1.3 behind the mast, so the pulley at exactly
        // -reach has some beam on either side.
        m.Stripes(reach + 1.8f, 0.4f, 0.4f).At(0.4f - reach / 2, height);
        m.Box(0.95f, 0.9f, 0.95f, Orange, rounding: 0.15f).At(y: height - 0.6f);
        m.Box(0.7f, 0.42f, 0.9f, Water, rounding: 0.08f).At(-0.16f, height - 0.52f, -0.06f);
        m.Wheel(0.26f, 0.16f, Iron, Steel).At(-reach, height - 0.25f, -0.15f);
    });

    public static Mesh[] Cactus { get; } = InEveryLook((m, paints) =>
    {
        var skin = paints.Look is LevelType.Gloxen or LevelType.Halloween ? paints.Trim : Green;
        m.Cone(0.72f, 0.45f, paints.Stone, topRadius: 0.9f).Shaded().At(y: 0.22f);
        m.Ball(0.74f, skin).Faceted().Shaded().At(y: 0.8f);
        m.Ball(0.16f, Pink, sides: 7).At(0.2f, 1.54f);
        // Each spine is tilted from upright about the ball's centre, and only then lifted with it
        // to 0.8. Lower rings are wider and get more spines. Turning each ring by its own tilt as
        // well keeps them from lining up.
        foreach (var (tilt, count) in ((float, int)[])[(28, 5), (60, 8), (92, 9)])
            m.Cone(0.06f, 0.4f, Chalk, sides: 4).At(y: 0.86f).Turned(x: tilt, y: tilt).InCircle(count).At(y: 0.8f);
    });

    public static Mesh[] ManholeCover { get; } = InEveryLook((m, paints) =>
    {
        m.Lathe([new(0, 0), new(1.05f, 0), new(1.05f, 0.16f), new(0.85f, 0.24f), new(0, 0.24f)], Orange, sides: 16);
        m.Box(0.12f, 0.05f, 0.4f, Orange.Darker(0.4f)).At(y: 0.25f, z: 0.58f).InCircle(10);
        m.Ring(1.03f, 0.12f, paints.Trim, sides: 16).At(y: 0.1f);
        m.Bullseye(0.32f).Turned(x: 15).At(y: 0.1f, z: -1.18f);
    });

    public static Mesh ManholeShaft { get; } = Model.Of(m =>
    {
        m.Cone(1.22f, 0.36f, Steel, topRadius: 1.1f, sides: 16).Shaded().At(y: 0.18f);
        // Its top is 0.01 above the rim, so the dark disc covers the shaft's lid and looks like a
        // hole.
        m.Cylinder(0.92f, 0.02f, Ink, sides: 16).At(y: 0.36f);
    });

    /// <summary>A ballerina from the neck down, for whoever looks over the frame.</summary>
    public static Mesh Portrait { get; } = Model.Of(m =>
    {
        var skin = Color.Hex(0xFFC79C);
        m.Box(1.9f, 1.6f, 0.1f, Water).Shaded(0.3f).At(y: 0.85f);
        m.Box(0.2f, 1.7f, 0.24f, Yellow, rounding: 0.07f).At(0.98f, 0.85f).Paired();
        m.Box(2.1f, 0.18f, 0.24f, Yellow, rounding: 0.07f).At(y: 0.09f).InRow(2, y: 1.54f);
        m.Ball(0.18f, Orange, sides: 8).At(0.98f, 0.16f).InRow(2, y: 1.46f).Paired();
        // The dancer is modelled in the round, then flattened to a quarter of her depth and half
        // sunk into the canvas as a relief.
        m.Group(dancer =>
        {
            var arm = Outlines.Bend(new(0.2f, 1.42f, 0), new(0.62f, 1.1f, 0), new(0.76f, 1.42f, 0), steps: 4);
            dancer.Tube(arm, 0.07f, skin, sides: 6).Paired();
            dancer.Tube([new(-0.08f, 0.9f, 0), new(-0.02f, 0.26f, 0)], 0.11f, skin, endRadius: 0.05f, sides: 6);
            dancer.Tube([new(0.1f, 0.9f, 0), new(0.46f, 0.6f, 0), new(0.08f, 0.48f, 0)], 0.1f, skin, endRadius: 0.05f,
                sides: 6);
            dancer.Cone(0.16f, 0.55f, Pink, topRadius: 0.3f, sides: 8).At(y: 1.28f);
            // Five balls from -0.48 to 0.48 make a frill along the hem of the skirt.
            dancer.Ball(0.17f, Pink.Lighter(0.45f), sides: 7).At(-0.48f, 0.9f).InRow(5, x: 0.24f);
            dancer.Cone(0.58f, 0.26f, Pink, topRadius: 0.14f, sides: 8).At(y: 1.04f);
        }).Scaled(1, 1, 0.25f).At(z: -0.07f);
        m.Bullseye(0.24f).At(-0.56f, 0.48f, -0.08f);
    });
}
