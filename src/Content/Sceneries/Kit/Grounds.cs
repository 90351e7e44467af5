namespace Content.Sceneries;

/// <summary>Flat pieces: the ground itself, and what is laid or painted on it.</summary>
internal static class Grounds
{
    /// <summary>The height of one layer of paint: enough not to flicker, too little to hide anything.</summary>
    public const float Coat = 0.003f;

    private const float Behind = -6;
    private const float Horizon = 280;
    private const float NearestSeen = 0.5f;

    extension(Model m)
    {
        /// <summary>Ground across the whole view, just under all paint.</summary>
        public Piece Field(Color color, float near = Behind, float far = Horizon) => m.Field(color, color, near, far);

        public Piece Field(Color nearColor, Color farColor, float near, float far) => m
            .Sheet(1, 1, (u, v) =>
            {
                var z = float.Lerp(near, far, v);
                return new Vector3((u * 2 - 1) * (Scatter.Reach(z) * 2 + 6), -Coat, z);
            }, Color.White)
            .Tinted(point => Color.Lerp(nearColor, farColor, (point.Z - near) / (far - near)));

        public Piece Stripe(float width, float depth, Color color) =>
            m.Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), color);

        public Piece Disc(float radius, Color color, int sides = 20) =>
            m.Lathe([new(radius, 0), new(0, 0)], color, sides);

        public Piece Hoop(float radius, float width, Color color, int sides = 40) =>
            m.Lathe([new(radius + width / 2, 0), new(radius - width / 2, 0)], color, sides);

        /// <summary>An uneven round patch. Each seed gives another.</summary>
        public Piece Puddle(float radius, Color color, int seed = 0, int sides = 24) => m.Patch(
            Outlines.Curve(sides, t => Vector2.Heading(360 * t) * radius
                * (1 + 0.13f * MathF.Sin(t * MathF.Tau * 3 + seed) + 0.1f * MathF.Sin(t * MathF.Tau * 2 + seed * 2))),
            color);

        /// <summary>A band that winds away from the camera along x = 0.</summary>
        public Piece Trail(float width, float near, float far, Color color, float sway = 0.6f) => m.Sheet(1, 40, (u, v) =>
        {
            var z = float.Lerp(near, far, v);
            return new Vector3((u - 0.5f) * width + sway * MathF.Sin(z * 0.35f) + 0.08f * MathF.Sin(z * 1.7f + u * 2), 0, z);
        }, color);

        /// <summary>Rows of slabs with cut corners, each in its own shade between two colours.</summary>
        public Piece Paving(Vector2 slab, float far, Color light, Color dark, float corner = 0.12f, float stagger = 0.5f,
            float gap = 0.06f) => m.Group(paving =>
        {
            var (x, z) = ((slab.X - gap) / 2, (slab.Y - gap) / 2);
            Vector2[] half = [new(x, corner - z), new(x, z - corner), new(x - corner, z), new(corner - x, z)];
            Vector2[] outline = [.. half, .. half.Select(point => -point)];
            for (var row = 0; far - row * slab.Y > NearestSeen; row++)
            {
                var middle = far - (row + 0.5f) * slab.Y;
                var columns = (int)(Scatter.Reach(middle) / slab.X) + 1;
                for (var column = -columns; column <= columns; column++)
                {
                    paving.Patch(outline, Color.Lerp(light, dark, Scatter.Roll(row * 31 + column)))
                        .At(x: (column + Maths.Wrap(row * stagger, 1) - 0.5f) * slab.X, z: middle);
                }
            }
        });
    }
}
