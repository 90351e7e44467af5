namespace Content.Characters;

/// <summary>Draws on an <see cref="Ovoid"/>. What has a higher layer covers what has a lower one.</summary>
internal static class Decorating
{
    private const int Sides = 16;
    private const float Thinnest = 0.002f;

    extension(Model m)
    {
        public Piece Egg(Ovoid shape, Color color, int sides = Sides) =>
            m.Ball(1, color, sides).Scaled(shape.Width, shape.Height, shape.Depth);

        public Piece Egg(float width, float height, float depth, Color color, int sides = 8) =>
            m.Egg(new Ovoid(width, height, depth), color, sides);

        /// <summary>The area between two edges, each a height that depends on the place from -1 (left) to 1.</summary>
        public Piece Patch(Ovoid on, float x, float halfWidth, Func<float, float> top, Func<float, float> bottom,
            Color color, int layer = 1, int columns = 8) => m.Sheet(columns, 2, (u, v) =>
        {
            var across = u * 2 - 1;
            var y = float.Lerp(top(across) + Thinnest, bottom(across), v);
            return on.Point(x + across * halfWidth, y, layer);
        }, color);

        /// <summary>An ellipse, by its middle and its two radii.</summary>
        public Piece Spot(Ovoid on, float x, float y, float width, float height, Color color, int layer = 1) =>
            m.Sheet(10, width > 0.1f ? 2 : 1, (u, v) =>
            {
                var offset = Vector2.Heading(-360 * u) * MathF.Max(1 - v, Thinnest);
                return on.Point(x + offset.X * width, y + offset.Y * height, layer);
            }, color);

        /// <summary>A raised stroke through some points.</summary>
        public Piece Line(Ovoid on, float thickness, Color color, params (float X, float Y)[] points) =>
            m.Tube([.. points.Select(point => on.Point(point.X, point.Y, layer: 2))], thickness / 2, color,
                sides: 5);

        /// <summary>A stripe all the way round, between two heights.</summary>
        public Piece Band(Ovoid on, float from, float to, Color color, int layer = 1)
        {
            var steps = (int)MathF.Ceiling((to - from) / 0.08f);
            var profile = Outlines.Curve(steps,
                t => on.Point(on.WidthAt(float.Lerp(from, to, t)), float.Lerp(from, to, t), layer).XY);
            return m.Lathe(profile, color, Sides).Scaled(1, 1, on.Depth / on.Width);
        }
    }

    /// <summary>Stands a piece that faces +z on the surface, facing outwards.</summary>
    public static Piece On(this Piece piece, Ovoid on, float x, float y, float layer = 0) =>
        piece.Turned(Quaternion.Facing(on.Outward(on.Point(x, y)))).At(on.Point(x, y, layer));
}
