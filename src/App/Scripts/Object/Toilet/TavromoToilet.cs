using Torvik.Bramzo;
using ZAV.Interactive;

/// <summary>A toilet that flies off like a chair, and leaves whatever was carrying it.</summary>
public sealed class TavromoToilet : ChairInteract
{
    public override void OnInteract(IInteractable? other)
    {
        base.OnInteract(other);
        Transform.SetParent(null);
    }
}
