using Content.Characters;
using Content.Effects;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;
using static Content.Props.Assembling;
using static Content.World.Colliders;

namespace Content.Props;

/// <summary>
/// The props that stages are made from. A prop that is given an enemy stands where that enemy stood, takes it in, and
/// goes into the stage in its stead. Whatever can be punched bears a bullseye or is plainly a ball or a bomb.
/// </summary>
public static partial class PropKit
{
    /// <summary>Fells any ordinary enemy, and costs a monster as much as three punches.</summary>
    private const float HeavyDamage = 300;

    private const float CrateSize = 1.3f;

    private static readonly MotionClip Fizzing = new MotionClip(seconds: 0.5f).Sway(MotionClip.Self, z: 40)
        .Scale(MotionClip.Self, (0, 1, 1, 1), (0.2f, 1.4f, 1.4f, 1), (0.5f, 0.8f, 0.8f, 1), (0.7f, 1.25f, 1.25f, 1));

    private static readonly MotionClip Recoil = new MotionClip(seconds: 0.6f, loops: false)
        .Scale(MotionClip.Self, (0, 1, 1, 1), (0.12f, 0.68f, 1.25f, 1.25f), (0.45f, 1.1f, 0.95f, 0.95f), (1, 1, 1, 1));

    /// <summary>A powder barrel. It fells everybody within its reach along x and z, through any wall.</summary>
    public static SceneObject Barrel(float x, float z, float y = 0, float reach = 4)
    {
        const float ReachOfEffect = 3.4f;
        var barrel = Part("Powder Barrel", GadgetModels.PowderBarrel).At(x, y, z).Punchable(1.5f, 1.8f, 1.4f)
            .Holding(new SceneObject("Spark").At(0.33f, 2.02f).Shows(GadgetModels.Spark, Materials.Glowing)
                .Playing(Fizzing));
        var blast = barrel.AddChild(new SceneObject("Blast Zone").OnLayer(GameLayers.Hazard).At(y: -y))
            .With(Standing(2 * reach, y + reach, 2 * reach, isTrigger: true));
        var bomb = blast.Add(new Bomb
        {
            damage = HeavyDamage,
            meshRenderers = barrel.Renderers,
            blastVfx = barrel.AddEffect(Bursts.Blast().At(y: 1).Scaled(reach / ReachOfEffect)),
        });
        return barrel.With(new BombTrigger { target = bomb, onceInteract = true });
    }

    /// <summary>A crate with an enemy on it. Given a way to travel, it slides there and back.</summary>
    public static SceneObject Crate(SceneObject rider, float travel = 0, float seconds = 2)
    {
        var crate = CrateUnder(rider.Enemy);
        var group = InPlaceOf(rider, "Crate and Rider").Holding(crate.Holding(rider.At(y: CrateSize)));
        crate.Get<BoxObject>()!.animDO = crate.Sliding(travel, seconds: seconds).Get<TweenAnimation>();
        return group;
    }

    /// <summary>
    /// An enemy on a stack of crates, any of which throws it off. That works once in a level: the rider of a second
    /// stack only comes down a crate at a time.
    /// </summary>
    public static SceneObject CrateStack(SceneObject rider, int crates = 2)
    {
        var stack = InPlaceOf(rider, "Crate Stack").Holding(rider.At(y: crates * CrateSize));
        rider.Enemy.DisableKinematic();
        for (var i = 0; i < crates; i++)
        {
            stack.Holding(CrateUnder(rider.Enemy, isInStack: true).At(y: i * CrateSize).Turned(y: i % 2 * 16 - 8)
                .With(new Body { Mass = 40, StaysUpright = true }));
        }

        return stack;
    }

