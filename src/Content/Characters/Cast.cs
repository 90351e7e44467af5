using Torvik.Bramzo;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>
/// Hands out a level's enemies, each in the next costume and idle pose and out of step with the last. Places are those
/// of the feet, in a stage whose ground is at height 0.
/// </summary>
/// <param name="first">Where the round of costumes and poses begins, so that levels differ.</param>
public sealed class Cast(LevelType look, int first = 0)
{
    /// <summary>The golden ratio's step never brings two figures close in phase.</summary>
    private const float PhaseStep = 0.618f;

    /// <summary>Those who pop up show themselves from the belt up, and vanish but for their hats.</summary>
    private const float BurrowDepth = 0.8f;

    private const float Sunken = -2;

    /// <summary>
    /// The draw of two different entries gives up, with an error, after as many tries as the list is long. On a list of
    /// two that is every fourth round; with this many entries each it is one in a million.
    /// </summary>
    private const int LotsPerPopUp = 7;

    private static readonly Mesh Burrow = Model.Of(m =>
    {
        m.Cylinder(0.8f, 0.04f, Features.Ink, sides: 14);
        m.Boulder(0.24f, Color.Hex(0x9A7B66)).Scaled(1.2f, 0.8f, 1).At(0, 0.08f, 0.88f).InCircle(11);
    });

    private readonly Wardrobe wardrobe = Wardrobe.Of(look);
    private int turn = first;

    /// <summary>The costumes to go round; those of the look unless given.</summary>
    public Costume[] Costumes { get => field ?? wardrobe.Rogues; init; }

    /// <summary>Stays where it is, and panics after a near miss.</summary>
    public SceneObject Guard(float x, float z, float y = 0, MotionClip? pose = null) =>
        Next(new EnemyHumanoid(), pose).Root.At(x, y, z).With(new Startle());

    /// <summary>Sits on a seat whose middle is at this place; see <see cref="Poses.SeatHeight"/>.</summary>
    public SceneObject Sitter(float x, float z, float y = 0) => Guard(x, z - Poses.SeatBack, y, Poses.Sit);

    /// <summary>Kicks at the end of a rope from <see cref="Poses.HookHeight"/> above its feet, until touched.</summary>
    public SceneObject Hanger(float x, float z, float y)
    {
        var enemy = new EnemySuspended();
        var rogue = Next(enemy, Poses.Hang);
        enemy.rg!.IsKinematic = false;
        enemy.joint = rogue.Root.Add(new HingeJoint { Anchor = Vector3.Up * Poses.HookHeight, Axis = Vector3.Forward });
        rogue.Skeleton.Chest.AddChild(Tether.OnBack(enemy));
        return rogue.Root.At(x, y, z).With(new Startle());
    }

    /// <summary>Takes the same room and hook as a <see cref="Hanger"/>, but hangs limply by one ankle.</summary>
    public SceneObject Dangler(float x, float z, float y)
    {
        var enemy = new EnemyActiveRagdoll { activeRagdoll = true };
        var rogue = Next(enemy, Poses.Hang);
        var (thigh, shin) = rogue.Skeleton.Legs[0];
        rogue.Skeleton.Root.Turned(z: 180).At(thigh.Transform.LocalPosition.X, Skeleton.Height);
        enemy.joint = shin.Holding(Tether.OnAnkle(enemy))
            .Add(new HingeJoint { Anchor = Tether.HookFromKnee, Axis = Vector3.Forward });
        return rogue.Root.At(x, y, z);
    }

    /// <summary>Hops a good unit to either side and jeers.</summary>
    public SceneObject Taunter(float x, float z, float y = 0)
    {
        var home = new Vector3(x, y, z);
        var enemy = new EnemyHumanoidRootMotion { localPosition = Arena.Ground + home };
        var rogue = Next(enemy, Poses.Taunt);
        enemy.localRotation = rogue.Root.Transform.LocalRotation;
        rogue.Gaze.lookPlayer = false;
        return rogue.Root.At(home);
    }

    /// <summary>Rises from one height to another and sinks again, over and over.</summary>
    public SceneObject Riser(float x, float z, float from, float to, float seconds = 1.2f, float pause = 1)
    {
        var enemy = new HumanoidMoveUp
        {
            posYStart = from,
            posYEnd = to,
            timeMove = seconds,
            timeDelay = pause,
            isLoop = true,
        };
        return Next(enemy, floats: true).Root.At(x, from, z);
    }

    /// <summary>Runs round a centre, starting <paramref name="degrees"/> round from its right.</summary>
    /// <param name="speed">Radians a second.</param>
    /// <param name="takesDown">Another enemy, which falls when this one does.</param>
    public SceneObject Circler(float x, float z, float radius = 2, float speed = 1, float degrees = 0, float y = 0,
        SceneObject? takesDown = null)
    {
        var rogue = Next(new EnemyHumanoid(), Poses.Run);
        var start = Vector2.Heading(degrees) * radius;
        rogue.Gaze.lookPlayer = false;
        return rogue.Root.At(x + start.X, y, z + start.Y).With(new CircularMovement
        {
            centerPosition = Arena.Ground + new Vector3(x, y, z),
            radius = radius,
            speed = speed,
            angle = float.DegreesToRadians(degrees),
            enemyDead = takesDown?.Get<EnemyHumanoid>(),
        });
    }

    /// <summary>Strolls towards the player, and shuffles about once it has come as near as it dares.</summary>
    public SceneObject Wanderer(float x, float z, float nearest = 11, float speed = 1) =>
        Next(new EnemyHumanoid(), Poses.Walk).Root.At(x, 0, z)
            .With(new GloxenMove { maxPosZ = nearest, speed = speed });

    /// <summary>One enemy in a hole at each place. They look out one or two at a time.</summary>
    public SceneObject PopUps(params (float X, float Z)[] holes)
    {
        var group = new SceneObject("Pop-ups").At(y: -BurrowDepth);
        var gimmick = group.Add<CheeseCtrl>();
        foreach (var (x, z) in holes)
        {
            var enemy = new EnemyHumanoid();
            group.Holding(
                Next(enemy, Poses.Wave, floats: true).Root.At(x, Sunken, z),
                new SceneObject("Burrow").At(x, BurrowDepth, z).Shows(Burrow));
            gimmick.EnemyHumanoids.AddRange(Enumerable.Repeat(enemy, LotsPerPopUp));
        }

        return group.With(new RollCall { popUps = gimmick });
    }

    /// <summary>The look's monster, which walks at the player and wins if it arrives.</summary>
    public SceneObject Monster(
        float x = 0, float z = 17, int punches = 6, float speed = 1, float size = Monsters.UsualSize) =>
        Monsters.Build(wardrobe.Monster, new Vector3(x, 0, z), punches, speed, size, NextPhase());

    private float NextPhase() => turn++ * PhaseStep % 1;

    private Rogue Next(EnemyHumanoid enemy, MotionClip? pose = null, bool floats = false) =>
        new(enemy, Costumes[turn % Costumes.Length], new Animator
        {
            Clip = pose ?? Poses.Idles[turn % Poses.Idles.Count],
            States = [new(Poses.Panic, Startle.State)],
            Phase = NextPhase(),
        }, floats);
}
