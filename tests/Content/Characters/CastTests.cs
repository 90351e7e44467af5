/*
 * Puts each kind of enemy on a stage and punches it, to check how it moves, dies and comes to
 * rest. Open plays a level with the wanted enemies and returns the first; Part, HeightOf and Range
 * then measure its limbs and its path. Movement is simulated frame by frame, so the tests wait for
 * a state or sample over a time, and compare within a tolerance. Distances along Z grow away from
 * the glove, and heights are taken from the ground of the arena.
 */
using Content.Characters;
using Content.Sceneries;
using Content.World;
using Torvik.Bramzo;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;
using static Content.Levels.LevelKit;

namespace Tests;

/// <summary>Every kind of enemy and mover, in the game's own scene with the real glove.</summary>
public class CastTests
{
    /// <summary>
    /// Gives a new cast at every read, so a test that needs several enemies from one cast has to
    /// keep it in a variable.
    /// </summary>
    private static Cast Town => new(LevelType.Normal);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_punch_anywhere_throws_an_enemy_that_comes_to_rest_whole_and_in_sight(int rate) => Launch.Bare(game =>
    {
        // The index picks the look and is also passed to the cast as its second argument. The head
        // comes twice, as 0 and 4, so it is hit on two different looks.
        foreach (var (turn, bone) in new[] { "Head", "Chest", "Hips", "ShinL", "Head" }.Index())
        {
            var enemy = Open<EnemyHumanoid>(game, new Cast((LevelType)turn, turn).Guard(0, 8));
            var bones = enemy.ragdollCtrl!.allBones;
            // The places of the limbs within their parents are noted before the punch; if a joint
            // is pulled apart in the flight, the distance from here shows it.
            var joints = bones.Skip(1).Select(limb => (limb.Transform, Home: limb.Transform.LocalPosition)).ToList();
            game.Punch(Part(enemy, bone).Transform);
            Assert.True(enemy.Dead);
            Assert.Equal((false, true), (Part(enemy, "Face").IsActive, Part(enemy, "Knocked-out Face").IsActive));
            // Checked as soon as the punch has landed, before the body has time to fall.
            Assert.True(HeightOf(Part(enemy, "Hips")) > 1.2f, $"Hit on the {bone}, it does not fly.");

            game.WaitUntil(() => bones.All(limb => limb.rb!.IsAtRest), atMost: 10);
            // It stood at 8, so it must have been thrown back by at least 3, but not out of sight.
            Assert.InRange(Part(enemy, "Hips").Transform.Position.Z, 11, 19);
            Assert.All(bones, limb => Assert.InRange(HeightOf(limb.Object), 0, 1.1f));
            Assert.All(joints,
                joint => Assert.Equal(0, Vector3.Distance(joint.Home, joint.Transform.LocalPosition), 0.04f));
        }
    }, new LaunchOptions { FramesPerSecond = rate });

    [Fact]
    public void Heads_follow_a_fallen_friend_whose_body_takes_no_aim_and_goes_with_its_stage() => Launch.Bare(game =>
    {
        var cast = Town;
        game.Play(Level(Scenery.Harbour, Stage(cast.Guard(-1, 8), cast.Guard(2, 9)), Stage(cast.Guard(0, 10))));
        var (first, second) = (game.Targets[0], game.Targets[1]);
        game.Punch(first);
        // The friend fell at x = -1 and this one stands at x = 2, so looking at the body means
        // facing towards negative X.
        var head = Part(second, "Head").Transform;
        Assert.True(head.Forward.X < -0.5f);

        game.Wait(3);
        // Aims at the very point where the body is seen. The first thing hit must be the rock, so
        // the ray passes through the dead enemy.
        var ray = Camera.Main!.RayThrough(Camera.Main.WorldToScreen(PlayOperations.MiddleOf(first)).XY);
        Assert.Equal(GameLayers.Rock, PhysicsWorld.Raycast(ray, GameLayers.Aimable)!.Value.Collider.Object.Layer);
        // A dot product this close to 1 means that the head has turned from the body to the
        // camera.
        game.WaitUntil(() =>
            Vector3.Dot(head.Forward, (Camera.Main.Transform.Position - head.Position).Normalized) > 0.9999f, 6);

        game.Punch(second);
        game.Wait(2);
        // Both bodies are gone with their stage, which leaves the one enemy of the next stage as
        // the sole objective in the scene.
        Assert.Equal([game.Targets.Single()], Scenes.FindAll<Objective>());
    });

