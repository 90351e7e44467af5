using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>Levels which teach that the thing beside an enemy is often the better target.</summary>
internal static class BagOfTricks
{
    public static Func<LevelCtrl>[] Levels => [BurstMain, UpAndAway, PenaltyShootOut, FamilyPortraits, ShortFuse];

    // Three on manhole covers. The shop window shelters two of them, but not what they stand on.
    private static LevelCtrl BurstMain()
    {
        var cast = new Cast(LevelType.Normal, first: 1);
        return Level(Scenery.Street, Stage(
            Manhole(cast.Guard(x: -1.9f, z: 8)),
            Glass(x: 1.2f, z: 10, width: 4, height: 3, y: 1.2f),
            Platform(x: -0.8f, z: 10, height: 1.2f, width: 0.4f, depth: 0.5f),
            Platform(x: 3.2f, z: 10, height: 1.2f, width: 0.4f, depth: 0.5f),
            Manhole(cast.Guard(x: 0.2f, z: 11.6f)),
            Manhole(cast.Guard(x: 2.5f, z: 11.6f))));
    }

    // A getaway by balloon, over the heads of the fish. Only the balloons are left out of the bubbles.
    private static LevelCtrl UpAndAway()
    {
        var cast = new Cast(LevelType.Christmas, first: 1);
        return Level(Scenery.FrozenLake, Stage(
            Balloons(cast.Guard(x: -2.5f, z: 13.5f, y: 0.1f).Bubbled()).Sliding(y: 0.5f, seconds: 1.3f),
            Balloons(cast.Hanger(x: 0, z: 9, y: 1).Bubbled()),
            Balloons(cast.Hanger(x: 2.4f, z: 13, y: 0.3f).Bubbled()),
            FishingHole(x: -1.6f, z: 5.8f, pause: 0.6f),
            FishingHole(x: 1.7f, z: 6.6f, pause: 1.1f)));

        static SceneObject FishingHole(float x, float z, float pause) =>
            Hole(x, z).Scaled(0.62f).Holding(Life.JumpingFish(pause, height: 2));
    }

    // The whole team hides in the goal behind its keeper. Each ball is good for two.
    private static LevelCtrl PenaltyShootOut()
    {
        var cast = new Cast(LevelType.Normal);
        return Level(Scenery.FootballPitch, Stage(
            Football(x: -1.45f, z: 6.5f),
            Football(x: 1.45f, z: 6.5f),
            Goalkeepers.Build(x: 0, z: 9, reach: 1.7f),
            Goal(z: 10.6f, width: 6.6f, height: 3.6f),
            cast.Guard(x: -2.3f, z: 11.2f),
            cast.Guard(x: -0.8f, z: 11.7f),
            cast.Guard(x: 0.8f, z: 11.7f),
            cast.Guard(x: 2.3f, z: 11.2f)));
    }

    // The family poses as ballerinas, and then sits down to dinner, the elders on the highest chairs.
    private static LevelCtrl FamilyPortraits()
    {
        var cast = new Cast(LevelType.Halloween, first: 1);
        return Level(Scenery.Manor,
            Stage(
                Portrait(cast.Guard(x: -1.6f, z: 8)),
                Portrait(cast.Guard(x: 1.6f, z: 8)),
                Platform(x: 0, z: 11.5f, height: 2.2f),
                Portrait(cast.Guard(x: 0, z: 11.5f, y: 2.2f))),
            Stage(
                HighChair(cast.Guard(x: -1.8f, z: 8).Bubbled()),
                HighChair(cast.Guard(x: 1.9f, z: 9).Bubbled()),
                Platform(x: 0, z: 9.4f, height: Poses.SeatHeight, width: 1.5f, depth: 0.6f),
                cast.Sitter(x: 0, z: 9.3f)));
    }

    // A dragon too tough for fists alone has to pass two barrels. Each takes one of his grooms as well.
    private static LevelCtrl ShortFuse()
    {
        var cast = new Cast(LevelType.Dralith, first: 1);
        return Level(Scenery.LavaField, Stage(
            cast.Monster(z: 14.5f, punches: 9, speed: 0.8f),
            Barrel(x: -2, z: 10.5f, reach: 3.6f),
            Pillar(x: -2.9f, z: 13, height: 1.8f),
            cast.Guard(x: -2.9f, z: 13, y: 1.8f),
            Barrel(x: 1.9f, z: 7.2f, reach: 3.6f),
            Pillar(x: 2.6f, z: 10.4f, height: 1.8f),
            cast.Guard(x: 2.6f, z: 10.4f, y: 1.8f)));
    }
}