    /// <summary>A manhole with an enemy on its lid. A jet of water takes both up.</summary>
    public static SceneObject Manhole(SceneObject rider)
    {
        const float LidHeight = 0.37f;
        var shaft = InPlaceOf(rider, "Manhole").Shows(GadgetModels.ManholeShaft)
            .Holding(rider.At(y: LidHeight + 0.24f));
        var lid = shaft.AddChild(Part("Lid", GadgetModels.ManholeCover).At(y: LidHeight).OnLayer(GameLayers.Prop))
            .With(new BoxCollider { Size = new Vector3(2.3f, 0.8f, 2.4f), IsTrigger = true })
            .Holding(Hull(Standing(1.7f, 0.24f, 1.7f)));
        var jet = shaft.AddEffect(Bursts.Splash().Scaled(1.5f));
        lid.With(
            new ManholeCover { target = rider.Enemy, rg = lid.Add(new Body { IsKinematic = true, Mass = 12 }) },
            new Slapstick { effect = jet, spin = new(-9, 0, 2), isSpent = true });
        return shaft;
    }

    /// <summary>A painted ballerina, with an enemy's head showing over the frame.</summary>
    public static SceneObject Portrait(SceneObject model)
    {
        var group = InPlaceOf(model, "Portrait").Holding(model.Posed(Poses.Swagger).At());
        var picture = group.AddChild(Part("Picture", GadgetModels.Portrait).At(z: -0.62f).Punchable(2.2f, 1.75f, 0.4f))
            .Holding(Hull(Standing(2.1f, 1.7f, 0.24f)));
        picture.With(
            new Picture { target = model.Enemy, rg = picture.Add(new Body { IsKinematic = true, Mass = 14 }) },
            new Slapstick { kick = new(0, 0, 2), spin = new(2, 0, 9), isSpent = true });
        return group;
    }

    /// <summary>
    /// A cannon with an enemy in it, who flies for three quarters of a second and fells whoever is in the way. At 45
    /// degrees that takes it some 5 units to the right and 3 up; above 90 it goes to the left.
    /// </summary>
    public static SceneObject Cannon(SceneObject shot, float degrees = 45)
    {
        const float ShotMass = 90;
        var pivot = Vector3.Up * 1.25f;
        var cannon = InPlaceOf(shot, "Cannon").Shows(GadgetModels.CannonCarriage);

        // The gun's box takes in the head as well, so that a punch there fires the shot and does not spoil it.
        var gun = cannon.AddChild(new SceneObject("Gun").OnLayer(GameLayers.Prop).At(pivot).Turned(z: degrees))
            .With(new BoxCollider { Size = new(4.5f, 2, 2.3f), Centre = Vector3.Right * 0.8f, IsTrigger = true });
        var barrel = gun.AddChild(Part("Barrel", GadgetModels.CannonBarrel));
        var flash = gun.AddEffect(Bursts.Muzzle().At(x: 1.7f));
        gun.With(
            new CannonCtrl { enemyHumanoid = shot.Enemy, particleSystems = [flash] },
            new Slapstick { recoil = barrel.Add(new ClipPlayer { Clip = Recoil }), disarms = true });

        shot.Enemy.rg!.Mass = ShotMass;
        shot.AddChild(new SceneObject("Shell").OnLayer(GameLayers.Hazard)).With(
            Standing(1.6f, 2.8f, 1.6f, isTrigger: true),
            new ArtilleryShellCannon(),
            new Hazard { damage = HeavyDamage, wielder = shot.Enemy });
        return cannon.Holding(shot.Posed(Poses.Box).At(pivot).Turned(y: 180, z: 90 - degrees));
    }

    /// <summary>Like every ball, it goes straight along z whichever way it is punched, and stops at walls.</summary>
    public static SceneObject Football(float x, float z, float y = 0) =>
        BallOf("Football", GadgetModels.Football, radius: 0.55f, speed: 15, bounce: 0.55f).At(x, y + 0.55f, z)
            .With(new Slapstick { kick = Vector3.Up * 4, spin = new(14, 0, 0) });

    public static SceneObject BowlingBall(float x, float z, float y = 0) =>
        BallOf("Bowling Ball", GadgetModels.BowlingBall, radius: 0.75f, speed: 15).At(x, y + 0.75f, z);

