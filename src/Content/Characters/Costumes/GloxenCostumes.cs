/*
 * Holds the costumes that Wardrobe.Of picks for LevelType.Gloxen: three rogues and a many-eyed
 * monster. Where an eye is declared decides how it behaves: those drawn by Eyes land in the
 * separate mesh that blinks, while those drawn by OnHead are baked into the head and stay open.
 * Costume builds each mesh on first use and shares it among all wearers. The colours come first
 * because the static costume initialisers below read them in textual order.
 */
using static Content.Characters.Features;
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>The natives of a far planet.</summary>
public static class GloxenCostumes
{
    private static readonly Color Lime = Hex(0x8FE83A);
    private static readonly Color Pink = Hex(0xFF7AC6);
    private static readonly Color Steel = Hex(0xC3CEE3);
    private static readonly Color Cyan = Hex(0x35F0E8);
    private static readonly Color Orange = Hex(0xFF8C2E);
    private static readonly Color Slate = Hex(0x4F5A85);
    private static readonly Color Azure = Hex(0x4FB5FF);
    private static readonly Color Red = Hex(0xF0483E);
    private static readonly Color Yellow = Hex(0xFFD23F);

    /// <summary>
    /// Eyes draws one eye at x = 0 and leaves out Paired, which would add a mirrored copy in the
    /// same place.
    /// </summary>
    public static Costume Cyclops { get; } = new("Cyclops")
    {
        Skin = Lime,
        Shirt = Orange,
        Forearms = Orange,
        Cuffs = White,
        Trousers = Orange,
        Shoes = White,
        Belt = Slate,
        OnHead = m =>
        {
            m.Tube(Outlines.Bend(new(0.18f, 0.42f, 0), new(0.2f, 0.7f, 0), new(0.4f, 0.78f, 0), 3), 0.04f, Lime,
                sides: 5).Paired();
            // Centred just past the stalk's last point (0.4, 0.78), so the ball hides the open
            // end.
            m.Ball(0.1f, Pink, sides: 7).At(0.42f, 0.79f).Paired();
            // The cone is laid on its side first and moved afterwards; turning it after At would
            // swing the offset of 0.6 away from the side of the head.
            m.Cone(0.04f, 0.2f, Lime, topRadius: 0.13f, sides: 7).Turned(z: -90).At(0.6f).Paired();
        },
        Eyes = m => m.Eye(0, 0.09f, 0.21f),
        Expression = m =>
        {
            m.Line(Head, 0.09f, Lime.Darker(0.5f), (-0.25f, 0.35f), (0, 0.32f), (0.25f, 0.35f)).At(z: 0.06f);
            m.Laugh(fangs: 0.09f);
        },
        OnChest = m =>
        {
            m.Ring(0.28f, 0.15f, White).At(y: 0.34f);
            m.Slab(Outlines.Star(4, 0.16f, 0.06f), 0.04f, White).On(Chest, 0, 0.05f);
        },
    };

    public static Costume Gazer { get; } = new("Gazer")
    {
        Skin = Azure,
        Shirt = Red,
        Trousers = Slate,
        Shoes = Gold,
        Cuffs = Gold,
        Girth = 1.1f,
        Brawn = 0.8f,
        OnHead = m =>
        {
            m.Tube(Outlines.Bend(new(0, 0.42f, 0), new(0, 0.6f, 0), new(0, 0.7f, 0.08f), 2), 0.07f, Azure, sides: 6);
            m.Tube(Outlines.Bend(new(0.45f, -0.05f, 0), new(0.75f, -0.35f, 0), new(0.8f, 0, 0), 4), 0.12f, Azure, 0.04f,
                6).Paired();
            m.Spot(Head, 0.25f, 0.33f, 0.07f, 0.045f, Azure.Darker(0.2f)).Paired();
            // This third eye is part of the head mesh, so it neither blinks nor goes at a
            // knock-out. The pair that blinks comes from the default Eyes. It is centred 0.08
            // above the end of the stalk, close enough to cover it.
            m.Eyeball(0.15f, depth: 1).At(0, 0.78f, 0.08f);
        },
        Expression = m =>
        {
            m.Brows(Hex(0x1C3F99), scowl: 0.05f, thickness: 0.06f);
            m.Grin(width: 0.3f);
        },
        OnChest = m =>
        {
            // MathF.Abs(x) bends the strip into a V: it runs from -0.08 to 0.06 at x = 0 and from
            // 0.18 to 0.30 at x = 1 or -1.
            m.Patch(Chest, 0, 0.3f, x => 0.06f + 0.24f * MathF.Abs(x), x => -0.08f + 0.26f * MathF.Abs(x), Gold,
                layer: 2, columns: 6);
            m.Band(Chest, -0.24f, -0.16f, White);
        },
    };

