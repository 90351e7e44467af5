/*
 * Models four gloves from simple solids, with z pointing forward along the punch and y up. The
 * meshes are static, so the first use of any one builds them all, and later uses share them. Parts
 * are placed by chained calls that apply in order: a turn before At spins a part on the spot, a
 * turn after it swings the part around the origin. Groups let a head or a plant be modelled in a
 * simple pose and then be placed as a whole.
 */
using static Content.Gloves.Sculpting;

namespace Content.Gloves;

/// <summary>The gloves that are alive, or look it. Each keeps an eye where the player behind it can see it.</summary>
internal static class CreatureGloves
{
    /// <summary>It lies on its side, and is held by the tail.</summary>
    public static Mesh Fish { get; } = Model.Of(m => m.Group(fish =>
    {
        var (scales, fin, lips) = (Color.Hex(0x22C3E6), Color.Hex(0xFFB62E), Color.Hex(0xFF6F91));
        // The tint runs across the body: scales up to x = 0.1, an even mix at 0.2 and Ivory from
        // 0.3, which makes the +x side the belly.
        fish.Blob(0.36f, 0.17f, 0.55f, Color.White)
            .Tinted(point => Color.Lerp(scales, Ivory, Maths.Clamp01(point.X * 5 - 0.5f))).At(z: 0.75f);
        fish.Blob(0.14f, 0.1f, 0.25f, scales).At(z: 0.3f);
        // This is half of the tail. Its two points at x = 0 lie on the seam, so that the mirrored
        // half joins without a gap.
        fish.Flat([new(0.08f, 0.26f), new(0.3f, 0.16f), new(0.46f, -0.1f), new(0.2f, -0.04f), new(0, 0.06f),
            new(0, 0.26f)], 0.07f, fin).At(y: 0.08f).Paired();
        // The back fin has no pair, as it stands on the -x side, opposite the belly.
        fish.Flat([new(-0.2f, 0.38f), new(-0.47f, 0.38f), new(-0.43f, 0.53f), new(-0.57f, 0.6f), new(-0.48f, 0.72f),
            new(-0.57f, 0.83f), new(-0.25f, 1.05f)], 0.06f, fin);
        fish.Blob(0.07f, 0.04f, 0.16f, fin).Turned(y: -40).At(0.38f, 0, 0.55f);
        fish.Blob(0.08f, 0.035f, 0.14f, fin).Turned(y: -30).At(0.13f, 0.18f, 0.76f);
        // The small step in y lifts the second spot with the swell of the body; without it the
        // spot would sink in.
        fish.Blob(0.05f, 0.03f, 0.055f, scales.Darker(0.25f)).At(-0.13f, 0.125f, 0.5f).InRow(2, x: 0.14f, y: 0.012f);
        fish.Blob(0.05f, 0.03f, 0.055f, scales.Darker(0.25f)).At(-0.2f, 0.125f, 0.65f).InRow(2, x: 0.14f, y: 0.028f);
        // One eye is enough, on the upper side, since the other would be underneath.
        fish.Eye(0.14f).Turned(x: -22).At(-0.07f, 0.11f, 1);
        // The body ends at z = 0.75 + 0.55 = 1.3, so the lips at 1.32 sit right on its tip. Move
        // them along with it.
        fish.Blob(0.07f, 0.08f, 0.12f, lips).Turned(y: 32).At(0.08f, 0.02f, 1.32f).Paired();
    }).Turned(x: -14).At(0, -0.04f, -0.54f));

    /// <summary>It looks back over its shoulder.</summary>
    public static Mesh Duck { get; } = Model.Of(m =>
    {
        var (yellow, orange, blue) = (Color.Hex(0xFFDB29), Color.Hex(0xFF7A1A), Color.Hex(0x2E9BFF));
        m.Blob(0.42f, 0.32f, 0.52f, yellow).At(0, -0.08f, 0.05f).Shaded(0.2f);
        m.Horn(new(0, -0.04f, -0.2f), new(0, 0.1f, -0.44f), new(0, 0.4f, -0.48f), 0.24f, yellow);
        m.Blob(0.09f, 0.18f, 0.3f, Color.Hex(0xFFBE1A)).Turned(x: 22, y: 8, z: 18).At(0.36f, 0.02f, -0.02f).Paired();
        // The ring covers the joint: the body's top is at about 0.24 and the head's bottom at
        // 0.12, with the ring at 0.2 between them.
        m.Ring(0.2f, 0.09f, blue, Round).At(0, 0.2f, 0.26f);
        // The head is modelled facing z, and the group's turn of 118 degrees then takes it 28 past
        // sideways. Keep new parts facing z too.
        m.Group(head =>
        {
            head.Ball(0.28f, yellow, Round);
            head.Blob(0.17f, 0.055f, 0.19f, orange).Turned(x: -12).At(0, -0.03f, 0.3f);
            head.Blob(0.13f, 0.045f, 0.15f, orange.Darker(0.12f)).Turned(x: 14).At(0, -0.11f, 0.27f);
            head.Eye(0.085f).Turned(x: 75, y: 28).At(0.125f, 0.1f, 0.18f).Paired();
            head.Horn(new(0, 0.24f, 0), new(0, 0.38f, 0), new(0, 0.39f, -0.12f), 0.06f, yellow);
        }).Turned(y: 118).At(0, 0.4f, 0.3f);
    });