    [Fact]
    public void After_a_prop_s_throw_the_living_stand_up_on_the_floor_and_the_dead_stay_down() => Launch.Bare(game =>
    {
        var cast = Town;
        game.Play(Level(Scenery.Harbour, Stage(cast.Guard(-2, 8), cast.Sitter(2, 8))));
        var (tough, weak) = ((EnemyHumanoid)game.Targets[0], (EnemyHumanoid)game.Targets[1]);
        var reports = 0;
        weak.OnObjectDead += () => reports++;
        // The extra health lets this one survive the same throw that kills the other.
        tough.SetHealth(150);
        foreach (var enemy in new[] { tough, weak })
            enemy.OnInteract(Scenes.Create("Balloon").Add<Balloon>());
        game.Wait(6);

        // The dead one stays in the scene and has reported its death once, although it went on
        // tumbling for six seconds.
        Assert.Equal((true, 1), (weak.Exists(), reports));
        Assert.InRange(HeightOf(Part(weak, "Hips")), 0, 1);
        Assert.Equal(0, HeightOf(tough.Object), 0.03f);
        Assert.InRange(HeightOf(Part(tough, "Head")), 1.4f, 1.7f);
        game.Punch(tough);
        Assert.True(tough.Dead);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_that_hangs_can_be_punched_before_or_after_its_line_is_cut(bool isLimp) => Launch.Bare(game =>
    {
        // Covers both orders for each kind: first with the line cut and then punched, then punched
        // while it still hangs.
        foreach (var isCut in new[] { true, false })
        {
            var enemy = Open<EnemySuspended>(game, isLimp ? Town.Dangler(1, 10, y: 2) : Town.Hanger(1, 10, y: 2));
            game.Wait(3);
            Assert.InRange(HeightOf(Part(enemy, "Hips")), 2.7f, 4);
            // A hanger is held in its pose by a kinematic body, while a limp one swings from its
            // line under physics.
            Assert.Equal(!isLimp, enemy.ragdollCtrl!.mainRigidbody.IsKinematic);
            if (isCut)
            {
                enemy.OnInteract(Scenes.Create("Line").Add<Line>());
                game.Wait(4);
                Assert.InRange(HeightOf(Part(enemy, "Hips")), 0.1f, 1);
                // Both parts must be false: the fall alone does not kill, and the tether is no
                // longer shown.
                Assert.False(enemy.Dead || Part(enemy, "Tether").IsActive);
            }

            game.Punch(enemy);
            game.Wait(3);
            Assert.True(enemy.Dead);
            Assert.InRange(HeightOf(Part(enemy, "Hips")), 0, 1);
        }
    });

    [Fact]
    public void The_taunter_comes_home_and_the_wanderer_keeps_its_distance() => Launch.Bare(game =>
    {
        var taunter = Open<EnemyHumanoidRootMotion>(game, Town.Taunter(1, 9));
        // It starts at x = 1 and strays 1.2 to either side, which gives -0.2 and 2.2.
        Assert.Equal((-0.2f, 2.2f), Range(game, 5, () => taunter.Transform.Position.X), IsNear);
        game.WaitUntil(() => taunter.Transform.Position == taunter.localPosition, 5);
        game.WaitUntil(() => Part(taunter, "Figure").Transform.Forward.Z > 0.9f, 5);
        game.Punch(taunter);
        Assert.True(taunter.Dead);

        var wanderer = Open<EnemyHumanoid>(game, Town.Wanderer(0, 14, nearest: 10));
        game.Wait(5);
        // After five seconds to come closer, the smallest Z over the next six must touch 10
        // without going below it. Staying farther away would fail as well.
        Assert.InRange(Range(game, 6, () => wanderer.Transform.Position.Z).Min, 10, 10.05f);
        game.Punch(wanderer);
        Assert.True(wanderer.Dead);
    });

    [Fact]
    public void The_circler_keeps_to_its_circle_after_a_near_miss_and_takes_its_partner_down() => Launch.Bare(game =>
    {
        // Made first because the circler needs it as the one to take down, and passed to Open as
        // well so that it stands on the stage.
        var partner = Town.Guard(3, 15);
        var runner = Open<EnemyHumanoid>(game, Town.Circler(0, 10, radius: 2, takesDown: partner), partner);
        runner.OnInteract(null);
        // A centre of 10 and a radius of 2 give 8 and 12. Both ends must be seen, so the time has
        // to cover the near and the far side of the circle.
        Assert.Equal((8, 12), Range(game, 6.5, () => runner.Transform.Position.Z), IsNear);
        Assert.Equal(0, HeightOf(runner.Object), 0.03f);

        // On the left of the circle it runs straight at the glove.
        game.WaitUntil(() => runner.Transform.Position is { X: < -1.8f, Z: > 10 });
        game.Punch(runner);
        // In the order of the stage: the runner, its partner, and the spare guard that Open adds
        // and that must be left standing.
        Assert.Equal([true, true, false], game.Stage.allObject.Select(enemy => enemy.Dead));
    });

    [Fact]
    public void Risers_and_pop_ups_come_out_of_the_ground_and_their_bodies_end_up_on_it() => Launch.Bare(game =>
    {
        var riser = Open<HumanoidMoveUp>(game, Town.Riser(0, 8, from: -3, to: 0, seconds: 1.5f));
        riser.OnInteract(null);
        Assert.Equal((-3, 0), Range(game, 8, () => HeightOf(riser.Object)), IsNear);
        // Waiting for the bottom first and then for -1 makes sure that it is on its way up when
        // the punch is thrown.
        game.WaitUntil(() => HeightOf(riser.Object) < -2.9f);
        game.WaitUntil(() => HeightOf(riser.Object) > -1);
        game.PunchAt(Arena.Ground + new Vector3(0, 1.5f, 8));
        game.Wait(4);
        Assert.True(riser.Dead);
        Assert.InRange(HeightOf(Part(riser, "Hips")), 0, 1);

        Open<EnemyHumanoid>(game, Town.PopUps((-2, 8), (0, 9), (2, 8)));
        // Takes the three moles and leaves out the spare guard behind them in the list.
        var moles = game.Targets[..3];
        foreach (var mole in moles)
        {
            // Catches the mole as it rises: first it must be right down, then above -2. Without
            // the first wait it could be on its way back into the ground when the punch arrives.
            game.WaitUntil(() => HeightOf(mole.Object) < -2.7f);
            game.WaitUntil(() => HeightOf(mole.Object) > -2, atMost: 60);
            // Keeps the X and Z of the mole but sets the height to 1.1 above the ground, where its
            // body will be when the glove gets there.
            game.PunchAt(mole.Transform.Position with { Y = Arena.GroundHeight + 1.1f });
            Assert.True(mole.Dead);
        }

        game.Wait(20);
        Assert.All(moles, mole => Assert.InRange(HeightOf(Part(mole, "Hips")), 0, 1));
        Assert.All(moles, mole => Assert.InRange(Part(mole, "Hips").Transform.Position.Z, 8, 22));
    });

    [Fact]
    public void A_monster_flinches_and_walks_on_until_it_bursts_or_arrives() => Launch.Bare(game =>
    {
        var monster = Open<EnemyMonster>(game, Town.Monster(z: 12, punches: 3));
        var chest = monster.Object.GetInChildren<BoneInteract>()!;
        game.Punch(chest);
        Assert.Same(Poses.Flinch, monster.animator!.Current);
        // One punch of three leaves two thirds of the bar.
        Assert.Equal(2f / 3, monster.fillBar.Size.X / monster.hpBar.Size.X, 0.001f);
        game.Wait(1);
        Assert.Same(Poses.Stomp, monster.animator.Current);
        game.Punch(chest);
        Assert.False(monster.Dead);
        game.Punch(chest);
        Assert.True(monster.Dead && !monster.Object.IsActive);

        monster = Open<EnemyMonster>(game, Town.Monster(z: 9, speed: 2));
        // WaitUntil returns the seconds that passed. At a speed of 2 it covers about 7.6 of the 9
        // in 3.8 seconds, so it arrives a little in front of the origin.
        Assert.Equal(3.8, game.WaitUntil(() => monster.txtYouLose!.Object.IsActive), 0.2);
        Assert.Same(Poses.Gloat, monster.animator!.Current);
    });

    [Fact]
    public void The_goalkeeper_stops_a_punch_and_bursts_when_a_ball_hits_him() => Launch.Bare(game =>
    {
        // The keeper stands at 8 on the line to the striker at 11, so the punch meets him first.
        var striker = Open<EnemyHumanoid>(game, Town.Guard(0, 11), Goalkeepers.Build(0, 8, reach: 0.1f));
        var keeper = Scenes.Find<GoalKeeper>()!;
        game.Punch(striker);
        Assert.False(striker.Dead || keeper.Dead);

        var ball = Scenes.Add(new SceneObject("Ball").At(z: 8).With(new BoxCollider(), new Ball { damage = 1 }));
        game.Step(3);
        // The ball lay on the same line, so it is taken away before the next punch.
        ball.Destroy();
        Assert.All(keeper.particleSystems, effect => Assert.True(effect.Object.IsActive));
        game.Punch(striker);
        Assert.True(striker.Dead);
    });

    [Fact]
    public void Every_figure_stays_within_its_triangle_budget() => Launch.Bare(game =>
    {
        // Asks for as many guards as the cast has costumes, and adds its monster, for every look
        // there is.
        var figures = Enum.GetValues<LevelType>().Select(look => new Cast(look))
            .SelectMany(cast => cast.Costumes.Select(_ => cast.Guard(0, 0)).Append(cast.Monster()));
        // Three indices make a triangle. The lower bound of 1 catches a figure that has no mesh at
        // all.
        Assert.All(figures, figure =>
            Assert.InRange(figure.GetAllInChildren<MeshRenderer>()
                .Sum(part => part.Mesh!.Data.Indices.Length / 3), 1, 4500));
    });

    /// <summary>Plays some enemies, with one more out of the way so that the level is never won.</summary>
    private static T Open<T>(Game game, params SceneObject[] things) where T : Objective
    {
        // The spare guard comes last, so the first target is the first thing passed in. The cast
        // throws if that is not of the type asked for.
        game.Play(Level(Scenery.Harbour, Stage([.. things, Town.Guard(-20, 5)])));
        return (T)game.Targets[0];
    }

    /// <summary>
    /// Searches inactive parts too, as the hidden face shows. Single throws when the name is
    /// missing or used twice within the enemy.
    /// </summary>
    private static SceneObject Part(Component enemy, string name) => enemy.Object.Tree()
        .Single(part => part.Name == name);

    private static float HeightOf(SceneObject thing) => thing.Transform.Position.Y - Arena.GroundHeight;

    /// <summary>
    /// Steps the game itself and reads once before each step, so time goes on while it measures.
    /// With zero seconds nothing would be read, and Min would throw on the empty list.
    /// </summary>
    private static (float Min, float Max) Range(Game game, double seconds, Func<float> read)
    {
        var values = new List<float>();
        for (var end = Clock.Time + seconds; Clock.Time < end; game.Step())
            values.Add(read());
        return (values.Min(), values.Max());
    }

    /// <summary>
    /// Serves Assert.Equal as the comparison. A measured (-0.23, 2.21) matches (-0.2, 2.2), because
    /// 0.03 and 0.01 are both below 0.05.
    /// </summary>
    private static bool IsNear((float Min, float Max) a, (float Min, float Max) b) =>
        MathF.Abs(a.Min - b.Min) < 0.05f && MathF.Abs(a.Max - b.Max) < 0.05f;
}
