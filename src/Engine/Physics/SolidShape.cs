using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A solid collider as the solver sees it. It changes size in place, so a scale tween rebuilds nothing.
/// </summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    /// <summary>Relative to the solver's body.</summary>
    public Volume Volume;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) =>
        Volume.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Volume.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = Volume.Turned(orientation).Moved(position);
        var extent = placed.Extent;
        box = new JBoundingBox(placed.Centre - extent, placed.Centre + extent);
    }
}
