/*
 * Models four gloves on everyday objects, each built once when the class is initialised and then
 * kept as a mesh. Lathe and InCircle work round the y axis while a glove points along z, so round
 * parts are often made upright and laid down afterwards with a quarter turn about x. Scoop is a
 * method, not a kept mesh, because the ice cream needs it in two flavours.
 */
using static Content.Gloves.Sculpting;

namespace Content.Gloves;

/// <summary>The gloves that were made for something else.</summary>
internal static class ThingGloves
{
    /// <summary>The squeaky kind, with bellows for a head.</summary>
    public static Mesh Mallet { get; } = Model.Of(m =>
    {
        var (pink, yellow, blue) = (Color.Hex(0xFF3F8E), Color.Hex(0xFFD52E), Color.Hex(0x2E9BFF));
        m.Barrel(0.24f, 0.12f, blue, frontRadius: 0.14f).At(z: -0.48f);
        m.Barrel(0.1f, 0.7f, yellow).At(z: -0.15f);
        m.Band(0.1f, 0.06f, blue).At(z: -0.33f).InRow(3, z: 0.11f);
        // The head is built along z and turned across the handle as a whole. InCircle(2) repeats a
        // part half a turn round y, so bands at z = 0.2, 0.325 and 0.45 also appear at -0.2,
        // -0.325 and -0.45.
        m.Group(head =>
        {
            head.Barrel(0.29f, 0.3f, yellow);
            head.Barrel(0.25f, 1.1f, pink.Darker(0.3f));
            head.Band(0.26f, 0.12f, pink).At(z: 0.2f).InRow(3, z: 0.125f).InCircle(2);
            head.Blob(0.33f, 0.33f, 0.09f, yellow).At(z: 0.56f).InCircle(2);
        }).Turned(y: 90).At(0, 0.04f, 0.36f);
        m.Flat(Outlines.Star(5, 0.13f, 0.06f), 0.05f, blue).Turned(x: -25).At(0, 0.3f, 0.24f);
    });

    public static Mesh IceCream { get; } = Model.Of(m =>
    {
        var (wafer, berry, mint) = (Color.Hex(0xF2B562), Color.Hex(0xFF8FBE), Color.Hex(0x8CEBC4));
        m.Barrel(0.07f, 0.75f, wafer, frontRadius: 0.33f).At(z: -0.32f);
        foreach (var twist in (float[])[-110, 110])
        {
            // The ridge repeats the wafer's measurements, widening from 0.07 to 0.33 over a length
            // of 0.75, so that it lies on the surface. Change both together.
            var ridge = Outlines.Curve(8,
                t => new Vector3(Vector2.Heading(twist * t) * float.Lerp(0.07f, 0.33f, t), t * 0.75f));
            // The ridge is stood upright for InCircle and then laid back. The last move takes it
            // to the wafer's narrow end, at -0.32 - 0.75 / 2 = -0.695. With both twists, fourteen
            // ridges cross to make the waffle pattern.
            m.Tube(ridge, 0.014f, wafer.Darker(0.25f), sides: 5).Turned(x: -90).InCircle(7).Turned(x: 90)
                .At(z: -0.695f);
        }

        m.Include(Scoop(berry)).Turned(x: 90).At(z: 0.14f);
        m.Include(Scoop(mint)).Scaled(0.82f).Turned(x: 75).At(0, 0.08f, 0.46f);
        // The upper scoop has its centre near (0, 0.10, 0.54) and a radius of 0.30, so the
        // cherry's centre lies just about on its surface and half of it is sunk in.
        m.Ball(0.12f, Color.Hex(0xF01F3D), 16).At(0, 0.32f, 0.74f);
        m.Horn(new(0, 0.4f, 0.76f), new(0, 0.52f, 0.8f), new(0.13f, 0.52f, 0.83f), 0.025f, Color.Hex(0x4E8F2B));
    });