    public static Mesh Dragon { get; } = Model.Of(m =>
    {
        var (hide, belly, flame) = (Color.Hex(0x9447F5), Color.Hex(0xFFD98A), Color.Hex(0xFF5A2E));
        m.Cuff(hide.Darker(0.25f), Gold);
        m.Blob(0.38f, 0.33f, 0.4f, hide).At(0, 0.04f, -0.04f).Shaded();
        m.Blob(0.27f, 0.16f, 0.42f, hide).Turned(x: -10).At(0, 0.09f, 0.42f);
        // The lower jaw tilts 18 degrees one way and the upper one 10 the other, which opens the
        // mouth for the flame-coloured part between them.
        m.Blob(0.23f, 0.1f, 0.42f, belly).Turned(x: 18).At(0, -0.22f, 0.32f);
        m.Blob(0.17f, 0.12f, 0.3f, flame).At(0, -0.1f, 0.3f);
        // The half turn points the teeth down. Each step forward also goes 0.035 inwards,
        // following the narrowing snout, and pairing the row of three makes six.
        m.Cone(0.045f, 0.15f, Ivory, sides: 8).Turned(x: 180).At(0.22f, -0.03f, 0.38f).InRow(3, -0.035f, 0.015f, 0.15f)
            .Paired();
        m.Blob(0.075f, 0.07f, 0.085f, hide.Lighter(0.15f)).At(0.11f, 0.25f, 0.68f).Paired();
        m.Ball(0.04f, Ink, sides: 8).At(0.12f, 0.285f, 0.71f).Paired();
        m.Eye(0.135f).Turned(x: 18, y: 105).At(0.19f, 0.33f, 0.17f).Paired();
        m.Capsule(0.045f, 0.28f, hide.Darker(0.35f), 8).Turned(y: 28, z: 96).At(0.17f, 0.39f, 0.04f).Paired();
        m.Horn(new(0.2f, 0.24f, -0.1f), new(0.58f, 0.26f, -0.26f), new(0.54f, 0.6f, -0.3f), 0.11f, Gold).Paired();
        m.Flat([new(0.3f, 0.1f), new(0.66f, -0.04f), new(0.52f, -0.12f), new(0.66f, -0.28f), new(0.48f, -0.26f),
            new(0.5f, -0.44f), new(0.25f, -0.25f)], 0.05f, flame).Turned(z: 8).Paired();
        // The spikes are raised by 0.42 before they are turned, so they fan out along an arc over
        // the head. At -48 degrees one lands near y = 0.30, z = -0.37; turning first would only
        // tilt them in place.
        foreach (var degrees in (float[])[8, -20, -48])
            m.Cone(0.1f, 0.2f, flame).Scaled(0.6f, 1, 1).At(y: 0.42f).Turned(x: degrees).At(0, 0.02f, -0.06f);
    });

    public static Mesh Cactus { get; } = Model.Of(m =>
    {
        var (green, clay) = (Color.Hex(0x45C94F), Color.Hex(0xE5793F));
        m.Barrel(0.24f, 0.28f, clay, frontRadius: 0.31f).At(z: -0.44f);
        m.Barrel(0.36f, 0.11f, clay.Lighter(0.15f)).At(z: -0.27f);
        // The plant is modelled upright along y, and the turn of 82 degrees lays it forward with
        // its tip still slightly raised.
        m.Group(plant =>
        {
            plant.Capsule(0.23f, 1.1f, green.Darker(0.25f));
            plant.Capsule(0.1f, 1.02f, green).At(z: 0.18f).InCircle(9);
            plant.Tube(Outlines.Bend(new(0.15f, -0.12f, 0), new(0.54f, -0.16f, 0), new(0.49f, 0.28f, 0)), 0.13f, green,
                sides: 12);
            plant.Tube(Outlines.Bend(new(-0.15f, -0.2f, 0), new(-0.54f, -0.24f, 0), new(-0.49f, 0.12f, 0)), 0.13f,
                green, sides: 12);
            // There is a column of three spines for each of the nine ribs, 27 in all. Both circles
            // need the same count, or the spines would miss the ribs.
            plant.Cone(0.022f, 0.15f, Ivory, sides: 5).Turned(x: 90).At(0, -0.22f, 0.33f).InRow(3, y: 0.27f)
                .InCircle(9);
            // The last At moves the whole circle of spines to the arm, 0.08 below its end at 0.28.
            // The other arm ends at 0.12, so its spines are at 0.04.
            plant.Cone(0.022f, 0.14f, Ivory, sides: 5).Turned(x: 70).At(z: 0.17f).InCircle(4).At(0.49f, 0.2f, 0);
            plant.Cone(0.022f, 0.14f, Ivory, sides: 5).Turned(x: 70).At(z: 0.17f).InCircle(4).At(-0.49f, 0.04f, 0);
        }).Turned(x: 82).At(0, 0.04f, 0.22f);
        // The flower is outside the plant's group, so it has to be moved by hand if the plant's
        // tilt changes.
        m.Group(flower =>
        {
            flower.Blob(0.07f, 0.035f, 0.1f, Color.Hex(0xFF5CA8)).At(z: 0.11f).InCircle(6);
            flower.Ball(0.06f, Gold).At(y: 0.02f);
        }).Turned(x: -18).At(0.06f, 0.43f, 0.58f);
    });
}
