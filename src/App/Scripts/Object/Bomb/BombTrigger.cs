using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>The part of a bomb that is punched. Its target is the <see cref="Bomb"/> that it sets off.</summary>
public sealed class BombTrigger : ObjectInteract
{
    public override TypeObject TypeObject => TypeObject.Bomb;

    public override void OnInteract(IInteractable? other)
    {
        if (other is EnemyHumanoid)
            return;

        if (target.Exists())
            target.EnableInteract();
        base.OnInteract(other);
    }

    protected override void OnStart() => target?.DisableInteract();
}