    /// <summary>With breakfast still in it.</summary>
    public static Mesh FryingPan { get; } = Model.Of(m =>
    {
        var (iron, enamel) = (Color.Hex(0x3F4459), Color.Hex(0x1FB5A8));
        m.Capsule(0.1f, 0.5f, Color.Hex(0xC77B3C)).Turned(x: 90).At(z: -0.38f);
        m.Barrel(0.22f, 0.1f, enamel, frontRadius: 0.12f).At(z: -0.52f);
        m.Group(pan =>
        {
            pan.Lathe([new(0, -0.08f), new(0.44f, -0.08f), new(0.55f, 0.1f)], enamel, 28);
            pan.Lathe([new(0.53f, 0.1f), new(0.43f, -0.03f), new(0, -0.03f)], iron, 28);
            // Covers the gap between the two lathed shells, which end at radius 0.55 and 0.53.
            pan.Ring(0.54f, 0.06f, Color.Hex(0xDCE3EE), 28).At(y: 0.1f);
            // The outline stops at 347 degrees, about one step short of a full turn, so that its
            // last point does not fall on its first. The wobble is cut short in the same
            // proportion: 9.64 * 360 / 347 is 10 half waves, which gives five even lobes.
            pan.Flat(Outlines.Curve(27, t => Vector2.Heading(t * 347) * (0.27f + 0.03f * float.SinPi(t * 9.64f))),
                0.05f, Color.White).At(-0.1f, 0, 0.04f);
            pan.Blob(0.12f, 0.09f, 0.12f, Color.Hex(0xFFB81A)).At(-0.11f, 0.03f, 0.06f);
            // The strips are 0.045 apart but 0.06 thick, so they merge into one striped rasher.
            foreach (var (x, color) in ((float, int)[])[(0.24f, 0xD9453D), (0.285f, 0xFFC9B0), (0.33f, 0xD9453D)])
            {
                var rasher =
                    Outlines.Curve(12, t => new Vector3(x + 0.02f * float.SinPi(t * 5), 0.01f, t * 0.5f - 0.28f));
                pan.Tube(rasher, 0.03f, Color.Hex(color), sides: 6);
            }
        }).At(z: 0.5f).Turned(x: -20).At(0, -0.06f, -0.2f);
    });

    public static Mesh Rocket { get; } = Model.Of(m =>
    {
        var (red, glass) = (Color.Hex(0xF5403A), Color.Hex(0x4FD4FF));
        // Body and nose are one profile cut at t = 0.66. Both lathes use that same point, so they
        // meet without a step.
        m.Lathe([.. Outlines.Curve(8, t => Hull(t * 0.66f))], Ivory, Round).Turned(x: 90);
        m.Lathe([.. Outlines.Curve(6, t => Hull(0.66f + t * 0.34f))], red, Round).Turned(x: 90);
        m.Barrel(0.26f, 0.16f, Color.Hex(0x4A5270), frontRadius: 0.19f).At(z: -0.43f);
        m.Band(0.22f, 0.07f, red).At(z: -0.34f);
        m.Horn(new(0, -0.48f, 0.14f), new(0, -0.6f, 0.2f), new(0, -0.8f, 0.02f), 0.12f, Color.Hex(0xFFA81F))
            .InCircle(6).Turned(x: 90);
        m.Slab([new(0.28f, 0.15f), new(0.58f, -0.2f), new(0.6f, -0.55f), new(0.42f, -0.34f), new(0.2f, -0.3f)],
            0.07f, red).InCircle(4).Turned(y: 45).Turned(x: 90);
        m.Ring(0.13f, 0.06f, Gold, Round).At(0, 0.335f, 0.14f);
        m.Blob(0.125f, 0.06f, 0.125f, glass).At(0, 0.34f, 0.14f);

        // Gives radius and height. The hull is 0.21 wide at the tail, widest at 0.34 near t =
        // 0.39, and closes to a point at t = 1. Abs is there for rounding: a sine slightly below
        // zero would make Pow return NaN.
        static Vector2 Hull(float t) =>
            new(0.34f * MathF.Pow(MathF.Abs(float.SinPi(0.18f + 0.82f * t)), 0.75f), t * 1.25f - 0.36f);
    });

    private static Mesh Scoop(Color flavour) => Model.Of(m =>
    {
        Color[] sprinkles = [Color.White, Gold, Color.Hex(0x3D8BFF), Color.Hex(0x8A4B2A)];
        m.Ball(0.37f, flavour, Round).At(y: 0.1f);
        m.Ball(0.11f, flavour).At(0, -0.08f, 0.31f).InCircle(11);
        for (var i = 0; i < 24; i++)
        {
            // Each sprinkle is spun in place, pushed out to the surface, then lifted 2.2 degrees
            // and carried 137 degrees round for every step of i. The last, at i = 23, sits 50.6
            // degrees above the ball's middle. The final move matches the ball's centre.
            m.Capsule(0.02f, 0.1f, sprinkles[i % sprinkles.Length], sides: 6)
                .Turned(z: i * 67).At(z: 0.37f).Turned(x: -i * 2.2f, y: i * 137).At(y: 0.1f);
        }
    });
}
