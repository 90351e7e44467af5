/*
 * Builds three night scenes, a graveyard, a pumpkin patch and a manor, as static dioramas of mesh
 * layers with moving figures supplied by Life. The private extension members on Model model the
 * props, and NightSky and DarkWoods close the view in the three scenes, as Flock adds bats to
 * them. Static initialisers run in textual order, so colours and meshes have to stay above the
 * dioramas. A scene's moon position is written twice, in Glow and in Haze, and the two must be
 * changed together.
 */
using Content.Effects;
using static Content.Sceneries.Grounds;
using static Content.Sceneries.Life;
using static Content.Sceneries.Scatter;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of a purple night under a full moon.</summary>
internal static class Halloween
{
    private static readonly Color Night = Hex(0x2A1A55);
    private static readonly Color Plum = Hex(0x4B2C86);
    private static readonly Color Lilac = Hex(0xC2BCEC);
    private static readonly Color Slate = Hex(0x7468B4);
    private static readonly Color Orange = Hex(0xFF8A1E);
    private static readonly Color Candle = Hex(0xFFF56A);
    private static readonly Color Moonshine = Hex(0xFFF8CF);
    private static readonly Color Moss = Hex(0x3F8F8A);
    private static readonly Color Straw = Hex(0xE8B84E);
    private static readonly Color Vine = Hex(0x4FB058);

    private static readonly Mesh Bats = Model.Of(m =>
    {
        // Half an outline that begins and ends on x 0, so the paired copy joins it without a gap.
        // It is drawn flat, and the second number of each plant becomes the height once Upright
        // raises the three bats.
        Vector2[] half =
        [
            new(0, -0.3f), new(0.3f, -0.08f), new(0.55f, -0.2f), new(0.7f, 0.05f), new(1.1f, 0.05f), new(0.65f, 0.45f),
            new(0.2f, 0.15f), new(0.16f, 0.42f), new(0, 0.25f),
        ];
        m.Patch(half, Night).Paired().Planted((1, 1.9f, 1.15f), (-1.9f, 0.4f, 0.8f), (-4.4f, 1.4f, 0.6f)).Upright();
    });

    private static readonly Mesh Ghost = Model.Of(m =>
    {
        // The profile widens from the quarter arc at y 0 to 0.75 at the hem. The warp touches only
        // points below 0, so the hem waves by up to 0.12 while the head stays round. The tint then
        // goes from blue at y -0.8 and lower to white at 0.2 and higher; the clamp holds the ends.
        m.Lathe([new(0.75f, -0.9f), .. Outlines.Arc(Vector2.Zero, 0.6f, 0, 90, 4)], White, sides: 16)
            .Warped(point => point.Y < 0 ? point with { Y = point.Y + 0.12f * MathF.Cos(point.X * 11) } : point)
            .Tinted(point => Lerp(Hex(0xA8E8FF), White, Maths.Clamp01(point.Y + 0.8f)));
        // The face looks towards -z and lies just outside the body, at 0.62 against a radius of
        // 0.6. At y -0.25 the body is about 0.64 wide, so the mouth is placed further out, at
        // 0.68.
        m.Disc(0.11f, Night, sides: 8).Upright().Scaled(1, 1.4f, 1).At(0.2f, 0.1f, -0.62f).Paired();
        m.Disc(0.12f, Night, sides: 8).Upright().At(y: -0.25f, z: -0.68f);
    });

    /// <summary>
    /// A beam 4.4 long is centred at 2.2, so it starts at the origin, which becomes the hub when
    /// four are set in a circle. Built lying down and raised last, the wheel can spin about the
    /// forward axis in PumpkinPatch.
    /// </summary>
    private static readonly Mesh Sails = Model.Of(m => m.Group(sail =>
    {
        sail.Box(0.2f, 0.2f, 4.4f, Night).At(z: 2.2f);
        sail.Stripe(1.1f, 0.7f, Lilac).At(x: 0.65f, z: 1.5f).InRow(4, z: 0.8f);
    }).InCircle(4).Upright());

