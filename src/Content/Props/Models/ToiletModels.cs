/*
 * Builds the meshes of toilets, their two kinds of hut with matching doors, and the water, lift,
 * hatch and pipe around them. Doors are separate meshes, so they can move apart from their huts.
 * Outhouse and its door take a Paints and yield an array of meshes, while the rest keep the same
 * colours in every look and yield one. Static members initialise from top to bottom, so those that
 * others use, Teal and Bowl, have to stay above their users.
 */
using static Content.Props.Fittings;
using static Content.Props.Paints;

namespace Content.Props;

/// <summary>Toilets, and the huts and pipes that go with them.</summary>
internal static class ToiletModels
{
    public const float SeatHeight = 0.95f;
    public const float HutWidth = 1.9f;
    /// <summary>
    /// The walls of both huts are centred at a plain 1.5, half of this, so those numbers must
    /// change with it.
    /// </summary>
    public const float HutHeight = 3;

    private static readonly Color Teal = Color.Hex(0x14C2A3);

    public static Mesh Bowl { get; } = Model.Of(m =>
    {
        // The profile runs from the foot up to the rim and ends at radius 0, which closes the top.
        // The water disc lies just above that lid.
        Vector2[] profile =
            [new(0.55f, 0), new(0.4f, 0.15f), new(0.4f, 0.32f), new(0.66f, 0.58f), new(0.72f, 0.86f), new(0, 0.86f)];
        // The blend goes from 0.45 at the foot to about 0.97 at the rim, so the bowl whitens
        // upwards.
        m.Lathe(profile, Chalk, sides: 14).Tinted(point => Color.Lerp(Water, Color.White, 0.45f + point.Y * 0.6f));
        m.Cylinder(0.55f, 0.02f, Water).At(y: 0.88f);
        m.Ring(0.62f, 0.22f, Pink, sides: 14).Scaled(1, 0.7f, 1).At(y: 0.9f);
        m.Box(1.45f, 1.1f, 0.5f, Chalk, rounding: 0.14f).At(y: 1.3f, z: 0.85f);
        m.Box(1.58f, 0.17f, 0.62f, Pink, rounding: 0.08f).At(y: 1.88f, z: 0.85f);
        m.Box(0.3f, 0.09f, 0.1f, Yellow).At(0.52f, 1.62f, 0.56f);
        m.Bullseye(0.3f).At(y: 0.38f, z: -0.7f);
    });

    public static Mesh Plunger { get; } = Model.Of(m =>
    {
        // The open edge of the cup is at the origin, and the handle starts inside the dome, so no
        // gap shows.
        m.Dome(0.4f, Red);
        m.Ring(0.4f, 0.1f, Red.Darker(0.15f));
        m.Rod(new(0, 0.3f, 0), new(0.1f, 1.4f, 0), 0.07f, Hemp);
    });

    public static Mesh[] Outhouse { get; } = InEveryLook((m, paints) =>
    {
        // The planks are 0.4 wide and 0.42 apart, which leaves narrow slits. The four are centred
        // on z = 0 and mirrored for the other wall.
        m.Box(0.12f, HutHeight, 0.4f, paints.Wood).At(0.9f, 1.5f, -0.63f).InRow(4, z: 0.42f).Paired().Shaded();
        m.Box(HutWidth, HutHeight, 0.1f, paints.Timber.Darker(0.25f)).At(y: 1.5f, z: 0.85f);
        m.Box(0.2f, HutHeight, 0.2f, paints.Timber).At(0.88f, 1.5f, -0.85f).Paired();
        m.Slab([new(-0.98f, 2.8f), new(0.98f, 2.8f), new(0.98f, 3), new(0, 3.55f), new(-0.98f, 3)], 1.85f, paints.Wood);
        // The tilt follows the gable, which rises 0.55 over 0.98, or about 29 degrees.
        m.Box(1.45f, 0.18f, 2.2f, paints.Trim, rounding: 0.07f).Turned(z: -29).At(0.58f, 3.3f).Paired();
        m.Disc(0.22f, 0.04f, Yellow).At(y: 3.1f, z: -0.93f);
        // This wood disc is thicker than the yellow one and sits off its centre, so it covers all
        // but a crescent moon.
        m.Disc(0.18f, 0.06f, paints.Wood).At(0.11f, 3.14f, -0.93f);
        m.Include(Bowl).Scaled(0.8f).At(z: -0.05f);
    });

    /// <summary>Low enough to show a face over it.</summary>
    public static Mesh[] OuthouseDoor { get; } = InEveryLook((m, paints) =>
    {
        // Four planks 0.39 apart, centred on x = 0, reach only from 0.15 to 1.75 in height.
        m.Box(0.37f, 1.6f, 0.1f, paints.Wood.Lighter(0.1f)).At(-0.585f, 0.95f).InRow(4, x: 0.39f).Shaded();
        m.Box(1.55f, 0.17f, 0.08f, paints.Timber).At(y: 0.4f, z: -0.07f).InRow(2, y: 1.1f);
        m.Bullseye(0.4f).At(y: 0.95f, z: -0.09f);
    });

