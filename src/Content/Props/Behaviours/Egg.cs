/*
 * Drops an egg until it touches rock, then freezes it there as a fried one.
 */
namespace Content.Props;

/// <summary>Falls, lands sunny side up, and is cleared away.</summary>
public sealed class Egg : Component
{
    private const float LifeSeconds = 2.6f;

    protected override void OnStart() => Object.ClearAway(after: LifeSeconds);

    protected override void OnTriggerEnter(Collider other)
    {
        // Cast from one unit above, so the surface is found even if the egg has already sunk in.
        var above = new Ray(Transform.Position + Vector3.Up, -Vector3.Up);
        if (PhysicsWorld.Raycast(above, LayerMask.Of(GameLayers.Rock), reach: 2) is not { } landing)
            return;

        Object.Get<Body>()!.IsKinematic = true;
        Object.Get<MeshRenderer>()!.Mesh = RideModels.FriedEgg;
        Transform.SetPose(landing.Point, Quaternion.Identity);
    }
}
