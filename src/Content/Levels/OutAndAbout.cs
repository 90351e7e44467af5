using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>Levels whose enemies hide, run, fly and march, so that it matters when a punch is thrown.</summary>
internal static class OutAndAbout
{
    public static Func<LevelCtrl>[] Levels => [Engaged, MorningDrill, TiltingAtWindmills, ChickenRun, SnowballFight];

    // Both toilets are taken, and somebody cannot wait. Then three lock themselves in, all on the same drain.
    private static LevelCtrl Engaged()
    {
        var cast = new Cast(LevelType.Normal);
        return Level(Scenery.Street,
            Stage(
                Outhouse(cast.Guard(x: -1.6f, z: 8)),
                Cabin(cast.Guard(x: 0.6f, z: 10.5f)),
                cast.Guard(x: 1.9f, z: 6.8f, pose: Poses.Panic)),
            Stage(
                Bars(z: 11, width: 7.6f, height: 4.4f),
                Flush(x: 0, z: 8.3f,
                    Cabin(cast.Guard(x: -2.7f, z: 12.6f)),
                    Cabin(cast.Guard(x: 0, z: 12.6f)),
                    Cabin(cast.Guard(x: 2.7f, z: 12.6f)))));
    }

    // The robots do whatever their sergeant does, falling over included. The general watches from his saucer.
    private static LevelCtrl MorningDrill()
    {
        var robots = new Cast(LevelType.Gloxen) { Costumes = [GloxenCostumes.Robot] };
        var officers = new Cast(LevelType.Gloxen);
        var third = Runner(robots, degrees: 120);
        var second = Runner(robots, degrees: 180, third);
        var first = Runner(robots, degrees: 235, second);
        return Level(Scenery.LandingPad, Stage(
            Runner(officers, degrees: 290, first), first, second, third,
            BirdRider(officers.Guard(x: -1.4f, z: 12, y: 4.4f), travel: 2.8f)));

        static SceneObject Runner(Cast cast, float degrees, SceneObject? follower = null) =>
            cast.Circler(x: 0, z: 9.5f, radius: 2.3f, speed: 0.7f, degrees, takesDown: follower);
    }

    // Three thieves behind a windmill. Wait for a gap, and pick them off or go for their powder.
    private static LevelCtrl TiltingAtWindmills()
    {
        var cast = new Cast(LevelType.Dralith, first: 2);
        return Level(Scenery.DragonsHoard, Stage(
            Windmill(x: 0, z: 9.6f, y: 3.2f, sails: 3, secondsPerTurn: 6),
            cast.Guard(x: -2.4f, z: 11),
            Barrel(x: 1.5f, z: 11, reach: 4.2f),
            Pillar(x: -1.6f, z: 12.4f, height: 3),
            cast.Guard(x: -1.6f, z: 12.4f, y: 3),
            Pillar(x: 2.5f, z: 12.4f, height: 2.3f),
            cast.Guard(x: 2.5f, z: 12.4f, y: 2.3f)));
    }

    // Boarders stroll down the lorry towards a barrel: patience gets them all. Then their air force arrives.
    private static LevelCtrl ChickenRun()
    {
        var cast = new Cast(LevelType.Normal, first: 1);
        return Level(Scenery.Highway,
            Stage(
                Barrel(x: 0, z: 8.2f, reach: 3.2f),
                cast.Wanderer(x: -2.2f, z: 11, nearest: 8.5f, speed: 1.3f),
                cast.Wanderer(x: 2.3f, z: 13.5f, nearest: 8.8f, speed: 1.3f),
                cast.Wanderer(x: -1, z: 15.5f, nearest: 10.8f, speed: 1.3f),
                cast.Wanderer(x: 1, z: 17, nearest: 11, speed: 1.3f),
                Bird(x: -1.5f, z: 14, y: 6, travel: 3)),
            Stage(
                BirdRider(cast.Guard(x: -1.9f, z: 8.5f, y: 1.4f), travel: 0.6f, seconds: 1.3f),
                BirdRider(cast.Guard(x: 2.5f, z: 11, y: 2.1f), travel: -0.8f, seconds: 1.7f),
                BirdRider(cast.Guard(x: 1.2f, z: 14, y: 5), travel: -2.6f, seconds: 2.6f)));
    }

    // The yeti marches between two files of elves. Each snowball takes a file, and a good bite out of him.
    private static LevelCtrl SnowballFight()
    {
        const float Pace = 0.8f;
        var elves = new Cast(LevelType.Christmas) { Costumes = [ChristmasCostumes.Elf] };
        return Level(Scenery.Village, Stage(
            elves.Monster(z: 15, punches: 9, speed: Pace),
            Snowball(x: -1.9f, z: 7.6f),
            Snowball(x: 1.9f, z: 7.6f),
            elves.Wanderer(x: -3, z: 12, nearest: 10, speed: Pace),
            elves.Wanderer(x: 3, z: 12, nearest: 10, speed: Pace),
            elves.Wanderer(x: -2.3f, z: 15, nearest: 12, speed: Pace),
            elves.Wanderer(x: 2.3f, z: 15, nearest: 12, speed: Pace)));
    }
}
