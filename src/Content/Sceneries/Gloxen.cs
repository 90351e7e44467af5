/*
 * Builds three places on an alien planet, a crater, a mushroom jungle and a landing pad, as static
 * dioramas. Their layers are meshes shaped in Model.Of callbacks, while Life returns the moving
 * figures when it is called. The private extension members on Model hold the sky, the far peaks
 * and the larger props, and the three scenes share Space and Badlands. Colours and meshes are
 * static fields initialised in textual order, so they must stay above what reads them. Ground is
 * laid in bands by distance, and the end of one band has to meet the start of the next.
 */
using Content.Effects;
using static Content.Sceneries.Grounds;
using static Content.Sceneries.Life;
using static Content.Sceneries.Scatter;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of an alien planet.</summary>
internal static class Gloxen
{
    private static readonly Color Dust = Hex(0xB886CC);
    private static readonly Color Violet = Hex(0x7A48C8);
    private static readonly Color Deep = Hex(0x2E2C7C);
    private static readonly Color Pink = Hex(0xFF5FB0);
    private static readonly Color Cyan = Hex(0x4FF0F0);
    private static readonly Color Lime = Hex(0xB4FF4A);
    private static readonly Color Amber = Hex(0xFFB13B);
    private static readonly Color Hull = Hex(0xE4EAFA);
    private static readonly Color Steel = Hex(0x7C88C0);
    private static readonly Color Teal = Hex(0x2AA5A8);

    private static readonly Mesh Saucer = Model.Of(m =>
    {
        m.Lathe([new(0, -0.55f), new(1.1f, -0.45f), new(2.2f, 0), new(2.2f, 0.12f), new(1.1f, 0.5f), new(0, 0.55f)],
            Hull, 18);
        m.Dome(1, Cyan).At(y: 0.45f);
        // Nine lamps, 40 degrees apart, sit at radius 2.15 and height 0.06, in the middle of the
        // rim that runs from 0 to 0.12 at radius 2.2, so they bulge out of its edge.
        m.Ball(0.2f, Pink, sides: 6).At(2.15f, 0.06f).InCircle(9);
    });

    /// <summary>
    /// Turned over so that it runs down from the origin, where the saucer is. Its length of 8.5
    /// goes with the height of 8.4 at which Crater hangs the pair; raise one and the other must
    /// follow for the light to reach the ground.
    /// </summary>
    private static readonly Mesh TractorBeam = Model.Of(m => m.Beam(0.8f, 2.4f, 8.5f, Lime, 0.6f).Turned(z: 180));

    /// <summary>
    /// Both jellyfish are baked into one mesh, the second 3.2 across, 2.4 up and 8 further back, so
    /// they move as one figure. The arms sink by 1.6 along the curve while a sine shifts them by up
    /// to 0.13 about radius 0.42.
    /// </summary>
    private static readonly Mesh Jellyfish = Model.Of(m => m.Group(jelly =>
    {
        jelly.Dome(0.8f, Pink.Lighter(0.45f)).Shaded(0.2f);
        jelly.Tube(Outlines.Curve(6, t => new Vector3(0.42f + 0.13f * MathF.Sin(t * 8), -t * 1.6f, 0)), 0.08f, Cyan,
            0.03f, 4).InCircle(5);
    }).InRow(2, x: 3.2f, y: 2.4f, z: 8));

    private static readonly Mesh Dish = Model.Of(m => m.Group(dish =>
    {
        dish.Lathe([new(0, 0), new(1, 0.2f), new(1.7f, 0.8f), new(0.9f, 0.4f), new(0, 0.25f)], Hull, sides: 14);
        dish.Cone(0.12f, 1.4f, Steel, sides: 5).At(y: 0.9f);
        // The tilt of -50 is applied to the whole group and baked into the mesh, which leaves the
        // figure's own turn about y free to sweep the dish round in LandingPad.
        dish.Ball(0.2f, Pink, sides: 6).At(y: 1.6f);
    }).Turned(x: -50));

