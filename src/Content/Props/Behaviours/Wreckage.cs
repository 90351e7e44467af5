namespace Content.Props;

/// <summary>Plays an effect where its object was, for a prop that vanishes without one.</summary>
public sealed class Wreckage : Component
{
    /// <summary>It must not be below this object, or it would vanish too.</summary>
    [Authored] public ParticleEmitter effect = null!;

    [Authored] public Vector3 offset;

    protected override void OnDisable()
    {
        if (!effect.Exists() || !effect.Object.IsActive)
            return;

        effect.Transform.Position = Transform.Position + offset;
        effect.Play();
    }
}