    public static Mesh Cabin { get; } = Model.Of(m =>
    {
        m.Box(0.16f, HutHeight, 1.8f, Teal, rounding: 0.07f).Shaded().At(0.88f, 1.5f).Paired();
        m.Box(1.8f, HutHeight, 0.1f, Teal.Darker(0.45f)).At(y: 1.5f, z: 0.85f);
        m.Box(2.1f, 0.5f, 2.05f, Chalk, rounding: 0.24f).At(y: 3.1f);
        m.Cylinder(0.13f, 0.5f, Iron, sides: 8).At(0.55f, 3.5f, 0.3f);
        m.Group(sign =>
        {
            sign.Box(1.3f, 0.66f, 0.12f, Yellow, rounding: 0.06f).At(z: 0.05f);
            // One slanted rod is mirrored into a V, and two Vs 0.24 apart, exactly the width of
            // one, join into a W.
            sign.Rod(new(0.12f, 0.18f, 0), new(0, -0.18f, 0), 0.05f, Ink).Paired().At(x: -0.38f).InRow(2, x: 0.24f);
            // An arc of 260 degrees leaves a gap of 100 at the side, which makes it a C.
            var letterC = Outlines.Curve(7, t => new Vector3(Vector2.Heading(50 + 260 * t) * 0.18f, 0));
            sign.Tube(letterC, 0.05f, Ink, sides: 6).At(x: 0.33f);
        }).At(y: 3.15f, z: -1.1f);
        m.Box(2, 0.14f, 1.95f, Iron).At(y: 0.07f);
    });

    /// <summary>Hinged on the origin, with a slot that somebody is peering through.</summary>
    public static Mesh CabinDoor { get; } = Model.Of(m => m.Group(door =>
    {
        // All parts are laid out around x = 0, and the whole group then moves by 0.81, half the
        // door's width, to bring its edge to the hinge.
        door.Box(1.62f, 2.75f, 0.12f, Teal.Lighter(0.2f), rounding: 0.05f).Shaded(0.15f).At(y: 1.5f);
        // Slightly thicker than the door, so that it shows on the surface as a dark slot.
        door.Box(1.2f, 0.55f, 0.14f, Ink, rounding: 0.07f).At(y: 2.25f);
        door.Eyes(0.21f, apart: 0.46f).Scaled(1, 1, 0.5f).At(y: 2.25f, z: -0.08f);
        door.Ball(0.1f, Yellow, sides: 8).At(0.64f, 1.5f, -0.1f);
        door.Bullseye(0.42f).At(y: 1.1f, z: -0.07f);
    }).At(x: 0.81f));

    /// <summary>A jet of water that hangs down from the origin.</summary>
    public static Mesh Jet(float height) => Model.Of(m =>
    {
        // The heights run from -height up to 0, and the radius swings between 0.34 and 0.46 in
        // about three waves.
        var ripples = Outlines.Curve(9, t => new Vector2(0.4f + 0.06f * MathF.Sin(t * 19), (t - 1) * height));
        // The fraction is 0 at the top and 1 at the bottom, so the jet starts white and turns to
        // the colour of water.
        m.Lathe(ripples, Water).Tinted(point => Color.Lerp(Color.White, Water, -point.Y / height));
        m.Ball(0.3f, Color.White, sides: 8).At(y: -0.32f, z: 0.45f).InCircle(6);
    });

    /// <summary>An open lift that hangs down from the origin.</summary>
    public static Mesh Lift(float height) => Model.Of(m =>
    {
        // One pole is repeated in z and then mirrored in x, which gives four corners.
        m.Cylinder(0.09f, height, Steel, sides: 6).At(0.9f, -height / 2, 0.7f).InRow(2, z: -1.4f).Paired();
        m.Box(1.8f, height, 0.08f, Water).Shaded(0.4f).At(y: -height / 2, z: 0.85f);
    });

    public static Mesh Hatch { get; } = Model.Of(m => m.Stripes(2.1f, 0.16f, 2.1f).At(y: 0.04f));

    /// <summary>Runs along the ground from the origin, first away and then across.</summary>
    public static Mesh Pipe(Vector3 to) => Model.Of(m =>
    {
        // The start lies 0.6 away from the origin, and the Y of the target is ignored: (3, 5, 8)
        // turns at (0, 0.2, 8) and ends at (3, 0.2, 8).
        Vector3[] joints = [new(0, 0.2f, 0.6f), new(0, 0.2f, to.Z), to with { Y = 0.2f }];
        m.Rod(joints[0], joints[1], 0.18f, Orange);
        m.Ball(0.28f, Yellow, sides: 8).At(joints[1]);
        // With no sideways distance the last two joints coincide, and the second rod would have no
        // length.
        if (to.X != 0)
            m.Rod(joints[1], joints[2], 0.18f, Orange);
    });
}
