namespace Content.Gloves;

/// <summary>Parts that many gloves have. Gloves are seen from close by, so they are rounder than the scenery.</summary>
internal static class Sculpting
{
    public const int Round = 22;

    public static readonly Color Ivory = Color.Hex(0xFFF8EC);
    public static readonly Color Gold = Color.Hex(0xFFC52E);
    public static readonly Color Ink = Color.Hex(0x241C38);

    extension(Model m)
    {
        /// <summary>A ball with a radius of its own along each axis.</summary>
        public Piece Blob(float x, float y, float z, Color color) =>
            m.Ball(1, color, sides: MathF.Max(x, MathF.Max(y, z)) > 0.2f ? Round : 12).Scaled(x, y, z);

        /// <summary>A ring round the z axis.</summary>
        public Piece Band(float radius, float thickness, Color color) =>
            m.Ring(radius, thickness, color, Round).Turned(x: 90);

        /// <summary>A cylinder along the z axis, narrower or wider at the front if it has a radius for that.</summary>
        public Piece Barrel(float radius, float length, Color color, float? frontRadius = null) =>
            m.Cone(radius, length, color, frontRadius ?? radius, Round).Turned(x: 90);

        /// <summary>An outline that lies flat, its y along z.</summary>
        public Piece Flat(Vector2[] outline, float thickness, Color color) =>
            m.Slab(outline, thickness, color).Turned(x: 90);

        /// <summary>A horn, claw or tooth that bends from its root to a point.</summary>
        public Piece Horn(Vector3 root, Vector3 pull, Vector3 tip, float radius, Color color) =>
            m.Tube(Outlines.Bend(root, pull, tip), radius, color, endRadius: radius / 8, sides: 10);

        /// <summary>A cartoon eye that looks up.</summary>
        public Piece Eye(float radius) => m.Group(eye =>
        {
            eye.Ball(radius, Color.White, sides: 16);
            eye.Blob(radius * 0.56f, radius * 0.35f, radius * 0.56f, Ink).At(y: radius * 0.74f);
            eye.Ball(radius * 0.16f, Color.White, sides: 8).At(-radius * 0.2f, radius, radius * 0.2f);
        });

        /// <summary>The collar that joins a glove to the spring.</summary>
        public Piece Cuff(Color color, Color rim) => m.Group(cuff =>
        {
            cuff.Barrel(0.27f, 0.2f, color);
            cuff.Band(0.26f, 0.08f, rim).At(z: -0.1f).InRow(2, z: 0.2f);
        }).At(z: -0.45f);
    }
}
