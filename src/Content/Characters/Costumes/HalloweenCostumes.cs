/*
 * Provides the costumes for LevelType.Halloween, three rogues and a sewn-together monster, each a
 * single static instance shared by its wearers. Faces are built up in layers: sockets, slits and
 * patches go on the head mesh, while glowing eyes and mouths go into Eyes and Expression, which
 * Costume turns into meshes of their own. Wrap is the helper that winds bandages round both the
 * head and the chest of Mummy. The palette must be declared before the costumes, since their
 * initialisers copy colours from it.
 */
using static Content.Characters.Features;
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>Those who come out at night.</summary>
public static class HalloweenCostumes
{
    private static readonly Color Orange = Hex(0xFF8A1F);
    private static readonly Color Candle = Hex(0xFFEE70);
    private static readonly Color Leaf = Hex(0x55B33B);
    private static readonly Color Night = Hex(0x3B3163);
    private static readonly Color Linen = Hex(0xF2E6C4);
    private static readonly Color Mould = Hex(0x86CF6B);
    private static readonly Color Straw = Hex(0xF2D98A);
    private static readonly Color Berry = Hex(0xE83F6F);
    private static readonly Color Bandage = Hex(0xCDB98A);

    public static Costume Pumpkin { get; } = new("Pumpkin")
    {
        Skin = Orange,
        Shirt = Straw,
        Forearms = Straw,
        Hands = Leaf,
        Cuffs = Orange,
        Trousers = Hex(0x3F8F4F),
        Shoes = Hex(0x7A4522),
        Belt = Night,
        OnHead = m =>
        {
            // Each rib is pushed out to z = 0.33 and then turned about the vertical axis. With the
            // mirrored copies that makes six ribs at the sides and back, and the front between -72
            // and 72 degrees stays smooth for the face.
            foreach (var turn in (float[])[72, 115, 158])
                m.Egg(0.28f, 0.5f, 0.33f, Orange.Darker(0.06f), sides: 9).At(z: 0.33f).Turned(y: turn).Paired();
            m.Tube(Outlines.Bend(new(0, 0.42f, 0), new(0, 0.72f, 0), new(0.17f, 0.76f, 0), 3), 0.1f, Leaf.Darker(0.2f),
                0.06f);
            m.Egg(0.2f, 0.04f, 0.12f, Leaf).Turned(z: -20).At(-0.2f, 0.56f, 0.08f);
            // The upper edge drops from -0.03 at x = 0 to -0.12 at either end, where it meets the
            // flat lower edge, so the patch is a triangle.
            m.Patch(Head, 0, 0.05f, x => -0.03f - 0.09f * MathF.Abs(x), _ => -0.12f, Ink, columns: 2);
        },
        Eyes = m =>
        {
            // The upper edge climbs from 0 at x = -1 to 0.26 at x = 1, which narrows the eye
            // almost to a point at its inner corner.
            m.Patch(Head, 0.2f, 0.15f, x => 0.13f + 0.13f * x, x => -0.06f + 0.05f * x * x, Ink, columns: 4).Paired();
            m.Spot(Head, 0.21f, 0.04f, 0.06f, 0.065f, Candle, layer: 2).Paired();
        },
        Expression = m =>
        {
            // The middle line of the mouth: -0.25 at x = 0, rising to -0.12 at both corners.
            static float Smile(float x) => -0.25f + 0.13f * x * x;
            // The teeth: 0.035 at x = 0, about -0.033 at 0.25, and nothing at x = 1 or -1, where 1
            // - x * x fades them out so that the corners stay closed.
            static float Jag(float x) => 0.035f * float.CosPi(x * 4) * (1 - x * x);
            // Both edges add the same Jag, so the teeth never change the opening: it is 0.16 * (1
            // - x * x), widest in the middle and zero at the corners.
            m.Patch(Head, 0, 0.36f, x => Smile(x) + 0.03f * (1 - x * x) + Jag(x),
                x => Smile(x) - 0.13f * (1 - x * x) + Jag(x), Ink);
            // The glow is 0.27 wide against the mouth's 0.36, a ratio of 0.75. Smile(x * 0.75)
            // therefore follows the same curve at the same place on the head; change one width and
            // the factor has to change too.
            m.Patch(Head, 0, 0.27f, x => Smile(x * 0.75f) - 0.025f,
                x => Smile(x * 0.75f) - 0.025f - 0.05f * (1 - x * x), Candle, 2);
        },
        OnChest = m =>
        {
            m.Ring(0.27f, 0.14f, Leaf, sides: 10).At(y: 0.35f);
            m.Ball(0.05f, Night, sides: 6).On(Chest, 0, 0.13f).InRow(2, y: -0.17f, z: 0.015f);
        },
    };

