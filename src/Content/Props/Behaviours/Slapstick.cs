using Torvik.Bramzo.Ultilities;

namespace Content.Props;

/// <summary>The show that a punched prop puts on, beside whatever it does to its enemy.</summary>
public sealed class Slapstick : Component
{
    private const float LitterSeconds = 2.2f;

    [Authored] public ParticleEmitter? effect;
    [Authored] public ClipPlayer? recoil;

    /// <summary>The speed that the punch adds to the prop's body.</summary>
    [Authored] public Vector3 kick;

    /// <summary>In radians a second.</summary>
    [Authored] public Vector3 spin;

    /// <summary>Whether it stops catching punches, so that it cannot cover another target.</summary>
    [Authored] public bool disarms;

    /// <summary>Whether it is disarmed, and soon cleared away as well.</summary>
    [Authored] public bool isSpent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<HandTrigger>() is not null)
            Play();
    }

    public void Play()
    {
        effect?.Play();
        recoil?.Play();
        if (Object.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.Velocity += kick;
            body.AngularVelocity += spin;
        }

        if (disarms || isSpent)
            Object.Get<BoxCollider>()!.Enabled = false;
        if (isSpent)
            Object.ClearAway(after: LitterSeconds);
    }
}
