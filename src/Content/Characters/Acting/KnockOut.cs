using Content.Effects;
using Torvik.Bramzo.Level;
using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>
/// Plays an enemy's death: the face changes, the body somersaults, and it lies there until its stage is over. One that
/// a prop's timer would stand up again goes up in smoke instead, so that it is never taken for a target.
/// </summary>
public sealed class KnockOut : Component
{
    private const float Lift = 4.5f;
    private const float Somersault = 7;
    private const float Corkscrew = 6;

    /// <summary>It must stay until it has reported its death.</summary>
    private const float ShortestStay = 1.1f;

    private LevelPart? stage;
    private float? secondsDead;

    [Authored] public EnemyHumanoid Enemy { get; init; } = null!;

    [Authored] public SceneObject Face { get; init; } = null!;

    [Authored] public SceneObject KnockedOutFace { get; init; } = null!;

    /// <summary>What the living enemy stands on; left behind, it would be an unseen obstacle.</summary>
    [Authored] public Collider? Footing { get; init; }

    private Body Hips => Enemy.ragdollCtrl!.mainRigidbody;

    protected override void OnCreate() => stage = Object.GetInParents<LevelPart>();

    protected override void OnFrame()
    {
        if (!Enemy.Dead)
            return;

        if (secondsDead is null)
            Begin();
        secondsDead += Clock.Delta;

        if (stage is { Object.IsActive: false })
            Object.Destroy();
        else if (!Hips.IsKinematic)
            FollowHips();
        else if (secondsDead > ShortestStay)
            GoUpInSmoke();
    }

    private void Begin()
    {
        secondsDead = 0;
        Face.SetActive(false);
        KnockedOutFace.SetActive(true);
        Footing?.Enabled = false;

        // The root's own speed counts too: an enemy fired from a cannon dies in mid-air.
        var launch = Enemy.rg!.Velocity + Vector3.Up * Lift;
        var spin = new Vector3(Somersault * Chance.Range(0.6f, 1), Chance.Range(-Corkscrew, Corkscrew), 0);
        var middle = Hips.Transform.ToWorld(Vector3.Up * Skeleton.ChestCentre);
        foreach (var bone in Enemy.ragdollCtrl!.allBones)
        {
            bone.rb!.Velocity += launch + Vector3.Cross(spin, bone.col!.WorldCentre - middle);
            bone.rb.AngularVelocity += spin;
        }
    }

    /// <summary>The others' heads follow the root, so it goes where the body goes.</summary>
    private void FollowHips()
    {
        Enemy.EnableKinematic();
        if (!Hips.IsAtRest)
            Transform.Position = Hips.Transform.Position;
    }

    private void GoUpInSmoke()
    {
        Scenes.Add(Bursts.SmokePuff().At(Transform.Position)).Get<ParticleEmitter>()!.Play();
        Object.Destroy();
    }
}
