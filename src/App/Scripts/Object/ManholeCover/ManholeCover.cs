using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A lid that flies straight up, and takes whoever stands on it along.</summary>
public class ManholeCover : ObjectInteract
{
    [Authored] public Body? rg;
    [Authored] public float force = 100;

    public override TypeObject TypeObject => TypeObject.ManholeCover;

    public override void OnInteract(IInteractable? other)
    {
        base.OnInteract(other);
        rg.Throw(Vector3.Up * force);
    }
}