    public static SceneObject Snowball(float x, float z, float y = 0) =>
        BallOf("Snowball", GadgetModels.Snowball, radius: 1, speed: 14).At(x, y + 1, z);

    /// <summary>A car on a crane. It falls on whoever is within 2 units along x and 1 along z.</summary>
    /// <param name="mast">How far to the right of the car the crane stands; to the left if negative.</param>
    public static SceneObject HangingCar(float x, float z, float y = 3.4f, float mast = 2.8f)
    {
        const float Ring = 2.1f;
        const float Cable = 0.9f;
        var site = new SceneObject("Hanging Car").At(x, 0, z);
        var height = y + Ring + Cable;
        site.Holding(Part("Crane", GadgetModels.Crane(height, MathF.Abs(mast))).At(x: mast)
            .Scaled(MathF.Sign(mast), 1, 1));

        // Hung a little off its middle, it rocks.
        var car = site.AddChild(Part("Car", GadgetModels.Car).At(y: y).Punchable(3.3f, 1.7f, 1.7f))
            .Holding(Hull(Standing(3, 1.4f, 1.4f)).At(0.07f, 0.02f))
            .With(new Body { Mass = 200, AngularDrag = 0, Bounciness = 0.3f });
        var wreck = car.Add(new CarObject
        {
            damage = HeavyDamage,
            joint = car.Add(new HingeJoint { Anchor = Vector3.Up * Ring, Axis = Vector3.Forward }),
            meshRenderers = car.Renderers,
            expolsionVfx = site.AddEffect(Bursts.Blast().At(y: 0.8f)),
        });
        return site.Holding(LineTo(wreck, GadgetModels.Cable(Cable), Cable).At(y: y + Ring))
            .With(new StageBound { thing = car });
    }

    /// <summary>Fells an enemy that drops onto it or walks into it.</summary>
    public static SceneObject Cactus(float x, float z, float y = 0) => Part("Cactus", GadgetModels.Cactus).At(x, y, z)
        .OnLayer(GameLayers.Hazard)
        .With(Standing(1.4f, 1.5f, 1.4f, isTrigger: true), new Hazard { damage = HeavyDamage });

    private static SceneObject CrateUnder(AInteractable rider, bool isInStack = false)
    {
        var crate = new SceneObject("Crate").OnLayer(GameLayers.Prop).With(Standing(CrateSize, CrateSize, CrateSize))
            .Holding(Part("Boards", GadgetModels.Crate).At(y: CrateSize / 2).Scaled(CrateSize));
        return crate.With(new BoxObject
        {
            target = rider,
            listBox = isInStack,
            onceInteract = true,
            meshRenderers = crate.Renderers,
            blastVfx = crate.AddEffect(Bursts.Splinters().At(y: CrateSize / 2)),
        });
    }

    private static SceneObject BallOf(string name, Mesh mesh, float radius, float speed, float bounce = 0.1f)
    {
        var body = new Body { IsKinematic = true, Mass = 10, Drag = 0.15f, AngularDrag = 0.8f, Bounciness = bounce };
        return new SceneObject(name).OnLayer(GameLayers.Prop)
            .Holding(Part("Skin", mesh).Scaled(radius), Hull(new SphereCollider { Radius = radius }))
            .With(body, new BoxCollider { Size = new Vector3(2 * radius), IsTrigger = true })
            .With(new Ball { rigid = body, force = speed * body.Mass, damage = HeavyDamage });
    }

    /// <summary>A line that rises from the origin. It is easier to hit than it looks.</summary>
    private static SceneObject LineTo(AInteractable load, Mesh mesh, float length)
    {
        var line = Part("Line", mesh).Punchable(0.9f, length, 0.5f);
        return line.With(
            new Line { target = load, onceInteract = true, meshRenderers = line.Renderers },
            new Slapstick { effect = line.AddEffect(Bursts.Splinters().At(y: length / 2).Scaled(0.55f)) });
    }
}
