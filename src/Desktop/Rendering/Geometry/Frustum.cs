/*
 * Tests boxes against the six planes that bound clip space, read straight from the projection
 * matrix.
 */
namespace Desktop;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    /// <summary>
    /// Vectors multiply from the left, so each clip coordinate comes from a column, here turned
    /// into a row.
    /// </summary>
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    public bool MayShow(in Box box) =>
        Reaches(box, axes.W + axes.X) && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y) && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.W + axes.Z) && Reaches(box, axes.W - axes.Z);

    /// <summary>
    /// Measures the corner farthest inwards, so a box is dropped only when it lies wholly beyond
    /// one plane.
    /// </summary>
    private static bool Reaches(in Box box, Vector4 plane)
    {
        var inwards = plane.AsVector3();
        return Vector3.Dot(inwards, box.Centre) + Vector3.Dot(Vector3.Abs(inwards), box.Extent) + plane.W >= 0;
    }
}
