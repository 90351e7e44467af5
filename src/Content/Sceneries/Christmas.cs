/*
 * Builds three snowy dioramas, each from fixed meshes for ground, props and distance, and a Life
 * function that makes the moving figures when it is called. Static initializers run from top to
 * bottom, so the colours must stay above the meshes that use them, and both above the dioramas; a
 * colour moved below its user would be read as a blank default. The extension block at the end
 * adds this valley's own pieces to Model, and its Valley closes the view in all three places.
 */
using Content.Effects;
using static Content.Sceneries.Grounds;
using static Content.Sceneries.Life;
using static Content.Sceneries.Scatter;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of a snowy valley at dawn.</summary>
internal static class Christmas
{
    private static readonly Color Snow = Hex(0xF1F7FF);
    private static readonly Color Slush = Hex(0xBCD2F6);
    private static readonly Color Ice = Hex(0x8FD8F8);
    private static readonly Color Crag = Hex(0x7F95DC);
    private static readonly Color Red = Hex(0xEE3B4B);
    private static readonly Color Green = Hex(0x1FA866);
    private static readonly Color Gold = Hex(0xFFCB38);
    private static readonly Color Blue = Hex(0x3C8CF0);
    private static readonly Color Timber = Hex(0xB9713F);
    private static readonly Color Hearth = Hex(0xFFE47A);
    private static readonly Color Coal = Hex(0x2F3358);

    private static readonly Mesh TreeStar =
        Model.Of(m => m.Slab(Outlines.Star(5, 0.95f, 0.45f), 0.25f, Gold.Lighter(0.2f)));

    /// <summary>
    /// Modelled lying flat, with eight teeth 45 degrees apart, then stood up so that its axle lies
    /// along z, the axis that WorkshopYard spins it about.
    /// </summary>
    private static readonly Mesh Cog = Model.Of(m => m.Group(cog =>
    {
        cog.Box(0.45f, 0.3f, 0.5f, Gold).At(z: 1.05f).InCircle(8);
        cog.Ring(0.68f, 0.55f, Gold);
    }).Upright());

    /// <summary>
    /// Tinting must come before warping, because it reads Z as the flat sheet's height of 0 to 9.
    /// The edges at 0 and 9 get no alpha and the middle gets 0.85, so the light fades out above and
    /// below. Warping then bends the heights: 4.5 becomes 2.25 before the waves are added.
    /// </summary>
    private static readonly Mesh Aurora = Model.Of(m => m
        .Sheet(28, 2, (u, v) => new Vector3(u * 70 - 35, 0, v * 9), White)
        .Tinted(point => Lerp(Hex(0x5CFFC0), Hex(0xC08CFF), point.Z / 9).WithAlpha(point.Z is > 1 and < 8 ? 0.85f : 0))
        .Warped(point => point with { Z = point.Z * point.Z / 9 + 2 * MathF.Sin(point.X * 0.2f) + point.X * 0.12f })
        .Upright());

    public static Diorama Village { get; } = new(nameof(Village))
    {
        Ground = Model.Of(m =>
        {
            // The ruts share the trail's sway and far end, so they wind with it. The snow field
            // takes over at 32, where both stop.
            m.Band(-0.78f, -0.64f, far: 32, Slush.Darker(0.07f), sway: 0.5f).InRow(2, x: 1.4f);
            m.Puddle(0.7f, Lerp(Snow, Slush, 0.35f)).Planted(Spots(12, 8, 22, lane: 3.7f));
            m.Trail(4.4f, far: 32, Slush, Snow, sway: 0.5f);
            m.Field(Snow, near: 32);
        }),
        Props = Model.Of(m =>
        {
            m.Cottage(Red, storeys: 2).Turned(y: -20).At(x: -6.2f, z: 26);
            m.Cottage(Timber, storeys: 1).Turned(y: 20).At(x: 6.3f, z: 26);
            m.Pine(Green, Snow).Scaled(0.62f).At(x: 5.2f, z: 21);
            m.Lamp(Coal, Hearth).At(x: -3.9f, z: 21);
            m.Drift().Planted((-5.8f, 20.6f, 1.5f), (6.4f, 21, 1.4f));
        }),
        Distance = Model.Of(m =>
        {
            m.Pine(Green, Green.Lighter(0.15f)).Scaled(1.9f).At(z: 35);
            Color[] baubles = [Red, Gold, White, Blue];
            for (var i = 0; i < 15; i++)
            {
                // Whole-number division puts five baubles in each of three rows, higher rows being
                // nearer the trunk. For i = 7 the row is 1, so the height is 4.05 and z is -2.29,
                // the turn is 0 and the colour is Blue. The turn comes before the move to z = 35,
                // so that it swings the bauble round the trunk and not round the scene's origin.
                m.Ball(0.27f, baubles[i % baubles.Length], sides: 7)
                    .At(y: 1.7f + i / 5 * 2.35f, z: i / 5 * 0.66f - 2.95f).Turned(y: (i % 5 - 2) * 36).At(z: 35);
            }

            m.Present(Red, Gold).Planted((-1.8f, 31, 1), (2.6f, 32, 0.8f));
            m.Present(Blue, White).At(x: 1.2f, z: 31);
            m.Cottage(Blue, storeys: 1).At(x: -6, z: 42);
            m.Cottage(Gold, storeys: 2).At(x: 6.6f, z: 42);
            m.Valley();
        }),
        Haze = Model.Of(m =>
        {
            // This glow belongs to the star in Life, one unit behind it, and the next to the lamp
            // in Props. Move each with its light.
            m.Halo(2.6f, Hearth, 0.8f).At(y: 10, z: 36);
            m.Halo(1.1f, Hearth, 0.7f).At(-3.85f, 3.6f, 20.5f);
        }),
        Life = () => [Weather.Snow(), Figure("Star", TreeStar).At(y: 10, z: 35).Swelling(new(1.2f), seconds: 1)],
    };

