using Torvik.Bramzo;
using Torvik.Bramzo.Level;

namespace Content.Levels;

/// <summary>The game's levels, in the order in which they are played.</summary>
public static class LevelList
{
    private static readonly Func<LevelCtrl>[] Order =
    [
        .. FirstLessons.Levels, .. BagOfTricks.Levels, .. MovingParts.Levels,
        .. OutAndAbout.Levels, .. KnockOnEffects.Levels, .. GrandFinale.Levels,
    ];

    public static int Count => Order.Length;

    public static LevelData Build() => new() { data = [.. Order.Select(build => build())] };
}
