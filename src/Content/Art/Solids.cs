/*
 * Turns outlines, profiles and paths into triangle surfaces. Each builder works out positions and
 * outward normals and hands them to a Surface, mostly through AddGrid, which calls back for every
 * corner of a net. Builders need not care about winding, since AddTriangle orients each triangle
 * by its corners' normals and drops those without area. They rely on that: creases, tips and
 * collapsed cells are made by putting several corners in one place. Slab also cuts its outline
 * into triangles to close its two faces.
 */
namespace Content.Art;

/// <summary>The geometry behind the solids of a <see cref="Model"/>.</summary>
internal static class Solids
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded smoothly.</summary>
    private const float SmoothBend = 0.45f;

    public static Surface Box(Vector3 half, float rounding)
    {
        // Rounding beyond the smallest half would turn the core inside out, so it stops there:
        // halves (2, 1, 0.5) allow 0.5 at most.
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        var cells = rounding > 0 ? 3 : 1;
        var surface = new Surface();
        foreach (var outward in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            var across = new Vector3(outward.Y, outward.Z, outward.X);
            var along = Vector3.Cross(outward, across);
            foreach (var face in (Vector3[])[outward, -outward])
            {
                surface.AddGrid(cells, cells, (column, row) =>
                {
                    // At an edge or corner the neighbouring faces arrive at the same leaning
                    // normal, so their borders meet without a gap.
                    var normal = Vector3.Normalize(face + across * Lean(column) + along * Lean(row));
                    return (core * (face + across * Side(column) + along * Side(row)) + normal * rounding, normal);
                });
            }
        }

        return surface;

        float Side(int line) => line * 2 < cells ? -1 : 1;
        float Lean(int line) => rounding > 0 && line % cells == 0 ? Side(line) : 0;
    }

    public static Surface Lathe(Vector2[] points, int sides)
    {
        // Repeated points go, because a segment of no length has no direction to normalise. Two
        // distinct points must remain.
        Vector2[] profile = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < profile.Length; i++)
        {
            var before = Outward(profile, Math.Max(i - 1, 0));
            var after = Outward(profile, Math.Min(i, profile.Length - 2));
            // Normals are unit length, so the dot product is the cosine of the bend: up to about
            // 63 degrees shares one blended normal. A sharper bend gets two rings in the same
            // place, one per segment, which shows as a crease.
            if (Vector2.Dot(before, after) > SmoothBend)
                rings.Add((profile[i], before + after));
            else
                rings.AddRange((profile[i], before), (profile[i], after));
        }

        var surface = new Surface();
        surface.AddGrid(sides, rings.Count - 1, (side, ring) =>
        {
            // The last column wraps to heading 0, so it lands exactly on the first and closes the
            // seam.
            var heading = Vector2.Heading(360f * (side % sides) / sides);
            return (Swung(rings[ring].Point), Swung(rings[ring].Normal));

            Vector3 Swung(Vector2 flat) => new(heading.X * flat.X, flat.Y, heading.Y * flat.X);
        });
        return surface;
    }

    public static Surface Tube(Vector3[] path, float startRadius, float endRadius, int sides)
    {
        // Each frame is the last one turned as little as possible, so the tube does not twist.
        var last = path.Length - 1;
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            // The direction runs from the previous point to the next, or along the single segment
            // at either end. Those two points must differ, and the path needs at least two points.
            var heading = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.Normalize(Quaternion.Between(frame * Vector3.Forward, heading) * frame);
        }

        var surface = new Surface();
        surface.AddGrid(sides, last + 2, (side, ring) =>
        {
            // The first and last rings are tips. With 3 points, rings 1 to 3 go round the path,
            // while 0 and 4 clamp to its ends and shrink to a single point half a radius further
            // out.
            var i = Math.Clamp(ring - 1, 0, last);
            var radius = float.Lerp(startRadius, endRadius, (float)i / last);
            var isTip = i != ring - 1;
            var normal = frames[i] * (isTip
                ? Vector3.Forward * (ring - 1 - i)
                : new Vector3(Vector2.Heading(360f * (side % sides) / sides), 0));
            return (path[i] + normal * (isTip ? radius / 2 : radius), normal);
        });
        return surface;
    }

    public static Surface Slab(Vector2[] outline, float depth)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        // The sum is twice the signed area, positive for an anticlockwise outline. Others are
        // reversed, because Outward takes the right-hand side of travel and Triangulate looks for
        // left turns. Both forms repeat the first point to close the loop.
        Vector2[] loop = area > 0 ? [.. outline, outline[0]] : [outline[0], .. Enumerable.Reverse(outline)];
        var surface = new Surface();
        for (var edge = 0; edge < outline.Length; edge++)
        {
            surface.AddGrid(1, 1, (end, side) =>
                (new Vector3(loop[edge + end], (side - 0.5f) * depth), new Vector3(Outward(loop, edge), 0)));
        }

        foreach (var (a, b, c) in Triangulate([.. loop[..^1]]))
        {
            foreach (var face in (Vector3[])[Vector3.Forward, -Vector3.Forward])
            {
                int Add(Vector2 point) => surface.AddCorner(new Vector3(point, 0) + face * (depth / 2), face);
                surface.AddTriangle(Add(a), Add(b), Add(c));
            }
        }

        return surface;
    }

    public static Surface Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var (du, dv) = (0.25f / columns, 0.25f / rows);
        var surface = new Surface();
        surface.AddGrid(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            // Slopes come from a quarter of a cell to each side; at the border clamping leaves one
            // side only. The order of the cross product makes a flat sheet (u, 0, v) face up.
            var across = pointAt(Maths.Clamp01(u + du), v) - pointAt(Maths.Clamp01(u - du), v);
            var along = pointAt(u, Maths.Clamp01(v + dv)) - pointAt(u, Maths.Clamp01(v - dv));
            return (pointAt(u, v), Vector3.Cross(along.Normalized, across.Normalized));
        });
        return surface;
    }

    public static Surface Patch(Vector2[] outline)
    {
        var surface = new Surface();
        foreach (var point in outline)
            surface.AddCorner(new Vector3(point.X, 0, point.Y), Vector3.Up);

        var centre = surface.AddCorner(Vector3.Zero, Vector3.Up);
        // The surface began empty, so outline point i is corner i. The fan needs an outline that
        // can be seen whole from the origin.
        for (var i = 0; i < outline.Length; i++)
            surface.AddTriangle(centre, i, (i + 1) % outline.Length);
        return surface;
    }

    private static Vector2 Outward(Vector2[] line, int segment)
    {
        var along = Vector2.Normalize(line[segment + 1] - line[segment]);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>Cuts ears off an anticlockwise outline until nothing is left.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(List<Vector2> points)
    {
        while (points.Count >= 3)
        {
            // If no ear is found, as when the remaining points lie in a line, index 0 is taken.
            // Each round thus removes a point and the loop ends, after n - 2 triangles for n
            // points.
            var ear = Enumerable.Range(0, points.Count).FirstOrDefault(i => IsEar(Around(i)));
            yield return Around(ear);
            points.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Around(int i) =>
            (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

        // The tests are strict, so the ear's own corners do not count as points inside it.
        bool IsEar((Vector2 A, Vector2 B, Vector2 C) ear) => IsLeftOf(ear.A, ear.B, ear.C) && !points.Exists(point =>
            IsLeftOf(ear.A, ear.B, point) && IsLeftOf(ear.B, ear.C, point) && IsLeftOf(ear.C, ear.A, point));

        static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
    }
}
