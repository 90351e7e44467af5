using Torvik.Bramzo.Ultilities;

namespace Torvik.Bramzo.Ragdoll;

/// <summary>A hanging enemy that can dangle limply from the start, and drops when it dies.</summary>
public sealed class EnemyActiveRagdoll : EnemySuspended
{
    [Authored] public bool activeRagdoll;

    public override void OnDead()
    {
        base.OnDead();
        RemoveJoint();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (activeRagdoll)
            ragdollCtrl?.SetRagdollState(true, activeAnimator: true);
    }
}
