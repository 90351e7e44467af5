/*
 * Keeps an enemy inactive from one second after the start until a touch brings it back. A
 * HandTrigger reveals and kills it at once, while a Toilet launches this one first and reveals the
 * enemy from a timer. Other touches do nothing, and base.OnInteract is not called, so onceInteract
 * has no effect here.
 */
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A toilet that an enemy hides in, until it is punched or another toilet blows it into the air.</summary>
public sealed class TargetToilet : ObjectInteract
{
    private const float HideDelay = 1;
    private const float FatalDamage = 9999;
    private const float LaunchImpulse = 25;
    private const float RevealDelay = 0.25f;

    [Authored] public Body? rigid;

    public override TypeObject TypeObject => TypeObject.Toilet;

    public override void OnInteract(IInteractable? other)
    {
        if (target is not EnemyHumanoid enemy || !enemy.Exists())
            return;

        if (other is HandTrigger)
        {
            Reveal(enemy);
            enemy.TakeHit(FatalDamage);
            RemoveSelf();
        }
        else if (other is Toilet)
        {
            rigid.Throw(Vector3.Up * LaunchImpulse);
            CallAfter(RevealDelay, () =>
            {
                Reveal(enemy);
                enemy.OnInteract(this);
                RemoveSelf();
            });
        }
    }

    protected override void OnStart() => CallAfter(HideDelay, () => target?.Object.SetActive(false));

    private void Reveal(EnemyHumanoid enemy)
    {
        // The position is read at the moment of the reveal, so after a launch the enemy appears
        // where the toilet has flown to.
        enemy.Transform.Position = Transform.Position;
        enemy.Object.SetActive(true);
    }
}