    public static Diorama Crater { get; } = new(nameof(Crater))
    {
        Ground = Model.Of(m =>
        {
            // One list of spots serves the three discs below, which keeps the rings of each pit
            // together. The smaller the disc, the higher it lies: 0.62 at 0, 0.5 at Coat and 0.42
            // at twice Coat, so the wider ones show only as rims. Separate calls with other seeds
            // would pull the pits apart.
            var pits = Spots(15, 2, 22, seed: 7, lane: 0.8f);
            m.Disc(0.42f, Dust.Darker(0.08f)).At(y: 2 * Coat, z: -0.06f).Planted(pits);
            m.Disc(0.5f, Dust.Darker(0.17f)).At(y: Coat).Planted(pits);
            m.Disc(0.62f, Dust.Lighter(0.16f)).Planted(pits);
            m.Dome(0.08f, Violet.Lighter(0.25f), sides: 5).Planted(Spots(24, 3, 22));
            m.Field(Dust, far: 24);
            // Blends from Dust to Violet between the plain fields on either side. Both the
            // distances, 24 and 70, and the colours at the seams have to match those neighbours,
            // or an edge shows on the ground.
            m.Field(Dust, Violet, near: 24, far: 70);
            m.Field(Violet, near: 70);
        }),
        Props = Model.Of(m =>
        {
            m.Crystals(Cyan).Planted((-5.3f, 21.5f, 1.9f), (3.6f, 22, 0.6f), (6.8f, 28, 1.5f));
            m.Crystals(Lime).Planted((5.4f, 20.6f, 1.1f), (-3.4f, 21, 0.55f));
            m.Rock(Violet).Planted((-6.2f, 20.4f, 0.8f), (6.4f, 23, 1.2f));
        }),
        Distance = Model.Of(m =>
        {
            m.CraterRim(Dust, Lime).Planted((2.6f, 35, 4), (-7, 40, 2.6f));
            m.Spire().Planted((-9, 38, 1.2f), (10.5f, 44, 1.4f), (-5.5f, 56, 1), (7, 66, 1));
            m.Badlands();
        }),
        Glow = Model.Of(m => m.Space(planetAt: new(-6, 15, 74), Amber, Pink)),
        Haze = Model.Of(m => m.Halo(2.8f, Cyan, 0.35f).At(-5.1f, 2, 20.4f)),
        Life = () =>
        [
            new SceneObject("Visitor").At(2.4f, 8.4f, 35).Swaying(2.4f, new(1, 0.6f, 0), new(0, 0, -6)).Holding(
                Figure("Saucer", Saucer).Turned(x: -10).Spinning(Vector3.Up, seconds: 5),
                Figure("Beam", TractorBeam, Materials.SeeThrough)),
        ],
    };

    public static Diorama MushroomJungle { get; } = new(nameof(MushroomJungle))
    {
        Ground = Model.Of(m =>
        {
            m.Tuft(Cyan).Planted(Spots(26, 3, 22, seed: 9, lane: 1.8f));
            m.Disc(0.07f, Pink.Lighter(0.3f), sides: 6).Planted(Spots(30, 3, 20, seed: 3, lane: 1)).At(y: Coat);
            // The trail and the blend that follows meet at 40, and the trail's second colour,
            // Teal, is also the one the blend starts from.
            m.Trail(2.6f, far: 40, Lerp(Teal, Lime, 0.22f), Teal, sway: -0.9f);
            m.Field(Teal, Deep, near: 40, far: 70);
            m.Field(Deep, near: 70);
        }),
        Props = Model.Of(m =>
        {
            // The lean is applied before planting, so each mushroom tips about its own foot and
            // stays rooted at its spot.
            m.Mushroom(Pink).Turned(z: -7).Planted((-6, 23, 2.3f), (3.8f, 21.4f, 0.45f));
            m.Mushroom(Amber).Turned(z: 8).Planted((6.2f, 24, 1.6f), (-3.9f, 21, 0.55f));
            m.Tendril().Planted((-5.5f, 20.2f, 0.9f), (5.3f, 20.5f, 1.1f));
            m.Bush(Violet).Planted((-6.2f, 21.4f, 1.1f), (6.2f, 22, 1.1f));
        }),
        Distance = Model.Of(m =>
        {
            m.Mushroom(Hex(0x9A6BFF)).Planted((3.6f, 38, 2.3f));
            m.Mushroom(Lime).Turned(z: -5).Planted((-3.4f, 34, 1.3f), (9, 48, 1.8f));
            m.Mushroom(Pink).Planted((-1.5f, 56, 1.9f));
            m.Bush(Violet).Scaled(1.9f).Planted(Spots(5, 38, 46, lane: 1));
            m.Badlands();
        }),
        Glow = Model.Of(m => m.Space(planetAt: new(3.5f, 18, 80), Cyan, Hex(0x5A7CFF))),
        Life = () =>
        [
            Weather.Fireflies(),
            Figure("Jellyfish", Jellyfish, Materials.Glowing).At(-2.2f, 6.8f, 32).Swaying(2.8f, move: new(0.3f, 1, 0)),
        ],
    };

