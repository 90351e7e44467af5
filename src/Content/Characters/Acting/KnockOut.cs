using Torvik.Bramzo.Level;
using Torvik.Bramzo.Ragdoll;
using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>
/// Plays an enemy's death: the face changes, the body somersaults, and it lies there until its stage is over.
/// </summary>
public sealed class KnockOut : Component
{
    /// <summary>However many bones the glove met, the body comes down within sight.</summary>
    private const float FastestThrow = 5.5f;

    private const float Lift = 4.8f;
    private const float Somersault = 7;
    private const float Corkscrew = 6;

    [Authored] public EnemyHumanoid enemy = null!;
    [Authored] public SceneObject face = null!;
    [Authored] public SceneObject knockedOutFace = null!;

    /// <summary>What the living enemy stands on; left behind, it would be an unseen obstacle.</summary>
    [Authored] public Collider? footing;

    private LevelPart? stage;
    private bool hasBegun;

    private List<BoneInteract> Bones => enemy.ragdollCtrl!.allBones;

    private Body Hips => enemy.ragdollCtrl!.mainRigidbody;

    protected override void OnCreate() => stage = Object.GetInParents<LevelPart>();

    protected override void OnFrame()
    {
        if (!enemy.Dead)
            return;

        if (!hasBegun)
            Begin();

        if (stage is { Object.IsActive: false })
            Object.Destroy();
        else if (!Hips.IsKinematic)
            FollowHips();
    }

    private void Begin()
    {
        hasBegun = true;
        face.SetActive(false);
        knockedOutFace.SetActive(true);
        footing?.Enabled = false;
        foreach (var bone in Bones)
            bone.Object.Layer = GameLayers.Fallen;
        Launch();
    }

    private void Launch()
    {
        var momentum = Bones.Aggregate(Vector3.Zero, (sum, bone) => sum + bone.rb!.Velocity * bone.rb.Mass);
        var thrown = momentum / Bones.Sum(bone => bone.rb!.Mass);
        var excess = thrown.MovedTowards(Vector3.Zero, FastestThrow);

        // The root's own speed counts too: an enemy fired from a cannon dies in mid-air.
        var boost = enemy.rg!.Velocity + Vector3.Up * Lift - excess;
        var spin = new Vector3(Somersault * Chance.Range(0.6f, 1), Chance.Range(-Corkscrew, Corkscrew), 0);
        var middle = Hips.Transform.ToWorld(Vector3.Up * Skeleton.ChestCentre);
        foreach (var bone in Bones)
        {
            bone.rb!.Velocity += boost + Vector3.Cross(spin, bone.col!.WorldCentre - middle);
            bone.rb.AngularVelocity += spin;
        }
    }

    /// <summary>The others' heads follow the root, so it goes where the body goes.</summary>
    private void FollowHips()
    {
        enemy.EnableKinematic();
        if (!Hips.IsAtRest)
            Transform.Position = Hips.Transform.Position;
    }
}
