using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;

namespace Content.Levels;

/// <summary>The game's levels, in the order in which they are played.</summary>
public static class LevelList
{
    public static LevelData Build() => new() { data = [FirstPunch()] };

    // One rogue in the open, and a hint.
    private static LevelCtrl FirstPunch() => Level(Scenery.Harbour, Stage(PunchHint.Build()));
}