    public static Diorama LandingPad { get; } = new(nameof(LandingPad))
    {
        Ground = Model.Of(m =>
        {
            m.Hoop(3.3f, 0.2f, Amber.Lighter(0.25f)).At(y: Coat, z: 10.5f);
            m.Hoop(2.7f, 0.07f, Steel.Lighter(0.4f)).At(y: Coat, z: 10.5f);
            // One slanted stripe and its paired twin make an arrow, repeated at z 4.4, 5.1 and
            // 5.8. The turn comes before the shift, so the stripe slants about its own middle.
            m.Stripe(0.7f, 0.16f, Steel.Lighter(0.4f)).Turned(y: 35).At(0.25f, Coat, 4.4f).Paired().InRow(3, z: 0.7f);
            m.Paving(new(2, 2), far: 22, Steel.Lighter(0.08f), Steel.Darker(0.14f), corner: 0.2f, stagger: 0);
            m.Field(Dust, Violet, near: 22, far: 70);
            m.Field(Violet, near: 70);
        }),
        Props = Model.Of(m =>
        {
            // The striped edge stands at z 22, exactly where the paving ends and the dust begins,
            // so it covers that seam; the three distances belong together.
            m.Chevrons(22, 0.45f, Deep, Amber).At(y: 0.22f, z: 22);
            m.Cone(0.32f, 1.3f, Hull, topRadius: 0.16f, sides: 8).At(5.3f, 0.65f, 20.5f).Paired();
            m.Ball(0.3f, Cyan, sides: 8).At(5.3f, 1.5f, 20.5f).Paired();
        }),
        Distance = Model.Of(m =>
        {
            m.Rocket().At(x: -4.6f, z: 32);
            m.Truss(8, 1.1f, Amber).At(x: -8, z: 32.5f);
            // The two arms, at heights 4.4 and 6.6, span x -8 to -5.6. They start at the truss at
            // -8 and end inside the rocket, whose hull reaches out to -6.1 at the lower arm.
            m.Box(2.4f, 0.3f, 0.5f, Amber).At(-6.8f, 4.4f, 32.5f).InRow(2, y: 2.2f);
            m.Habitat().Planted((6, 33, 1.15f), (1.6f, 42, 0.9f));
            // The mast's middle is at 4.2 and it is 2.4 tall, so its top is at 5.4, the height at
            // which Life places the dish. Its foot, at 3, is sunk into the dome of the habitat at
            // the same x and z.
            m.Cone(0.5f, 2.4f, Steel, topRadius: 0.2f, sides: 8).At(6, 4.2f, 33);
            m.Spire().Planted((11.5f, 52, 1.3f), (-1, 66, 0.9f));
            m.Badlands();
        }),
        Glow = Model.Of(m => m.Space(planetAt: new(3.5f, 15, 74), Pink, Hex(0x9A6BFF))),
        Haze = Model.Of(m => m.Halo(0.9f, Cyan, 0.7f).At(5.25f, 1.5f, 20.1f).Paired()),
        Life = () =>
        [
            Figure("Dish", Dish).At(6, 5.4f, 33).Turned(y: -50).Swaying(5, turn: new(0, 110, 0)),
            Figure("Saucer", Saucer).At(-2, 9.5f, 64).Turned(z: 8).Scaled(0.8f).Swaying(8, move: new(9, -2, 0)),
        ],
    };

    extension(Model m)
    {
        /// <summary>Stars, a small moon and a ringed giant in bands of two colours.</summary>
        private void Space(Vector3 planetAt, Color light, Color dark)
        {
            m.Group(planet =>
            {
                // The sine is brought from -1..1 to 0..1 for the blend; over y -1 to 1 it passes
                // through about two and a half waves, which are the bands. The second tint shades
                // the ball sideways, from no darkening at x 1 to 0.24 at x -1.
                planet.Ball(1, White, sides: 20)
                    .Tinted(point => Lerp(light, dark, 0.5f + 0.5f * MathF.Sin(point.Y * 8)))
                    .Tinted(point => White.Darker(0.12f - point.X * 0.12f));
                planet.Hoop(1.5f, 0.3f, light.Lighter(0.55f));
                planet.Hoop(1.8f, 0.12f, dark.Lighter(0.4f));
            }).Scaled(3.9f).Turned(x: -28).Turned(z: 18).At(planetAt);
            m.Moon(Hull).Scaled(1.3f).At(-planetAt.X * 2, planetAt.Y + 4, planetAt.Z);
            m.Stars();
        }

