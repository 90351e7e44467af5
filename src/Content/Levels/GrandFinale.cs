/*
 * Lays out five levels, each as a scenery and one or more stages of characters and props. A cast
 * supplies the characters, and many props take the character they carry as an argument. Positions
 * are plain numbers that nothing ties together: whoever stands on a platform, tower or pillar
 * repeats its x and z roughly and its height exactly as y, so move them as a pair. SettingOff
 * links a prop to those it triggers and hands back the prop it was called on, which lets chains
 * nest.
 */
using Content.Characters;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Content.Levels;

/// <summary>The last levels, which mix all that has been learnt and end with the biggest monster.</summary>
internal static class GrandFinale
{
    /// <summary>
    /// These are methods, not finished levels: reading the list builds nothing, and each call makes
    /// a new level with its own cast.
    /// </summary>
    public static Func<LevelCtrl>[] Levels => [HouseParty, RushHour, Contraption, ChristmasRush, RudeAwakening];

    // A cactus does the rounds under three ropes. Then one of the portraits has something to hide.
    private static LevelCtrl HouseParty()
    {
        // Shared by the gantry and the tops of the ropes, so that the ropes still end at the beam
        // when it is raised or lowered.
        const float Beam = 6.9f;
        var cast = new Cast(LevelType.Halloween);
        // The cactus slides from x = -2.3 to 2.3 at the same depth as the ropes, which takes it
        // past all three. In the second stage the barrel stands behind the right-hand portrait.
        // Its reach of 4.4 is a close fit: along the floor, the left-hand portrait is 4.39 away.
        return Level(Scenery.Manor,
            Stage(
                Gantry(x: 0, z: 12, width: 7, height: Beam),
                Rope(cast.Hanger(x: -1.9f, z: 12, y: 2).Bubbled(), top: Beam),
                Rope(cast.Dangler(x: 0, z: 12, y: 2.2f), top: Beam),
                Rope(cast.Hanger(x: 1.9f, z: 12, y: 2).Bubbled(), top: Beam),
                Cactus(x: -2.3f, z: 12).Sliding(x: 4.6f, seconds: 2.2f)),
            Stage(
                Portrait(cast.Guard(x: -1.5f, z: 7.4f)),
                Portrait(cast.Guard(x: 1.5f, z: 7.4f)),
                Barrel(x: 1.7f, z: 10.4f, reach: 4.4f),
                Platform(x: 0, z: 13.6f, height: 1.2f, width: 4.6f),
                HighChair(cast.Guard(x: -1.1f, z: 13.6f, y: 1.2f)),
                HighChair(cast.Guard(x: 1.1f, z: 13.6f, y: 1.2f))));
    }

    // A shield patrols in front of the barrel. Slip past it just as the carts meet above, and nobody is left.
    private static LevelCtrl RushHour()
    {
        var cast = new Cast(LevelType.Gloxen, first: 2);
        // The shield covers x = 1.9 to -1.9. The bars leave the middle open from -1.3 to 1.3, and
        // that is the way to the barrel. The carts mirror each other in start, travel and speed,
        // so they come closest to the middle together, at x = -0.8 and 0.8. Changing one cart
        // alone would spoil that moment.
        return Level(Scenery.MushroomJungle, Stage(
            Shield(x: 1.9f, z: 9.4f, travel: -3.8f, seconds: 2.6f),
            Platform(x: 0, z: 11.6f, height: 0.9f, width: 1.8f, depth: 1.6f),
            Barrel(x: 0, z: 11.6f, y: 0.9f, reach: 2.3f),
            Bars(x: -2.6f, z: 10.4f, width: 2.6f, height: 3.1f), cast.Guard(x: -2.6f, z: 11.6f),
            Bars(x: 2.6f, z: 10.4f, width: 2.6f, height: 3.1f), cast.Guard(x: 2.6f, z: 11.6f),
            Platform(x: 0, z: 13.8f, height: 2.6f, width: 10, depth: 2.4f),
            MineCart(cast.Guard(x: -3.8f, z: 13.8f, y: 2.6f), travel: 3, speed: 1.2f),
            MineCart(cast.Guard(x: 3.8f, z: 13.8f, y: 2.6f), travel: -3, speed: 1.2f)));
    }

    // The ball fires the cannon, whose shot drops the car, which lands on the barrel. One punch.
    private static LevelCtrl Contraption()
    {
        var cast = new Cast(LevelType.Normal, first: 2);
        // The chain is put together from its end, since each link needs the next one to exist. The
        // barrel is only 0.4 and 0.5 off the car's x and z, so that the falling car hits it.
        var car = HangingCar(x: 1.4f, z: 12, y: 3.7f, mast: 2.6f).SettingOff(Barrel(x: 1, z: 11.5f, reach: 3));
        var cannon = Cannon(cast.Guard(x: -2.7f, z: 12, y: 0.7f), degrees: 50).SettingOff(car);
        // Cannon, car and barrel are not listed here, because they come in through the ball's
        // chain. The cannon's platform is no part of the chain and has to be listed.
        return Level(Scenery.Harbour, Stage(
            BowlingBall(x: -1.9f, z: 7).SettingOff(cannon),
            Platform(x: -2.7f, z: 12, height: 0.7f, width: 2.4f, depth: 1.6f),
            cast.Guard(x: 2.7f, z: 12),
            cast.Guard(x: -0.4f, z: 8.8f, pose: Poses.Swagger),
            Tower(x: -0.1f, z: 14.4f, height: 1.2f),
            cast.Guard(x: -0.1f, z: 14.4f, y: 1.2f, pose: Poses.Wave)));
    }

