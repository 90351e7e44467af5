/*
 * Defines the costumes for LevelType.Dralith, three rogues and a winged monster, as shared static
 * instances. Each one pairs fixed colours and proportions with delegates that Costume runs once
 * per mesh, so their code must not depend on who wears the costume. Imp and Dragon both call Wings
 * from OnChest, which makes the wings part of the chest mesh, while their tails go into the hips
 * mesh. The colour fields have to precede the costumes, whose initialisers read them in textual
 * order.
 */
using static Content.Characters.Features;
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>The dragon of the volcano, and those who serve it.</summary>
public static class DralithCostumes
{
    private static readonly Color Steel = Hex(0xC9D4E8);
    private static readonly Color Royal = Hex(0x2F6BE8);
    private static readonly Color Scarlet = Hex(0xFF4A3D);
    private static readonly Color Moss = Hex(0x8CC63F);
    private static readonly Color Leather = Hex(0x8A5226);
    private static readonly Color Jade = Hex(0x2FBF71);
    private static readonly Color Violet = Hex(0xB565FF);
    private static readonly Color Pink = Hex(0xFF5FA2);
    private static readonly Color Ginger = Hex(0xD9661F);
    private static readonly Color Belly = Hex(0xFFE08A);

    /// <summary>
    /// Skin is the armour here: forearms, hands and head take Steel from it by default, and Sleeves
    /// adds the upper arms. Only the trunk shows the Royal shirt.
    /// </summary>
    public static Costume Knight { get; } = new("Knight")
    {
        Skin = Steel,
        Shirt = Royal,
        Sleeves = Steel,
        Trousers = Steel.Darker(0.2f),
        Shoes = Steel,
        Cuffs = Gold,
        Belt = Leather,
        Brawn = 1.1f,
        OnHead = m =>
        {
            // The head itself is Steel, so the face has to be painted on as a spot.
            m.Spot(Head, 0, -0.07f, 0.39f, 0.33f, Hex(0xFFC49B), layer: 2);
            m.Nose(Hex(0xFF9F80));
            m.Moustache(Ginger, size: 1.2f);
            // Both edges fall away from the middle: the strip runs from 0.26 to 0.41 at x = 0 and
            // from 0.20 to 0.32 at x = 1 or -1.
            m.Patch(Head, 0, 0.38f, x => 0.41f - 0.09f * x * x, x => 0.26f - 0.06f * x * x, Steel.Darker(0.25f),
                layer: 6);
            m.Cylinder(0.11f, 0.08f, Gold, sides: 8).Turned(z: 90).At(0.54f, 0.08f).Paired();
            m.Tube(Outlines.Bend(new(0, 0.45f, 0), new(0, 0.95f, 0), new(0.2f, 0.68f, -0.42f), 5), 0.07f, Scarlet,
                0.19f);
        },
        Expression = m =>
        {
            m.Brows(Ginger);
            m.Spot(Head, 0, -0.32f, 0.08f, 0.04f, Ink, layer: 4);
        },
        OnChest = m =>
        {
            // The flat top at 0.22 over a curved lower edge makes a shield: 0.36 high at x = 0,
            // where the edge is at -0.14, and 0.18 high at x = 1, where it is at 0.04.
            m.Patch(Chest, 0, 0.16f, _ => 0.22f, x => -0.14f + 0.18f * x * x, Gold, layer: 2, columns: 6);
            m.Dome(0.21f, Steel, sides: 9).Turned(z: -25).At(0.43f, 0.24f).Paired();
        },
    };

    public static Costume Imp { get; } = new("Imp")
    {
        Skin = Violet,
        Shirt = Violet,
        Trousers = Hex(0x5B2E99),
        Shoes = Gold,
        Cuffs = Gold,
        Girth = 0.92f,
        Brawn = 0.85f,
        OnHead = m =>
        {
            m.Horns(Ivory, length: 0.33f);
            m.PointedEars(Violet, length: 0.34f);
            m.Nose(Hex(0x9440E0), size: 0.06f);
        },
        Eyes = m => m.Eye(0.19f, EyeHeight, 0.135f, Sulphur).Paired(),
        Expression = m =>
        {
            m.Brows(Ink, scowl: 0.12f, thickness: 0.07f);
            m.Laugh(fangs: 0.1f, width: 0.26f);
        },
        OnChest = m =>
        {
            m.Spot(Chest, 0, 0, 0.24f, 0.25f, Hex(0xF0C9FF), layer: 2);
            // Girth stretches the chest group in x and z after this, so the wings come out 0.8 *
            // 0.92, about 0.74, wide but still 0.8 high.
            Wings(m, Pink, size: 0.8f);
        },
        Tail = m =>
        {
            // Costume sculpts the tail inside the hips group before it looks at Belt, so a costume
            // without a belt still gets one. The coordinates are relative to the hips.
            m.Tube(Outlines.Bend(new(0, 0, -0.3f), new(0.7f, -0.5f, -0.6f), new(0.85f, 0.05f, -0.4f)), 0.05f,
                Violet, sides: 5);
            // Sits just beyond the tube's last point (0.85, 0.05, -0.4); move the two together or
            // the tip comes away.
            m.Cone(0.13f, 0.24f, Pink, sides: 4).At(0.87f, 0.15f, -0.38f);
        },
    };