    /// <summary>
    /// Crosses must differ from the face panel: the default is Ink, the colour of the panel itself,
    /// and the knocked-out eyes would not show on it.
    /// </summary>
    public static Costume Robot { get; } = new("Robot")
    {
        Skin = Steel,
        Shirt = Yellow,
        Sleeves = Slate,
        Hands = Red,
        Trousers = Slate,
        Shoes = Red,
        Cuffs = Yellow,
        Brawn = 0.85f,
        Crosses = Cyan,
        OnHead = m =>
        {
            // The fourth power keeps the edges nearly flat and rounds them off late: they close in
            // by only 0.005 at x = 0.5 but by 0.08 at x = 1, which gives a screen with rounded
            // corners.
            m.Patch(Head, 0, 0.41f, x => 0.22f - 0.08f * MathF.Pow(x, 4), x => -0.12f + 0.08f * MathF.Pow(x, 4), Ink,
                layer: 2);
            m.Cylinder(0.17f, 0.14f, Red, sides: 10).Turned(z: 90).At(0.56f).Paired();
            m.Cylinder(0.025f, 0.3f, Slate, sides: 5).At(y: 0.62f);
            m.Ball(0.09f, Red, sides: 7).At(y: 0.8f);
        },
        Eyes = m => m.Patch(Head, 0.19f, 0.11f, x => 0.12f + 0.05f * x, x => -0.05f + 0.05f * x * x, Cyan, 4,
            columns: 4).Paired(),
        Expression = m => m.Grin(width: 0.2f),
        OnChest = m =>
        {
            m.Patch(Chest, 0, 0.22f, _ => 0.2f, _ => -0.1f, Slate, layer: 2, columns: 4);
            // Each pair is a position across the chest and a lamp colour. The height of 0.05 is
            // halfway between the panel's edges at 0.2 and -0.1.
            foreach (var (x, lamp) in new[] { (-0.12f, Cyan), (0, Pink), (0.12f, Lime) })
                m.Ball(0.05f, lamp, sides: 6).On(Chest, x, 0.05f, layer: 2);
        },
    };

    /// <summary>The planet's monster: all eyes and tentacles.</summary>
    public static Costume Overlord { get; } = new("Overlord")
    {
        Skin = Orange,
        Shirt = Orange,
        Hands = Lime,
        Trousers = Orange.Darker(0.12f),
        Shoes = Lime,
        Claws = Ivory,
        Girth = 1.6f,
        Brawn = 1.45f,
        OnHead = m =>
        {
            // Two stalks, each mirrored, make four stalk eyes besides the central one in Eyes.
            // Stalk and eyeball share x and y, so changing a pair here moves both, and each stalk
            // leaves the head at half its final x.
            foreach (var (x, y) in new[] { (0.25f, 0.85f), (0.68f, 0.55f) })
            {
                m.Tube(Outlines.Bend(new(x / 2, 0.3f, 0), new(x, 0.4f, 0), new(x, y, 0.05f), 4), 0.07f, Orange,
                    sides: 6).Paired();
                m.Eyeball(0.13f, depth: 1).At(x, y, 0.06f).Paired();
            }
        },
        Eyes = m => m.Eye(0, 0.1f, 0.22f, Sulphur),
        Expression = m =>
        {
            m.Line(Head, 0.11f, Hex(0x8A2E14), (-0.28f, 0.36f), (0, 0.28f), (0.28f, 0.36f)).At(z: 0.08f);
            m.Laugh(fangs: 0.14f, width: 0.32f);
        },
        OnChest = m =>
        {
            m.Spot(Chest, 0, -0.04f, 0.28f, 0.29f, Hex(0xFFF0B0), layer: 2);
            m.Slab(Outlines.Star(4, 0.15f, 0.06f), 0.04f, Lime).On(Chest, 0, 0, layer: 2);
            // These arms are in the chest group, so a Girth of 1.6 stretches them sideways: the
            // bend at x = 0.85 ends up at 1.36.
            m.Tube(Outlines.Bend(new(0.2f, 0.2f, -0.25f), new(0.85f, 0.3f, -0.3f), new(0.68f, 0.85f, -0.2f)), 0.12f,
                Lime, 0.03f).Paired();
        },
        Tail = m => m.Tube(Outlines.Bend(new(0.2f, 0, -0.2f), new(0.7f, -0.9f, -0.3f), new(0.85f, -0.3f, -0.1f)), 0.14f,
            Lime, 0.03f).Paired(),
    };
}
