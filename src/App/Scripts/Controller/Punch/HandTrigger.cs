/*
 * Handles what happens when the glove enters a collider. The base collector reacts first, then an
 * interactive object jolts the camera, and last the object's layer chooses between a star effect
 * and chips. The camera shake is borrowed from the punch controller at start, so that singleton
 * must be ready by then.
 */
using Torvik.Bramzo.PunchAction;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>The glove's trigger. It touches what it enters, shakes the camera and strikes stars or chips.</summary>
public class HandTrigger : ACollector, IAttacker
{
    public const int StarLayer = 6;
    public const int RockLayer = 9;

    private const float EffectSeconds = 0.5f;
    /// <summary>
    /// Not above 0, so TriggerShake falls back to its own shakeDuration.
    /// </summary>
    private const float UsualShake = -1;

    [Authored] public float damage;

    private CameraShake cameraShake = null!;

    public virtual float Damage => damage;

    public virtual void SetDamage(float dmg, bool isSuper) => damage = dmg;

    public virtual void Attack(IDenfender? defender) => defender?.TakeHit(damage);

    public virtual void ShakeCamera(Collider other)
    {
        // Objects without an interactable give null, and null is excluded along with the hand
        // types, so plain scenery causes no shake.
        if (other.Object.Get<IInteractable>() is not (null or Hand or HandTrigger))
            cameraShake.TriggerShake(UsualShake);
    }

    protected override void OnStart() => cameraShake = PunchCtrl.Instance.CameraShake;

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        ShakeCamera(other);
        if (other.Object.Layer == StarLayer)
            GameCtrl.Instance.SpawnStarVFX(other.Transform.Position, EffectSeconds);
        else if (other.Object.Layer == RockLayer)
            GameCtrl.Instance.SpawnRockVFX(PunchCtrl.Instance.HitPosition, EffectSeconds);
    }
}
