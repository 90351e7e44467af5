namespace Content.Art;

/// <summary>Lists of points that slabs, tubes and painted polygons are made from.</summary>
public static class Outlines
{
    /// <summary>A star round the origin with one tip straight up.</summary>
    public static Vector2[] Star(int tips, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, tips * 2)
            .Select(i => Vector2.Heading(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>The points of a curve over 0 to 1.</summary>
    public static T[] Curve<T>(int steps, Func<float, T> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps))];

    /// <summary>Part of a circle, anticlockwise from one angle to another; 0 is to the right.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Curve(steps, t => centre + radius * Vector2.Heading(float.Lerp(fromDegrees, toDegrees, t)));

    /// <summary>A smooth bend from one point to another, pulled towards a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
        Curve(steps, t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t));
}
