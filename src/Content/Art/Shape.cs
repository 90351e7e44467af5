/*
 * Builds flat shapes as chains of distance functions: each factory, operator or method wraps the
 * functions it is given in a new one, and no distance is measured until the outermost Distance is
 * called. Moving, turning and scaling leave the inner shape alone and carry the queried point back
 * into its space instead. Bounds are worked out at once, and must go on covering everywhere the
 * new function is negative. Strokes, arcs and edges measure to a bare line first, then get their
 * thickness from Grown.
 */
namespace Content.Art;

/// <summary>
/// A flat shape, known by each point's distance to its edge: negative inside. Shapes start round the origin.
/// </summary>
/// <param name="Bounds">Holds all of the shape, so that painting can skip the rest.</param>
public sealed record Shape(Rect Bounds, Func<Vector2, float> Distance)
{
    public static Shape operator |(Shape a, Shape b) => new(
        Rect.Between(Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max)),
        point => MathF.Min(a.Distance(point), b.Distance(point)));

    /// <summary>
    /// The overlap lies inside both shapes, so the bounds of a suffice; passing the smaller shape
    /// first keeps them tight.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) =>
        new(a.Bounds, point => MathF.Max(a.Distance(point), b.Distance(point)));

    public static Shape operator -(Shape a, Shape b) =>
        new(a.Bounds, point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Shape Circle(float radius) => new(Around(new Vector2(radius)), point => point.Length() - radius);

    public static Shape Ellipse(float width, float height)
    {
        var half = new Vector2(width, height) / 2;
        return new Shape(Around(half), point =>
        {
            var (size, slope) = ((point / half).Length(), (point / (half * half)).Length());
            // An estimate, exact outside along the two axes: for a 4 by 2 ellipse, point (4, 0)
            // has size 2 and slope 1, giving 2 * 1 / 1 = 2. At the centre the slope is 0, so the
            // shorter half stands in for the division.
            return slope > 0 ? size * (size - 1) / slope : -MathF.Min(half.X, half.Y);
        });
    }

    public static Shape Box(float width, float height, float rounding = 0)
    {
        var half = new Vector2(width, height) / 2;
        return new Shape(Around(half), point =>
        {
            var beyond = Vector2.Abs(point) - half + new Vector2(rounding);
            // The first term counts outside the core, the second inside it. With halves (2, 1) and
            // no rounding, point (5, 5) is (3, 4) beyond, so 5 away; the centre gives -1.
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    /// <summary>A stroke with round ends and corners through some points.</summary>
    public static Shape Stroke(float width, params Vector2[] points) =>
        new Shape(BoundsOf(points), point => DistanceToPath(point, points)).Grown(width / 2);

    /// <summary>A stroke along part of a circle, anticlockwise from one angle to another; 0 is to the right.</summary>
    public static Shape Arc(float radius, float width, float fromDegrees, float toDegrees)
    {
        var (start, end) = (Vector2.Heading(fromDegrees) * radius, Vector2.Heading(toDegrees) * radius);
        // Angles are taken relative to the start, so an arc may cross the jump in Atan2 at 180
        // degrees: from 150 to 210, a point at -170 wraps to 40, within the sweep of 60. Points
        // outside the sweep measure to the nearer end. toDegrees must not be below fromDegrees.
        return new Shape(Around(new Vector2(radius)), point =>
            Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(point.Y, point.X)) - fromDegrees, 360)
                <= toDegrees - fromDegrees
                ? MathF.Abs(point.Length() - radius)
                : MathF.Min(Vector2.Distance(point, start), Vector2.Distance(point, end))).Grown(width / 2);
    }

    public static Shape Polygon(params Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new Shape(BoundsOf(corners), point => DistanceToPath(point, loop) * (Encloses(loop, point) ? -1 : 1));
    }

    public Shape At(float x = 0, float y = 0) =>
        new(Bounds with { X = Bounds.X + x, Y = Bounds.Y + y }, point => Distance(point - new Vector2(x, y)));

    /// <summary>Turned anticlockwise round the origin.</summary>
    public Shape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        // A Rect cannot tilt, so the new bounds are a square that holds the farthest corner at any
        // angle: a corner at (3, 4) gives a reach of 5.
        var reach = Vector2.Max(Vector2.Abs(Bounds.Min), Vector2.Abs(Bounds.Max)).Length();
        return new Shape(Around(new Vector2(reach)), point => Distance(Vector2.Transform(point, back)));
    }

    /// <summary>
    /// The factor must be positive: the point is divided by it, and a negative one would swap
    /// inside and outside.
    /// </summary>
    public Shape Scaled(float factor) =>
        new(Rect.Between(Bounds.Min * factor, Bounds.Max * factor), point => Distance(point / factor) * factor);

    /// <summary>Thicker all round, which also rounds its corners; or thinner, for a negative margin.</summary>
    public Shape Grown(float margin) =>
        new(Rect.Between(Bounds.Min - new Vector2(margin), Bounds.Max + new Vector2(margin)),
            point => Distance(point) - margin);

    /// <summary>A line along its edge.</summary>
    public Shape Edge(float width) => new Shape(Bounds, point => MathF.Abs(Distance(point))).Grown(width / 2);

    /// <summary>With its mirror image across x = 0.</summary>
    public Shape Paired() =>
        this | new Shape(Bounds with { X = -Bounds.Max.X }, point => Distance(point with { X = -point.X }));

    /// <summary>A circle of copies round the origin.</summary>
    public Shape InCircle(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a | b);

    private static Rect Around(Vector2 half) => Rect.Between(-half, half);

    private static Rect BoundsOf(Vector2[] points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (segment, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            // Projects the point onto the segment and stops at its ends. A repeated point makes a
            // segment of no length, which would otherwise divide 0 by 0.
            var along = segment == Vector2.Zero
                ? 0
                : Maths.Clamp01(Vector2.Dot(offset, segment) / segment.LengthSquared());
            nearest = MathF.Min(nearest, (offset - segment * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            // Counts the edges crossed by a ray to the right; an odd count means inside. Comparing
            // both ends with the same > counts a corner on the ray once, and rules out level edges
            // before the division by their height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
