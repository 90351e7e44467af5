using ZAV;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A blast. Its collider is off until it is set off, and then damages every defender inside.</summary>
public class Bomb : AAttacker
{
    [Authored] public ParticleEmitter? blastVfx;
    [Authored] public MeshRenderer[] meshRenderers = [];

    public override void EnableInteract()
    {
        base.EnableInteract();
        PlayVfx();
    }

    public virtual void PlayVfx()
    {
        GameCtrl.DisableMesh(meshRenderers);
        blastVfx.Show();
        SFX.Instance.PlaySound(SoundEvent.Boomb, 1f);
    }

    protected override void OnEnable() => DisableInteract();
}
