/*
 * Builds three fiery places, a lava field, a castle yard and a cave of gold, as static dioramas
 * made of mesh layers plus a factory for moving objects. Model.Of callbacks chain shapes,
 * transforms and tints, and the private extension members on Model at the end supply the larger
 * parts. Static initialisers run in textual order, so the colours must stay above the meshes and
 * dioramas that read them. Life is a lambda, evaluated when it is called and not with the class,
 * and it places the static meshes through Flicker, Dragon and Figure.
 */
using Content.Effects;
using static Content.Sceneries.Grounds;
using static Content.Sceneries.Life;
using static Content.Sceneries.Scatter;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of the dragons' land of fire.</summary>
internal static class Dralith
{
    private static readonly Color Basalt = Hex(0x685880);
    private static readonly Color Soot = Hex(0x402A58);
    private static readonly Color Stone = Hex(0xA8A4CC);
    private static readonly Color Smoke = Hex(0xB84A68);
    private static readonly Color Lava = Hex(0xFF5E1A);
    private static readonly Color Flame = Hex(0xFFD23B);
    private static readonly Color Crimson = Hex(0xD92F45);
    private static readonly Color Gold = Hex(0xFFC52E);
    private static readonly Color Scales = Hex(0x2FB890);
    private static readonly Color Bone = Hex(0xFFF0D2);
    private static readonly Color Gem = Hex(0x45D6FF);

    /// <summary>
    /// The tint runs by height, from pale Flame at y 0 towards Lava at 1.3; a point at y 0.45 is
    /// about a third of the way. The base sits at the origin, so the swelling in Flicker stretches
    /// the flame upwards from its foot.
    /// </summary>
    private static readonly Mesh Fire = Model.Of(m => m
        .Lathe([new(0, 0), new(0.36f, 0.15f), new(0.42f, 0.45f), new(0.2f, 0.9f), new(0, 1.35f)], White, sides: 8)
        .Tinted(point => Lerp(Flame.Lighter(0.3f), Lava, point.Y / 1.3f)));

    private static readonly Mesh Wing = Model.Of(m => m.DragonWing(Soot, Soot).Paired());

    private static readonly Mesh Flyer = Model.Of(m =>
    {
        m.Tube(Outlines.Bend(new(0, 0.9f, 0), new(0, -1.6f, 0), new(1.6f, -2, 0)), 0.42f, Soot, endRadius: 0.04f,
            sides: 5);
        m.Ball(0.5f, Soot, sides: 7).Scaled(1.5f, 0.8f, 1).At(-0.3f, 1.3f);
        m.Cone(0.14f, 0.7f, Soot, sides: 4).Turned(z: -35).At(0.3f, 1.8f);
    });

    private static readonly Mesh Sleeper = Model.Of(m =>
    {
        m.Ball(2.3f, Scales, sides: 16).Shaded().Scaled(1.45f, 1, 1).At(1, 1.5f, 1);
        // Each spike is lifted to y 2.6 before it is turned, so the turn swings it round the body
        // in an arc: 25, 4, -17, -38, -59 and -80 degrees. The scale and shift that follow nearly
        // repeat those of the body ball, and must change with it for the spikes to stay on its
        // back.
        for (var spike = 0; spike < 6; spike++)
            m.Cone(0.4f, 1, Flame, 0, 5).At(y: 2.6f).Turned(z: 25 - spike * 21).Scaled(1.4f, 1, 1).At(1, 1.5f, 0.6f);
        // The second shift comes after the pairing, so it moves both wings together and centres
        // the pair on x 0.8 instead of widening the gap between them.
        m.DragonWing(Scales.Darker(0.2f), Crimson).Scaled(1.5f).Turned(z: 14).At(0.3f, 2.3f, 2).Paired().At(x: 0.8f);
        m.Ball(0.7f, Scales.Lighter(0.1f), sides: 8).Scaled(1, 0.7f, 1.3f).Planted((-3, -1.6f, 1), (1.5f, -2, 1));
        m.Tube(Outlines.Bend(new(3.6f, 1, 1), new(6.4f, 0, -2), new(2.4f, -0.3f, -2.8f), steps: 8), 0.9f, Scales,
            0.15f);
        m.DragonHead().Scaled(1.3f).Turned(y: -10, z: 6).At(-1, 1.7f, -1.8f);
    });

