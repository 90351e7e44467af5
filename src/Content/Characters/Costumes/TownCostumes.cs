/*
 * Dresses the figures of the town, among them the set that Wardrobe.Of falls back on when a look
 * has no wardrobe of its own. Every costume is a static instance made of plain colours,
 * proportions and delegates; Costume runs a delegate when the mesh it belongs to is first read and
 * reuses the result. Hats are composed in a space of their own and tilted as a whole, so their
 * parts are placed upright. The palette stays at the top because the costume initialisers read it
 * in textual order.
 */
using static Content.Characters.Features;
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>The crooks of the sunny town and its harbour.</summary>
public static class TownCostumes
{
    private static readonly Color Peach = Hex(0xFFC49B);
    private static readonly Color Tan = Hex(0xF0AA78);
    private static readonly Color Hide = Hex(0x7F8FC9);
    private static readonly Color Charcoal = Hex(0x34364F);
    private static readonly Color Red = Hex(0xF03E3E);
    private static readonly Color Denim = Hex(0x2F6FDB);
    private static readonly Color Lime = Hex(0xB6F02C);
    private static readonly Color Pink = Hex(0xFF4F9A);
    private static readonly Color Ginger = Hex(0xE8761F);
    private static readonly Color Auburn = Hex(0xB5500F);
    private static readonly Color Brown = Hex(0x4A2B1B);

    /// <summary>
    /// Crosses is White because the knocked-out eyes lie over the Charcoal mask, where the default
    /// Ink would hardly show.
    /// </summary>
    public static Costume Robber { get; } = new("Robber")
    {
        Skin = Peach,
        Shirt = White,
        Trousers = Charcoal,
        Shoes = Red,
        Cuffs = Charcoal,
        Crosses = White,
        OnHead = m =>
        {
            m.Band(Head, -0.08f, 0.2f, Charcoal);
            // The knot of the mask is not Paired, so it shows on one side only.
            m.Egg(0.15f, 0.06f, 0.03f, Charcoal).Turned(z: 30).At(0.6f, 0.12f, -0.2f);
            m.Nose(Hex(0xFF9F80));
            m.Stubble(Hex(0xD9A88F));
            m.Hat(hat =>
            {
                // Scaled to 0.8, the dome is about 0.37 high. The bobble at 0.42 has a radius of
                // 0.1, so it sinks in slightly and leaves no gap.
                hat.Dome(0.46f, Red, sides: 14).Scaled(1, 0.8f, 0.95f);
                hat.Ring(0.45f, 0.15f, Red.Darker(0.15f), sides: 14);
                hat.Ball(0.1f, White, sides: 7).At(y: 0.42f);
            }, tilt: 6);
        },
        Expression = m =>
        {
            m.Brows(Ink);
            m.Grin(lean: 0.03f);
        },
        OnChest = m =>
        {
            // Stripes of 0.1 at steps of 0.2 leave equal gaps of white shirt: -0.2 to -0.1, 0 to
            // 0.1, 0.2 to 0.3.
            foreach (var y in (float[])[-0.2f, 0, 0.2f])
                m.Band(Chest, y, y + 0.1f, Charcoal);
        },
    };

    /// <summary>
    /// White sleeves against the orange shirt make the shirt read as a waistcoat; the forearms are
    /// left to the skin.
    /// </summary>
    public static Costume Builder { get; } = new("Builder")
    {
        Skin = Tan,
        Shirt = Hex(0xFF7A1A),
        Sleeves = White,
        Trousers = Denim,
        Shoes = Hex(0x8A5226),
        Belt = Hex(0x6B3F1F),
        Girth = 1.15f,
        Brawn = 1.1f,
        OnHead = m =>
        {
            m.Ears(Tan);
            m.Nose(Hex(0xEB8A63), size: 0.115f);
            m.Moustache(Brown, size: 1.15f);
            m.Hat(hat =>
            {
                hat.Dome(0.47f, Gold, sides: 14).Scaled(1, 0.85f, 1);
                hat.Cylinder(0.54f, 0.05f, Gold, sides: 14).At(z: 0.05f);
                // A ridge along the helmet: squeezed to a fifth of its width, the dome is 0.44
                // high against about 0.40 for the shell, so only a narrow strip stands out.
                hat.Dome(0.5f, Gold.Darker(0.1f)).Scaled(0.2f, 0.88f, 1);
            }, tilt: -5);
        },
        Expression = m =>
        {
            m.Brows(Brown, thickness: 0.1f);
            m.Spot(Head, 0, -0.32f, 0.09f, 0.045f, Ink);
        },
        OnChest = m =>
        {
            m.Band(Chest, -0.06f, 0.04f, Hex(0xFFF7B0));
            // The lower edge rises from 0.08 at x = 0 to 0.38 at the sides, almost meeting the
            // flat top at 0.4, which cuts a V-shaped neck.
            m.Patch(Chest, 0, 0.13f, _ => 0.4f, x => 0.08f + 0.3f * MathF.Abs(x), White, columns: 4);
        },
    };

