/*
 * Turns a posed skeleton into a ragdoll by giving each bone a body, a collider and, except for the
 * hips, a joint to its parent. Rig works outwards from the hips, because Bone looks up the
 * parent's body at the moment it adds a joint. The finished bones go to a RagdollCtrl on the
 * skeleton's root, and every body starts out kinematic.
 */
using Torvik.Bramzo.Ragdoll;

namespace Content.Characters;

/// <summary>Gives a skeleton its bodies, colliders and joints.</summary>
internal static class Ragdolls
{
    // Four kilograms in all, against which a punch's impulse of 10 is measured.
    private const float TrunkMass = 0.7f;
    private const float HeadMass = 0.6f;
    /// <summary>
    /// Shared by eight limb bones: 2 × 0.7 + 0.6 + 8 × 0.25 = 4.
    /// </summary>
    private const float LimbMass = 0.25f;

    public static RagdollCtrl Rig(Skeleton skeleton, Costume costume, Animator animator)
    {
        // Widens only the trunk, and only sideways and in depth; heights must still match the
        // bones.
        var girth = new Vector3(costume.Girth, 1, costume.Girth);
        var hips = Bone(skeleton.Hips, TrunkMass, new BoxCollider { Size = new Vector3(0.72f, 0.36f, 0.6f) * girth });
        List<BoneInteract> bones =
        [
            hips,
            Bone(skeleton.Chest, TrunkMass,
                new BoxCollider { Size = new Vector3(0.8f, 0.55f, 0.68f) * girth, Centre = Vector3.Up * 0.28f },
                new BallJoint { Axis = Vector3.Up, Swing = 35, Twist = 30 }),
            Bone(skeleton.Head, HeadMass,
                new SphereCollider { Radius = 0.53f, Centre = Vector3.Up * Skeleton.HeadCentre },
                new BallJoint { Axis = Vector3.Up, Swing = 35, Twist = 45 }),
        ];
        foreach (var (upper, lower) in skeleton.Arms)
        {
            // Swing counts from the authored pose, arms straight out sideways, so 90 reaches from
            // hanging down to pointing up.
            bones.Add(Limb(upper, Skeleton.UpperArm, new BallJoint { Axis = Vector3.Up, Swing = 90, Twist = 100 }));
            // Elbows bend towards negative angles and knees towards positive ones, matching the
            // signs that the poses use.
            bones.Add(Limb(lower, Skeleton.Forearm + 0.2f, new HingeJoint { Limits = (-120, 0) }));
        }

        foreach (var (upper, lower) in skeleton.Legs)
        {
            bones.Add(Limb(upper, Skeleton.Thigh, new BallJoint { Axis = Vector3.Up, Swing = 80, Twist = 25 }));
            bones.Add(Limb(lower, Skeleton.Shin - 0.02f, new HingeJoint { Limits = (0, 110) }));
        }

        // The lists are all drawn from bones, so one index means the same bone in each.
        return skeleton.Root.Add(new RagdollCtrl
        {
            allBones = bones,
            ragdollRigidbodies = [.. bones.Select(bone => bone.rb!)],
            boneTransforms = [.. bones.Select(bone => bone.Transform)],
            mainRigidbody = hips.rb!,
            animator = animator,
        });
    }

    /// <summary>
    /// A limb hangs down from its joint, so the capsule's centre lies half its length below the
    /// bone's origin.
    /// </summary>
    private static BoneInteract Limb(SceneObject limb, float length, Joint joint) => Bone(limb, LimbMass,
        new CapsuleCollider { Radius = 0.15f, Height = length, Centre = Vector3.Up * (-length / 2) }, joint);

    private static BoneInteract Bone(SceneObject bone, float mass, Collider collider, Joint? joint = null)
    {
        var body = new Body
        {
            IsKinematic = true,
            Mass = mass,
            Drag = 0.35f,
            AngularDrag = 5,
            Friction = 0.8f,
            Bounciness = 0.25f,
        };
        // The direct parent must already have its Body, so upper limbs are built before lower
        // ones.
        if (joint is not null)
            bone.Add(joint).ConnectedBody = bone.Transform.Parent!.Object.Get<Body>();
        return bone.OnLayer(GameLayers.Bone).With(body, collider).Add(new BoneInteract { rb = body, col = collider });
    }
}
