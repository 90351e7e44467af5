using ZAV.Interactive;

namespace Content.Props;

/// <summary>Touches one prop on running into it, as the glove would: a link in a chain reaction.</summary>
public sealed class Nudge : ACollector
{
    [Authored] public AInteractable target = null!;

    /// <summary>A blast arrives at once, and the eye needs a moment to follow it.</summary>
    [Authored] public float delay;

    protected override void OnTriggerEnter(Collider other)
    {
        if (target.Exists() && other.Object == target.Object)
            CallAfter(delay, SetOff);
    }

    private void SetOff()
    {
        if (!target.Exists() || !target.IsInteractEnable)
            return;

        InteractWith(target.BoxCollider);
        target.Object.Get<Slapstick>()?.Play();
    }
}
