using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using ZAV;
using static Content.Levels.LevelKit;

namespace Tests;

/// <summary>Small levels, and an ear on the event bus, for the stories about the game's rules.</summary>
internal static class Fixtures
{
    public static SceneObject Guard(float x = 0, float z = 8) => new Cast(LevelType.Normal).Guard(x, z);

    public static LevelCtrl OneGuard() => Level(Scenery.Harbour, Stage(Guard()));

    public static LevelCtrl TwoGuardsThenOne() =>
        Level(Scenery.Harbour, Stage(Guard(-2, 7), Guard(2, 7)), Stage(Guard()));

    /// <summary>A list that fills with every event of one kind from now on.</summary>
    public static List<T> Heard<T>() where T : struct, IEventParam
    {
        var heard = new List<T>();
        EventDispatcher.Instance.AddListener<T>(heard.Add);
        return heard;
    }
}
