/*
 * Builds the four winter costumes once, as static properties that Wardrobe.Of hands out for
 * LevelType.Christmas. Colours and proportions are stored straight away, while the OnHead, Eyes,
 * Expression and OnChest delegates run only when Costume first needs the matching mesh, which it
 * then keeps for every wearer. The palette fields must stay above the costumes: static
 * initialisers run in textual order, so a colour declared further down would still be default when
 * Skin = Peach reads it.
 */
using static Content.Characters.Features;
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>The naughty list.</summary>
public static class ChristmasCostumes
{
    private static readonly Color Peach = Hex(0xFFCBA8);
    private static readonly Color Red = Hex(0xE8303A);
    private static readonly Color Green = Hex(0x22B357);
    private static readonly Color Snow = Hex(0xF4FAFF);
    private static readonly Color Twig = Hex(0x7A4A28);
    private static readonly Color Frost = Hex(0x62B5F0);
    private static readonly Color Navy = Hex(0x2C4A8F);

    /// <summary>
    /// Sleeves is left out and falls back to the green shirt, but Forearms would fall back to the
    /// skin, so long sleeves need Forearms set as well.
    /// </summary>
    public static Costume Elf { get; } = new("Elf")
    {
        Skin = Peach,
        Shirt = Green,
        Forearms = Green,
        Cuffs = White,
        Trousers = Red,
        Shoes = Green.Darker(0.2f),
        Belt = Ink,
        Girth = 0.9f,
        Brawn = 0.85f,
        OnHead = m =>
        {
            m.PointedEars(Peach);
            m.Nose(Hex(0xFF9A8A), size: 0.075f);
            m.Cheeks(Hex(0xFF9A9A));
            m.Nightcap(Green, Red, Gold);
        },
        Expression = m =>
        {
            m.Brows(Hex(0xC9561A), thickness: 0.06f);
            m.Grin(lean: -0.035f);
        },
        OnChest = m =>
        {
            // The lower edge is a zigzag: CosPi(x * 4) swings between 1 and -1, so the edge is at
            // 0.14 for x = 0 and at 0.24 for x = 0.25, below a flat top at 0.33.
            m.Patch(Chest, 0, 0.3f, _ => 0.33f, x => 0.19f - 0.05f * float.CosPi(x * 4), Red, layer: 2);
            m.Ball(0.05f, Gold, sides: 6).On(Chest, 0, 0.05f).InRow(2, y: -0.14f);
        },
    };

    /// <summary>
    /// Both arm colours are given because their fallbacks, shirt and skin, are both Snow. Brawn 0.7
    /// thins the limbs, but Costume never scales the fists below 0.95.
    /// </summary>
    public static Costume Snowman { get; } = new("Snowman")
    {
        Skin = Snow,
        Shirt = Snow,
        Sleeves = Twig,
        Forearms = Twig,
        Hands = Red,
        Trousers = Snow,
        Shoes = Navy,
        Girth = 1.2f,
        Brawn = 0.7f,
        OnHead = m =>
        {
            m.Cone(0.09f, 0.42f, Hex(0xFF7A1A), sides: 8).At(y: 0.2f).Turned(x: 95, y: 18).On(Head, 0, -0.08f);
            m.Hat(hat =>
            {
                hat.Cone(0.42f, 0.42f, Hex(0x3D7BE0), topRadius: 0.3f).At(y: 0.26f);
                hat.Ring(0.43f, 0.07f, Navy).At(y: 0.06f);
            }, tilt: -12);
        },
        Eyes = m =>
        {
            // Eyes are placed in head coordinates; EyesMesh then lowers the whole group by
            // EyeHeight, so these two end up level with the origin of their mesh.
            m.Egg(0.085f, 0.1f, 0.05f, Ink).On(Head, 0.19f, EyeHeight).Paired();
            m.Spot(Head, 0.17f, 0.08f, 0.025f, 0.025f, White, layer: 5).Paired();
        },
        Expression = m =>
        {
            m.Brows(Twig, scowl: 0.1f, thickness: 0.06f);
            // The parabola lifts the ends of the row into a smile: y is -0.3 at x = 0, about -0.27
            // at 0.13 and about -0.18 at 0.24.
            foreach (var x in (float[])[-0.24f, -0.13f, 0, 0.13f, 0.24f])
                m.Ball(0.045f, Ink, sides: 5).On(Head, x, -0.3f + 2 * x * x);
        },
        OnChest = m =>
        {
            m.Ring(0.29f, 0.19f, Red).At(y: 0.33f);
            m.Patch(Chest, 0.2f, 0.07f, _ => 0.28f, _ => -0.06f, Red, layer: 4, columns: 2);
            m.Ball(0.055f, Ink, sides: 6).On(Chest, 0, 0.1f).InRow(2, y: -0.19f);
        },
    };