    public static Costume Bones { get; } = new("Bones")
    {
        Skin = Ivory,
        Shirt = Night,
        Sleeves = Ivory,
        Trousers = Ivory,
        Shoes = Berry,
        Girth = 0.9f,
        Brawn = 0.58f,
        Crosses = White,
        OnHead = m =>
        {
            // The dark sockets stay on the head at a knock-out, which is why Crosses is White here
            // and not the default Ink.
            m.Spot(Head, 0.2f, 0.05f, 0.17f, 0.18f, Ink).Paired();
            m.Patch(Head, 0, 0.055f, x => -0.07f - 0.08f * MathF.Abs(x), _ => -0.16f, Ink, columns: 2);
            m.Hat(hat =>
            {
                hat.Cylinder(0.45f, 0.04f, Night).At(y: 0.12f);
                hat.Cone(0.27f, 0.4f, Night, topRadius: 0.32f).At(y: 0.33f);
                hat.Cylinder(0.29f, 0.1f, Berry).At(y: 0.19f);
            }, tilt: 14);
        },
        Eyes = m => m.Spot(Head, 0.18f, 0.04f, 0.065f, 0.075f, Hex(0x6BFFE0), layer: 3).Paired(),
        Expression = m =>
        {
            m.Brows(Ivory.Darker(0.1f), scowl: 0.08f);
            m.Grin(width: 0.29f);
        },
        OnChest = m =>
        {
            // Ribs are 0.075 high and 0.15 apart, so bone and shirt alternate in equal stripes:
            // -0.12 to -0.045, 0.03 to 0.105, 0.18 to 0.255.
            foreach (var y in (float[])[-0.12f, 0.03f, 0.18f])
                m.Band(Chest, y, y + 0.075f, Ivory, layer: 2);
            m.Line(Chest, 0.09f, Ivory, (0, 0.34f), (0, 0.15f), (0, -0.05f), (0, -0.25f));
        },
    };

    public static Costume Mummy { get; } = new("Mummy")
    {
        Skin = Linen,
        Shirt = Linen,
        Trousers = Linen,
        Shoes = Linen,
        Cuffs = Bandage,
        Belt = Hex(0x1FB5B0),
        Crosses = White,
        OnHead = m =>
        {
            // The term 0.03 * x tilts only the upper edge, so the slit is lopsided: its top is at
            // 0.15 for x = 1 but at 0.09 for x = -1.
            m.Patch(Head, 0, 0.42f, x => 0.2f + 0.03f * x - 0.08f * x * x, x => -0.1f + 0.08f * x * x, Night, layer: 2);
            Wrap(m, Head, (0.24f, 9), (0.36f, -10), (-0.19f, -7), (-0.4f, 6));
            m.Tube(Outlines.Bend(new(0.3f, 0.4f, 0), new(0.75f, 0.62f, 0), new(0.72f, 0.1f, 0)), 0.07f, Linen,
                sides: 4);
        },
        Eyes = m =>
        {
            // The eyes differ in size, so each is placed by itself; Paired would make them equal.
            m.Eye(-0.18f, EyeHeight, 0.145f, Candle);
            m.Eye(0.2f, EyeHeight, 0.095f, Candle);
        },
        Expression = m => m.Laugh(width: 0.14f),
        OnChest = m => Wrap(m, Chest, (0.22f, -12), (0.08f, 10), (-0.08f, -8)),
    };

    /// <summary>The night's monster: a brute that somebody has sewn together.</summary>
    public static Costume Patchwork { get; } = new("Patchwork")
    {
        Skin = Mould,
        Shirt = Hex(0xE8483D),
        Trousers = Hex(0xC9A066),
        Shoes = Ink.Lighter(0.1f),
        Belt = Hex(0x8A5A2B),
        Cuffs = Hex(0x9AA5B8),
        Girth = 1.5f,
        Brawn = 1.6f,
        OnHead = m =>
        {
            m.Nose(Mould.Darker(0.15f));
            m.Band(Head, 0.3f, 0.5f, Ink, layer: 3);
            m.Cone(0.11f, 0.3f, Ink, sides: 5).Turned(z: -25).At(0.24f, 0.55f).InCircle(6);
            m.Spot(Head, -0.3f, -0.02f, 0.2f, 0.26f, Hex(0x6FB7D9));
            m.Line(Head, 0.025f, Ink, (0.38f, 0), (0.36f, -0.12f), (0.32f, -0.22f));
            // The stitches cross the seam drawn above, and the second one shifts left by 0.02
            // because the seam leans that way as it goes down.
            m.Line(Head, 0.025f, Ink, (0.31f, -0.05f), (0.42f, -0.07f)).InRow(2, x: -0.02f, y: -0.09f);
            m.Egg(0.12f, 0.16f, 0.05f, Mould).Turned(z: -25).At(0.58f, 0.05f).Paired();
        },
        Eyes = m =>
        {
            m.Eye(-0.2f, EyeHeight, 0.16f);
            m.Eye(0.19f, EyeHeight, 0.11f, Candle);
        },
        Expression = m =>
        {
            m.Brows(Ink, scowl: 0.07f, thickness: 0.11f);
            m.Laugh(width: 0.28f);
            m.Tusks(length: 0.15f);
        },
        OnChest = m =>
        {
            // Both edges contain 0.03 * x, so the patch slants but keeps a height of 0.24
            // throughout.
            m.Patch(Chest, -0.14f, 0.12f, x => 0.16f + 0.03f * x, x => -0.08f + 0.03f * x, Candle, columns: 3);
            m.Line(Chest, 0.02f, Ink, (0.14f, 0.3f), (0.17f, 0.1f), (0.14f, -0.15f));
            foreach (var y in (float[])[0.2f, 0.08f, -0.04f])
                m.Line(Chest, 0.02f, Ink, (0.11f, y), (0.22f, y));
        },
    };

    /// <summary>
    /// Each bandage is a strip 0.05 high that starts at Y and is then tilted by Slant degrees:
    /// (0.22, -12) covers 0.22 to 0.27 before it is turned. An empty list draws nothing.
    /// </summary>
    private static void Wrap(Model m, Ovoid on, params (float Y, float Slant)[] bandages)
    {
        foreach (var (y, slant) in bandages)
            m.Band(on, y, y + 0.05f, Bandage, layer: 1).Turned(z: slant);
    }
}
