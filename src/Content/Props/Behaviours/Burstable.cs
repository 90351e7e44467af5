using Torvik.Bramzo.Ultilities;

namespace Content.Props;

/// <summary>A bubble that bursts as soon as anything gets at the enemy inside it.</summary>
public sealed class Burstable : Component
{
    [Authored] public EnemyHumanoid inmate = null!;
    [Authored] public ParticleEmitter effect = null!;

    private bool isTouched;

    protected override void OnStart() => inmate.OnObjectInteract += () => isTouched = true;

    protected override void OnFrame()
    {
        if (!isTouched && !inmate.Dead)
            return;

        effect.Play();
        Object.Destroy();
    }
}
