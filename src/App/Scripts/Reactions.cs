using Torvik.Bramzo.Ultilities;

namespace Torvik.Bramzo;

/// <summary>Steps that many enemies and props take when set off. Absent bodies and effects are skipped.</summary>
internal static class Reactions
{
    /// <summary>Hands a body over to physics.</summary>
    public static void Release(this Body? body)
    {
        if (body.Exists())
            body.IsKinematic = false;
    }

    public static void Throw(this Body? body, Vector3 impulse)
    {
        body.Release();
        if (body.Exists())
            body.AddImpulse(impulse);
    }

    /// <summary>Activates an effect and plays it from the start.</summary>
    public static void Show(this ParticleEmitter? effect)
    {
        if (!effect.Exists())
            return;

        effect.Object.SetActive(true);
        effect.Play();
    }

    /// <summary>Runs an enemy's death without a blow, then gives it the token hit that marks it dead.</summary>
    public static void Fell(this EnemyHumanoid enemy)
    {
        enemy.OnDead();
        enemy.TakeHit(1);
    }
}
