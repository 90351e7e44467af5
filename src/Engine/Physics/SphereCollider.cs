namespace Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume Measure(Vector3 scale) =>
        new() { Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) };
}
