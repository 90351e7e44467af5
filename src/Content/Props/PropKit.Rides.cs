using Content.Characters;
using Content.Effects;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using static Content.Props.Assembling;
using static Content.World.Colliders;

namespace Content.Props;

public static partial class PropKit
{
    private static readonly MotionClip Drifting = new MotionClip(seconds: 3).Sway(MotionClip.Self, y: 10, z: 5);

    private static readonly MotionClip Flapping = new MotionClip(seconds: 0.45f).Sway("Wing", z: 32);

    private static readonly SceneObject LaidEgg = Part("Egg", RideModels.Egg).OnLayer(GameLayers.Debris)
        .With(new Body(), new SphereCollider { Radius = 0.25f, IsTrigger = true }, new Egg());

    /// <summary>Balloons above a hanging enemy, who does not survive their bursting.</summary>
    public static SceneObject Balloons(SceneObject hanger)
    {
        var group = InPlaceOf(hanger, "Balloons").Holding(hanger.Posed(Poses.Hang).At());
        var knot = group.AddChild(new SceneObject("Knot").At(y: Poses.HookHeight))
            .With(new Getaway { rider = hanger.Enemy });
        var bunch = knot.AddChild(new SceneObject("Bunch").At(y: 0.45f).Punchable(2.3f, 1.5f, 1.3f))
            .Holding(Part("Skins", RideModels.Balloons).At(y: -0.45f).Playing(Drifting));
        bunch.With(
            new Balloon { target = hanger.Enemy, onceInteract = true, meshRenderers = bunch.Renderers },
            new Slapstick { effect = group.AddEffect(Bursts.Shreds().At(y: Poses.HookHeight + 1.2f)) });
        return group;
    }

    /// <summary>
    /// A rope from a hanging enemy up to a height. Cutting it only drops the enemy: into reach, or onto a
    /// <see cref="Cactus"/>.
    /// </summary>
    public static SceneObject Rope(SceneObject hanger, float top = 6.5f)
    {
        var length = top - hanger.Transform.LocalPosition.Y - Poses.HookHeight;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        return InPlaceOf(hanger, "Rope").Holding(
            hanger.Posed(Poses.Hang).At(),
            LineTo(hanger.Enemy, RideModels.Rope(length), length).At(y: Poses.HookHeight));
    }

    /// <summary>An enemy on an umpire's chair.</summary>
    public static SceneObject HighChair(SceneObject sitter)
    {
        const float Seat = RideModels.ChairSeatHeight;
        var group = InPlaceOf(sitter, "High Chair").Holding(sitter.Seated(Seat));
        var chair = group.AddChild(Part("Chair", RideModels.HighChair).Punchable(1.6f, Seat, 1.7f));
        chair.Holding(Hull(Standing(1.4f, 2.8f, 1.4f))).With(
            new Body { IsKinematic = true, Mass = 1.8f },
            new ChairInteract { target = sitter.Enemy, enemyHumanoid = sitter.Enemy },
            new Slapstick { spin = new(-6, 0, 1.5f), isSpent = true });
        return group;
    }

    /// <summary>A cart that takes its rider along x and back, with a pause at either end.</summary>
    public static SceneObject MineCart(SceneObject rider, float travel = 5, float speed = 2, float pause = 0.8f)
    {
        const float Overrun = 2.6f;
        var line = InPlaceOf(rider, "Mine Cart")
            .Holding(Part("Track", RideModels.Track(MathF.Abs(travel) + Overrun)).At(x: travel / 2));
        var cart = line.AddChild(Part("Cart", RideModels.Cart).Punchable(1.7f, 1.4f, 2.2f));

        // The cart turns round at each end, and its rider keeps facing the player.
        var ahead = line.AddChild(new SceneObject("Ahead").At(z: 1000));
        cart.Holding(Hull(Standing(1.5f, 1.2f, 2)).At(y: 0.12f), new SceneObject("Swivel").Holding(rider.At(y: 0.45f))
            .With(new AimConstraint { Target = ahead.Transform, MaxAngle = 180 }));
        cart.With(
            new Cart
            {
                target = rider.Enemy,
                targetEnemy = rider.Enemy,
                rigid = cart.Add(new Body { IsKinematic = true, Mass = 30 }),
                startPos = line.AddChild(new SceneObject("Start")).Transform,
                endPos = line.AddChild(new SceneObject("End").At(x: travel)).Transform,
                speed = speed,
                timeReplay = pause,
                isReverseDirection = true,
            },
            new Slapstick { kick = new(0, 4.5f, 3), spin = new(5, 0.5f, 0), isSpent = true });
        return line;
    }

    /// <summary>A bird or saucer that lays eggs until it or its rider is punched. Give the rider a height.</summary>
    public static SceneObject BirdRider(SceneObject rider, float travel = 0, float seconds = 2.5f)
    {
        var group = InPlaceOf(rider, "Bird and Rider").Sliding(travel, seconds: seconds);
        var bird = group.AddChild(Flyer()).Holding(rider.Seated(0)).With(new Getaway { rider = rider.Enemy });
        var egg = bird.AddChild(Part("Egg", RideModels.Egg).OnLayer(GameLayers.Debris).Inactive())
            .With(new Body { Bounciness = 0.4f }, new SphereCollider { Radius = 0.22f });

        // To its rider, a punched bird is a burst balloon.
        bird.AddChild(new SceneObject("Belly").At(0, -1.2f, -0.3f).Punchable(2, 1.4f, 2.4f)).With(
            new Balloon { target = rider.Enemy },
            new Slapstick { effect = bird.AddEffect(Bursts.SmokePuff().At(y: -0.5f)), disarms = true });
        bird.With(new Body { IsKinematic = true }, new ShitCtrl
        {
            itemPrefab = egg.Add<ShitItem>(),
            tsHoldObj = bird.AddChild(new SceneObject("Tail").At(0, -0.9f, 0.3f)).Transform,
            target = rider.Enemy,
            ragdollCtrl = rider.Enemy.ragdollCtrl,
        });
        return group;
    }

    /// <summary>A bird or saucer on its own, which litters the ground with fried eggs and cannot be hit.</summary>
    public static SceneObject Bird(float x, float z, float y = 5.5f, float travel = 0, float seconds = 3)
    {
        var bird = Flyer().At(x, y, z).Sliding(travel, seconds: seconds);
        var tail = bird.AddChild(new SceneObject("Tail").At(y: -0.9f).With(new ShitDrop { shitItemPrefab = LaidEgg }));
        return bird.With(new StageBound { thing = tail });
    }

    private static SceneObject Flyer()
    {
        return Part("Flyer", RideModels.Flyer).Holding(Shoulder(-1), Shoulder(1));

        static SceneObject Shoulder(int side) => new SceneObject("Shoulder").At(side * 0.62f, -0.45f).Scaled(side, 1, 1)
            .Holding(Part("Wing", RideModels.Wing)).Playing(Flapping);
    }
}
