using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>The opening levels, which teach the punch and show each of the five looks.</summary>
internal static class FirstLessons
{
    public static Func<LevelCtrl>[] Levels => [FirstPunch, TrickOrTreat, CarolSingers, PowderKeg, FirstContact];

    // One robber who is asking for it, and a hint.
    private static LevelCtrl FirstPunch() => Level(Scenery.Harbour, Stage(
        Tower(x: 0, z: 6.6f, height: 0.9f, width: 2),
        new Cast(LevelType.Normal).Guard(x: 0, z: 6.4f, y: 0.9f),
        PunchHint.Build()));

    // Two in the open. The third is safe in his bubble, but the crate under him is not.
    private static LevelCtrl TrickOrTreat()
    {
        var cast = new Cast(LevelType.Halloween);
        return Level(Scenery.PumpkinPatch, Stage(
            cast.Guard(x: -1.55f, z: 6.3f, pose: Poses.Flex),
            Crate(cast.Guard(x: 1.6f, z: 7.8f, pose: Poses.Dance).Bubbled()),
            cast.Guard(x: -0.1f, z: 11, pose: Poses.Wave)));
    }

    // A whole choir in the way of one bowling ball. Then a heckler, and Santa in a bubble on the presents.
    private static LevelCtrl CarolSingers()
    {
        var cast = new Cast(LevelType.Christmas);
        var santa = new Cast(LevelType.Christmas, first: 3) { Costumes = [ChristmasCostumes.Santa] };
        return Level(Scenery.Village,
            Stage(
                BowlingBall(x: 0, z: 7.8f),
                cast.Guard(x: -1.25f, z: 9),
                cast.Guard(x: 1.25f, z: 9),
                cast.Guard(x: 0, z: 10.2f),
                Platform(x: 0, z: 12.6f, height: 1.2f, width: 3.4f, depth: 1),
                cast.Guard(x: -0.8f, z: 12.25f, y: 1.2f),
                cast.Guard(x: 0.8f, z: 12.25f, y: 1.2f)),
            Stage(
                cast.Taunter(x: -0.9f, z: 7.2f),
                CrateStack(santa.Guard(x: 1.3f, z: 9.5f).Bubbled())));
    }

    // Four guards out of reach behind bars, and one barrel in plain sight.
    private static LevelCtrl PowderKeg()
    {
        var cast = new Cast(LevelType.Dralith);
        return Level(Scenery.CastleYard, Stage(
            Barrel(x: 0, z: 7.7f, reach: 3.4f),
            Bars(z: 8.6f, width: 6, height: 4.8f),
            cast.Guard(x: -2.2f, z: 10),
            Platform(x: 0, z: 10.5f, height: 1.5f, width: 3, depth: 1.4f),
            cast.Guard(x: -0.8f, z: 10.4f, y: 1.5f),
            cast.Guard(x: 0.8f, z: 10.4f, y: 1.5f),
            cast.Guard(x: 2.2f, z: 10)));
    }

    // The first monster takes its time, and five punches.
    private static LevelCtrl FirstContact() => Level(Scenery.Crater,
        Stage(new Cast(LevelType.Gloxen).Monster(z: 12, punches: 5, speed: 0.55f)));
}
