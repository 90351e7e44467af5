/*
 * Builds the objects that the physics tests share, without adding them to a scene, so that callers
 * can place and scale them first. Dummy grows its skeleton outwards from the hips through Limb and
 * Bone, because each joint connects to the body of a parent that must exist already.
 */
namespace Tests;

/// <summary>The few things that physics stories are made of.</summary>
internal static class PhysicsFixtures
{
    /// <summary>A floor whose top is at height zero.</summary>
    public static SceneObject Floor() =>
        new SceneObject("Floor").At(y: -1).With(new BoxCollider { Size = new Vector3(200, 2, 200) });

    public static SceneObject Crate(string name = "Crate") => new SceneObject(name).With(new BoxCollider(), new Body());

    /// <summary>Eleven kinematic bones under a root that has a body and a solid box of its own.</summary>
    public static SceneObject Dummy()
    {
        var root = new SceneObject("Dummy").At(y: 1)
            .With(new Body { IsKinematic = true, Mass = 50 }, new BoxCollider { Size = new Vector3(1, 2, 1) });
        // Without a joint nothing ties the hips to the root's body, so once freed the skeleton
        // moves independently of it.
        var hips = Bone(root, Vector3.Zero, length: 0.2f, joint: null);
        var chest = Bone(hips, new Vector3(0, 0.5f, 0), length: 0.4f, new BallJoint { Axis = Vector3.Up });
        Bone(chest, new Vector3(0, 0.35f, 0), length: 0.3f, new BallJoint { Axis = Vector3.Up });
        foreach (var side in new[] { -1, 1 })
        {
            Limb(chest, new Vector3(side * 0.3f, 0, 0));
            Limb(hips, new Vector3(side * 0.15f, -0.2f, 0));
        }

        return root;
    }

    private static void Limb(SceneObject trunk, Vector3 place)
    {
        // The lower bone starts 0.4 down, at the upper one's far end.
        var upper = Bone(trunk, place, length: 0.4f, new BallJoint { Axis = Vector3.Up, Swing = 70 });
        Bone(upper, new Vector3(0, -0.4f, 0), length: 0.4f, new HingeJoint { Limits = (0, 120) });
    }

    private static SceneObject Bone(SceneObject parent, Vector3 place, float length, Joint? joint)
    {
        // The capsule's centre lies half its length below the bone's position, so the bone turns
        // about its upper end.
        var bone = parent.AddChild(new SceneObject("Bone").At(place).With(
            new Body { IsKinematic = true, Mass = 0.14f, AngularDrag = 3 },
            new CapsuleCollider { Radius = 0.1f, Height = length, Centre = new Vector3(0, -length / 2, 0) }));
        if (joint is not null)
            bone.Add(joint).ConnectedBody = parent.Get<Body>();
        return bone;
    }
}
