/*
 * Gives objects a touchable box collider, looked up on first use and then cached. Enabling,
 * disabling and resizing go through the BoxCollider property, so they throw when the object has
 * none.
 */
namespace ZAV.Interactive;

/// <summary>Something that is touched through the box collider on its own object.</summary>
public abstract class AInteractable : Component, IInteractable
{
    /// <summary>
    /// Stays zero until BoxCollider is first read or SetColliderSize is called.
    /// </summary>
    protected Vector3 halfSize;

    private BoxCollider? boxCollider;

    public BoxCollider BoxCollider
    {
        get
        {
            if (!boxCollider.Exists())
            {
                boxCollider = Object.Get<BoxCollider>()
                    ?? throw new InvalidOperationException($"The interactable '{Object}' has no box collider.");
                halfSize = boxCollider.Size / 2;
            }

            return boxCollider;
        }
    }

    public bool IsInteractEnable => BoxCollider.Enabled;

    public virtual void SetColliderSize(Vector3 newSize)
    {
        // A first read of the property sets halfSize from the old size, so the new half must be
        // written after this line.
        BoxCollider.Size = newSize;
        halfSize = newSize / 2;
    }

    public virtual void OnInteract(IInteractable? other) { }

    public virtual void EnableInteract() => BoxCollider.Enabled = true;

    public virtual void DisableInteract() => BoxCollider.Enabled = false;

    public virtual void EnableKinematic() { }

    public virtual void DisableKinematic() { }

    public virtual void RemoveSelf()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
