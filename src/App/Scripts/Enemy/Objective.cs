using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A defender that must die for its level part to be cleared. It reports its death a second later.</summary>
public class Objective : ADefender
{
    private const float ReportDelay = 1;

    public event Action? OnObjectDead;

    public event Action? OnObjectInteract;

    public override void OnInteract(IInteractable? other) => OnObjectInteract?.Invoke();

    public override void OnDead() => CallAfter(ReportDelay, RemoveSelf);

    /// <summary>Only reports: the body stays in the scene.</summary>
    public override void RemoveSelf() => OnObjectDead?.Invoke();
}
