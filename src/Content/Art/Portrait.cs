/*
 * Renders a mesh in software into a square of samples, twice as fine as the final picture. Of
 * defers the work to the texture's callback, where Fit scales and lights the vertices, Fill draws
 * each triangle against a depth buffer, InkEdges draws lines where depth jumps, and Shrink
 * averages the samples into pixels. The order matters: ink needs the finished depths, and
 * shrinking last smooths the ink too. Both buffers belong to one portrait and share one index, y *
 * side + x.
 */
using System.Runtime.CompilerServices;

namespace Content.Art;

/// <summary>Draws a mesh as a sticker: lit, inked round its edges, and as large as the picture allows.</summary>
public sealed class Portrait
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 2;

    /// <summary>
    /// A share of the side in samples: a 256-pixel sprite has a side of 512, so 11.26 is cut to 11
    /// samples, about 5.5 pixels.
    /// </summary>
    private const float OutlineShare = 0.022f;

    /// <summary>A jump in depth of this share of the picture gets a line of ink.</summary>
    private const float CreaseShare = 0.035f;

    private static readonly uint Ink = Palette.Ink.Packed;
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));
    /// <summary>
    /// Halfway between the way to the light and the way back to the viewer; normals near it shine
    /// most.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(ToLight - Vector3.Forward);

    private readonly int side;
    private readonly int outline;
    private readonly uint[] colors;
    private readonly float[] depths;

    private Portrait(int side)
    {
        (this.side, outline) = (side, (int)(side * OutlineShare));
        (colors, depths) = (new uint[side * side], new float[side * side]);
        // The largest float marks a sample as empty, so the first triangle there wins, and
        // InkEdges can tell background from a surface.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>
    /// A square sprite of the mesh, turned and seen along z. Like a painting, it is drawn later.
    /// </summary>
    public static Sprite Of(Mesh mesh, Quaternion turn, int size) => new(new Texture(size, size, () =>
    {
        var portrait = new Portrait(size * Samples);
        var (corners, indices) = (portrait.Fit(mesh.Data.Vertices, turn), mesh.Data.Indices);
        for (var i = 0; i < indices.Length; i += 3)
            portrait.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        portrait.InkEdges();
        return portrait.Shrink();
    }));

    private static Vector4 Lit(Vertex vertex, Quaternion turn)
    {
        var (normal, color) = (turn * vertex.Normal, Color.Unpack(vertex.Color));
        // Runs from 0.42 facing away to 1.10 facing the light. The dot product is not clamped
        // here, so the dark side keeps its shading.
        var light = 0.76f + 0.34f * Vector3.Dot(normal, ToLight);
        // The clamp matters because 24 is even: a negative dot product would otherwise make the
        // far side shine.
        var shine = 0.22f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Glint), 0), 24);
        return new Vector4(new Vector3(color.R, color.G, color.B) * light + new Vector3(shine), 1);
    }

    private Point[] Fit(Vertex[] vertices, Quaternion turn)
    {
        var places = Array.ConvertAll(vertices, vertex => turn * vertex.Position);
        var (min, max) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        // One zoom for both axes keeps the proportions. With side 512 and outline 11, the longer
        // extent fills 512 - 2 * 13 = 486. The margin also keeps the ink and the neighbour lookups
        // within the picture.
        var zoom = (side - 2 * (outline + Samples)) / MathF.Max(max.X - min.X, max.Y - min.Y);
        var shift = new Vector3(side / 2f) - (min + max) / 2 * zoom;
        return [.. places.Zip(vertices, Placed)];

        Point Placed(Vector3 place, Vertex vertex) =>
            new(place.XY * zoom + shift.XY, place.Z * zoom, Lit(vertex, turn));
    }

    // Like a painting, a portrait is over before the runtime would get round to optimising these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Point a, Point b, Point c)
    {
        // Twice the signed area. Only clockwise triangles, with y up, are negative and get drawn:
        // (0,0), (0,10), (10,0) gives -100. Skipping zero also avoids dividing by it below.
        var area = Vector2.Cross(b.Place - a.Place, c.Place - a.Place);
        if (area >= 0)
            return;

        var from = Vector2.Min(a.Place, Vector2.Min(b.Place, c.Place));
        var to = Vector2.Max(a.Place, Vector2.Max(b.Place, c.Place));
        for (var y = (int)from.Y; y <= to.Y; y++)
        {
            for (var x = (int)from.X; x <= to.X; x++)
            {
                var place = new Vector2(x, y);
                // Each share is a smaller triangle's area over the whole, and they add up to 1.
                // For the triangle above, the point (2,2) gives 0.6, 0.2 and 0.2; a negative share
                // means outside.
                var shareOfA = Vector2.Cross(b.Place - place, c.Place - place) / area;
                var shareOfB = Vector2.Cross(c.Place - place, a.Place - place) / area;
                var shareOfC = Vector2.Cross(a.Place - place, b.Place - place) / area;
                var depth = a.Depth * shareOfA + b.Depth * shareOfB + c.Depth * shareOfC;
                if (shareOfA < 0 || shareOfB < 0 || shareOfC < 0 || depth >= depths[y * side + x])
                    continue;

                depths[y * side + x] = depth;
                colors[y * side + x] = Painting.Pack(a.Color * shareOfA + b.Color * shareOfB + c.Color * shareOfC);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InkEdges()
    {
        // Skips the first and last rows, which lack a neighbour above or below. Only colours are
        // written, so ink never creates new edges.
        for (var i = side; i < depths.Length - side; i++)
        {
            var behind =
                MathF.Max(MathF.Max(depths[i - 1], depths[i + 1]), MathF.Max(depths[i - side], depths[i + side]));
            // An empty neighbour means the silhouette, which gets the full outline; a crease
            // within the mesh gets a third, 3 samples for an outline of 11.
            if (behind - depths[i] > side * CreaseShare)
                InkBehind(i, radius: behind == float.MaxValue ? outline : outline / 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InkBehind(int centre, int radius)
    {
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                var i = centre + y * side + x;
                // Ink lands only on samples well behind the centre, so the nearer surface stays
                // uncovered. The extra 1 fills out the disc: radius 3 admits (3,1), as 9 + 1 = 10.
                if (x * x + y * y <= radius * radius + 1 && depths[i] - depths[centre] > side * CreaseShare)
                    colors[i] = Ink;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private uint[] Shrink()
    {
        var size = side / Samples;
        var pixels = new uint[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The top-left or bottom-left sample of a block, whichever way rows run. With size 4
            // and side 8, pixel 5 is row 1, column 1: (8 + 1) * 2 = 18, which is row 2, column 2.
            var first = (i / size * side + i % size) * Samples;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                var (r, g, b, a) = Color.Unpack(colors[first + sample / Samples * side + sample % Samples]);
                sum += new Vector4(r, g, b, a);
            }

            // Filled samples are opaque and empty ones all zero, so the average is already
            // premultiplied, as Pack expects: three filled and one empty keep their colour at
            // alpha 0.75.
            pixels[i] = Painting.Pack(sum / (Samples * Samples));
        }

        return pixels;
    }

    /// <summary>
    /// Place and Depth are both in samples, which lets one share of the side measure depth jumps; a
    /// smaller depth is nearer.
    /// </summary>
    private readonly record struct Point(Vector2 Place, float Depth, Vector4 Color);
}
