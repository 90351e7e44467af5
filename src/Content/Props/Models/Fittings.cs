using Torvik.Bramzo;
using static Content.Props.Paints;

namespace Content.Props;

/// <summary>Parts that many props share. A prop's front is towards the player, at -z.</summary>
internal static class Fittings
{
    /// <summary>One mesh for each look, in the order of <see cref="LevelType"/>.</summary>
    public static Mesh[] InEveryLook(Action<Model, Paints> sculpt) =>
        Array.ConvertAll(Enum.GetValues<LevelType>(), look => Model.Of(m => sculpt(m, Of(look))));

    /// <summary>Painted on a bullseye's face, each a little in front of the last.</summary>
    private static readonly (float Share, float Lift, Color Color)[] Rings =
        [(0.82f, 0.035f, Red), (0.55f, 0.045f, Chalk), (0.3f, 0.055f, Red)];

    extension(Model m)
    {
        /// <summary>A round plate that faces the player.</summary>
        public Piece Disc(float radius, float depth, Color color, int sides = 14) =>
            m.Cylinder(radius, depth, color, sides).Turned(x: 90);

        /// <summary>The mark that says "punch here".</summary>
        public Piece Bullseye(float radius) => m.Group(mark =>
        {
            mark.Disc(radius, 0.05f, Chalk);
            foreach (var (share, lift, color) in Rings)
                mark.Lathe([new(radius * share, lift), new(0, lift)], color, sides: 14).Turned(x: -90);
        });

        public Piece Rod(Vector3 from, Vector3 to, float radius, Color color) =>
            m.Tube([from, to], radius, color, sides: 6);

        /// <summary>A wheel whose axle runs along z.</summary>
        public Piece Wheel(float radius, float width, Color tyre, Color hub) => m.Group(wheel =>
        {
            wheel.Ring(radius - width / 2, width, tyre, sides: 10).Turned(x: 90);
            wheel.Disc(radius - width / 2, width * 0.7f, hub, sides: 10);
        });

        /// <summary>A pair of eyes that look at the player.</summary>
        public Piece Eyes(float radius, float apart) => m.Group(eye =>
        {
            eye.Ball(radius, Color.White, sides: 8);
            eye.Ball(radius * 0.5f, Ink, sides: 6).At(z: -radius * 0.7f);
        }).At(x: apart / 2).Paired();

        /// <summary>A bar along x in warning stripes.</summary>
        public Piece Stripes(float width, float height, float depth) => m.Group(bar =>
        {
            var count = (int)(width / 0.7f) * 2 + 1;
            for (var i = 0; i < count; i++)
                bar.Box(width / count, height, depth, i % 2 == 0 ? Yellow : Ink)
                    .At(x: width * ((i + 0.5f) / count - 0.5f));
        });

        /// <summary>A barrel's bulging side, standing on the origin, with a stave for each face.</summary>
        public Piece Staves(float radius, float height, Color color)
        {
            const int Count = 14;
            var bulge = Outlines.Curve(4, t => new Vector2(radius * (0.82f + 0.72f * t * (1 - t)), height * t));
            return m.Lathe(bulge, color, Count).Faceted(point => Color.White.Darker(StaveAt(point) % 2 * 0.1f));

            static int StaveAt(Vector3 point) => (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * Count);
        }
    }
}
