/*
 * Collecting turns the collider off first, swaps the main object for the effect, and calls
 * RemoveSelf one second later.
 */
namespace ZAV.Interactive;

/// <summary>An interactable that vanishes in an effect when it is collected.</summary>
public abstract class ACollectable : AInteractable, ICollectable
{
    private const float RemoveDelay = 1;

    [Authored] public SceneObject? mainObj;
    [Authored] public SceneObject? collectVfx;

    public virtual bool OnCollected(ICollector collector)
    {
        DisableInteract();
        PlayCollectVfx();
        OnCollectedCallback();
        return true;
    }

    public virtual void OnCollectedCallback() => CallAfter(RemoveDelay, RemoveSelf);

    public virtual void PlayCollectVfx()
    {
        mainObj?.SetActive(false);
        if (!collectVfx.Exists())
            return;

        collectVfx.SetActive(true);
        // Detached so that the effect stays in place whatever happens to this object meanwhile.
        collectVfx.Transform.SetParent(null);
    }

    public override void RemoveSelf()
    {
        if (collectVfx.Exists())
        {
            // Taken back as a child before the base destroys this object, so the detached effect
            // goes with it.
            collectVfx.Transform.SetParent(Transform);
            collectVfx.SetActive(false);
        }

        base.RemoveSelf();
    }
}