    public static Diorama LavaField { get; } = new(nameof(LavaField))
    {
        Ground = Model.Of(m =>
        {
            var cracks = Hex(0xD8583A);
            // The warp bends straight slabs into uneven crust. It depends on position alone, so
            // corners at the same point move together, and its y part is 0, so the ground stays
            // flat. It can pull the far edge from 21.4 back to 20.98, which is still beyond z 20,
            // where the lava in Glow begins.
            m.Paving(new(1.9f, 1.6f), far: 21.4f, Basalt.Lighter(0.1f), cracks, corner: 0.1f, stagger: 0, gap: 0.05f)
                .Warped(point => point + 0.42f * new Vector3(
                    MathF.Sin(point.Z * 2.1f + point.X * 0.9f), 0, MathF.Sin(point.X * 1.4f + point.Z * 0.8f)));
            m.Field(Soot, near: 48);
        }),
        Props = Model.Of(m =>
        {
            m.Columns().Planted((-5.8f, 21.5f, 1.25f), (6, 22, 0.9f));
            m.Rock(Basalt).Planted((-3.4f, 21.2f, 0.55f), (3.9f, 21, 0.7f), (0.6f, 21.4f, 0.35f));
        }),
        Distance = Model.Of(m =>
        {
            m.Rock(Soot, seed: 2).Planted(Spots(9, 28, 46, seed: 4, lane: 1.5f));
            m.Columns().Planted((8.6f, 36, 1.4f), (-9.5f, 42, 1.3f));
            // The profile climbs to a rim 3 wide at height 12, then drops to 11.5 on the axis,
            // which leaves a shallow bowl for the flattened Flame ball in Glow. Both stand at x 1,
            // z 66 and must be moved together.
            m.Lathe([new(15, 0), new(9, 3.4f), new(5, 8), new(3, 12), new(0, 11.5f)], Soot.Lighter(0.08f), sides: 11)
                .Faceted().At(x: 1, z: 66);
            m.Crags();
        }),
        Glow = Model.Of(m =>
        {
            m.Puddle(1.4f, Flame).Planted(Spots(16, 24, 46)).At(y: 0.01f);
            // Fills the stretch between the paving and the Soot field that starts at 48. It lies
            // 0.02 below the ground, so the paving covers it where the two overlap, from 20 to
            // about 21.4.
            m.Field(Lava, Lerp(Lava, Flame, 0.4f), near: 20, far: 48).At(y: -0.02f);
            m.Ball(3.1f, Flame).Scaled(1, 0.25f, 1).At(1, 12, 66);
            // These points follow the mountain's profile just inside its surface: at height 8 the
            // cone's radius is 5 and the stream is at z -4.9, at height 3.4 they are 9 and -8.9.
            // The tube's thickness brings it out of the rock, so a new mountain profile needs a
            // new slope.
            Vector3[] slope = [new(0, 12, -2.8f), new(0.4f, 8, -4.9f), new(-0.5f, 3.4f, -8.9f), new(0.6f, 0, -15)];
            foreach (var (heading, radius) in (ReadOnlySpan<(float, float)>)[(-38, 0.45f), (4, 0.7f), (42, 0.4f)])
            {
                m.Tube(slope, radius, White, radius * 1.4f, sides: 5)
                    .Tinted(point => Lerp(Lava, Flame, point.Y / 12)).Turned(y: heading).At(x: 1, z: 66);
            }

            // The smoke is laid out flat, with z standing for height until Upright raises it. That
            // is why the tint reads point.Z and must come before Upright. The clamp is needed as
            // the first disc reaches down to z -1.9 and the last up to 7.6, outside the 0 to 6
            // that the blend covers.
            m.Disc(1, White)
                .Planted((0, 0, 1.9f), (0.9f, 2.2f, 2.2f), (-1, 4.4f, 2.3f), (2.6f, 5, 2.8f), (5.8f, 5.6f, 2))
                .Tinted(point => Lerp(Lava, Soot.Lighter(0.1f), Maths.Clamp01(point.Z / 6))).Upright().At(1, 13, 69);
        }),
        Haze = Model.Of(m => m.Halo(7, Flame, 0.6f).At(1, 12.4f, 61)),
        Life = () => [Weather.Embers(), Clouds(Smoke), Dragon().At(-9, 11, 56)],
    };

