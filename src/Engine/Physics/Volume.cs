using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The space that any collider fills: a box, given by its three half edges, padded by a radius. A sphere has no edges
/// and a capsule has one.
/// </summary>
internal readonly record struct Volume(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    private const float Negligible = 0.001f;

    /// <summary>Half the size of the axis-aligned box around it.</summary>
    public Vector3 Extent => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    public Volume Turned(Quaternion turn) => new(turn * Centre, turn * X, turn * Y, turn * Z, Radius);

    public Volume Moved(Vector3 offset) => this with { Centre = Centre + offset };

    public bool IsAlmost(in Volume other) => MathF.Abs(Radius - other.Radius) < Negligible
        && IsNear(Centre, other.Centre) && IsNear(X, other.X) && IsNear(Y, other.Y) && IsNear(Z, other.Z);

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(Moved(-Centre), other.Moved(-Centre), JQuaternion.Identity, JVector.Zero);

    /// <summary>How much of a straight move it makes before it touches the other; nothing when it never does.</summary>
    public float? Sweep(Vector3 move, in Volume other)
    {
        var hits = NarrowPhase.Sweep(other.Moved(-Centre), Moved(-Centre), JQuaternion.Identity, JVector.Zero, move,
            out _, out _, out _, out var fraction);
        return hits && fraction <= 1 ? fraction : null;
    }

    /// <summary>How far along a ray its surface lies; nothing for a miss and for a ray that starts inside.</summary>
    public float? DistanceAlong(Ray ray)
    {
        var hits = NarrowPhase.RayCast(Moved(-Centre), ray.Origin - Centre, ray.Direction, out var distance, out _);
        return hits && distance > 0 ? distance : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Centre + Facing(X, towards) + Facing(Y, towards) + Facing(Z, towards);
        var length = towards.Length();
        result = length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private static Vector3 Facing(Vector3 edge, Vector3 direction) => Vector3.Dot(edge, direction) < 0 ? -edge : edge;

    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Negligible * Negligible;
}
