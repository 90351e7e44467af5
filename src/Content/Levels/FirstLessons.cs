using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;

namespace Content.Levels;

/// <summary>The opening levels, which teach the punch.</summary>
internal static class FirstLessons
{
    public static Func<LevelCtrl>[] Levels => [FirstPunch];

    // One rogue in the open, and a hint.
    private static LevelCtrl FirstPunch() => Level(Scenery.Harbour,
        Stage(new Cast(LevelType.Normal).Guard(x: 0, z: 7.5f), PunchHint.Build()));
}