    public static Costume Sailor { get; } = new("Sailor")
    {
        Skin = Peach,
        Shirt = Hex(0x1FB6E8),
        Trousers = White,
        Shoes = Charcoal,
        Belt = Charcoal,
        Brawn = 1.15f,
        OnHead = m =>
        {
            m.Ears(Peach);
            // A ring lies flat unless turned, as the scarves and collars do, so it is stood
            // upright before being moved to the ear. Without Paired there is only one earring.
            m.Ring(0.07f, 0.03f, Gold, sides: 8).Turned(x: 90).At(0.59f, -0.19f);
            m.Nose(Hex(0xFF8A75));
            m.Stubble(Ginger);
            m.Hat(hat =>
            {
                hat.Cone(0.42f, 0.14f, Denim, topRadius: 0.43f, sides: 14).At(y: 0.09f);
                hat.Egg(0.54f, 0.13f, 0.52f, White, sides: 14).At(y: 0.22f);
                hat.Ball(0.09f, Red, sides: 7).At(y: 0.39f);
            }, tilt: 12);
        },
        Expression = m =>
        {
            m.Brows(Auburn, scowl: 0.06f);
            m.Laugh();
        },
        OnChest = m =>
        {
            m.Band(Chest, -0.12f, -0.05f, White);
            m.Band(Chest, 0.03f, 0.1f, White);
            // The tip reaches down to 0.05 and so overlaps the stripe between 0.03 and 0.1; the
            // explicit layer settles which of them is on top.
            m.Patch(Chest, 0, 0.26f, _ => 0.35f, x => 0.05f + 0.22f * MathF.Abs(x), Red, layer: 3, columns: 6);
        },
    };

    /// <summary>
    /// Brawn thickens the limbs and fists by 1.25, but the feet only by its square root, about
    /// 1.12.
    /// </summary>
    public static Costume Keeper { get; } = new("Keeper")
    {
        Skin = Peach,
        Shirt = Lime,
        Forearms = Lime,
        Hands = White,
        Cuffs = Pink,
        Trousers = Charcoal,
        Shoes = Pink,
        Brawn = 1.25f,
        OnHead = m =>
        {
            m.Ears(Peach);
            m.Nose(Hex(0xFF9F80));
            m.Band(Head, 0.26f, 0.35f, Pink, layer: 2);
            m.Ball(0.2f, Ginger, sides: 7).At(0.25f, 0.47f).InCircle(6);
        },
        Expression = m =>
        {
            m.Brows(Auburn);
            m.Grin();
        },
        OnChest = m => m.Line(Chest, 0.08f, Charcoal, (0.09f, 0.14f), (0, 0.22f), (0, 0.05f), (0, -0.12f)),
    };

    /// <summary>The harbour's monster: a walrus who thinks he is the captain.</summary>
    public static Costume Walrus { get; } = new("Walrus")
    {
        Skin = Hide,
        Shirt = Red,
        Trousers = Denim,
        Shoes = Hide,
        Cuffs = White,
        Belt = Charcoal,
        Girth = 1.6f,
        Brawn = 1.6f,
        OnHead = m =>
        {
            // Snout, tusks and whiskers are all on the head mesh and Expression holds nothing but
            // the brows, so a knock-out leaves the lower face as it is.
            m.Egg(0.21f, 0.15f, 0.15f, Hide.Lighter(0.6f), sides: 10).On(Head, 0.16f, -0.19f, layer: 3).Paired();
            m.Egg(0.11f, 0.07f, 0.08f, Ink).On(Head, 0, -0.07f, layer: 9);
            m.Tube(Outlines.Bend(new(0.17f, -0.28f, 0.52f), new(0.21f, -0.5f, 0.72f), new(0.17f, -0.8f, 0.7f), 4),
                0.075f, Ivory, 0.02f).Paired();
            // Both whiskers of a side start at the same point at height -0.19; one rises to -0.12
            // and the other drops to -0.24. Two points are enough for a straight tube, so no Bend
            // is needed.
            foreach (var droop in (float[])[-0.12f, -0.24f])
                m.Tube([new(0.27f, -0.19f, 0.58f), new(0.6f, droop, 0.55f)], 0.012f, White, sides: 4).Paired();
            m.Hat(hat =>
            {
                hat.Cylinder(0.41f, 0.14f, Charcoal, sides: 14).At(y: 0.1f);
                hat.Egg(0.36f, 0.03f, 0.25f, Charcoal).At(0, 0.06f, 0.33f);
                hat.Egg(0.53f, 0.15f, 0.5f, White, sides: 14).At(y: 0.24f);
                hat.Slab(Outlines.Star(5, 0.11f, 0.05f), 0.04f, Gold).At(0, 0.21f, 0.5f);
            }, tilt: -8);
        },
        Expression = m => m.Brows(White, scowl: 0.11f, thickness: 0.11f),
        OnChest = m =>
        {
            // Stripes of 0.08 at steps of 0.18 leave 0.1 of the red shirt between them.
            foreach (var y in (float[])[-0.14f, 0.04f, 0.22f])
                m.Band(Chest, y, y + 0.08f, White);
        },
    };
}
