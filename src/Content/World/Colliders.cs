namespace Content.World;

/// <summary>The collider that figures and props have in common.</summary>
internal static class Colliders
{
    /// <summary>A box that stands on the origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth, bool isTrigger = false) =>
        new() { Size = new Vector3(width, height, depth), Centre = Vector3.Up * (height / 2), IsTrigger = isTrigger };
}