    public static Diorama Graveyard { get; } = new(nameof(Graveyard))
    {
        Ground = Model.Of(m =>
        {
            var path = Hex(0x7C7CB0);
            m.Tuft(Moss.Lighter(0.2f)).Planted(Spots(46, 4, 22, lane: 2.3f));
            // Paving stones from z 2.2 to 25.3, set by turns left and right: step 5 gives x 1 -
            // Roll(5), step 6 gives 0 - Roll(6). The step is also the seed, which varies their
            // outlines.
            for (var step = 2; step < 24; step++)
                m.Puddle(0.4f, path.Lighter(0.12f), seed: step, sides: 12).At(x: step % 2 - Roll(step), z: step * 1.1f);
            m.Trail(3.6f, far: 36, path, Moss, sway: 0.35f);
            m.Field(Moss, Plum, near: 36, far: 70);
            m.Field(Plum, near: 70);
        }),
        Props = Model.Of(m =>
        {
            m.Headstone().Turned(z: 6).Planted((-3.2f, 21, 1), (5.2f, 20.4f, 1.15f), (-6, 27, 1.1f), (3.4f, 27, 0.9f));
            m.GraveCross().Turned(z: -7).Planted((-5, 20.2f, 1), (3.3f, 22, 0.9f), (-3.6f, 28, 0.9f));
            m.DeadTree().Scaled(1.35f).At(x: -6.4f, z: 22.5f);
            // The negative x scale mirrors the tree, which claws towards +x, so this one on the
            // right reaches back over the path like the one on the left.
            m.DeadTree().Scaled(-1, 1, 1).At(x: 7, z: 26);
        }),
        Distance = Model.Of(m =>
        {
            m.Fence(17, Night, width: 0.14f, height: 2.2f).At(x: 2.6f, z: 33).Paired();
            // The crypt's parts are fitted by number. The box is 3 deep about z 37.5, so its front
            // is at 36 and the door stands 0.1 before it. The columns end at 3.8, where the roof
            // begins, and the roof spans z 35 to 39, which covers both the columns at 35.5 and the
            // back wall.
            m.Door(Hex(0x8CFF7A), Night).Scaled(2).At(z: 35.9f);
            m.Cylinder(0.3f, 3.8f, Lilac, sides: 8).At(1.8f, 1.9f, 35.5f).Paired();
            m.Slab([new(-2.9f, 0), new(2.9f, 0), new(2.9f, 0.3f), new(0, 2), new(-2.9f, 0.3f)], 4, Lilac)
                .At(y: 3.8f, z: 37);
            m.GraveCross().At(y: 5.6f, z: 35.5f);
            m.Box(4.6f, 3.8f, 3, Slate).Shaded().At(y: 1.9f, z: 37.5f);
            m.DarkWoods();
        }),
        Glow = Model.Of(m => m.NightSky(moonAt: new(4.2f, 14, 66))),
        Haze = Model.Of(m =>
        {
            // The moon's glow repeats the place given to NightSky, but one unit further back, so
            // it surrounds the disc from behind.
            m.Halo(9, Moonshine, 0.7f).At(4.2f, 14, 67);
            m.Halo(3, Hex(0x8CFF7A)).At(y: 1.4f, z: 34.5f);
        }),
        Life = () =>
        [
            Weather.Fireflies(),
            Flock().At(3, 11.5f, 55),
            Figure("Ghost", Ghost, Materials.Glowing).At(-4, 4, 32).Swaying(2, new(0.5f, 0.8f, 0), new(0, 0, -12)),
        ],
    };

