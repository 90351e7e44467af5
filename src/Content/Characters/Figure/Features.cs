/*
 * Builds the features of a head as pieces added to a Model, all placed in the space of Head, whose
 * front is +z. Flat features such as cheeks and mouths are drawn straight onto the surface with
 * Patch, Spot or Line. Most solid ones are shaped round the origin first and then stood on the
 * surface with On, so scaling and turning have to come before placing. Where features overlap, the
 * layer number decides which shows: a mouth starts at 3, its teeth or tongue lie at 4, and the
 * gaps between teeth at 5.
 */
using static Content.Characters.Ovoid;
using static Engine.Graphics.Color;

namespace Content.Characters;

/// <summary>Eyes, mouths, hair and horns, sculpted on <see cref="Ovoid.Head"/>.</summary>
internal static class Features
{
    /// <summary>
    /// Measured from the middle of the head. The eyes, the knocked-out crosses and the skeleton's
    /// Eyes bone all use it, so they move together.
    /// </summary>
    public const float EyeHeight = 0.05f;

    public static readonly Color Ink = Hex(0x241B33);
    public static readonly Color Ivory = Hex(0xFFF6E0);
    public static readonly Color Gold = Hex(0xFFC933);
    public static readonly Color Gullet = Hex(0x6B1530);
    public static readonly Color Sulphur = Hex(0xFFF27A);
    private static readonly Color Tongue = Hex(0xFF6F8E);

    extension(Model m)
    {
        public void Eyes() => m.Eye(0.19f, EyeHeight, 0.135f).Paired();

        public Piece Eye(float x, float y, float size, Color? white = null) => m.Eyeball(size, white).On(Head, x, y);

        /// <summary>One eye at the origin, looking along +z with a slight squint.</summary>
        public Piece Eyeball(float size, Color? white = null, float depth = 0.55f) => m.Group(eye =>
        {
            eye.Egg(1, 1.12f, depth, white ?? White, sides: 10);
            // With the default depth the pupil reaches 0.43 + 0.22 = 0.65, past the white's front
            // at 0.55, so it shows. The shift towards -x gives the squint: on an eye at positive
            // x, that is towards the nose.
            eye.Egg(0.48f, 0.54f, 0.22f, Ink).At(-0.14f, -0.04f, depth - 0.12f);
            eye.Ball(0.14f, White, sides: 5).At(-0.02f, 0.18f, depth + 0.05f);
        }).Scaled(size);

        /// <summary>Brows that slope down to the nose by <paramref name="scowl"/>.</summary>
        public void Brows(Color color, float scowl = 0.09f, float thickness = 0.085f) => m.Tube(
            [Head.Point(0.06f, 0.23f - scowl, 6), Head.Point(0.2f, 0.24f - scowl / 2, 6), Head.Point(0.34f, 0.23f, 4)],
            thickness / 2, color, sides: 6).Paired();

        // Layer 3 lifts the centre by 3 × 0.012 = 0.036, so at the default size the nose stands
        // out about 0.136 while its back stays sunk in the head.
        public void Nose(Color color, float size = 0.1f) =>
            m.Egg(size * 1.15f, size, size, color, sides: 10).On(Head, 0, -0.08f, layer: 3);

        public void Ears(Color color) => m.Egg(0.09f, 0.12f, 0.06f, color).At(0.56f, -0.04f).Paired();

        // Raising the cone by half its length first puts its base at the origin, so the turn
        // swings it about the base, not the middle. Fangs and tusks rely on the same step.
        public void PointedEars(Color color, float length = 0.42f) => m.Cone(0.14f, length, color, sides: 6)
            .Scaled(1, 1, 0.45f).At(y: length / 2).Turned(z: -68).At(0.48f, -0.02f).Paired();

        public void Cheeks(Color color) => m.Spot(Head, 0.35f, -0.13f, 0.08f, 0.06f, color).Paired();

        /// <summary>A wide show of teeth, with one corner higher by <paramref name="lean"/>.</summary>
        public void Grin(float lean = 0, float width = 0.25f)
        {
            // Here x is a fraction of the half width, from -1 to 1, not a place on the head. A
            // lean of 0.05 lifts one corner by 0.05 and drops the other as much.
            float Top(float x) => -0.235f + 0.06f * x * x + lean * x;
            // The factor 0.98 keeps the mouth slightly open at its corners: 0.135 deep in the
            // middle, about 0.019 at x = ±1.
            float Bottom(float x) => Top(x) - 0.135f * MathF.Sqrt(1 - x * x * 0.98f);
            m.Patch(Head, 0, width, Top, Bottom, Ink, layer: 3, columns: 10);
            // The teeth are narrower, so they sample the lip at x * 0.85 to follow the same curve;
            // the insets leave a rim of ink.
            m.Patch(Head, 0, width * 0.85f, x => Top(x * 0.85f) - 0.018f, x => Bottom(x * 0.95f) + 0.022f, White,
                layer: 4);
            // Each gap is a fraction too: 0.4 lies at 0.4 × 0.25 = 0.1 on the head, and its strip
            // runs from lip to lip at that fraction.
            foreach (var gap in (float[])[-0.4f, 0, 0.4f])
                m.Patch(Head, gap * width, 0.007f, _ => Top(gap), _ => Bottom(gap), Ink, layer: 5, columns: 1);
        }

