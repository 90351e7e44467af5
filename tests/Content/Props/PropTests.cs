/*
 * Builds small stages from the prop kit and checks how props, enemies, screens and bubbles act on
 * one another. OnePunchStages is a table shared by two tests: one wins each stage through its
 * prop, the other makes sure that wild punches do not spoil it. Most tests load their things
 * through Open and then read game.Targets, which loses enemies as they die. References taken
 * before a punch therefore tell who was there at the start.
 */
using Content.Characters;
using Content.Props;
using Content.Sceneries;
using Content.World;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;
using static Content.Levels.LevelKit;
using static Content.Props.PropKit;

namespace Tests;

public class PropTests
{
    private static readonly Cast Cast = new(LevelType.Normal);

    /// <summary>Stages that one punch on a prop of the given class wins.</summary>
    private static (Type Prop, SceneObject[] Things)[] OnePunchStages() =>
    [
        (typeof(BombTrigger), [Glass(-0.8f, 11, width: 4), Cast.Guard(-1.5f, 13), Cast.Guard(0, 14), Barrel(2.4f, 11)]),
        (typeof(BoxObject), [Crate(Cast.Guard(0, 10), travel: 0.5f)]),
        (typeof(BoxObject), [CrateStack(Cast.Guard(0, 11), crates: 3)]),
        (typeof(ManholeCover), [Manhole(Cast.Guard(0, 9))]),
        (typeof(Picture), [Portrait(Cast.Guard(0, 9))]),
        (typeof(CannonCtrl), [Cannon(Cast.Guard(-2.4f, 11)), Tower(2.4f, 11, 2.2f), Cast.Guard(2.4f, 11, 2.2f)]),
        (typeof(CannonCtrl), [Cannon(Cast.Guard(2.4f, 11), 135), Pillar(-2.4f, 11, 2.2f), Cast.Guard(-2.4f, 11, 2.2f)]),
        (typeof(Ball), [Football(0, 8), Goal(), Goalkeepers.Build(0, 12, reach: 0.2f), Cast.Guard(0, 14)]),
        (typeof(Ball), [BowlingBall(-1, 7), Cast.Guard(-1, 11), Cast.Guard(-1.7f, 13), Cast.Guard(-0.3f, 15)]),
        (typeof(Ball), [Snowball(1, 8), Cast.Guard(2, 16)]),
        (typeof(CarObject), [HangingCar(0, 12), Cast.Guard(-1.5f, 12), Cast.Guard(1.5f, 12)]),
        (typeof(Line), [HangingCar(0, 12, mast: -3), Cast.Guard(0, 12)]),
        (typeof(Line), [Rope(Cast.Hanger(0, 12, 1.8f)), Cactus(0, 12)]),
        (typeof(Line), [Rope(Cast.Dangler(0, 12, 1.8f)), Cactus(0, 12)]),
        (typeof(Toilet), [Outhouse(Cast.Guard(0, 10))]),
        (typeof(TargetToilet), [Cabin(Cast.Guard(0, 10))]),
        (typeof(Toilet), [Flush(-1.8f, 8, Cabin(Cast.Guard(1.5f, 13))), Bars(1.5f, 11, width: 3.4f)]),
        (typeof(ToiletMoveUp), [RisingToilet(Cast.Guard(0, 10))]),
        (typeof(TavromoToilet), [FlyingToilet(Cast.Guard(0, 11, 2.5f), travel: 0.5f)]),
        (typeof(Balloon), [Balloons(Cast.Hanger(0, 11, 1))]),
        (typeof(Balloon), [Balloons(Cast.Guard(0, 11, 1)).Sliding(x: 0.5f)]),
        (typeof(Balloon), [BirdRider(Cast.Guard(0, 11, 3.5f), travel: 0.5f)]),
        (typeof(ChairInteract), [HighChair(Cast.Guard(0, 10))]),
        (typeof(Cart), [MineCart(Cast.Guard(-2, 11), travel: 4, speed: 1)]),
    ];

