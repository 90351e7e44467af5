/*
 * Describes a box to the base collider as three half-edges round the origin, which Collider then
 * turns and moves into place.
 */
namespace Engine.Physics;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Measure(Vector3 scale)
    {
        var half = Size * scale / 2;
        return new Volume(Vector3.Zero, half * Vector3.UnitX, half * Vector3.UnitY, half * Vector3.UnitZ, Radius: 0);
    }
}
