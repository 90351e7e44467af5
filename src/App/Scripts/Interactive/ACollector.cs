namespace ZAV.Interactive;

/// <summary>An interactable that touches whatever it runs into, and collects what can be collected.</summary>
public abstract class ACollector : AInteractable, ICollector
{
    public void CollectCash(ulong value) => UserData.SetCash(UserData.CurrentCash + value, showCountingEff: true);

    public virtual void BeDefense() { }

    public virtual void EndGame(bool win) { }

    public void InteractWith(Collider? other)
    {
        if (!other.Exists() || other.Object.Get<IInteractable>() is not { } touched)
            return;

        touched.OnInteract(this);
        (touched as ICollectable)?.OnCollected(this);
    }

    protected override void OnTriggerEnter(Collider other) => InteractWith(other);
}
