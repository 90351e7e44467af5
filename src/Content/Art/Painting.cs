using System.Runtime.CompilerServices;

namespace Content.Art;

/// <summary>A picture in the making: shapes filled one over another, in pixels from its centre, with y up.</summary>
public sealed class Painting
{
    private readonly int width;
    private readonly int height;

    // Premultiplied, so that laying one colour over another is a single step.
    private readonly Vector4[] pixels;

    private Painting(int width, int height) =>
        (this.width, this.height, pixels) = (width, height, new Vector4[width * height]);

    /// <summary>A texture that is painted later, perhaps on another thread.</summary>
    public static Texture Texture(int width, int height, Action<Painting> paint) =>
        new(width, height, () =>
        {
            var painting = new Painting(width, height);
            paint(painting);
            return Array.ConvertAll(painting.pixels, Pack);
        });

    public static Sprite Sprite(int width, int height, Action<Painting> paint, Vector4 border = default) =>
        new(Texture(width, height, paint)) { Border = border };

    /// <summary>Fills a shape. A blur wider than one pixel makes a glow or a soft shadow.</summary>
    public Painting Fill(Shape shape, Color color, float blur = 1) => Fill(shape, _ => color, blur);

    /// <summary>Fills a shape with a gradient from its top to its bottom.</summary>
    public Painting Fill(Shape shape, Color top, Color bottom) =>
        Fill(shape, point => Color.Lerp(bottom, top, Maths.Clamp01((point.Y - shape.Bounds.Y) / shape.Bounds.Height)));

    // Each picture is painted once, too briefly for the runtime to get round to optimising this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painting Fill(Shape shape, Func<Vector2, Color> colorAt, float blur = 1)
    {
        var size = new Vector2(width, height);
        var reach = shape.Grown(blur).Bounds;
        var (from, to) = (Vector2.Max(reach.Min + size / 2, Vector2.Zero), Vector2.Min(reach.Max + size / 2, size));
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) - size / 2;
                var cover = Maths.Clamp01(0.5f - shape.Distance(point) / blur);
                if (cover == 0)
                    continue;

                var color = colorAt(point);
                ref var pixel = ref pixels[y * width + x];
                pixel = Vector4.Lerp(pixel, new Vector4(color.R, color.G, color.B, 1),
                    color.A * cover * cover * (3 - 2 * cover));
            }
        }

        return this;
    }

    internal static uint Pack(Vector4 pixel) =>
        pixel.W > 0 ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).Packed : 0;
}