    public static Costume Santa { get; } = new("Santa")
    {
        Skin = Peach,
        Shirt = Red,
        Forearms = Red,
        Hands = Green,
        Cuffs = White,
        Trousers = Red,
        Shoes = Ink,
        Belt = Ink,
        Girth = 1.3f,
        Brawn = 1.1f,
        OnHead = m =>
        {
            m.Nose(Hex(0xFF6B6B), size: 0.11f);
            m.Moustache(White, size: 1.1f);
            // The beard belongs to OnHead rather than Expression, so it stays when the brows and
            // the frown go at a knock-out.
            m.Ball(0.17f, Snow, sides: 7).At(0.46f, -0.18f, 0.16f).Paired();
            m.Ball(0.2f, Snow, sides: 7).At(0.29f, -0.39f, 0.27f).Paired();
            m.Egg(0.26f, 0.26f, 0.18f, Snow).At(0, -0.58f, 0.37f);
            m.Nightcap(Red, White, White);
        },
        Expression = m =>
        {
            m.Brows(Hex(0xB9C2D1), scowl: 0.11f, thickness: 0.1f);
            m.Frown(width: 0.1f);
        },
        OnChest = m => m.Line(Chest, 0.11f, White, (0, 0.3f), (0, 0.1f), (0, -0.05f), (0, -0.2f)),
    };

    /// <summary>The winter's monster.</summary>
    public static Costume Yeti { get; } = new("Yeti")
    {
        Skin = Snow,
        Shirt = Snow,
        Hands = Frost,
        Trousers = Hex(0xD5E8FA),
        Shoes = Frost,
        Claws = Ivory,
        Girth = 1.6f,
        Brawn = 1.7f,
        OnHead = m =>
        {
            m.Spot(Head, 0, -0.07f, 0.41f, 0.35f, Frost, layer: 2);
            m.Nose(Hex(0x2C5FAF), size: 0.07f);
            m.Horns(Hex(0x8A6FD1));
            // Nine tufts, 30 degrees apart. Each is raised by 0.56 first and turned afterwards,
            // which swings it round the centre of the head; the other order would only spin it on
            // the spot. Stopping at 120 either way leaves the chin free.
            for (var angle = -120; angle <= 120; angle += 30)
                m.Cone(0.15f, 0.26f, Snow, sides: 5).At(y: 0.56f).Turned(z: angle);
        },
        Expression = m =>
        {
            m.Brows(White, scowl: 0.11f, thickness: 0.12f);
            m.Laugh(fangs: 0.14f, width: 0.28f);
        },
        OnChest = m =>
        {
            m.Spot(Chest, 0, -0.06f, 0.27f, 0.26f, Hex(0xB5DCFA), layer: 2);
            m.Ring(0.27f, 0.15f, Red).At(y: 0.33f);
            m.Patch(Chest, -0.17f, 0.06f, _ => 0.28f, _ => -0.02f, Red, layer: 5, columns: 2);
        },
    };
}