    public static Diorama PumpkinPatch { get; } = new(nameof(PumpkinPatch))
    {
        Ground = Model.Of(m =>
        {
            var soil = Hex(0x96607A);
            m.Tuft(Vine).Planted(Spots(40, 3, 22, seed: 6, lane: 1));
            // Eighteen strips, each 1 wide, share their edges and their sway, so they meet without
            // gaps. Comparing the remainder with 0 matters on the left: -9 % 2 is -1 in C#, so a
            // test for 1 would miss the odd furrows there.
            for (var furrow = -9; furrow < 9; furrow++)
                m.Band(furrow - 0.5f, furrow + 0.5f, far: 24, soil.Darker(furrow % 2 == 0 ? 0 : 0.1f), sway: 0.25f);
            m.Field(soil, Plum, near: 24, far: 70);
            m.Field(Plum, near: 70);
        }),
        Props = Model.Of(m =>
        {
            m.Lantern().Turned(y: -15).Scaled(3.3f).At(x: -5.8f, z: 32);
            m.Pumpkin().Planted((5.7f, 20.6f, 0.7f), (4.5f, 21, 0.4f), (-5.6f, 20.4f, 0.55f), (7, 27, 0.8f));
            m.Scarecrow().Turned(z: 5).At(x: 3, z: 38);
        }),
        Distance = Model.Of(m =>
        {
            m.Fence(44, Hex(0x8A5A7C), height: 1.5f).At(x: -12, z: 36);
            m.Dome(1.5f, Straw).Shaded(0.4f).Scaled(1, 1.6f, 1).Planted((-1, 39, 1), (1.2f, 42, 0.8f));
            m.Tower(1.9f, 7.5f, Slate, Night, Candle).At(x: 6.6f, z: 46);
            m.DarkWoods();
        }),
        Glow = Model.Of(m => m.NightSky(moonAt: new(-4, 13.5f, 66), Hex(0xFFD98A))),
        Haze = Model.Of(m =>
        {
            m.Halo(9, Hex(0xFFC060), 0.8f).At(-4, 13.5f, 67);
            m.Halo(3.8f, Candle, 0.3f).At(-5, 2.6f, 28);
        }),
        Life = () =>
        [
            Weather.Fireflies(),
            Flock().At(-3.5f, 11, 55),
            Figure("Sails", Sails).At(6.4f, 7.6f, 43).Spinning(Vector3.Forward, seconds: 14),
        ],
    };

    public static Diorama Manor { get; } = new(nameof(Manor))
    {
        Ground = Model.Of(m =>
        {
            m.Patch(Outlines.Star(5, 0.13f, 0.08f), Orange.Darker(0.1f)).Planted(Spots(26, 3, 22, lane: 1.2f))
                .At(y: Coat);
            m.Paving(new(1.6f, 1.3f), far: 26, Hex(0x8278B8), Hex(0x665A9E), corner: 0.16f);
            m.Field(Plum, near: 26);
        }),
        Props = Model.Of(m =>
        {
            m.Fence(7, Night, width: 0.14f, height: 2).At(x: 4.3f, z: 22).Paired();
            m.Box(0.9f, 2.3f, 0.9f, Lilac, rounding: 0.12f).Shaded().At(3.6f, 1.15f, 22).Paired();
            m.Lamp(Night, Candle).At(x: 3.6f, z: 22).Paired();
            m.Bush(Moss).At(x: 5.5f, z: 20.6f).Paired();
        }),
        Distance = Model.Of(m =>
        {
            // Two steps, the second 0.25 higher and 0.5 further back. Its top is at about 0.5, a
            // little above the 0.4 at which the main house stands, so no gap opens under the door.
            m.Box(3.6f, 0.25f, 1, Lilac).At(y: 0.12f, z: 35).InRow(2, y: 0.25f, z: 0.5f);
            m.House(4.6f, 4, Hex(0x7B52B8), Night, Candle, Night).At(y: 0.4f, z: 36);
            m.House(3.4f, 2, Hex(0x6843A6), Night, Candle, Night).At(x: 3.9f, z: 37).Paired();
            // The towers are tilted before they are moved, so they lean about their own feet, by 3
            // and -4 degrees, and stay at their places.
            m.Tower(1.15f, 8.5f, Slate, Night, Candle).Turned(z: 3).At(x: -5.6f, z: 39);
            m.Tower(1.05f, 6.6f, Slate, Night, Candle).Turned(z: -4).At(x: 6.2f, z: 38);
            m.DeadTree().At(x: -8.6f, z: 31).Paired();
            m.DarkWoods();
        }),
        Glow = Model.Of(m => m.NightSky(moonAt: new(-5.5f, 15, 66))),
        Haze = Model.Of(m =>
        {
            m.Halo(9, Moonshine, 0.7f).At(-5.5f, 15, 67);
            m.Halo(1.4f, Candle, 0.7f).At(3.5f, 3.6f, 21.2f).Paired();
        }),
        Life = () => [Weather.Fireflies(), Flock().At(-6.5f, 12.5f, 55)],
    };

