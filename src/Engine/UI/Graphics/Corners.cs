/*
 * Holds a quad's corners clockwise from the bottom left, taken from an upright rectangle.
 */
namespace Engine.UI;

/// <summary>The four corners of a flat quad.</summary>
public readonly record struct Corners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    public Corners(Rect area)
        : this(area.Min, area.PointAt(Anchor.TopLeft), area.Max, area.PointAt(Anchor.BottomRight))
    {
    }

    /// <summary>
    /// Names stick to their corners: after a half turn, BottomLeft lies at the top right.
    /// </summary>
    public Corners Transformed(Matrix3x2 matrix) => new(
        Vector2.Transform(BottomLeft, matrix),
        Vector2.Transform(TopLeft, matrix),
        Vector2.Transform(TopRight, matrix),
        Vector2.Transform(BottomRight, matrix));
}
