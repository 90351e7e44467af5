/*
 * Drops the car at any touch by cutting its joint and parent, then blows it up two seconds later.
 * The damage itself comes from the trigger entry in AAttacker.
 */
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A hanging car. Once touched, it falls on whoever is below and blows up.</summary>
public class CarObject : AAttacker
{
    private const float FuseSeconds = 2;
    private const float RemoveDelay = 0.5f;

    [Authored] public HingeJoint? joint;
    [Authored] public ParticleEmitter? expolsionVfx;
    [Authored] public MeshRenderer[] meshRenderers = [];

    public override void OnInteract(IInteractable? other)
    {
        joint?.Destroy();
        Transform.SetParent(null);
        CallAfter(FuseSeconds, PlayVfx);
    }

    public virtual void PlayVfx()
    {
        GameCtrl.DisableMesh(meshRenderers);
        expolsionVfx.Show();
        // Removal comes 2 + 0.5 = 2.5 seconds after the touch, which leaves the explosion time to
        // show.
        CallAfter(RemoveDelay, RemoveSelf);
    }

    protected override void OnStart() => Transform.LocalRotation = Quaternion.Identity;
}