    public static Costume Goblin { get; } = new("Goblin")
    {
        Skin = Moss,
        Shirt = Hex(0xE8B25F),
        Sleeves = Moss,
        Trousers = Leather,
        Shoes = Hex(0x5B3A29),
        Cuffs = Ivory,
        Belt = Ink,
        Girth = 1.15f,
        Brawn = 1.15f,
        OnHead = m =>
        {
            m.PointedEars(Moss, length: 0.48f);
            m.Nose(Moss.Darker(0.15f), size: 0.12f);
            m.Hat(hat =>
            {
                // Squashing the dome to 0.75 brings its top to about 0.34, so the spike above has
                // to be placed with that height in mind.
                hat.Dome(0.45f, Steel, sides: 14).Scaled(1, 0.75f, 1);
                hat.Ring(0.45f, 0.1f, Leather, sides: 14);
                hat.Cone(0.08f, 0.26f, Gold, sides: 6).At(y: 0.44f);
            });
        },
        Expression = m =>
        {
            m.Brows(Moss.Darker(0.6f), thickness: 0.1f);
            m.Frown(width: 0.24f);
            m.Tusks(length: 0.17f);
        },
        OnChest = m => m.Band(Chest, -0.05f, 0.06f, Leather, layer: 3).Turned(z: 35),
    };

    /// <summary>The volcano's monster.</summary>
    public static Costume Dragon { get; } = new("Dragon")
    {
        Skin = Jade,
        Shirt = Jade,
        Trousers = Jade.Darker(0.1f),
        Shoes = Jade,
        Claws = Ivory,
        Girth = 1.5f,
        Brawn = 1.4f,
        OnHead = m =>
        {
            m.Horns(Ivory, length: 0.5f, thickness: 0.13f);
            m.PointedEars(Scarlet, length: 0.3f);
            // The muzzle and nostrils are on the head for good, whereas the gullet, lower jaw and
            // teeth belong to Expression and go at a knock-out.
            m.Egg(0.32f, 0.14f, 0.3f, Jade.Lighter(0.2f), sides: 12).At(0, -0.15f, 0.45f);
            m.Egg(0.045f, 0.035f, 0.04f, Ink, sides: 6).At(0.11f, -0.07f, 0.66f).Paired();
            m.Cone(0.1f, 0.26f, Scarlet, sides: 5).At(0, 0.55f, 0.16f).InRow(2, y: 0.02f, z: -0.24f);
        },
        Eyes = m => m.Eye(0.2f, 0.1f, 0.125f, Sulphur).Paired(),
        Expression = m =>
        {
            // The group lets everything that Brows adds be lifted by 0.04 as one.
            m.Group(brows => brows.Brows(Jade.Darker(0.6f), scowl: 0.11f, thickness: 0.1f)).At(y: 0.04f);
            m.Egg(0.27f, 0.13f, 0.24f, Gullet).At(0, -0.3f, 0.42f);
            m.Egg(0.29f, 0.09f, 0.27f, Belly, sides: 10).Turned(x: 18).At(0, -0.42f, 0.42f);
            // The half turn points the cones downwards. Paired comes last so that it mirrors the
            // whole row and not just the first tooth.
            m.Cone(0.045f, 0.14f, White, sides: 5).Turned(z: 180).At(0.08f, -0.28f, 0.68f)
                .InRow(2, x: 0.13f, z: -0.07f).Paired();
        },
        OnChest = m =>
        {
            m.Spot(Chest, 0, -0.03f, 0.28f, 0.33f, Belly, layer: 2);
            // Three belly lines, each sagging by 0.02 between its ends: the first runs from -0.14
            // at the sides to -0.16 in the middle.
            foreach (var y in (float[])[-0.14f, 0, 0.14f])
                m.Line(Chest, 0.02f, Hex(0xE0A845), (-0.24f, y), (-0.1f, y - 0.02f), (0.1f, y - 0.02f), (0.24f, y));
            Wings(m, Scarlet, size: 1.05f);
        },
        Tail = m => m.Tube(Outlines.Bend(new(0, 0, -0.2f), new(0.3f, -0.9f, -0.8f), new(0.9f, -0.3f, -0.7f)), 0.22f,
            Jade, 0.03f),
    };

    /// <summary>
    /// The outline starts at its root (0, 0) and reaches x = 1, so size is the span of one wing.
    /// Scaling and turning come before At, which keeps the root at the same point behind the back
    /// for any size; Paired then mirrors the finished wing. The caller's Girth still applies on
    /// top: for Dragon, 1.05 * 1.5 gives a width factor of about 1.58.
    /// </summary>
    private static void Wings(Model m, Color color, float size) => m.Slab(
        [new(0, 0), new(0.3f, 0.05f), new(0.45f, -0.1f), new(0.58f, 0.15f), new(0.8f, 0.08f), new(0.82f, 0.35f),
            new(1, 0.45f), new(0.5f, 0.75f), new(0, 0.25f)],
        0.04f, color).Scaled(size).Turned(y: 15).At(0.15f, 0.15f, -0.33f).Paired();
}