    /// <summary>
    /// The parent drifts slowly while the bats it holds shrink to three quarters of their height
    /// every 0.3 seconds, which reads as wingbeats. The place is left to the caller, who sets it
    /// with At.
    /// </summary>
    private static SceneObject Flock() => new SceneObject("Flock").Swaying(6, move: new(3, 1, 0))
        .Holding(Figure("Bats", Bats, Materials.Glowing).Swelling(new(1, 0.75f, 1), seconds: 0.3f));

    extension(Model m)
    {
        // A colour field can't be a default value in C#, so null stands for Moonshine. The clouds
        // are placed from the moon: at (4.2, 14, 66) the first lies at (7.2, 9.8, 64), partly
        // before it, and the second at x -12.6 on the other side, mirrored by its negative scale.
        private void NightSky(Vector3 moonAt, Color? moon = null)
        {
            m.Moon(moon ?? Moonshine).Scaled(4.4f).At(moonAt);
            m.Cloud(Hex(0x8A5AD0), Hex(0x5F36A8)).Scaled(1.7f, 1.1f, 1).At(moonAt + new Vector3(3, -4.2f, -2));
            m.Cloud(Hex(0x7448BE), Hex(0x4F2C98)).Scaled(-2, 1.3f, 1).At(moonAt with { X = -moonAt.X * 3 });
            m.Stars();
        }

        private void DarkWoods()
        {
            m.FarPine(Night.Lighter(0.04f), Plum.Darker(0.15f)).Scaled(1.3f, 1.5f, 1)
                .Planted(Spots(18, 50, 60, lane: 4));
            m.Hill(Plum).Planted((-16, 85, 20), (18, 95, 24), (0, 120, 22));
        }

        private Piece Headstone() => m.Group(stone =>
        {
            // Three lines at heights 0.6, 0.8 and 1. The slab is 0.36 deep, so its face is at
            // -0.18, and the lines at -0.21 lie in front of it.
            stone.Panel(0.55f, 0.09f, Plum).At(y: 0.6f, z: -0.21f).InRow(3, y: 0.2f);
            // The arc goes on from the right foot, over the top and down to the left side, which
            // closes the outline in one direction; its radius equals the half width of 0.55.
            stone.Slab([new(-0.55f, 0), new(0.55f, 0), .. Outlines.Arc(new(0, 1), 0.55f, 0, 180, 8)], 0.36f, Lilac)
                .Shaded();
            stone.Box(1.4f, 0.3f, 0.7f, Slate).At(y: 0.1f);
        });

        private Piece GraveCross() => m.Group(cross =>
        {
            cross.Box(0.36f, 2, 0.3f, Lilac).Shaded().At(y: 1);
            // Slightly deeper than the post, 0.32 against 0.3, so the two front faces don't fall
            // in one plane where they cross.
            cross.Box(1.2f, 0.36f, 0.32f, Lilac).At(y: 1.35f);
        });