    /// <summary>
    /// The rates run the whole table in frames of 1/30 and 1/144 of a second, so a prop whose
    /// effect hangs on the length of a frame is caught.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Every_prop_waits_for_its_punch_and_then_wins_its_stage(int rate) => Launch.Bare(game =>
    {
        // The first thing merely labels the stage in messages: for BombTrigger that is the glass,
        // not the barrel that gets punched.
        foreach (var (prop, things) in OnePunchStages())
        {
            Open(game, things);
            var enemies = game.Targets;
            game.Wait(4);
            Assert.True(enemies.Length == game.Targets.Length, $"{things[0]} went off by itself");

            // With bones that the glove cannot reach, only the prop can have done it.
            foreach (var bone in game.Stage.Object.Tree().Where(part => part.Layer == GameLayers.Bone))
                bone.Layer = GameLayers.Fallen;
            // Types are compared exactly, so a derived class does not stand in for the one named
            // in the table. Where several props match, the first one found is punched.
            game.Punch(game.Stage.Object.GetAllInChildren<AInteractable>().First(part => part.GetType() == prop));
            game.WaitUntil(() => game.IsWon, atMost: 3, $"{things[0]} wins");
        }
    }, new LaunchOptions { FramesPerSecond = rate });

    [Fact]
    public void A_bubble_stops_punches_and_bursts_when_the_prop_gets_at_its_enemy() => Launch.Bare(game =>
    {
        (Type, SceneObject)[] stages =
        [
            (typeof(BoxObject), Crate(Cast.Guard(1.6f, 8).Bubbled())),
            (typeof(Balloon), Balloons(Cast.Hanger(0, 9, 1).Bubbled())),
            (typeof(ChairInteract), HighChair(Cast.Guard(-1.8f, 8).Bubbled())),
        ];
        foreach (var (prop, thing) in stages)
        {
            Open(game, [thing]);
            // The bubble is held from before the punches, so that Exists can later tell whether
            // this very one has burst.
            var (enemy, bubble) = (game.Targets[0], Scenes.Find<Burstable>());
            // Two heights are tried, 0.5 and 1.1 above the middle, and neither may burst the
            // bubble or kill the enemy.
            game.PunchAt(PlayOperations.MiddleOf(enemy) + Vector3.Up * 0.5f);
            game.PunchAt(PlayOperations.MiddleOf(enemy) + Vector3.Up * 1.1f);
            Assert.True(bubble.Exists() && !enemy.Dead, $"{thing} was not safe");

            game.Punch(game.Stage.Object.GetAllInChildren<AInteractable>().First(part => part.GetType() == prop));
            // No wait comes before this check, so the prop must have reached the enemy by the time
            // Punch returns.
            Assert.True(!bubble.Exists() && enemy.Dead, $"{thing} was too safe");
        }
    });

    [Fact]
    public void A_stage_can_still_be_won_after_wild_punches() => Launch.Bare(game =>
    {
        // The fixed seed makes the punches repeatable. One generator serves the whole table, so a
        // new or moved entry changes the punches that later entries get.
        var random = new Random(1);
        foreach (var (prop, things) in OnePunchStages())
        {
            Open(game, things);
            var stage = game.Stage;
            var props = stage.Object.GetAllInChildren<AInteractable>().Where(part => part.GetType() == prop).ToList();
            // Aims at x from -3.5 to 3.5 and up to 5 above the ground: draws of 0.5 and 0.2 give x
            // 0 and height 1. The loop ends early when no target is left.
            for (var i = 0; i < 6 && game.Targets is not []; i++)
                game.PunchAt(Arena.Ground + new Vector3(random.NextSingle() * 7 - 3.5f, random.NextSingle() * 5, 12));

            // The props were listed before the wild punches, so some may be gone or used up. When
            // none is left to use, the enemies have to fall to direct punches alone.
            if (game.Targets is not [] && props.Find(part => part.Exists() && part.IsInteractEnable) is { } unused)
                game.Punch(unused);
            // Targets is read anew each round, so the six punches are shared among the survivors.
            for (var i = 0; i < 6 && game.Targets is [var enemy, ..]; i++)
                game.Punch(enemy);
            game.WaitUntil(() => game.IsWon, atMost: 3, $"{things[0]} is won");
        }
    });

    [Fact]
    public void Screens_stop_punches_and_a_blast_stops_at_its_reach() => Launch.Bare(game =>
    {
        // Both guards stand outside the blast: from the barrel to the one behind the bars it is
        // 0.5 across and 3.5 deep, about 3.54 against a reach of 2.5.
        Open(game, Glass(-2, 11, width: 3), Cast.Guard(-2, 12.5f), Bars(2, 11, width: 3), Cast.Guard(2, 12.5f),
            Barrel(1.5f, 9, reach: 2.5f));
        foreach (var enemy in game.Targets)
            game.PunchAt(enemy.Transform.Position + Vector3.Up * 2.2f);
        game.Punch(Scenes.Find<BombTrigger>()!);

        // The sound proves that the barrel went off; without it, two survivors would say nothing
        // about its reach.
        Assert.Contains("Boomb", game.Sounds.Played);
        Assert.Equal(2, game.Targets.Length);
    });

    [Fact]
    public void A_cut_rope_only_drops_its_enemy_and_a_rising_toilet_brings_up_the_next() => Launch.Bare(game =>
    {
        Open(game, Rope(Cast.Hanger(-1.5f, 12, 1.5f)), RisingToilet(Cast.Guard(1.5f, 10), below: Cast.Guard(0, 0)));
        // Targets come in building order: 0 hangs on the rope, 1 belongs to the toilet and 2 waits
        // below it.
        var (hanger, lodger) = (game.Targets[0], game.Targets[2]);
        // Punched before the toilet has risen, the lodger must come to no harm, since it is
        // expected among the living further down.
        game.Punch(lodger);
        game.Punch(Scenes.Find<Line>()!);
        game.Punch(Scenes.Find<ToiletMoveUp>()!);
        game.Wait(1.5);

        Assert.Equal([hanger, lodger], game.Targets);
        Assert.All(game.Targets, enemy => Assert.InRange(enemy.Transform.Position.Y - Arena.GroundHeight, -0.1, 0.2));
        game.Punch(hanger);
        game.Punch(lodger);
        game.WaitUntil(() => game.IsWon, atMost: 2);
    });

    [Fact]
    public void Only_the_first_stack_of_a_level_throws_its_rider_and_the_second_lowers_it() => Launch.Bare(game =>
    {
        Open(game, CrateStack(Cast.Guard(-1.5f, 11)), CrateStack(Cast.Guard(1.5f, 11)));
        var second = game.Targets[1];
        var height = second.Transform.Position.Y;
        var crates = game.Stage.Object.GetAllInChildren<BoxObject>().ToArray();
        game.Punch(crates[0]);
        // Index 2 has to fall in the second stack, so this line depends on how many crates
        // CrateStack builds by default.
        game.Punch(crates[2]);
        game.Wait(1.5);

        Assert.Equal([second], game.Targets);
        // The height was read before the punches, so the second rider must have come down by 1.2
        // to 1.4 and still be alive.
        Assert.Equal(1.3, height - second.Transform.Position.Y, tolerance: 0.1);
    });

    [Fact]
    public void A_cart_goes_to_and_fro_with_its_rider_facing_the_player() => Launch.Bare(game =>
    {
        // From x -2 the cart travels 4 to x 2. At speed 4 a crossing takes about a second, which
        // together with the pause of 0.5 fits the limit of 2 seconds below.
        Open(game, MineCart(Cast.Guard(-2, 11), travel: 4, speed: 4, pause: 0.5f));
        var rider = game.Targets[0].Transform;
        foreach (var side in (int[])[1, -1, 1])
        {
            // Multiplying by the side turns one test into two: X above 1.4 for side 1, X below
            // -1.4 for side -1.
            game.WaitUntil(() => rider.Position.X * side > 1.4f, atMost: 2);
            Assert.True(rider.Forward.Z < -0.99f);
        }
    });

    [Fact]
    public void Eggs_never_pile_up_and_nothing_of_a_stage_troubles_the_next() => Launch.Bare(game =>
    {
        game.Play(Level(Scenery.Street,
            Stage(Bird(2, 9), BirdRider(Cast.Guard(-2.5f, 12, 3)), HangingCar(1, 12), Cast.Guard(1, 12)),
            Stage(Cast.Guard(1, 12))));
        game.Wait(30);
        // Half a minute gives eggs time to pile up. The lower bound shows that the bird lays at
        // all, without which the upper one would prove nothing.
        Assert.InRange(Scenes.FindAll<Egg>().Count(), 1, 3);
        Assert.Equal(16, game.Stage.Object.GetAllInChildren<ShitItem>().Count());

        var first = game.Stage;
        game.Punch(game.Targets[0]);
        game.Punch(Scenes.Find<CarObject>()!);
        // Waits for another stage object than the one held, which shows that the first stage was
        // won and the second is open.
        game.WaitUntil(() => game.Stage != first);
        // Leaves time for anything left over from the first stage to strike the guard of the
        // second, who must still be there below.
        game.Wait(4);

        Assert.Single(game.Targets);
        Assert.Null(Scenes.Find<Egg>());
    });

    private static void Open(Game game, params SceneObject[] things) => game.Play(Level(Scenery.Street, Stage(things)));
}
