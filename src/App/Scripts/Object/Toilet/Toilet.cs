/*
 * Ignores touches while busy or without a target, and passes the others on through
 * base.OnInteract. A once-only toilet removes itself and has its target cleared there, which shuts
 * out later touches; a lasting one goes through BurstOpen and is busy for half a second.
 */
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A toilet that passes a punch on to its occupant, or to another toilet.</summary>
public sealed class Toilet : ObjectInteract
{
    private const float BusySeconds = 0.5f;

    [Authored] public Body? rg;

    private Transform? childCollider;
    private bool isBusy;

    public override TypeObject TypeObject => TypeObject.Toilet;

    public override void OnInteract(IInteractable? other)
    {
        if (isBusy || !target.Exists())
            return;

        if (onceInteract)
            RemoveSelf();
        else
            BurstOpen();
        base.OnInteract(other);
        rg.Release();
    }

    protected override void OnStart() => childCollider = Transform.Children is [var first, ..] ? first : null;

    private void BurstOpen()
    {
        isBusy = true;
        // The box doubles in depth as its centre halves: depth 2 at centre 1 spans 0 to 2, and
        // becomes depth 4 at 0.5, from -1.5 to 2.5.
        SetColliderSize(BoxCollider.Size with { Z = BoxCollider.Size.Z * 2 });
        BoxCollider.Centre = BoxCollider.Centre with { Z = BoxCollider.Centre.Z / 2 };
        CallAfter(BusySeconds, () => isBusy = false);
        childCollider?.Object.Destroy();
    }
}
