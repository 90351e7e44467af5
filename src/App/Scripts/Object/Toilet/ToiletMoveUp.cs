/*
 * Acts on its own two references and not on the inherited target, since OnInteract does not call
 * the base: targetPunch is the enemy it strikes, if there is one, and targetEnemyMove is what it
 * slides to targetPosY in local space over timeMoveUp seconds. The inherited onceInteract is not
 * consulted either.
 */
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Torvik.Bramzo;

/// <summary>A toilet that throws its occupant off, and out of which the next enemy rises.</summary>
public sealed class ToiletMoveUp : ObjectInteract
{
    private const float Damage = 100;

    [Authored] public Transform targetEnemyMove = null!;
    [Authored] public EnemyHumanoid? targetPunch;
    [Authored] public BoxCollider boxCol = null!;
    [Authored] public float timeMoveUp = 1;
    [Authored] public ClipPlayer? anim;
    [Authored] public float targetPosY = -0.7f;

    public override TypeObject TypeObject => TypeObject.Toilet;

    public override void OnInteract(IInteractable? other)
    {
        if (targetPunch.Exists())
        {
            targetPunch.TakeHit(Damage);
            targetPunch.OnDead();
        }

        targetEnemyMove.TweenLocalY(targetPosY, timeMoveUp);
        boxCol.Enabled = false;
        anim?.Play();
    }
}
