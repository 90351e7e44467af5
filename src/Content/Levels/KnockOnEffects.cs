using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>Levels in which one thing leads to another.</summary>
internal static class KnockOnEffects
{
    public static Func<LevelCtrl>[] Levels => [GameOfSeats, ReturnFire, ShellGame, Strike, HardHatArea];

    // Three on toilets, and there is more in the plumbing. Then the toilets take to the air.
    private static LevelCtrl GameOfSeats()
    {
        var cast = new Cast(LevelType.Halloween, first: 1);
        return Level(Scenery.PumpkinPatch,
            Stage(
                RisingToilet(cast.Guard(x: -1.7f, z: 7.4f), below: cast.Guard(x: 0, z: 0, pose: Poses.Dance)),
                RisingToilet(cast.Guard(x: 1.8f, z: 8.2f), below: cast.Guard(x: 0, z: 0, pose: Poses.Wave)),
                RisingToilet(cast.Guard(x: 0, z: 11))),
            Stage(
                FlyingToilet(cast.Guard(x: -1.6f, z: 8, y: 0.3f)).Sliding(y: 0.6f, seconds: 1.4f),
                FlyingToilet(cast.Guard(x: 2.1f, z: 10, y: 1.6f).Bubbled(isSunken: true))
                    .Sliding(y: -1.1f, seconds: 1.8f),
                FlyingToilet(cast.Guard(x: -1.7f, z: 13, y: 3.9f), travel: 3)));
    }

    // The low cannon's shot sets off the high one, which is aimed at the lookout. Begin at the bottom.
    private static LevelCtrl ReturnFire()
    {
        var cast = new Cast(LevelType.Dralith);
        return Level(Scenery.CastleYard, Stage(
            Cannon(cast.Guard(x: -2.3f, z: 9.8f), degrees: 35)
                .SettingOff(Cannon(cast.Guard(x: 2.7f, z: 11.45f, y: 2.2f), degrees: 150)),
            cast.Guard(x: 1.1f, z: 9.5f),
            Tower(x: 2.7f, z: 11.45f, height: 2.2f),
            Tower(x: -2.1f, z: 11.9f, height: 3.1f),
            cast.Guard(x: -2.1f, z: 11.9f, y: 3.1f)));
    }

    // One shield for three, and it is always rushing to somebody else. Then nobody at all keeps still.
    private static LevelCtrl ShellGame()
    {
        var cast = new Cast(LevelType.Gloxen, first: 1);
        return Level(Scenery.Crater,
            Stage(
                Shield(x: -1.9f, z: 8.6f, travel: 3.8f, seconds: 1.3f),
                cast.Guard(x: -2.1f, z: 10, pose: Poses.Panic),
                cast.Guard(x: 0, z: 10.4f),
                cast.Guard(x: 2.1f, z: 10, pose: Poses.Wave)),
            Stage(
                cast.PopUps((-1.7f, 7), (1.7f, 7)),
                Crate(cast.Guard(x: -2.5f, z: 10), travel: 5, seconds: 3.5f),
                Balloons(cast.Guard(x: 2, z: 14, y: 1.8f)).Sliding(x: -4, seconds: 4.5f)));
    }

    // Seven pins and one ball, with a barrel at the end of the lane for those that it misses.
    private static LevelCtrl Strike()
    {
        var pins = new Cast(LevelType.Christmas) { Costumes = [ChristmasCostumes.Snowman] };
        var kingpin = new Cast(LevelType.Christmas) { Costumes = [ChristmasCostumes.Santa] };
        return Level(Scenery.FrozenLake, Stage(
            Lane(x: 0, from: 5, to: 15.4f),
            BowlingBall(x: 0, z: 7.8f).SettingOff(Barrel(x: 0, z: 14.4f, reach: 3.2f)),
            pins.Guard(x: -1.2f, z: 10),
            pins.Guard(x: 1.2f, z: 10),
            pins.Guard(x: -2.9f, z: 12),
            pins.Guard(x: 2.9f, z: 12),
            Platform(x: 0, z: 16.4f, height: 2.5f, width: 6.6f, depth: 1.6f),
            pins.Guard(x: -2.2f, z: 16.4f, y: 2.5f),
            kingpin.Guard(x: 0, z: 16.4f, y: 2.5f, pose: Poses.Flex),
            pins.Guard(x: 2.2f, z: 16.4f, y: 2.5f)));
    }

    // The walrus has to pass under two cars. Drop each as he gets there.
    private static LevelCtrl HardHatArea()
    {
        var crew = new Cast(LevelType.Normal) { Costumes = [TownCostumes.Builder] };
        return Level(Scenery.BuildingSite, Stage(
            crew.Monster(z: 17, punches: 9, speed: 0.85f, size: 1.45f),
            HangingCar(x: 1.7f, z: 14.5f, y: 5.2f, mast: 2.6f),
            crew.Guard(x: 2.8f, z: 14.2f),
            HangingCar(x: -1.2f, z: 11.5f, y: 4.8f, mast: -2.5f),
            crew.Guard(x: -2.3f, z: 11.2f)));
    }
}
