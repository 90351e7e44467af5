using ZAV;

namespace Torvik.Bramzo;

/// <summary>A tile of moving ground. It returns to its pool once, some time after it first appears.</summary>
public sealed class GroundMove : Component
{
    [Authored] public float timeRecycle = 9;
    [Authored] public float speed = 5;

    public float Speed => speed;

    protected override void OnStart() => StartRoutine(RecycleLater());

    // The forward vector is applied in the tile's own space, so a turned tile's heading is turned twice.
    protected override void OnFrame() =>
        Transform.Position += Transform.Rotation * Transform.Forward * (speed * Clock.Delta);

    private IEnumerator<Wait> RecycleLater()
    {
        yield return Yielder.Wait(timeRecycle);
        Object.SetActive(false);
        this.Recycle();
    }
}