    public static Diorama FrozenLake { get; } = new(nameof(FrozenLake))
    {
        Ground = Model.Of(m =>
        {
            // Each flat layer lies one Coat above the one beneath: ice, then pale patches, then
            // scratches. At equal heights they would flicker through each other.
            m.Stripe(0.14f, 2.2f, Ice.Lighter(0.3f)).InRow(2, x: 0.3f, z: 0.5f).Turned(y: 38)
                .Planted(Spots(14, 3, 24, seed: 1)).At(y: 2 * Coat);
            m.Puddle(1.7f, Ice.Lighter(0.13f), sides: 7).Planted(Spots(8, 3, 26, seed: 8)).At(y: Coat);
            m.Field(Ice.Darker(0.06f), Ice.Lighter(0.2f), near: -1, far: 36);
            m.Field(Snow, near: 36);
        }),
        Props = Model.Of(m =>
        {
            // The fish in Life leaps at this same x and z, so the two must move together.
            m.CraterRim(Snow, Hex(0x1466C8)).Scaled(1.4f, 0.5f, 1.6f).At(x: 2.8f, z: 22.5f);
            m.Penguin().Turned(y: 25).Planted((5, 21.5f, 1), (5.9f, 20.6f, 0.65f));
            m.Igloo().Turned(y: -25).At(x: -5.2f, z: 27);
            m.Crystals(Ice).Planted((-5.7f, 20.4f, 0.9f), (7, 27, 1.4f));
        }),
        Distance = Model.Of(m =>
        {
            // These overlap into one bank from about x = -13 to 13, across the seam at z = 36
            // where ice gives way to snow.
            m.Drift().Planted((-9, 35, 4), (-3, 37, 3.4f), (3, 37, 3), (9, 35, 4.4f));
            m.Pine(Green, Snow).Planted((-8.4f, 33, 1.7f), (8.6f, 34, 1.8f), (5.6f, 38, 1.2f), (-4, 40, 1.1f));
            m.Valley();
        }),
        Life = () =>
        [
            Weather.Snow(),
            JumpingFish(delay: 1.1f).At(2.8f, 0, 22.5f).Scaled(0.8f),
            Figure("Aurora", Aurora, Materials.SeeThrough).At(y: 17, z: 84).Swaying(7, move: new(5, 0.6f, 0)),
        ],
    };

    public static Diorama WorkshopYard { get; } = new(nameof(WorkshopYard))
    {
        Ground = Model.Of(m =>
        {
            m.Puddle(1.3f, Snow)
                .Planted((-2.9f, 4.6f, 0.8f), (3.6f, 7, 0.9f), (-4.9f, 11, 1.1f), (5.8f, 15, 1.3f), (-6, 18, 1.4f))
                .At(y: Coat);
            m.Paving(new(1.6f, 1.2f), far: 24, Hex(0xA9B8E0), Hex(0xD2DDF4), corner: 0.15f);
            m.Field(Snow, near: 24);
        }),
        Props = Model.Of(m =>
        {
            // The crook points to +x, so the cane on the left leans inwards, and so does its
            // mirror image on the right.
            m.CandyCane().At(x: -5.5f, z: 21.5f).Paired();
            m.Present(Green, Red).Turned(y: 20).Planted((-4.2f, 21, 1.1f), (5.8f, 20.2f, 0.8f));
            m.Present(Blue, White).Turned(y: -15).Planted((4.2f, 22, 1.3f), (-5.7f, 20, 0.7f));
            // Stands on the blue present at the same x and z. A present is one unit tall and that
            // one is scaled by 1.3, so its top is at 1.3.
            m.Present(Gold, Red).Turned(y: 25).Scaled(0.8f).At(4.2f, 1.3f, 22);
            // Shares the canes' z and hangs just below the top of their crooks, which is at 6.3,
            // so that it seems to be strung between them.
            m.Garland(9, 0.8f, Green, (line, color) => line.Ball(0.17f, color, sides: 6).At(y: -0.15f))
                .At(y: 6.2f, z: 21.5f);
        }),
        Distance = Model.Of(m =>
        {
            m.Door(Green, Gold).Scaled(2.6f, 2.1f, 1).At(z: 32.7f);
            m.House(7.2f, 3, Red, Snow, Hearth, White).At(z: 33);
            m.Tower(1.3f, 6, Hex(0xFFF6E4), Green, Hearth).At(x: 5.2f, z: 34).Paired();
            m.Banded(6, 0.55f, 0.55f, 5, White, Red).At(-2.4f, 6.4f, 35);
            m.Valley();
        }),
        Life = () =>
        [
            Weather.Snow(),
            Figure("Cog", Cog).At(0, 6.7f, 32.5f).Spinning(Vector3.Forward, seconds: 8),
        ],
    };

