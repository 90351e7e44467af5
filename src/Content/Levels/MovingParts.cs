using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>Levels with heavy machinery, and with the first enemies who will not keep still.</summary>
internal static class MovingParts
{
    public static Func<LevelCtrl>[] Levels => [TeaBreak, Peekaboo, Broadside, ShootingGallery, RiseAndShine];

    // Three builders take their break under a hanging car, while the foreman keeps his distance.
    private static LevelCtrl TeaBreak()
    {
        var crew = new Cast(LevelType.Normal, first: 2) { Costumes = [TownCostumes.Builder] };
        return Level(Scenery.BuildingSite, Stage(
            HangingCar(x: 0.6f, z: 11, mast: 2.7f),
            crew.Guard(x: -0.8f, z: 11),
            crew.Guard(x: 0.6f, z: 10.6f),
            crew.Guard(x: 2, z: 11),
            Fence(x: 0.9f, z: 9.2f, width: 4.4f),
            new Cast(LevelType.Normal).Guard(x: -1.75f, z: 6.8f, pose: Poses.Swagger)));
    }

    // Four in burrows, to be hit when they look out, and a lookout who has nowhere to duck.
    private static LevelCtrl Peekaboo()
    {
        var cast = new Cast(LevelType.Gloxen);
        return Level(Scenery.MushroomJungle, Stage(
            cast.PopUps((-1.2f, 7.6f), (1.2f, 7.6f), (-2.7f, 11), (2.7f, 11)),
            Pillar(x: 0, z: 10, height: 1.8f),
            cast.Guard(x: 0, z: 10, y: 1.8f, pose: Poses.Dance)));
    }

    // One sailor is fired at the two on the pier. Then two more dangle over cactuses.
    private static LevelCtrl Broadside()
    {
        var cast = new Cast(LevelType.Normal) { Costumes = [TownCostumes.Sailor, TownCostumes.Robber] };
        return Level(Scenery.Harbour,
            Stage(
                Cannon(cast.Guard(x: -2.1f, z: 9.5f)),
                Tower(x: 1.7f, z: 9.5f, height: 1.9f, width: 2.8f),
                cast.Guard(x: 1, z: 9.5f, y: 1.9f),
                cast.Guard(x: 2.4f, z: 9.5f, y: 1.9f)),
            Stage(
                Gantry(x: 0, z: 11, width: 5.4f, height: 6.4f),
                Rope(cast.Dangler(x: -1.3f, z: 11, y: 1.7f), top: 6.4f),
                Cactus(x: -1.3f, z: 11),
                Rope(cast.Hanger(x: 1.3f, z: 11, y: 1.9f).Bubbled(), top: 6.4f),
                Cactus(x: 1.3f, z: 11)));
    }

    // Three carts on three tiers, each faster than the one below. For the one in a bubble, hit the cart.
    private static LevelCtrl ShootingGallery()
    {
        var cast = new Cast(LevelType.Christmas);
        return Level(Scenery.WorkshopYard, Stage(
            MineCart(cast.Guard(x: -1.9f, z: 8.3f).Bubbled(isSunken: true), travel: 3.8f, speed: 1),
            Platform(x: 0, z: 12, height: 1.3f, width: 7.6f, depth: 2.4f),
            MineCart(cast.Guard(x: 2.4f, z: 12, y: 1.3f), travel: -4.8f, speed: 1.4f),
            Platform(x: 0, z: 15, height: 3.2f, width: 7, depth: 2.4f),
            MineCart(cast.Guard(x: -2, z: 15, y: 3.2f), travel: 4, speed: 1.8f)));
    }

    // The dead rise from their graves and sink back, each in its own time. The noise wakes their big brother.
    private static LevelCtrl RiseAndShine()
    {
        const float Buried = -2.3f;
        var cast = new Cast(LevelType.Halloween, first: 2);
        return Level(Scenery.Graveyard,
            Stage(
                Grave(x: -1.6f, z: 7), cast.Riser(x: -1.6f, z: 7, from: 0, to: Buried, seconds: 1.3f, pause: 1.2f),
                Grave(x: 1.7f, z: 8), cast.Riser(x: 1.7f, z: 8, from: Buried, to: 0, seconds: 0.8f),
                Grave(x: 0, z: 11.5f), cast.Riser(x: 0, z: 11.5f, from: 0, to: Buried, seconds: 1, pause: 0.8f)),
            Stage(
                cast.Monster(z: 13, punches: 7, speed: 0.8f),
                Grave(x: -2.3f, z: 8.5f), cast.Riser(x: -2.3f, z: 8.5f, from: 0, to: Buried),
                Grave(x: 2.3f, z: 8.5f), cast.Riser(x: 2.3f, z: 8.5f, from: Buried, to: 0)));
    }
}
