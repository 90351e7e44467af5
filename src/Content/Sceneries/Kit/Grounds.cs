namespace Content.Sceneries;

/// <summary>
/// Flat pieces: the ground itself, and what is painted on it. A hidden layer costs a software renderer nearly as much
/// as a seen one, so large areas lie side by side.
/// </summary>
internal static class Grounds
{
    /// <summary>The height of one layer of paint: enough not to flicker, too little to hide anything.</summary>
    public const float Coat = 0.003f;

    private const float Behind = -6;
    private const float Horizon = 280;
    private const float SlabVariety = 0.08f;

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

        /// <summary>A band that winds away between two values of x. Neighbours meet without a gap.</summary>
        public Piece Band(float left, float right, float far, Color color, float sway) => m.Sheet(1, (int)far, (u, v) =>
        {
            var (x, z) = (float.Lerp(left, right, u), v * far);
            return new Vector3(x + sway * (MathF.Sin(z * 0.35f) + 0.12f * MathF.Sin(z * 1.1f + x)), 0, z);
        }, color);

        /// <summary>A winding path and the ground on both sides of it.</summary>
        public Piece Trail(float width, float far, Color path, Color verge, float sway) => m.Group(trail =>
        {
            var (edge, reach) = (width / 2, Scatter.Reach(far) + 2);
            trail.Band(-reach, -edge, far, verge, sway);
            trail.Band(-edge, edge, far, path, sway);
            trail.Band(edge, reach, far, verge, sway);
        }).At(y: -Coat);

        /// <summary>Rows of slabs in shades of one colour, whose painted joints cut their corners.</summary>
        public Piece Paving(Vector2 slab, float far, Color color, Color joints, float corner = 0.12f,
            float stagger = 0.5f, float gap = 0.06f) => m.Group(paving =>
        {
            for (var row = 0; far - row * slab.Y > 0; row++)
            {
                var z = far - (row + 0.5f) * slab.Y;
                var aside = (int)MathF.Ceiling(Scatter.Reach(z) / slab.X);
                var (columns, left) = (2 * aside + 1, (Maths.Wrap(row * stagger, 1) - aside - 1) * slab.X);
                paving.Sheet(columns, 1, (u, v) => new(u * columns * slab.X, 0, (v - 0.5f) * gap), joints)
                    .At(left, 0, z + slab.Y / 2);
                paving.Joint(slab.Y, gap, corner, joints).At(left, 0, z).InRow(columns, x: slab.X);
                for (var column = 0; column < columns; column++)
                {
                    paving.Stripe(slab.X, slab.Y, color.Darker(Scatter.Roll(row * 31 + column) * SlabVariety))
                        .At(left + (column + 0.5f) * slab.X, -Coat, z);
                }
            }
        });

        /// <summary>A line along z that flares at both ends.</summary>
        private Piece Joint(float length, float width, float flare, Color color) => m
            .Sheet(1, 3, (u, v) => new Vector3(u * 2 - 1, 0, v * 2 - 1), color)
            .Warped(point => MathF.Abs(point.Z) > 0.5f
                ? new Vector3(point.X * (width / 2 + flare), 0, point.Z * length / 2)
                : new Vector3(point.X * width / 2, 0, MathF.CopySign(length / 2 - flare, point.Z)));
    }
}
