using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A prop that passes a touch on to its target, as a rule an enemy.</summary>
public abstract class ObjectInteract : AInteractable
{
    private const float RemoveDelay = 1;

    [Authored] public AInteractable? target;

    /// <summary>The prop works once, and then removes itself.</summary>
    [Authored] public bool onceInteract;

    /// <summary>Hidden when a once-only prop has been used.</summary>
    [Authored] public MeshRenderer[] meshRenderers = [];

    public abstract TypeObject TypeObject { get; }

    public override void OnInteract(IInteractable? other)
    {
        if (onceInteract)
            DisableInteract();
        if (target.Exists())
            target.OnInteract(this);
        if (onceInteract)
            UseUp();
    }

    protected void UseUp()
    {
        target = null;
        GameCtrl.DisableMesh(meshRenderers);
        CallAfter(RemoveDelay, RemoveSelf);
    }
}
