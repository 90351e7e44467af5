using Content.Characters;
using Content.Effects;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using static Content.Props.Assembling;
using static Content.World.Colliders;

namespace Content.Props;

public static partial class PropKit
{
    /// <summary>The occupant is hidden after a second, so the door has to be shut by then.</summary>
    private static readonly MotionClip Slamming = new MotionClip(seconds: 1, loops: false)
        .Turn(MotionClip.Self, (0, 0, 115, 0), (0.7f, 0, 115, 0), (0.92f, 0, 0, 0), (1, 0, 0, 0));

    private static readonly MotionClip Rattling = new MotionClip(seconds: 2).Turn(MotionClip.Self,
        (0.6f, 0, 0, 0), (0.68f, 0, 0, 3), (0.76f, 0, 0, -3), (0.84f, 0, 0, 2), (0.92f, 0, 0, 0));

    private static readonly MotionClip Wobbling = new MotionClip(seconds: 1.2f, loops: false)
        .Sway(MotionClip.Self, z: 10, times: 3);

    /// <summary>An outhouse with an enemy looking over its door. A punch sends both flying.</summary>
    public static SceneObject Outhouse(SceneObject occupant)
    {
        const float Width = ToiletModels.HutWidth;
        var group = InPlaceOf(occupant, "Outhouse").Holding(occupant.Seated(0.76f));

        // The door comes first: a toilet's first child is what a punch destroys.
        var hut = group.AddChild(Part("Hut", ToiletModels.Outhouse))
            .Punchable(Width, ToiletModels.HutHeight, Width + 0.2f)
            .Holding(Part("Door", ToiletModels.OuthouseDoor).At(z: -0.92f), Hull(Standing(Width, 3.3f, Width)));
        hut.With(
            new Toilet { target = occupant.Enemy, rg = hut.Add(new Body { IsKinematic = true, Mass = 30 }) },
            new Slapstick
            {
                effect = group.AddEffect(Bursts.Splinters().At(0, 1, -1)),
                kick = new(0, 3.5f, 2),
                spin = new(2.6f, 0, 0.4f),
                isSpent = true,
            });
        return group;
    }

    /// <summary>A cabin that an enemy hides in after a second, until a punch or a <see cref="Flush"/>.</summary>
    public static SceneObject Cabin(SceneObject occupant)
    {
        var group = InPlaceOf(occupant, "Cabin").Holding(occupant.Posed(Poses.Box).At());
        var cabin = group.AddChild(new SceneObject("Toilet").Punchable(2, 3.3f, 2))
            .Holding(Part("Walls", ToiletModels.Cabin).Playing(Rattling)
                .Holding(Part("Door", ToiletModels.CabinDoor).At(-0.81f, 0, -0.88f).Playing(Slamming)));
        var burst = Bursts.SmokePuff().Scaled(1.5f).Holding(Bursts.Splash());
        var body = cabin.Add(new Body { IsKinematic = true, Mass = 2.2f });
        cabin.With(
            new TargetToilet { target = occupant.Enemy, rigid = body },
            new Wreckage { effect = group.AddEffect(burst), offset = Vector3.Up * 1.5f });
        return group;
    }

    /// <summary>A blocked toilet. A punch blows every <see cref="Cabin"/> on its pipes sky-high.</summary>
    public static SceneObject Flush(float x, float z, params SceneObject[] cabins)
    {
        var bowl = Part("Blocked Toilet", ToiletModels.Bowl).At(x, 0, z);

        // A toilet has one target, so each cabin gets a box of its own, and one punch goes into them all.
        foreach (var cabin in cabins)
        {
            var drain = bowl.AddChild(new SceneObject("Drain").Punchable(1.6f, 2, 1.6f))
                .Holding(Part("Plunger", ToiletModels.Plunger).At(y: 0.85f).Playing(Rattling));
            drain.With(
                new Toilet { target = cabin.GetInChildren<TargetToilet>() },
                new Slapstick { effect = drain.AddEffect(Bursts.Splash().At(y: 1)), disarms = true });
            bowl.Holding(Part("Pipe", ToiletModels.Pipe(cabin.Transform.LocalPosition - new Vector3(x, 0, z))));
        }

        return new SceneObject("Plumbing").Holding(bowl).Holding(cabins);
    }

    /// <summary>
    /// A toilet that throws its occupant off and rises on a jet of water, or on a lift with another enemy in it.
    /// That one waits below the ground, wherever it was placed, and cannot be reached until then.
    /// </summary>
    public static SceneObject RisingToilet(SceneObject occupant, SceneObject? below = null)
    {
        const float Rise = 3.4f;
        var group = InPlaceOf(occupant, "Rising Toilet").Shows(ToiletModels.Hatch)
            .Holding(occupant.Seated(ToiletModels.SeatHeight + 0.1f));
        var lift = group.AddChild(new SceneObject("Lift").At(y: 0.1f));
        if (below is null)
            lift.Shows(ToiletModels.Jet(Rise));
        else
            lift.Shows(ToiletModels.Lift(Rise)).Holding(Part("Roof", ToiletModels.Hatch), below.At(y: 0.1f - Rise));

        var toilet = lift.AddChild(Part("Toilet", ToiletModels.Bowl).Punchable(1.7f, 1.1f, 1.9f));
        toilet.With(
            new ToiletMoveUp
            {
                targetPunch = occupant.Enemy,
                targetEnemyMove = lift.Transform,
                targetPosY = Rise,
                boxCol = toilet.Get<BoxCollider>()!,
                anim = toilet.Add(new ClipPlayer { Clip = Wobbling }),
            },
            new Slapstick { effect = group.AddEffect(Bursts.Splash().At(y: 0.5f).Scaled(1.3f)) });
        return group;
    }

    /// <summary>An enemy on a toilet that a drone carries to and fro. Give the enemy a height.</summary>
    public static SceneObject FlyingToilet(SceneObject occupant, float travel = 0, float seconds = 2.5f)
    {
        var group = InPlaceOf(occupant, "Flying Toilet").Sliding(travel, seconds: seconds);
        var drone = group.AddChild(Part("Drone", RideModels.Drone)).With(new Body { IsKinematic = true })
            .Holding(Rotor(-1.3f), Rotor(1.3f), occupant.Seated(ToiletModels.SeatHeight));
        var toilet = drone.AddChild(Part("Toilet", ToiletModels.Bowl).Punchable(1.7f, 1.1f, 1.9f))
            .Holding(Hull(Standing(1.3f, 1.8f, 1.6f)).At(z: 0.25f)).With(new Body { IsKinematic = true, Mass = 2.5f });
        var splash = toilet.AddEffect(Bursts.Splash().At(y: 1));
        toilet.With(
            new TavromoToilet { target = occupant.Enemy },
            new Slapstick { effect = splash, kick = new(0, 1, 3), spin = new(6, 0, 4), isSpent = true });
        drone.With(new Getaway { rider = occupant.Enemy });
        return group.With(new StageBound { thing = toilet });

        static SceneObject Rotor(float x) =>
            Part("Rotor", RideModels.Rotor).At(x, 0.32f).Spinning(Vector3.Up, seconds: 0.4f);
    }
}
