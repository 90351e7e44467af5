/*
 * Keeps a defender's health and fixes the order of a hit: sound, subtraction, death at zero or
 * below, then the punch. TakeHit ignores hits once Dead is set, so it cannot kill twice. SetHealth
 * only writes the number: setting 0 makes IsDead true without calling OnDead, and the death runs
 * at the next hit.
 */
namespace ZAV.Interactive;

/// <summary>An interactable with health. What death does is up to each kind.</summary>
public abstract class ADefender : AInteractable, IDenfender
{
    private const float HitSwell = 0.1f;
    private const float HitSwellSeconds = 0.2f;

    [Authored] public float health;
    [Authored] public ulong cashBonus;
    [Authored] public WorldText? healthText;
    [Authored] public SoundClip? takeHitSound;
    [Authored] public ParticleEmitter? blastVfx;

    private Vector3 originScale = Vector3.One;

    public float Health => health;

    public ulong CashBonus => cashBonus;

    public Vector3 OriginScale => originScale;

    /// <summary>Set for good by the hit that kills.</summary>
    public bool Dead { get; protected set; }

    /// <summary>Follows the health alone, and so may be true before <see cref="Dead"/> is.</summary>
    public virtual bool IsDead => health <= 0;

    public virtual void SetHealth(float health) => this.health = health;

    public virtual void SetCashBonus(ulong value) => cashBonus = value;

    public virtual void StartDefense() { }

    public virtual void EndDefense() { }

    public virtual void TakeHit(float dmg)
    {
        if (Dead)
            return;

        PlayTakeHitSound();
        // With 30 health, a hit of 50 leaves -20, which Perish then sets to 0.
        health -= dmg;
        if (health <= 0)
            Perish();
        PunchTakeHit();
    }

    public virtual void PlayBlastVfx()
    {
        if (blastVfx.Exists())
            blastVfx.Play();
    }

    public virtual void PlayTakeHitSound()
    {
        SFX.Instance.PlaySound(takeHitSound, 1f);
        SFX.Instance.Vibrate(heavy: false);
    }

    public virtual void PunchTakeHit()
    {
        this.Dispatch<GameEvents.OnKilledEnemy>();
        Swell();
    }

    public abstract void OnDead();

    public virtual void DropCash() => Logs.Log("Drop Cash");

    /// <summary>
    /// Swell returns to this scale, so an override of OnStart must call the base to keep it right.
    /// </summary>
    protected override void OnStart() => originScale = Transform.LocalScale;

    protected void Perish()
    {
        // Set before OnDead, so that a hit landing during the death callbacks is ignored.
        Dead = true;
        health = 0;
        OnDead();
        DropCash();
    }

    protected void Swell()
    {
        // A punch cut off halfway would leave a swollen scale, so the scale is reset before the
        // next one starts.
        Transform.KillTweens();
        Transform.LocalScale = originScale;
        Transform.PunchScale(new Vector3(HitSwell), HitSwellSeconds, vibrato: 1, elasticity: 1);
    }
}
