/*
 * Makes clouds, glows, light shafts, a moon and stars as extension methods on Model. Most shapes
 * are laid out flat on the ground plane, where z stands for height, and then raised to face the
 * camera by Upright; Beam is built standing.
 */
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>What hangs in the sky. None of it is meant to be lit.</summary>
internal static class Heavens
{
    private const int StarCount = 46;
    private const float StarDepth = 110;

    /// <summary>
    /// Halo tints while its radius is still 1 and scales afterwards, so the fade fits any radius:
    /// at 0.4 from the centre, alpha is strength * 0.6^1.4, about half.
    /// </summary>
    extension(Model m)
    {
        public Piece Cloud(Color top, Color underside) => m.Disc(1, White, sides: 18).At(z: 0.62f)
            .Planted((-1.9f, 0, 0.7f), (-0.9f, 0, 1.05f), (0.4f, 0, 1.4f), (1.7f, 0, 0.85f)).Upright()
            .Warped(point => point with { Y = MathF.Max(0, point.Y) })
            .Tinted(point => Lerp(underside, top, Maths.Clamp01(point.Y / 1.4f)));

        /// <summary>A glow that fades out towards its edge.</summary>
        public Piece Halo(float radius, Color color, float strength = 0.5f) => m
            .Lathe([new(1, 0), new(0.7f, 0), new(0.4f, 0), new(0, 0)], color, sides: 20)
            .Tinted(point => White.WithAlpha(strength * MathF.Pow(Maths.Clamp01(1 - point.Length()), 1.4f)))
            .Scaled(radius).Upright();

        /// <summary>A shaft of light that fades out as it rises.</summary>
        public Piece Beam(float radius, float topRadius, float height, Color color, float strength = 0.4f) => m
            .Lathe([new(radius, 0), new(topRadius, height)], color)
            .Tinted(point => White.WithAlpha(strength * (1 - point.Y / height)));

        /// <summary>A pitted moon, 1 in radius.</summary>
        public Piece Moon(Color color) => m.Group(moon =>
        {
            // Upright turns +y towards the camera, so this small lift puts the pits before the
            // face.
            moon.Disc(1, color.Darker(0.09f), sides: 14).At(y: 0.02f)
                .Planted((-0.4f, 0.35f, 0.2f), (0.42f, -0.2f, 0.27f), (-0.2f, -0.52f, 0.13f), (0.25f, 0.58f, 0.1f));
            moon.Disc(1, color, sides: 40);
        }).Upright();

        // Depths beyond StarDepth become heights once upright, so stars hang from y = 13 to 37,
        // all at one depth. Squaring shrinks small sizes most: 0.5 becomes 0.25.
        public Piece Stars() => m.Patch(Outlines.Star(4, 0.42f, 0.13f), White)
            .Planted([.. Scatter.Spots(StarCount, StarDepth, StarDepth + 24, seed: 5)
                .Select(spot => (spot.X, spot.Z - StarDepth, spot.Size * spot.Size))])
            .Upright().At(y: 13, z: StarDepth);
    }
}