        private void Badlands() =>
            m.Peak(Deep, Violet, height: 0.8f).Planted((-22, 92, 15), (-7, 104, 12), (10, 100, 11), (24, 94, 16));

        /// <summary>A wind-worn pillar under a broad stone.</summary>
        private Piece Spire() => m
            .Lathe([new(1.8f, 0), new(1, 1.4f), new(0.6f, 3.6f), new(0.8f, 4.8f), new(1.6f, 5.4f), new(0, 6.4f)],
                White, sides: 7).Faceted(middle => Lerp(Violet, Pink, middle.Y / 8));

        /// <summary>A spotted mushroom, 3.5 tall.</summary>
        private Piece Mushroom(Color cap) => m.Group(mushroom =>
        {
            mushroom.Group(head =>
            {
                // The spots lie at 1.41 and 1.4, on the dome of radius 1.4, and are tipped 68 and
                // 38 degrees from the top to form a low ring of seven and a high ring of five. The
                // squash to 0.75 is applied to the whole head, so they stay on the cap. With the
                // stem it makes 2.5 + 1.05 = 3.55.
                head.Dome(1.4f, cap, sides: 18).Shaded(0.2f);
                head.Disc(0.24f, White, sides: 9).At(y: 1.41f).Turned(x: 68, y: 128).InCircle(7);
                head.Disc(0.18f, White, sides: 8).At(y: 1.4f).Turned(x: 38, y: 25).InCircle(5);
                head.Lathe([new(0.2f, -0.3f), new(1.25f, -0.2f), new(1.4f, 0)], cap.Darker(0.3f), sides: 18);
            }).Scaled(1, 0.75f, 1).At(y: 2.5f);
            mushroom.Lathe([new(0.42f, 0), new(0.44f, 0.4f), new(0.27f, 1.5f), new(0.3f, 2.4f)], Hex(0xF4E6FF),
                sides: 8);
        });

        private Piece Tendril() => m.Group(plant =>
        {
            // Shared by the stalk's end and the ball, so the two can't drift apart.
            var tip = new Vector3(0.7f, 1.8f, 0);
            plant.Tube(Outlines.Bend(default, new(0, 1.8f, 0), tip, steps: 4), 0.1f, Deep, 0.05f, sides: 4);
            plant.Ball(0.22f, Lime, sides: 7).At(tip);
        }).Turned(z: -8).InCircle(3);

        private Piece Habitat() => m.Group(habitat =>
        {
            // The dome starts at 0.9, just under the top of the cylinder at 1, so no gap shows
            // between them. The door at z -2.6 stands just outside the wall's radius of 2.55.
            habitat.Dome(2.4f, Cyan.Darker(0.1f)).Faceted(middle => White.Darker(Roll(middle.X + middle.Y) * 0.2f))
                .At(y: 0.9f);
            habitat.Cylinder(2.55f, 1, Hull, sides: 16).Shaded().At(y: 0.5f);
            habitat.Door(Deep, Hull).At(z: -2.6f);
        });

        private Piece Rocket() => m.Group(rocket =>
        {
            rocket.Lathe([new(0.8f, 1.2f), new(1.3f, 2.6f), new(1.5f, 4.4f), new(1.4f, 6), new(1.1f, 7.3f)], White,
                sides: 16);
            rocket.Lathe([new(1.12f, 7.3f), new(0.65f, 8.5f), new(0, 9.5f)], Pink, sides: 16);
            rocket.Cone(0.95f, 0.8f, Deep, topRadius: 0.6f).At(y: 0.9f);
            rocket.Slab([new(1, 1.8f), new(2.1f, 0), new(2.4f, 1.8f), new(1.3f, 3.8f)], 0.26f, Pink).InCircle(4)
                .Turned(y: 20);
            // At height 5.6 the hull's radius is about 1.43. The ring is centred near that
            // surface, and the pane at -1.5 lies just in front of it, or the hull would hide it.
            rocket.Ring(0.6f, 0.24f, Amber).Upright().At(y: 5.6f, z: -1.42f);
            rocket.Disc(0.6f, Cyan).Upright().At(y: 5.6f, z: -1.5f);
        });
    }
}
