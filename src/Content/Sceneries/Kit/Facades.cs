namespace Content.Sceneries;

/// <summary>Flat pieces that face the camera, which sees nothing from behind.</summary>
internal static class Facades
{
    /// <summary>How far one layer of a facade stands before the next.</summary>
    public const float Relief = 0.03f;

    /// <summary>Stands up a piece that lies on the ground.</summary>
    public static Piece Upright(this Piece piece) => piece.Turned(x: -90);

    extension(Model m)
    {
        public Piece Panel(float width, float height, Color color) => m.Stripe(width, height, color).Upright();

        /// <summary>A round-topped panel that stands on the origin.</summary>
        public Piece Arch(float width, float height, Color color)
        {
            var (radius, sill) = (width / 2, width / 2 - height);
            return m.Patch([.. Outlines.Arc(Vector2.Zero, radius, 0, 180, 8), new(-radius, sill), new(radius, sill)],
                color).Upright().At(y: -sill);
        }

        public Piece Window(Color glass, Color frame) => m.Group(window =>
        {
            window.Panel(0.07f, 1, frame).At(y: 0.6f, z: -3 * Relief);
            window.Panel(0.7f, 0.07f, frame).At(y: 0.6f, z: -3 * Relief);
            window.Arch(0.7f, 1, glass).At(y: 0.1f, z: -2 * Relief);
            window.Arch(0.92f, 1.22f, frame).At(z: -Relief);
            window.Box(1.08f, 0.12f, 0.3f, frame);
        });

        public Piece Clock(Color face, Color hands) => m.Group(clock =>
        {
            clock.Panel(0.13f, 0.75f, hands).At(y: 0.3f, z: -2 * Relief);
            clock.Panel(0.55f, 0.13f, hands).At(x: 0.22f, z: -2 * Relief).Turned(z: -25);
            clock.Disc(1, face).Upright().At(z: -Relief);
            clock.Ring(1, 0.24f, hands, sides: 16).Upright();
        });

        /// <summary>Slanted warning stripes along x.</summary>
        public Piece Chevrons(int count, float height, Color stripe, Color ground) => m.Group(band =>
        {
            band.Panel(height * 0.8f, height, stripe).Warped(point => point with { X = point.X + point.Y * 0.6f })
                .At(x: (1 - count) * height * 0.8f, z: -Relief).InRow(count, x: height * 1.6f);
            band.Box(count * height * 1.6f, height, 0.2f, ground).At(z: 0.1f);
        });
    }
}