    public static Diorama CastleYard { get; } = new(nameof(CastleYard))
    {
        Ground = Model.Of(m =>
        {
            var inlay = Hex(0xDEC08E);
            m.Hoop(3.1f, 0.3f, inlay).At(y: Coat, z: 11);
            m.Patch(Outlines.Star(8, 2.6f, 1.2f), inlay).At(y: Coat, z: 11);
            m.Paving(new(1.8f, 1.4f), far: 31, Hex(0xC4A894), Hex(0x9E8480));
            m.Field(Soot, near: 31);
        }),
        Props = Model.Of(m =>
        {
            m.Brazier().At(x: 4.6f, z: 21).Paired();
            m.Tower(1.6f, 6.2f, Stone, Crimson, Flame).At(x: 6.8f, z: 28).Paired();
        }),
        Distance = Model.Of(m =>
        {
            // Four bars at x -0.9, -0.3, 0.3 and 0.9 cross three rails at heights 0.8, 1.5 and 2.2
            // to form a grating. It stands at z 30.6, in front of the door at 30.8, which in turn
            // stands before the rampart at 31.
            m.Panel(0.12f, 2.6f, Basalt).At(-0.9f, 1.5f, 30.6f).InRow(4, x: 0.6f);
            m.Panel(2.6f, 0.12f, Basalt).At(y: 0.8f, z: 30.6f).InRow(3, y: 0.7f);
            m.Door(Soot.Darker(0.3f), Stone.Lighter(0.35f)).Scaled(3.3f, 2.2f, 1).At(z: 30.8f);
            m.Banner().At(3.4f, 4.1f, 30.6f).Paired();
            m.Rampart(15, 4.4f, Stone).At(z: 31);
            m.Window(Flame, Soot).At(-1.3f, 6.2f, 41.8f).InRow(3, x: 1.3f);
            m.Rampart(5, 8.2f, Stone.Darker(0.1f)).At(z: 42);
            m.Tower(1.1f, 9, Stone, Crimson, Flame).At(x: 3.8f, z: 42).Paired();
            m.Tower(1.5f, 12, Stone, Crimson, Flame).At(z: 47);
            m.Crags();
        }),
        Haze = Model.Of(m => m.Halo(1.6f, Flame).At(4.5f, 2.2f, 20.2f).Paired()),
        Life = () =>
        [
            Weather.Embers(),
            Clouds(Smoke),
            Dragon().At(-9, 16, 60),
            Flicker(seconds: 0.21f).At(-4.6f, 1.6f, 21),
            Flicker(seconds: 0.26f).At(4.6f, 1.6f, 21),
        ],
    };

