/*
 * Maps the look of a level to one monster and its rogues, pointing at the shared static costumes
 * so that their meshes are built only once.
 */
using Torvik.Bramzo;

namespace Content.Characters;

/// <summary>Who lives in a land of one look: its rogues and its monster.</summary>
public sealed record Wardrobe(Costume Monster, params Costume[] Rogues)
{
    /// <summary>
    /// Each call makes a new Wardrobe around the same Costume instances. A LevelType without an arm
    /// of its own gets the town set rather than an exception.
    /// </summary>
    public static Wardrobe Of(LevelType look) => look switch
    {
        LevelType.Halloween => new(HalloweenCostumes.Patchwork,
            HalloweenCostumes.Pumpkin, HalloweenCostumes.Bones, HalloweenCostumes.Mummy),
        LevelType.Christmas => new(ChristmasCostumes.Yeti,
            ChristmasCostumes.Elf, ChristmasCostumes.Santa, ChristmasCostumes.Snowman),
        LevelType.Gloxen => new(GloxenCostumes.Overlord,
            GloxenCostumes.Cyclops, GloxenCostumes.Gazer, GloxenCostumes.Robot),
        LevelType.Dralith => new(DralithCostumes.Dragon,
            DralithCostumes.Knight, DralithCostumes.Imp, DralithCostumes.Goblin),
        _ => new(TownCostumes.Walrus, TownCostumes.Robber, TownCostumes.Builder, TownCostumes.Sailor),
    };
}
