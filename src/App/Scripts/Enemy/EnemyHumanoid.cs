/*
 * Turns hits and touches into ragdoll reactions. Damage to the bones arrives through the ragdoll's
 * OnTakeHit event, which OnStart connects to TakeHit, while touches arrive through OnInteract,
 * which passes a prop's type on to OnInteractObject. Some props only topple the enemy, and a
 * delayed ResetState stands it up again if it still lives. OnDead applies the final push and
 * announces the death to listeners.
 */
using Torvik.Bramzo.Ragdoll;
using ZAV;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>
/// The ragdoll enemy. Its bones bring it the glove's damage; props knock it over, each in its own way.
/// </summary>
public class EnemyHumanoid : Objective
{
    private const float ResetDelay = 2;
    private const float TurnBackSeconds = 0.5f;

    private static readonly Vector3 ForwardAndUp = (Vector3.Forward + Vector3.Up).Normalized;
    private static readonly Quaternion FacingPlayer = Quaternion.Euler(0, -180, 0);

    [Authored] public Animator? animator;
    [Authored] public Body? rg;
    [Authored] public RagdollCtrl? ragdollCtrl;
    [Authored] public short force = 10;
    [Authored] public bool deadByOtherInteract = true;

    public override void OnInteract(IInteractable? other)
    {
        if (Dead)
            return;

        rg.Release();
        // The base reaction comes first, so KnockOver sees any change it makes to Dead.
        base.OnInteract(other);
        if (other is ObjectInteract prop)
        {
            Transform.SetParent(null);
            OnInteractObject(prop.TypeObject);
        }
    }

    public virtual void OnInteractObject(TypeObject typeObject)
    {
        rg.Release();
        // Prop types without a case cause no knock-over here.
        switch (typeObject)
        {
            case TypeObject.Toilet or TypeObject.Box or TypeObject.Cart:
                // ForwardAndUp has length 1, with about 0.707 on each of its two axes, so a force
                // of 10 pushes with about 7.07 along each.
                KnockOver(ForwardAndUp);
                break;
            case TypeObject.ManholeCover:
                KnockOver(Vector3.Up);
                CallAfter(ResetDelay, ResetState);
                break;
            case TypeObject.Balloon or TypeObject.Picutre or TypeObject.Chair:
                KnockOver(ForwardAndUp);
                CallAfter(ResetDelay, ResetState);
                break;
        }
    }

    public override void OnDead()
    {
        Transform.SetParent(null);
        base.OnDead();
        rg.Release();
        // EnemyLookAt turns heads towards this transform, and GloxenMove compares it with its own
        // to stop walking.
        this.Dispatch(new GameEvents.OnObjectInteract(enemy: Transform));
        if (ragdollCtrl.Exists())
            ragdollCtrl.OnDeath(ForwardAndUp * force, recover: false);
        if (!Dead)
            return;

        // Without an animator, the enemy's motion may come from a clip player, which is halted
        // instead.
        if (!animator.Exists())
            Object.Get<ClipPlayer>()?.Stop();
        DisableInteract();
    }

    public override void EnableKinematic() => EnableMainRigidKinematic(true);

    public override void DisableKinematic() => EnableMainRigidKinematic(false);

    public void EnableMainRigidKinematic(bool enable) => rg?.IsKinematic = enable;

    /// <summary>Stands the enemy up after a prop's reaction, unless that or anything since has killed it.</summary>
    public void ResetState()
    {
        if (Dead)
            return;

        ragdollCtrl?.SetRagdollState(false, activeAnimator: true);
        Transform.TweenLocalRotation(FacingPlayer, TurnBackSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!ragdollCtrl.Exists())
            return;

        ragdollCtrl.Force = force;
        // TakeHit is virtual, so a subclass such as EnemyMonster receives bone hits in its own
        // override.
        ragdollCtrl.OnTakeHit += TakeHit;
    }

    private void KnockOver(Vector3 direction)
    {
        // An enemy that is already dead gets the push without a recovery.
        if (deadByOtherInteract && ragdollCtrl.Exists())
            ragdollCtrl.OnDeath(direction * force, recover: !Dead);
    }
}