    /// <summary>
    /// Apart from Valley, which places what it makes, these return a Piece for the caller to turn,
    /// scale and place.
    /// </summary>
    extension(Model m)
    {
        private void Valley()
        {
            // The backdrop starts at z = 48, behind the farthest cottages at 42, and recedes
            // through hills to peaks. The aurora at 84 fits between the last two.
            m.FarPine(Green, White).Scaled(1.2f).Planted(Spots(22, 48, 64, seed: 2));
            m.Hill(Snow, height: 0.3f).Planted((-14, 76, 17), (15, 80, 19));
            m.Peak(Crag, White).Planted((-20, 100, 20), (2, 122, 19), (22, 105, 22));
        }

        private Piece Drift() => m.Dome(1, Snow).Scaled(1, 0.4f, 0.7f);

        private Piece Cottage(Color wall, int storeys) => m.House(4.3f, storeys, wall, Snow, Hearth, White);

        private Piece Present(Color paper, Color ribbon) => m.Group(present =>
        {
            present.Box(1, 1, 1, paper).Shaded().At(y: 0.5f);
            // Slightly larger than the box, so that the ribbon stands proud of the paper instead
            // of sharing its faces. The quarter turns make the bands cross on top.
            present.Box(0.22f, 1.03f, 1.04f, ribbon).At(y: 0.5f).InCircle(4);
            present.Ball(0.2f, ribbon, sides: 6).Scaled(1.3f, 0.8f, 0.7f).At(x: 0.22f).Turned(z: 30).At(y: 1.02f)
                .Paired();
        });

        /// <summary>A cane about 6 tall whose crook is towards +x.</summary>
        private Piece CandyCane() => m.Group(cane =>
        {
            // The stem rises to 5, and the arc begins straight above it at 5.5, goes over the top
            // at 6.3 and ends pointing down at about x = 1.5.
            Vector3[] path =
            [
                .. Outlines.Curve(7, t => new Vector3(0, t * 5, 0)),
                .. Outlines.Arc(new(0.8f, 5.5f), 0.8f, 180, -30, 6).Select(point => new Vector3(point, 0)),
            ];
            // A tube takes one colour, so each pair of neighbouring points gets its own, starting
            // with white. The count starts at 1 because each step looks back a point.
            for (var i = 1; i < path.Length; i++)
                cane.Tube([path[i - 1], path[i]], 0.27f, i % 2 == 0 ? Red : White, sides: 6);
        });

        private Piece Penguin() => m.Group(penguin =>
        {
            penguin.Capsule(0.5f, 1.6f, Coal).At(y: 0.8f);
            // The belly is slimmer than the body but set forward: it reaches z = -0.58 against the
            // body's -0.5, so it shows only in front. The penguin therefore faces -z.
            penguin.Capsule(0.38f, 1.25f, White, sides: 10).At(y: 0.74f, z: -0.2f);
            penguin.Cone(0.11f, 0.3f, Gold, sides: 6).Upright().At(y: 1.02f, z: -0.68f);
            penguin.Ball(0.055f, Coal, sides: 6).At(0.15f, 1.18f, -0.5f).Paired();
            penguin.Ball(0.4f, Coal, sides: 6).Scaled(0.25f, 1, 0.5f).Turned(z: 28).At(0.58f, 0.7f).Paired();
            penguin.Dome(0.2f, Gold, sides: 6).At(x: 0.22f, z: -0.38f).Paired();
        });

        private Piece Igloo() => m.Group(igloo =>
        {
            // Facets in the same course and column share a tint, which makes them look like blocks
            // of snow. The course number is at most 3, so steps of 7 keep columns apart: a middle
            // at x = 1.2, y = 1 gives 1 + 7 = 8.
            igloo.Dome(2.4f, Snow, sides: 14)
                .Faceted(middle => Lerp(White, Ice, Roll((int)(middle.Y * 1.5f) + (int)middle.X * 7) * 0.4f));
            igloo.Cylinder(1.1f, 1.4f, Snow).Upright().Scaled(1, 1.3f, 1).At(z: -2.2f);
            // The tunnel ends at z = -2.9, so the dark doorway sits 0.03 in front of it, where the
            // snow cannot cover it.
            igloo.Arch(1.4f, 1.1f, Hex(0x2D5CB8)).At(z: -2.93f);
        });
    }
}