    public static Diorama DragonsHoard { get; } = new(nameof(DragonsHoard))
    {
        Ground = Model.Of(m =>
        {
            var floor = Hex(0x8E6288);
            // Two sets of spots are joined into one list: 20 coins nearer than z 17 that keep to
            // the sides of a lane, then 60 with no lane set between 17 and 27, so the gold
            // thickens towards the hoard.
            m.Disc(0.13f, Gold, sides: 8).At(y: Coat)
                .Planted([.. Spots(20, 3, 17, lane: 1.3f), .. Spots(60, 17, 27, seed: 2)]);
            m.Paving(new(1.7f, 1.7f), far: 30, floor, floor.Darker(0.17f), corner: 0.35f, stagger: 0);
            m.Field(Soot, near: 30);
        }),
        Props = Model.Of(m =>
        {
            m.GoldHeap().Planted((-5.4f, 22.5f, 2.3f), (5.8f, 23.5f, 2.6f));
            m.Chest().Turned(y: 22).At(x: 3.9f, z: 21);
            m.Crystals(Gem).Planted((-3.6f, 21, 0.6f), (6, 20.4f, 0.7f));
            m.Crystals(Crimson.Lighter(0.2f)).Planted((-5.8f, 20.2f, 0.8f));
        }),
        Distance = Model.Of(m =>
        {
            m.GoldHeap().Planted((0, 35, 6), (-6.5f, 36, 3.6f), (7, 37, 4));
            // Thirteen boulders, as both ends count, stand at headings 0 to 180 in steps of 15.
            // The factor (10.6, 14.4) stretches the half circle into an ellipse in the plane z 30.
            // The index also feeds Roll and the boulder's seed, so neighbours vary in shade and
            // shape.
            for (var stone = 0; stone <= 12; stone++)
            {
                m.Boulder(2.5f, Soot.Lighter(0.1f * Roll(stone)), stone)
                    .At(new Vector3(Vector2.Heading(stone * 15) * new Vector2(10.6f, 14.4f), 30));
            }

            m.Boulder(3.4f, Soot).At(9, 13, 31).Paired();
            // The cones are turned to point down and moved into place before planting, so a
            // plant's scale also scales that offset. The second number makes up for it: scale 0.88
            // brings z 29 to 25.5 and the added 3 gives 28.5, while 1.04 gives 30.2 and -1 brings
            // it to 29.2. Change scale and z together.
            m.Cone(0.55f, 3, Soot.Lighter(0.12f), sides: 6).Faceted().Turned(z: 180).At(y: 11.2f, z: 29)
                .Planted((-2.4f, 0, 1), (1.4f, -1, 1.04f), (4.6f, 2, 0.92f), (-5.4f, 3, 0.88f));
            m.Crags();
        }),
        Haze = Model.Of(m => m.Halo(10, Flame, 0.8f).At(y: 5, z: 42)),
        Life = () =>
        [
            Weather.Embers(),
            Figure("Sleeper", Sleeper).At(y: 2, z: 33.5f).Swelling(new(1.02f, 1.06f, 1), seconds: 1.8f),
        ],
    };

    /// <summary>
    /// The flame narrows as it grows: 0.88 x 1.25 x 0.88 is about 0.97, so its volume hardly
    /// changes.
    /// </summary>
    private static SceneObject Flicker(float seconds) =>
        Figure("Fire", Fire, Materials.Glowing).Swelling(new(0.88f, 1.25f, 0.88f), seconds);

    /// <summary>
    /// The wings are a separate figure held by the body, so they can beat every half second by
    /// shrinking in height to 0.3 while the body drifts on a slower sway of 7.
    /// </summary>
    private static SceneObject Dragon() =>
        Figure("Dragon", Flyer, Materials.Glowing).Scaled(0.7f).Swaying(7, move: new(3, 1.6f, 0))
            .Holding(Figure("Wings", Wing, Materials.Glowing).Swelling(new(0.9f, 0.3f, 1), seconds: 0.5f));

    extension(Model m)
    {
        private void Crags() =>
            m.Peak(Soot, Smoke, height: 1.2f)
                .Planted((-21, 84, 12), (-11, 100, 11), (13, 104, 10), (22, 86, 13), (0, 130, 12));

        /// <summary>A cluster of six-sided basalt columns.</summary>
        private Piece Columns() =>
            m.Cylinder(0.2f, 1, Basalt, sides: 6).Faceted().Shaded(0.4f).At(y: 0.5f).Scaled(0.85f, 1, 0.85f)
                .Planted((0, 0.4f, 4), (-0.95f, 0, 3), (0.9f, 0, 2.4f), (0.1f, -0.6f, 1.7f));

