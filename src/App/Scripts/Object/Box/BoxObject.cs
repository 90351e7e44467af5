using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A box that an enemy stands on. Only the player's hand breaks it.</summary>
public sealed class BoxObject : ObjectInteract
{
    /// <summary>Whether a list box has passed a touch on in this level; only the first one does.</summary>
    public static bool interact;

    [Authored] public bool listBox = true;
    [Authored] public ParticleEmitter? blastVfx;
    [Authored] public TweenAnimation? animDO;

    public override TypeObject TypeObject => TypeObject.Box;

    public override void OnInteract(IInteractable? other)
    {
        animDO?.KillTweens();
        if (other is not (Hand or HandTrigger))
            return;

        if (onceInteract)
            DisableInteract();
        if (target.Exists())
            Drop(target);
        if (onceInteract)
        {
            UseUp();
            blastVfx.Show();
        }
    }

    private void Drop(AInteractable rider)
    {
        rider.Transform.SetParent(null);
        if (listBox && interact)
            return;

        rider.OnInteract(this);
        interact |= listBox;
    }
}
