/*
 * Throws the chair up and forward when touched, then passes the touch to its target with the chair
 * as the toucher.
 */
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Torvik.Bramzo;

/// <summary>A chair that is knocked from under its enemy.</summary>
public class ChairInteract : ObjectInteract
{
    [Authored] public Body? rigdChair;
    [Authored] public float upwardForceAmount = 10;
    [Authored] public float forwardForceAmount = 5;
    [Authored] public EnemyHumanoid? enemyHumanoid;

    /// <summary>Whether it can be touched again afterwards.</summary>
    [Authored] public bool isKeepCollider;

    public override TypeObject TypeObject => TypeObject.Chair;

    public override void OnInteract(IInteractable? other)
    {
        if (isKeepCollider)
            EnableInteract();
        else
            DisableInteract();
        // With the defaults of 10 up and 5 forward, an upright chair leaves at about 63 degrees.
        rigdChair.Throw(Vector3.Up * upwardForceAmount + Transform.Forward * forwardForceAmount);
        if (target.Exists())
            target.OnInteract(this);
    }

    /// <summary>
    /// An authored body is kept; otherwise the one on this object is used.
    /// </summary>
    protected override void OnStart() => rigdChair ??= Object.Get<Body>();
}
