/*
 * Turns a touch on one ragdoll bone into an event with the bone, the toucher and a unit direction,
 * which RagdollCtrl multiplies into an impulse.
 */
using ZAV.Interactive;

namespace Torvik.Bramzo.Ragdoll;

/// <summary>One bone of a ragdoll. It tells who touched it, and from where.</summary>
public class BoneInteract : Component, IInteractable
{
    [Authored] public Body? rb;
    [Authored] public Collider? col;
    [Authored] public bool revertDirectionInteract;

    public event Action<BoneInteract?, IInteractable, Vector3>? OnInteractAction;

    public Body? Rigid => rb;

    public virtual void OnInteract(IInteractable? other)
    {
        if (other is not AInteractable toucher)
            return;

        // A toucher nested under a parent is measured from that parent, so the push does not
        // depend on the child's own offset.
        var from = toucher.Transform.Parent ?? toucher.Transform;
        var direction = (Transform.Position - from.Position).Normalized;
        OnInteractAction?.Invoke(this, other, revertDirectionInteract ? -direction : direction);
    }

    public virtual void EnableInteract() => col?.Enabled = true;

    public virtual void DisableInteract() => col?.Enabled = false;

    public void ActiveRagdoll(bool active)
    {
        // Kinematic while the animator poses the bone; physics moves it only when active is true.
        rb?.IsKinematic = !active;
        col?.IsTrigger = false;
    }

    public virtual void RemoveSelf()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
