namespace Engine.Physics;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored] public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Volume Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Volume { Y = Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0), Radius = radius };
    }
}