    // Jacks in their boxes; Santa between two cannons; and a trail of barrels that leads up to the stockroom.
    private static LevelCtrl ChristmasRush()
    {
        var cast = new Cast(LevelType.Christmas);
        // The two risers start at opposite ends, one up and one down, and their different timings
        // keep them from moving in step. The cannons' 55 and 125 degrees mirror each other, since
        // 180 - 125 = 55, so both point inwards. In the last stage neighbouring barrels are at
        // least 3.7 apart with a reach of 3, so the trail depends on the nested SettingOff calls
        // and not on the blasts.
        return Level(Scenery.WorkshopYard,
            Stage(
                Tub(x: -1.7f, z: 7.6f), cast.Riser(x: -1.7f, z: 7.6f, from: 1, to: -0.9f, seconds: 0.8f),
                Tub(x: 1.7f, z: 7.6f), cast.Riser(x: 1.7f, z: 7.6f, from: -0.9f, to: 1, seconds: 0.9f, pause: 0.5f),
                Manhole(cast.Guard(x: 0, z: 10.5f)),
                FlyingToilet(cast.Guard(x: -1.7f, z: 13, y: 3.8f), travel: 3.4f)),
            Stage(
                CrateStack(cast.Guard(x: 0, z: 11.3f)),
                Cannon(cast.Guard(x: -3, z: 10.5f), degrees: 55),
                Cannon(cast.Guard(x: 3.1f, z: 12.1f), degrees: 125)),
            Stage(
                Barrel(x: -1.6f, z: 7, reach: 3).SettingOff(
                    Barrel(x: 1.3f, z: 9.6f, reach: 3).SettingOff(
                        Barrel(x: -1.2f, z: 12.4f, y: 1.3f, reach: 3).SettingOff(
                            Barrel(x: 1.6f, z: 15, y: 3, reach: 3)))),
                cast.Guard(x: -0.3f, z: 8.4f),
                cast.Guard(x: 2.8f, z: 10.4f),
                Platform(x: -1.9f, z: 12.4f, height: 1.3f, width: 3.8f, depth: 1.8f),
                cast.Guard(x: -2.8f, z: 12.4f, y: 1.3f),
                Platform(x: 0.8f, z: 15, height: 3, width: 3.8f, depth: 1.8f),
                cast.Guard(x: 0, z: 15, y: 3)));
    }

    // The last guards circle their king, and the last battery goes off in a row. That wakes the dragon.
    private static LevelCtrl RudeAwakening()
    {
        var cast = new Cast(LevelType.Dralith);
        // The circlers share centre, radius and speed and start at 80, 200 and 320 degrees, so
        // they stay 120 degrees apart. In the second stage one ball sets off both cannons. In the
        // last, the monster starts at z = 15.5, behind the two barrels at 11.5, which stand on
        // pillars at equal distances left and right of its path.
        return Level(Scenery.DragonsHoard,
            Stage(
                CrateStack(cast.Guard(x: 0, z: 10.5f, pose: Poses.Flex)),
                cast.Circler(x: 0, z: 10.5f, radius: 2.5f, speed: 0.9f, degrees: 200),
                cast.Circler(x: 0, z: 10.5f, radius: 2.5f, speed: 0.9f, degrees: 320),
                cast.Circler(x: 0, z: 10.5f, radius: 2.5f, speed: 0.9f, degrees: 80)),
            Stage(
                BowlingBall(x: -2.2f, z: 7.3f).SettingOff(
                    Cannon(cast.Guard(x: -1, z: 9.8f), degrees: 22),
                    Cannon(cast.Guard(x: -2.7f, z: 14, y: 0.9f), degrees: 50)),
                Platform(x: -2.7f, z: 14, height: 0.9f, depth: 1.6f),
                cast.Guard(x: 2.8f, z: 9.8f),
                Tower(x: 2, z: 14, height: 3),
                cast.Guard(x: 2, z: 14, y: 3)),
            Stage(
                cast.Monster(z: 15.5f, punches: 13, speed: 0.45f, size: 2.3f),
                BowlingBall(x: -2, z: 7),
                BowlingBall(x: 2, z: 7),
                Pillar(x: -3.1f, z: 11.5f, height: 1.5f), Barrel(x: -3.1f, z: 11.5f, y: 1.5f, reach: 3),
                Pillar(x: 3.1f, z: 11.5f, height: 1.5f), Barrel(x: 3.1f, z: 11.5f, y: 1.5f, reach: 3)));
    }
}
