namespace ZAV.Interactive;

/// <summary>Something that can be touched.</summary>
public interface IInteractable
{
    void OnInteract(IInteractable? other);

    void EnableInteract();

    void DisableInteract();
}
