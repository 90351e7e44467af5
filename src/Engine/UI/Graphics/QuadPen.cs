/*
 * Turns a rectangle or four corners into four vertices, placed by Matrix, that share one style,
 * tint and edge value. The Using methods return changed copies, so a caller's own pen keeps its
 * texture and masking.
 */
namespace Engine.UI;

/// <summary>Adds flat quads, given in an object's own space, to a list.</summary>
internal readonly record struct QuadPen(QuadList Quads, Matrix4x4 Matrix, QuadStyle Style)
{
    public QuadPen Using(Texture? texture) => this with { Style = Style with { Texture = texture } };

    public QuadPen Using(QuadMasking masking) => this with { Style = Style with { Masking = masking } };

    public void Add(Rect area, Rect uv, Color color) => Add(new Corners(area), uv, color);

    public void Add(in Corners corners, Rect uv, Color color, float edge = 0)
    {
        var tint = color.Packed;
        // Each corner must be paired with the same corner of the uv rectangle, or the picture is
        // twisted.
        Quads.Add(
            Style,
            new QuadVertex(Place(corners.BottomLeft), uv.Min, tint, edge),
            new QuadVertex(Place(corners.TopLeft), uv.PointAt(Anchor.TopLeft), tint, edge),
            new QuadVertex(Place(corners.TopRight), uv.Max, tint, edge),
            new QuadVertex(Place(corners.BottomRight), uv.PointAt(Anchor.BottomRight), tint, edge));
    }

    private Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Matrix);
}