        private Piece Brazier() => m.Lathe(
            [new(0.55f, 0), new(0.2f, 0.4f), new(0.2f, 1.1f), new(0.62f, 1.4f), new(0.7f, 1.75f), new(0, 1.6f)], Soot);

        /// <summary>A banner that hangs from the origin.</summary>
        private Piece Banner() => m.Group(banner =>
        {
            banner.Patch(Outlines.Star(4, 0.5f, 0.2f), Gold).Upright().At(y: -1.1f, z: -0.1f);
            banner.Slab([new(-0.65f, 0), new(-0.65f, -2.7f), new(0, -2.2f), new(0.65f, -2.7f), new(0.65f, 0)], 0.1f,
                Crimson);
            banner.Box(1.6f, 0.16f, 0.2f, Gold);
        });

        /// <summary>A heap 1 in radius.</summary>
        private Piece GoldHeap() => m
            .Lathe(Outlines.Curve(6, t => new Vector2(1 - t, 0.27f - 0.27f * MathF.Cos(t * MathF.PI))), Gold, sides: 16)
            .Faceted(middle => Lerp(White, Hex(0xFFC890), Roll(middle.X * 9 + middle.Z)));

        private Piece Chest() => m.Group(chest =>
        {
            var wood = Hex(0xA85A32);
            chest.Box(1.7f, 0.9f, 1.1f, wood).Shaded().At(y: 0.45f);
            chest.Box(1.7f, 1.1f, 0.4f, wood.Darker(0.2f), rounding: 0.18f).Turned(x: 15).At(y: 1.4f, z: 0.65f);
            // The gold bands are 0.04 taller and 0.06 deeper than the wooden box, so they stand
            // out from its faces instead of sharing a plane with them.
            chest.Box(0.18f, 0.94f, 1.16f, Gold).At(0.6f, 0.46f).Paired();
            chest.GoldHeap().Scaled(0.8f, 0.8f, 0.55f).At(y: 0.9f);
        });

        /// <summary>A wing spread towards +x.</summary>
        private Piece DragonWing(Color arm, Color skin) => m.Group(wing =>
        {
            wing.Slab([new(0, 0), new(1.1f, 0.5f), new(1.8f, 0.1f), new(2.4f, 0.9f), new(3.6f, 0.8f), new(1.6f, 2.3f)],
                0.08f, skin);
            // The arm starts and ends on corners of the skin, (0, 0) and (3.6, 0.8), so the two
            // outlines must be edited together.
            wing.Tube([new(0, 0, 0), new(1.5f, 2.2f, 0), new(1.8f, 2.25f, 0), new(3.6f, 0.8f, 0)], 0.2f, arm, 0.07f,
                sides: 5);
        });

        private Piece DragonHead() => m.Group(head =>
        {
            head.Ball(1.35f, Scales, sides: 14).Scaled(1.1f, 1, 1);
            // The face looks towards -z. The snout's front is at -1.2 - 0.9 = -2.1, and the dark
            // balls below, centred at -2.02 with radius 0.13, reach -2.15 and so just show through
            // it.
            head.Box(2, 1.1f, 1.8f, Scales.Lighter(0.2f), rounding: 0.5f).At(y: -0.55f, z: -1.2f);
            head.Ball(0.13f, Soot, sides: 6).At(0.42f, -0.28f, -2.02f).Paired();
            head.Tube(Outlines.Bend(new(0.3f, 0.5f, -1.24f), new(0.62f, 0.15f, -1.3f), new(0.95f, 0.5f, -0.95f), 4),
                0.07f, Soot, sides: 4).Paired();
            head.Tube(Outlines.Bend(new(0.7f, 0.9f, 0), new(1.4f, 1.4f, 0), new(1.2f, 2.2f, 0), 4), 0.3f, Bone, 0.04f)
                .Paired();
            head.Cone(0.13f, 0.4f, Bone, sides: 5).Turned(z: 180).At(0.55f, -1.05f, -1.95f).Paired();
        });
    }
}
