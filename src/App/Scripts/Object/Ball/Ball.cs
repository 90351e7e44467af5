using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A ball that a punch sends straight ahead, through whoever stands there.</summary>
public sealed class Ball : AAttacker
{
    [Authored] public Body? rigid;
    [Authored] public float force;

    public override void OnInteract(IInteractable? other)
    {
        if (other is Hand or HandTrigger)
            rigid.Throw(Vector3.Forward * force);
    }
}