        /// <summary>An open mouth with a tongue, and with fangs if they have a length.</summary>
        public void Laugh(float fangs = 0, float width = 0.22f)
        {
            static float Top(float x) => -0.21f + 0.04f * x * x;
            m.Patch(Head, 0, width, Top, x => Top(x) - 0.18f * MathF.Sqrt(1 - x * x * 0.98f), Gullet, layer: 3,
                columns: 10);
            // Its lowest point, -0.375, stays just above the mouth's bottom at -0.39.
            m.Spot(Head, 0, -0.335f, 0.09f, 0.04f, Tongue, layer: 4);
            // Fangs replace the row of upper teeth; a length of zero or less gives the row.
            if (fangs > 0)
                m.Cone(0.045f, fangs, White, sides: 5).At(y: fangs / 2).Turned(z: 180).On(Head, width * 0.6f, -0.2f, 4)
                    .Paired();
            else
                m.Patch(Head, 0, width * 0.7f, x => Top(x * 0.7f), _ => -0.255f, White, layer: 4, columns: 4);
        }

        public void Frown(float width = 0.16f) =>
            m.Line(Head, 0.045f, Ink, (-width, -0.3f), (-width / 2, -0.255f), (width / 2, -0.255f), (width, -0.3f));

        public void Tusks(float length = 0.2f) =>
            m.Cone(0.06f, length, Ivory, sides: 6).At(y: length / 2).Turned(x: -20).On(Head, 0.2f, -0.32f, 5).Paired();

        // Size also moves the halves apart so that they keep meeting in the middle, but the
        // thickness stays 0.07.
        public void Moustache(Color color, float size = 1) => m.Egg(0.17f * size, 0.07f * size, 0.07f, color)
            .Turned(z: -14).On(Head, 0.14f * size, -0.19f, layer: 4).Paired();

        // Layer 2 keeps it beneath the grin and the laugh, which start at 3.
        public void Stubble(Color color) =>
            m.Patch(Head, 0, 0.42f, x => -0.15f - 0.04f * x * x, x => -0.46f + 0.17f * x * x, color, layer: 2);

        // The root is fixed at a point inside the head, which hides the open end; length moves
        // only the other two points.
        public void Horns(Color color, float length = 0.4f, float thickness = 0.11f) => m.Tube(
            Outlines.Bend(new(0.3f, 0.32f, 0.08f), new(0.3f + length * 0.7f, 0.42f, 0.1f),
                new(0.3f + length * 0.5f, 0.4f + length, 0.1f), 4),
            thickness, color, endRadius: 0.015f, sides: 7).Paired();

        /// <summary>The crown of a hat, tipped back so that the face stays clear from the camera's height.</summary>
        public Piece Hat(Action<Model> sculpt, float tilt = 0) => m.Group(sculpt).At(y: 0.29f).Turned(x: -16, z: tilt);

        /// <summary>A soft pointed cap with a brim and a bobble.</summary>
        public void Nightcap(Color cloth, Color brim, Color bobble) => m.Hat(hat =>
        {
            hat.Tube(Outlines.Bend(Vector3.Zero, new(-0.05f, 0.7f, 0), new(0.52f, 0.42f, 0)), 0.43f, cloth, 0.04f,
                sides: 12);
            hat.Ring(0.45f, 0.17f, brim, sides: 14);
            // Sits about 0.06 from the end of the cap's tube, near enough to cover it, so move
            // both together.
            hat.Ball(0.11f, bobble, sides: 8).At(0.56f, 0.37f);
        });

        /// <summary>Crosses for eyes, and the tongue out.</summary>
        public void KnockedOutFace(Color lines)
        {
            // The sign flips the stroke's slope, so the two strokes cross at x = 0.2, level with
            // EyeHeight.
            foreach (var slant in (float[])[-0.09f, 0.09f])
            {
                m.Tube([Head.Point(0.11f, EyeHeight - slant, 4), Head.Point(0.29f, EyeHeight + slant, 4)], 0.03f, lines,
                    sides: 5)
                    .Paired();
            }

            m.Spot(Head, 0, -0.28f, 0.15f, 0.1f, Gullet, layer: 4);
            m.Egg(0.08f, 0.13f, 0.04f, Tongue).Turned(x: -35, z: 15).On(Head, 0.04f, -0.33f, layer: 8);
        }
    }
}
