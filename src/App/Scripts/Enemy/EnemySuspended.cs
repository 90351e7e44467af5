using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>An enemy that hangs from a joint until it is touched.</summary>
public class EnemySuspended : EnemyHumanoid
{
    [Authored] public HingeJoint? joint;

    public override void OnInteract(IInteractable? other)
    {
        RemoveJoint();
        base.OnInteract(other);
    }

    public override void OnInteractObject(TypeObject typeObject)
    {
        base.OnInteractObject(typeObject);
        if (typeObject == TypeObject.Balloon)
            RemoveJoint();
    }

    public void RemoveJoint() => joint?.Destroy();
}
