/*
 * Models four gloves out of simple solids. Each property runs its recipe through Model.Of once,
 * when the class is initialised, and keeps the mesh for the catalogue. The recipes borrow colours
 * and compound parts from Sculpting and share its axes, with the wrist towards -z and the knuckles
 * towards +z. Calls chained on a piece apply in the order written, so a turn that follows a move
 * swings the piece round the origin.
 */
using static Content.Gloves.Sculpting;

namespace Content.Gloves;

/// <summary>The gloves that are somebody's hand.</summary>
internal static class HandGloves
{
    public static Mesh Boxing { get; } = Model.Of(m =>
    {
        var red = Color.Hex(0xF5303A);
        m.Blob(0.45f, 0.38f, 0.54f, red).At(0.03f, 0.02f, 0.16f).Shaded();
        m.Blob(0.44f, 0.36f, 0.33f, red).At(0.03f, -0.08f, 0.42f).Shaded();
        m.Capsule(0.17f, 0.62f, red, 16).Turned(x: 90, y: -16).At(-0.43f, -0.02f, 0.07f).Shaded();
        m.Barrel(0.29f, 0.32f, Ivory, frontRadius: 0.32f).At(z: -0.4f);
        // The two bands cap the ends of the barrel above, which is 0.32 long round z = -0.4 and so
        // runs from -0.56 to -0.24. Move or resize the three together.
        m.Band(0.28f, 0.08f, red).At(z: -0.56f);
        m.Band(0.32f, 0.06f, Gold).At(z: -0.24f);
        // The warp bends the star over the rounded back of the glove: a tip 0.21 from the middle
        // sinks by 1.1 * 0.21 * 0.21, about 0.05. It has to come before the turn and the move,
        // because it measures from the star's own centre.
        m.Flat(Outlines.Star(5, 0.21f, 0.095f), 0.1f, Ivory)
            .Warped(point => point with { Y = point.Y - 1.1f * (point.X * point.X + point.Z * point.Z) })
            .Turned(x: -9).At(0.03f, 0.365f, 0.05f);
    });

    public static Mesh CatPaw { get; } = Model.Of(m =>
    {
        var (fur, collar, pink) = (Color.Hex(0x7F78A3), Color.Hex(0xF5303A), Color.Hex(0xFFA3C2));
        m.Barrel(0.28f, 0.5f, fur, frontRadius: 0.33f).At(z: -0.33f);
        m.Band(0.29f, 0.11f, collar).At(z: -0.46f);
        m.Ball(0.085f, Gold).At(0, 0.37f, -0.48f);
        m.Blob(0.48f, 0.3f, 0.44f, fur).At(z: 0.05f).Shaded();
        m.Blob(0.19f, 0.09f, 0.17f, pink).At(0, 0.26f, 0.07f);
        m.Blob(0.14f, 0.09f, 0.12f, pink).At(0.12f, 0.23f, -0.05f).Paired();
        // Each toe is pushed 0.46 forward and only then turned, which fans the four out round the
        // paw. At 18 degrees a toe lands about 0.14 to the side and, after the last shift, at z =
        // 0.48; at 52 degrees it is 0.36 and 0.32.
        foreach (var degrees in (float[])[-52, -18, 18, 52])
        {
            m.Group(toe =>
            {
                toe.Blob(0.16f, 0.22f, 0.23f, fur).Shaded(0.15f);
                toe.Blob(0.085f, 0.07f, 0.125f, pink).At(0, 0.18f, -0.01f);
                toe.Horn(new(0, 0.02f, 0.15f), new(0, 0.05f, 0.32f), new(0, 0.15f, 0.35f), 0.06f, Ivory);
            }).At(0, 0.07f, 0.46f).Turned(y: degrees).At(z: 0.04f);
        }
    });

    public static Mesh RobotFist { get; } = Model.Of(m =>
    {
        var (steel, blue, dark, glow) =
            (Color.Hex(0xD3DDEB), Color.Hex(0x2E7BFF), Color.Hex(0x38415C), Color.Hex(0x6BFFF2));
        m.Cuff(dark, Gold);
        m.Box(0.82f, 0.46f, 0.62f, blue, rounding: 0.09f).At(z: -0.05f).Shaded();
        m.Cylinder(0.13f, 0.86f, dark).Turned(z: 90).At(0, 0.12f, 0.28f);
        // One finger is modelled at x = -0.33 and repeated every 0.22, which ends at 0.33 and
        // keeps the row centred. Fingers 0.19 wide leave gaps of 0.03.
        m.Group(finger =>
        {
            finger.Box(0.19f, 0.26f, 0.34f, steel, rounding: 0.05f).At(0, 0.22f, 0.42f);
            finger.Box(0.19f, 0.34f, 0.24f, steel, rounding: 0.05f).At(0, -0.1f, 0.5f);
            finger.Cone(0.06f, 0.09f, Gold, topRadius: 0.03f).At(0, 0.39f, 0.4f);
        }).At(x: -0.33f).InRow(4, x: 0.22f);
        m.Ball(0.13f, dark).At(-0.44f, 0, -0.12f);
        m.Box(0.2f, 0.24f, 0.4f, steel, rounding: 0.05f).Turned(y: -12).At(-0.54f, 0, 0.1f);
        m.Ring(0.17f, 0.08f, steel, Round).At(0, 0.24f, -0.06f);
        m.Blob(0.15f, 0.08f, 0.15f, glow).At(0, 0.24f, -0.06f);
        m.Ball(0.035f, steel, sides: 8).At(0.3f, 0.23f, -0.24f).InRow(2, z: 0.34f).Paired();
    });

    public static Mesh CrabClaw { get; } = Model.Of(m =>
    {
        var (shell, pale) = (Color.Hex(0xFF6330), Color.Hex(0xFFC999));
        m.Cuff(pale, shell);
        m.Blob(0.42f, 0.3f, 0.36f, shell).At(z: -0.08f).Shaded();
        m.Group(jaws =>
        {
            jaws.Tube(Outlines.Bend(new(0.14f, 0, -0.05f), new(0.62f, 0, 0.5f), new(0.05f, 0, 0.9f), 10), 0.28f, shell,
                0.04f, 16);
            jaws.Tube(Outlines.Bend(new(-0.2f, 0, 0), new(-0.62f, 0, 0.42f), new(-0.17f, 0, 0.78f), 10), 0.2f, shell,
                0.035f, 16);
            // Opposite turns about z point the two rows of teeth at each other across the gap.
            // This row stands at z = 0.36, 0.49 and 0.62, and its small step in x follows the
            // curve of the jaw.
            jaws.Cone(0.06f, 0.16f, Ivory).Turned(z: 90).At(0.12f, 0.03f, 0.36f).InRow(3, x: 0.005f, z: 0.13f);
            jaws.Cone(0.05f, 0.14f, Ivory).Turned(z: -90).At(-0.2f, 0.03f, 0.38f).InRow(2, x: -0.005f, z: 0.13f);
        }).Turned(x: -14);
        foreach (var spot in (Vector3[])[new(0, 0.28f, -0.14f), new(-0.18f, 0.25f, -0.06f), new(0.17f, 0.27f, -0.02f)])
            m.Blob(0.06f, 0.045f, 0.06f, pale).At(spot);
        m.Blob(0.05f, 0.045f, 0.05f, pale).At(0.31f, 0.26f, 0.18f).InRow(2, 0.03f, 0.005f, 0.19f);
    });
}