        /// <summary>A bare tree that claws towards +x.</summary>
        private Piece DeadTree() => m.Group(tree =>
        {
            // The trunk starts at -0.2, below the ground, so its cut end is hidden. The branches
            // start close to the limb they grow from, so a change to the trunk's curve means
            // moving their first points too.
            Limb(new(0, -0.2f, 0), new(0.9f, 2.5f, 0), new(-0.3f, 6.4f, 0), 0.55f);
            Limb(new(0.35f, 3, 0), new(2.4f, 3.4f, 0), new(2.6f, 5.4f, 0), 0.26f);
            Limb(new(1.8f, 3.7f, 0), new(2.8f, 3.4f, 0), new(3.3f, 4, 0), 0.13f);
            Limb(new(0.1f, 4.6f, 0), new(1.3f, 5, 0), new(1.3f, 6.4f, 0), 0.17f);
            Limb(new(0.3f, 3.4f, 0), new(-1.6f, 3.8f, 0), new(-1.7f, 5.4f, 0), 0.22f);

            void Limb(Vector3 from, Vector3 pull, Vector3 to, float radius) =>
                tree.Tube(Outlines.Bend(from, pull, to), radius, Hex(0x3A2358), endRadius: 0.04f, sides: 6);
        });

        private Piece Pumpkin() => m.Group(pumpkin =>
        {
            // Five stretched balls are pushed out to z -0.46 and then turned about the stem,
            // giving ribs that reach 0.46 + 0.56 = 1.02 from the middle. They crowd the front, and
            // the widest gap, 130 degrees, is at the back.
            foreach (var heading in (ReadOnlySpan<float>)[0, 52, -52, 115, -115])
            {
                pumpkin.Ball(0.56f, Orange, sides: 8).Shaded(0.3f).Scaled(1, 1.35f, 1).At(y: 0.72f, z: -0.46f)
                    .Turned(y: heading);
            }

            pumpkin.Cone(0.17f, 0.5f, Vine, topRadius: 0.1f, sides: 5).Turned(z: -14).At(y: 1.55f);
        });

        private Piece Lantern() => m.Group(lantern =>
        {
            lantern.Pumpkin();
            // The eyes and mouth lie at z -1.02 and -1.03, right at the front rib's reach of 1.02,
            // so a thicker pumpkin would swallow the face. The mouth is half a shape from x 0,
            // completed by its paired copy.
            lantern.Patch([new(-0.17f, -0.1f), new(0.19f, -0.1f), new(0.06f, 0.2f)], Candle).Upright()
                .At(0.33f, 0.95f, -1.02f).Paired();
            lantern.Patch([new(0, -0.16f), new(0.33f, -0.1f), new(0.56f, 0.2f), new(0.3f, 0.1f), new(0.2f, 0.03f),
                new(0.1f, 0.1f), new(0, 0.1f)], Candle).Upright().At(y: 0.5f, z: -1.03f).Paired();
        });

        private Piece Scarecrow() => m.Group(scarecrow =>
        {
            scarecrow.Box(0.18f, 3, 0.18f, Night).At(y: 1.5f);
            scarecrow.Cone(0.75f, 1.5f, Hex(0xC8407A), topRadius: 0.35f, sides: 7).At(y: 2.5f);
            // The sleeve is 1.2 long about x 0.8 and ends at 1.4, while the straw hand begins at
            // 1.25, so the two overlap and leave no gap at the wrist.
            scarecrow.Cone(0.16f, 1.2f, Hex(0xC8407A), topRadius: 0.27f, sides: 6).Turned(z: -90).At(0.8f, 3).Paired();
            scarecrow.Cone(0.26f, 0.5f, Straw, sides: 5).Turned(z: 90).At(1.5f, 3).Paired();
            scarecrow.Ball(0.5f, Straw, sides: 8).At(y: 3.65f);
            scarecrow.Lathe([new(0, 0), new(0.95f, 0), new(0.42f, 0.14f), new(0, 1.2f)], Night).Turned(z: -10).At(y: 4);
        });
    }
}
