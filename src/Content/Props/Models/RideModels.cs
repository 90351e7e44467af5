/*
 * Builds the meshes of things that carry enemies, along with the moving or loose pieces that
 * belong to them, such as rotors, wings and eggs. The builders add primitives to a model and then
 * place, turn and repeat them; those that take a Paints yield an array of meshes. Origins are
 * chosen for attachment: balloon strings meet there, a rope starts there and the flyer's back lies
 * there. Flyer and Wing both colour themselves through Feathers and both treat the Gloxen look as
 * a special case, so they have to change together.
 */
using Torvik.Bramzo;
using static Content.Props.Fittings;
using static Content.Props.Paints;

namespace Content.Props;

/// <summary>What enemies sit on, ride in and hang from.</summary>
internal static class RideModels
{
    /// <summary>
    /// HighChair puts the top of its seat exactly here.
    /// </summary>
    public const float ChairSeatHeight = 1.8f;

    /// <summary>A bunch whose strings meet on the origin.</summary>
    public static Mesh[] Balloons { get; } = InEveryLook((m, paints) =>
    {
        (Color Color, float Lean, float Back)[] bunch = [(Yellow, 27, 12), (paints.Trim, -27, 12), (Red, 0, -8)];
        foreach (var (color, lean, back) in bunch)
        {
            // Each balloon is built upright above the origin and then leant as a group, so its
            // string still ends at the origin.
            m.Group(balloon =>
            {
                // Only the lower half is stretched, from 0.58 to 0.725, which gives the pear
                // shape. The warp comes before the move, while Y = 0 is still the ball's middle.
                balloon.Ball(0.58f, color).Warped(point => point with { Y = point.Y * (point.Y < 0 ? 1.25f : 1) })
                    .At(y: 1.3f);
                balloon.Ball(0.11f, color.Lighter(0.8f), sides: 6).Scaled(1, 1.4f, 0.5f).At(-0.24f, 1.56f, -0.45f);
                balloon.Cone(0.11f, 0.16f, color, sides: 6).At(y: 0.56f);
                balloon.Rod(Vector3.Zero, new(0, 0.55f, 0), 0.025f, Chalk);
            }).Turned(x: back, z: lean);
        }

        // A single string carries on below the knot, down and backwards.
        m.Rod(new(0, -1.3f, 0.3f), Vector3.Zero, 0.03f, Chalk);
        m.Bullseye(0.26f).At(y: 1.15f, z: -0.74f);
    });

    /// <summary>A twisted rope that rises from the origin.</summary>
    public static Mesh Rope(float length) => Model.Of(m =>
    {
        // The rope twists 1.4 times per unit of length, so a longer rope gets more turns, not
        // looser ones.
        var turns = length * 1.4f;
        // The curve gets about five steps per turn, and the extra 2 keeps a very short rope
        // drawable. A length of 2 makes 2.8 turns and 16 steps.
        var strand = Outlines.Curve((int)(turns * 5) + 2, t => Strand(t * turns) with { Y = t * length });
        // The second strand is the first one turned half way round the axis.
        m.Tube(strand, 0.06f, Hemp, sides: 5).InCircle(2);
        m.Ball(0.15f, Hemp.Darker(0.15f), sides: 8);
        m.Bullseye(0.3f).At(y: length / 2, z: -0.14f);

        // Gives only the sideways offset from the axis; the caller replaces the zero Y with the
        // height.
        static Vector3 Strand(float turn) =>
            0.05f * new Vector3(MathF.Cos(turn * MathF.Tau), 0, MathF.Sin(turn * MathF.Tau));
    });

    /// <summary>It runs along z.</summary>
    public static Mesh[] Cart { get; } = InEveryLook((m, paints) =>
    {
        // Widens the box towards the top. Y runs from -0.475 to 0.475 before the move, so the
        // width goes from about 1.25 at the floor to 1.55 at the rim.
        m.Box(1.4f, 0.95f, 1.9f, paints.Trim, rounding: 0.12f)
            .Warped(point => point * new Vector3(1 + point.Y * 0.22f, 1, 1 + point.Y * 0.22f)).Shaded().At(y: 0.85f);
        m.Box(1.68f, 0.18f, 2.24f, Steel, rounding: 0.08f).At(y: 1.3f);
        // A dark sheet level with the top of the rim makes the cart look hollow.
        m.Box(1.36f, 0.02f, 1.9f, Ink).At(y: 1.39f);
        m.Wheel(0.3f, 0.16f, Iron, Yellow).Turned(y: 90).At(0.66f, 0.42f, -0.6f).InRow(2, z: 1.2f).Paired();
        m.Bullseye(0.32f).Turned(y: -90).At(0.76f, 0.86f).Paired();
    });

    /// <summary>Rails along x, with a buffer at either end.</summary>
    public static Mesh[] Track(float length) => InEveryLook((m, paints) =>
    {
        // Rounded down, then one more is placed to close the far end: a length of 5 has 7 steps of
        // 0.71 and 8 sleepers. The length must be at least 0.7, or the step would divide by zero.
        var sleepers = (int)(length / 0.7f);
        m.Box(0.3f, 0.08f, 1.8f, paints.Timber).At(-length / 2, 0.04f).InRow(sleepers + 1, x: length / sleepers);
        m.Box(length, 0.1f, 0.12f, Steel).At(y: 0.12f, z: -0.66f).InRow(2, z: 1.32f);
        m.Box(0.25f, 0.6f, 1.6f, Red, rounding: 0.08f).At(length / 2, 0.3f).Paired();
    });

    /// <summary>An umpire's chair, with legs long enough to aim at.</summary>
    public static Mesh[] HighChair { get; } = InEveryLook((m, paints) =>
    {
        // The legs lean inwards and end inside the seat, which hides their tops.
        m.Rod(new(0.75f, 0, 0.75f), new(0.52f, ChairSeatHeight - 0.1f, 0.52f), 0.1f, Chalk).InCircle(4);
        m.Box(1.36f, 0.13f, 0.1f, paints.Trim).At(y: 0.65f, z: -0.68f).InCircle(4);
        m.Box(1.4f, 0.22f, 1.25f, paints.Trim, rounding: 0.1f).At(y: ChairSeatHeight - 0.11f);
        m.Box(1.4f, 1.3f, 0.2f, paints.Trim, rounding: 0.1f).Shaded().Turned(x: 8)
            .At(y: ChairSeatHeight + 0.6f, z: 0.62f);
        // The armrests use plain heights, so they don't follow a change to ChairSeatHeight.
        m.Tube([new(0.72f, 1.75f, -0.45f), new(0.72f, 2.25f, -0.45f), new(0.72f, 2.25f, 0.6f)], 0.08f, Chalk, sides: 6)
            .Paired();
        m.Bullseye(0.38f).At(y: 0.65f, z: -0.78f);
    });

    /// <summary>A platter with an outrigger for a rotor on either side.</summary>
    public static Mesh[] Drone { get; } = InEveryLook((m, paints) =>
    {
        m.Cone(0.45f, 0.25f, paints.Trim, topRadius: 0.85f).At(y: -0.13f);
        // Each arm bends up at 1.3 and ends at a height of 0.3, which is the place for a rotor.
        m.Tube([new(0.5f, -0.12f, 0), new(1.3f, -0.1f, 0), new(1.3f, 0.3f, 0)], 0.09f, Iron, sides: 6).Paired();
        m.Ball(0.2f, paints.Trim, sides: 8).At(1.3f, 0.05f).Paired();
    });

    public static Mesh Rotor { get; } = Model.Of(m =>
        m.Ball(0.3f, Yellow, sides: 6).Scaled(0.5f, 0.14f, 1).Turned(z: 25).At(z: 0.3f).InCircle(3));

    /// <summary>A plump bird, or a flying saucer among aliens, with its back at the origin's height.</summary>
    public static Mesh[] Flyer { get; } = InEveryLook((m, paints) =>
    {
        // The saucer shares nothing with the bird, so it is finished here and the builder returns
        // early.
        if (paints.Look == LevelType.Gloxen)
        {
            m.Lathe([new(0, -0.85f), new(0.6f, -0.75f), new(1.45f, -0.4f), new(0.75f, -0.05f), new(0, 0)], Steel,
                sides: 16);
            m.Ring(0.72f, 0.2f, paints.Trim).At(y: -0.06f);
            m.Ball(0.14f, Yellow, sides: 6).At(y: -0.38f, z: 1.38f).InCircle(10);
            return;
        }

        var feathers = Feathers(paints);
        // Flattened to 0.61 and centred at -0.58, the body has its back at about the origin's
        // height.
        m.Ball(0.72f, feathers).Scaled(1.05f, 0.85f, 1.25f).Shaded(0.15f).At(y: -0.58f);
        m.Ball(0.45f, feathers).At(y: -0.2f, z: -0.95f);
        m.Eyes(0.17f, apart: 0.34f).At(y: -0.08f, z: -1.28f);
        m.Cone(0.17f, 0.42f, Orange, sides: 6).Turned(x: -105).At(y: -0.33f, z: -1.5f);
        m.Ball(0.13f, Red, sides: 6).Scaled(0.7f, 1.3f, 1).At(y: 0.28f, z: -1.12f).InRow(3, z: 0.16f);
        m.Tube([new(0.28f, -1.05f, 0), new(0.32f, -1.42f, 0), new(0.42f, -1.5f, -0.25f)], 0.06f, Orange, sides: 5)
            .Paired();
    });

    /// <summary>The flyer's right wing. A saucer has only a stub of a fin.</summary>
    public static Mesh[] Wing { get; } = InEveryLook((m, paints) =>
    {
        // Half the length of the longest feather; the next two are 0.07 and 0.14 shorter, so it
        // must stay above 0.14.
        var span = paints.Look == LevelType.Gloxen ? 0.2f : 0.62f;
        for (var feather = 0; feather < 3; feather++)
        {
            // Moving each feather out by only 0.8 of its half length sinks its root into the body.
            // The three fan out at 12, -8 and -28 degrees.
            m.Ball(1, Feathers(paints).Darker(0.07f * feather), sides: 8).Scaled(span - 0.07f * feather, 0.17f, 0.14f)
                .At(x: span * 0.8f).Turned(z: 12 - 20 * feather);
        }
    });

    public static Mesh Egg { get; } = Model.Of(m => m.Ball(0.22f, Color.Hex(0xFFF0D4), sides: 8).Scaled(1, 1.3f, 1));

    public static Mesh FriedEgg { get; } = Model.Of(m =>
    {
        // Three flattened domes, each 0.2 off centre with a radius of 0.4, overlap in the middle
        // and leave a lobed edge.
        m.Dome(0.4f, Color.White, sides: 8).Scaled(1, 0.2f, 1).At(z: 0.2f).InCircle(3);
        m.Dome(0.24f, Yellow, sides: 8).At(y: 0.04f);
    });

    /// <summary>
    /// Normal and Gloxen both fall through to Chalk. Gloxen gets here only from Wing, as its flyer
    /// has no feathers.
    /// </summary>
    private static Color Feathers(Paints paints) => paints.Look switch
    {
        LevelType.Halloween => Color.Hex(0x7A5CC4),
        LevelType.Christmas => Color.Hex(0xC9814A),
        LevelType.Dralith => Color.Hex(0x4FBF6A),
        _ => Chalk,
    };
}
