/*
 * Builds five seaside backdrops, each a Diorama with the models Ground, Props and Distance and a
 * Life function that returns the figures that move. The named colours and the meshes of those
 * figures are shared static fields, and the private extension members at the end teach Model
 * larger pieces such as vehicles and awnings. Static initialisers run from top to bottom, so the
 * colours come before the meshes that use them, and both before the dioramas. Scenery takes the
 * Build of each diorama. In all of them x 0 is the middle and z grows away from the camera.
 */
using static Content.Sceneries.Grounds;
using static Content.Sceneries.Life;
using static Content.Sceneries.Scatter;
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The places of a sunny town by the sea.</summary>
internal static class Seaside
{
    /// <summary>
    /// Both levels lie below the ground at height 0, so the quay in Harbour stands 0.5 above the
    /// water and the truck bed in Highway 1.4 above the road. Whatever floats or drives must be
    /// placed with the same constant as its surface.
    /// </summary>
    private const float SeaLevel = -0.5f;
    private const float RoadLevel = -1.4f;

    private static readonly Color Red = Hex(0xF5484A);
    private static readonly Color Yellow = Hex(0xFFC92E);
    private static readonly Color Blue = Hex(0x2F8CF0);
    private static readonly Color Navy = Hex(0x30477E);
    private static readonly Color Coral = Hex(0xFF8E72);
    private static readonly Color Mint = Hex(0x6FE0C0);
    private static readonly Color Cream = Hex(0xFFF1D0);
    private static readonly Color Glass = Hex(0x62C8FF);
    private static readonly Color Grass = Hex(0x6FD048);
    private static readonly Color Leaves = Hex(0x45C24A);
    private static readonly Color Sand = Hex(0xF8DC9C);
    private static readonly Color Sea = Hex(0x14C4E6);
    private static readonly Color Asphalt = Hex(0x8894B8);
    private static readonly Color Wood = Hex(0xF0C284);
    private static readonly Color Orange = Hex(0xFF7F27);

    private static readonly Mesh Tug = Model.Of(m =>
    {
        // The hull's own height 0 is its waterline: the profile starts at -0.3, so a tug placed at
        // SeaLevel sits 0.3 deep. The lathe turns a round hull, and the uneven scaling then
        // stretches it along x into a boat.
        m.Lathe([new(0, -0.3f), new(0.8f, -0.3f), new(1, 0.4f), new(1.05f, 1), new(0, 1)], Red, 16).Shaded()
            .Scaled(2.5f, 1, 1.1f);
        m.Ring(1.05f, 0.2f, White, sides: 16).Scaled(2.5f, 1.3f, 1.1f).At(y: 1);
        m.Box(2.2f, 1.5f, 1.4f, White, rounding: 0.25f).At(-0.2f, 1.7f);
        m.Box(2.6f, 0.26f, 1.7f, Blue, rounding: 0.13f).At(-0.2f, 2.5f);
        // The cabin is 1.4 deep, so its front wall is at z -0.7. At -0.72 the portholes lie just
        // outside it; any further back and the wall would hide them.
        m.Disc(0.24f, Navy, sides: 10).Upright().At(-0.8f, 1.85f, -0.72f).InRow(3, x: 0.6f);
        m.Banded(3, 0.42f, 0.36f, 1.2f, Yellow, Navy).At(-0.5f, 2.6f);
        m.Ring(0.3f, 0.18f, White, sides: 10).Upright().At(0.6f, 0.5f, -1.15f);
    });

    private static readonly Mesh Sailboat = Model.Of(m =>
    {
        m.Cone(0.7f, 0.7f, Navy, topRadius: 1).Scaled(2, 1, 0.7f).At(y: 0.3f);
        m.Slab([new(0, 0.9f), new(2, 0.9f), new(1.3f, 3), new(0, 4.8f)], 0.1f, White);
        m.Slab([new(-0.2f, 0.9f), new(-0.2f, 4), new(-1.8f, 0.9f)], 0.1f, Coral);
    });

    /// <summary>
    /// Spots spreads these flattened discs over what the camera sees: up to (24 + 4) * 0.27 + 1 =
    /// 8.56 to either side at z 24, and 23.68 at z 80. The layout is the same every time. Harbour
    /// lays the mesh 0.02 above the sea, so that the two surfaces don't coincide.
    /// </summary>
    private static readonly Mesh Waves = Model.Of(m =>
        m.Disc(1, Sea.Lighter(0.7f), sides: 8).Scaled(0.7f, 1, 0.22f).Planted(Spots(60, 24, 80)));

    private static readonly Mesh Flags = Model.Of(m => m.Bunting(15, 0.9f));

    /// <summary>
    /// FootballPitch shows this mesh twice, the second time mirrored in x and moving the opposite
    /// way, so 44 modelled fans pass for a crowd of 88 that doesn't jump as one.
    /// </summary>
    private static readonly Mesh Fans = Model.Of(m =>
    {
        Color[] shirts = [Red, Yellow, White, Red, Mint, Orange];
        Color[] skins = [Hex(0xFFD0A6), Hex(0xE8A875), Hex(0xA86C44)];
        for (var seat = 0; seat < 44; seat++)
        {
            // Seats 0 to 43 make four rows of eleven, and odd rows shift by 0.5 so that heads
            // don't line up. Seat 12 is row 1, column 1: x = -4.3 * 1.9 + 0.5 = -7.67, y = 2.2, z
            // = 1.3. The steps of 0.9 up and 1.3 back match the terraces in FootballPitch, so
            // change them together.
            var (row, column) = Math.DivRem(seat, 11);
            var place = new Vector3((column - 5.3f) * 1.9f + row % 2 * 0.5f, 1.3f + row * 0.9f, row * 1.3f);
            // The cast rounds down, so a roll of 0.5 gives index 3. Roll has to stay below 1 for
            // the index to fit the array. Red is listed twice and so gets two of the six shares.
            m.Arch(0.7f, 0.75f, shirts[(int)(Roll(seat) * shirts.Length)]).Shaded().At(place - Vector3.Up * 0.2f);
            m.Disc(0.25f, skins[seat % skins.Length], sides: 10).Upright().At(y: 0.7f, z: -0.05f).At(place);
        }
    });

    /// <summary>
    /// The origin is the point the jib turns about. BuildingSite puts it above the crane's tower,
    /// at the same x 6.5 and z 38, so the cab, counterweight and hook swing round the tower
    /// together. Move one and the other has to follow.
    /// </summary>
    private static readonly Mesh Jib = Model.Of(m =>
    {
        m.Truss(13, 0.9f, Yellow).Turned(z: 90).At(x: 3);
        m.Box(1.6f, 1.5f, 1.2f, Navy, rounding: 0.15f).At(2.6f, -0.3f);
        m.Box(1.5f, 1.3f, 1.5f, Red, rounding: 0.25f).At(-0.2f, -0.9f);
        m.Panel(0.9f, 0.6f, Glass).At(-0.3f, -0.8f, -0.77f);
        m.Box(0.07f, 3, 0.07f, Navy).At(-7, -1.8f);
        m.Box(3.4f, 0.45f, 0.5f, Red).Turned(z: 6).At(-7, -3.4f);
    });

    /// <summary>
    /// One tile's worth of roadside for EndlessRoad. Eight copies spaced an eighth of TileLength
    /// apart fill the tile exactly, so the stripes and kerbs keep their rhythm where one tile meets
    /// the next.
    /// </summary>
    private static readonly Mesh Roadside = Model.Of(m =>
    {
        m.Stripe(0.3f, 3, White).At(2.3f, 0.02f, 3).Paired().InRow(8, z: EndlessRoad.TileLength / 8);
        m.Box(0.5f, 0.5f, 3, Red).At(7.4f, 0.25f, 3).Paired().InRow(8, z: EndlessRoad.TileLength / 8);
        m.Palm().Scaled(1.25f).At(x: -9.8f, z: 4);
        m.Palm().Scaled(-1.25f, 1.25f, 1.25f).At(x: 9.8f, z: 24);
        m.Rock(Hex(0xC9BFD6)).Planted((-11, 28, 1.3f), (11, 2, 1.1f));
    });

    /// <summary>
    /// As t goes from 0 to 1 the heading runs from -20 to 200, which is a half circle with 20
    /// degrees more at each end.
    /// </summary>
    private static readonly Mesh RoadRing = Model.Of(m => m
        .Tube(Outlines.Curve(18, t => new Vector3(Vector2.Heading(t * 220 - 20) * 8.6f, 0)), 0.45f, White).At(y: 2.5f));

    private static readonly Mesh Bus = Model.Of(m => m.Vehicle(Orange, cabin: 2));

    private static readonly Mesh Car = Model.Of(m => m.Vehicle(Red, cabin: 1.1f));

    public static Diorama Harbour { get; } = new(nameof(Harbour))
    {
        Ground = Model.Of(m =>
        {
            m.Paving(new(3.4f, 0.8f), far: 20, Wood, Wood.Darker(0.22f), corner: 0.05f, stagger: 0.37f, gap: 0.045f);
            // The water shades from Sea to a deeper blue between z 20 and 70, and the next field
            // carries on from 70 in that same blue. The colour and the 70 must agree in both
            // lines, or a seam shows.
            m.Field(Sea, Hex(0x1273E0), near: 20, far: 70).At(y: SeaLevel);
            m.Field(Hex(0x1273E0), near: 70).At(y: SeaLevel);
        }),
        Props = Model.Of(m =>
        {
            m.Box(18, 0.24f, 0.5f, Hex(0xB57A44), rounding: 0.08f).At(y: 0.08f, z: 20);
            m.Capsule(0.27f, 1.7f, Hex(0xB57A44), sides: 10).Shaded().At(-5.4f, 0.45f, 19.8f).InRow(4, x: 3.6f);
            // The posts stand at x -5.4, -1.8, 1.8 and 5.4. Each rope is 3.6 wide and centred
            // halfway between posts, the first at -7.2, so its ends meet them and the outer two
            // ropes run on beyond the last posts.
            m.Tube(Outlines.Bend(new(-1.8f, 1, 0), new(0, 0.2f, 0), new(1.8f, 1, 0)), 0.07f, Cream, sides: 5)
                .At(x: -7.2f, z: 19.8f).InRow(5, x: 3.6f);
            // The colour test splits the lifebuoy into quarters, red where x and z have the same
            // sign. It must run while the ring still lies flat, because Upright turns it out of
            // the xz plane.
            m.Ring(0.4f, 0.26f, White, sides: 16).Faceted(middle => middle.X * middle.Z > 0 ? Red : White).Upright()
                .At(5.4f, 0.7f, 19.4f);
            m.Palm().Scaled(1.25f).At(x: -6.4f, z: 19.6f);
        }),
        Distance = Model.Of(m =>
        {
            m.Lighthouse().At(5.6f, 1.2f, 44);
            m.Rock(Hex(0xA9A6C0)).Planted((5.4f, 39.5f, 0.8f), (7, 39, 1), (10.5f, 39.5f, 1.5f));
            m.Hill(Grass).Planted((7, 44, 4.6f), (-22, 88, 17), (-9, 96, 12), (28, 120, 16));
            m.Hill(Sand, height: 0.12f).Planted((7.4f, 44, 6.4f), (-17, 84, 19)).At(y: SeaLevel);
            m.House(3, 1, Cream, Red, Glass, White).Planted((-17, 72, 1), (-8, 74, 0.9f));
            m.House(3, 2, Coral, Navy, Glass, White).At(x: -12.5f, z: 73);
        }),
        Life = () =>
        [
            Clouds(),
            Figure("Waves", Waves, Materials.Glowing).At(y: SeaLevel + 0.02f).Swaying(2.6f, move: new(0.9f, 0, 0)),
            Figure("Tug", Tug).At(-4.8f, SeaLevel, 32).Turned(y: 15, z: -2).Swaying(1.9f, turn: new(0, 0, 4)),
            Figure("Sailboat", Sailboat).At(-2, SeaLevel, 64).Swaying(20, move: new(4, 0, 0)),
            JumpingFish(delay: 1.4f).At(5.4f, SeaLevel, 26),
        ],
    };

    public static Diorama Street { get; } = new(nameof(Street))
    {
        Ground = Model.Of(m =>
        {
            var pavement = Hex(0xF7D2A8);
            m.Stripe(0.14f, 1.1f, Hex(0xFFE28A)).At(y: Coat, z: 2).InRow(6, z: 2.3f);
            m.Stripe(0.5f, 2.4f, Hex(0xE9EEF8)).At(-2.25f, Coat, 17).InRow(6, x: 0.9f);
            m.Stripe(0.24f, 1.15f, White).At(2.95f, Coat, 3).InRow(32, z: 1.2f).Paired();
            // The road reaches 2.85 to either side and the pavement starts at 2.8, so they overlap
            // a little. Placing the pavement at -Coat and the markings at Coat keeps the layers
            // apart and settles which one shows.
            m.Stripe(5.7f, 50, Asphalt).At(z: 25);
            m.Stripe(6, 0.07f, pavement.Darker(0.12f)).At(x: 6, z: 3.6f).InRow(18, z: 1.2f).Paired();
            m.Stripe(0.05f, 40, pavement.Darker(0.12f)).At(x: 4.2f, z: 20).InRow(3, x: 1.2f).Paired();
            m.Stripe(14, 50, pavement).At(9.8f, -Coat, 25).Paired();
            m.Field(Grass, near: 50);
        }),
        Props = Model.Of(m =>
        {
            m.House(4.3f, 3, Coral, Navy, Glass, White).Turned(y: -22).At(x: -6.4f, z: 24);
            m.House(4.3f, 3, Mint, Red, Glass, White).Turned(y: 22).At(x: 6.5f, z: 24.5f);
            // Each awning repeats the position and turn of its house, since the two are separate
            // pieces. Change either one alone and the awning comes off the wall.
            m.Awning(Red).At(y: 2.1f).Turned(y: -22).At(x: -6.4f, z: 24);
            m.Awning(Yellow).At(y: 2.1f).Turned(y: 22).At(x: 6.5f, z: 24.5f);
            m.Lamp(Navy, Cream).At(x: 3.7f, z: 20.5f).Paired();
            m.Bush(Leaves).Planted((-5.6f, 20.5f, 0.8f), (5.7f, 20.8f, 0.8f));
        }),
        Distance = Model.Of(m =>
        {
            m.House(3.2f, 2, Yellow, Red, Glass, White).Turned(y: -15).At(x: -4.9f, z: 35);
            m.House(3.2f, 2, Hex(0xC79BFF), Blue, Glass, White).Turned(y: 15).At(x: 5, z: 36);
            m.Clock(White, Navy).Scaled(1.15f).At(y: 7.4f, z: 46.9f);
            // Four sides make the cone a pyramid, and the turn of 45 lines its edges up with the
            // square tower. It is 3.2 high and centred at 10.7, so its base is at 9.1, exactly the
            // top of the tower (7.1 + 2).
            m.Cone(2.8f, 3.2f, Red, sides: 4).Faceted().Turned(y: 45).At(y: 10.7f, z: 48.6f);
            m.Box(3.2f, 4, 3.2f, Cream).At(y: 7.1f, z: 48.6f);
            m.House(7.2f, 1, Cream, Red, Glass, Coral).At(z: 46);
            m.Tree(Leaves).Planted((-5, 44, 1.2f), (5.2f, 45, 1.3f));
            m.Hill(Grass).Planted((-12, 90, 20), (16, 100, 24));
        }),
        Life = () =>
        [
            Clouds().Scaled(-1, 1, 1),
            Figure("Bunting", Flags).At(y: 8.6f, z: 22.5f).Turned(x: -10).Swaying(1.7f, turn: new(20, 0, 0)),
        ],
    };

    public static Diorama FootballPitch { get; } = new(nameof(FootballPitch))
    {
        Ground = Model.Of(m =>
        {
            var chalk = Hex(0xEFFFE6);
            m.Stripe(18, 0.16f, chalk).At(y: Coat, z: 18.5f);
            m.Stripe(8.4f, 0.14f, chalk).At(y: Coat, z: 9);
            m.Stripe(0.12f, 9.6f, chalk).At(4.2f, Coat, 13.75f).Paired();
            // The warp squashes the far half of the circle onto z 0 and leaves the arc that faces
            // the camera. It comes before At, so the flat side lands on the line of the penalty
            // area at z 9.
            m.Hoop(2.4f, 0.12f, chalk).Warped(point => point with { Z = MathF.Min(point.Z, 0) }).At(y: Coat, z: 9);
            m.Disc(0.16f, chalk).At(y: Coat, z: 11.5f);
            // Mown bands, each 2 deep: band 0 covers z -1 to 1 and band 13 covers 25 to 27, where
            // the plain field below takes over. A different number of bands means a different
            // start for that field.
            for (var band = 0; band < 14; band++)
                m.Field(band % 2 == 0 ? Grass : Grass.Darker(0.08f), near: band * 2 - 1, far: band * 2 + 1);
            m.Field(Grass, near: 27);
        }),
        Props = Model.Of(m =>
        {
            m.Patch(Outlines.Star(5, 0.3f, 0.14f), Blue).Upright().At(-6.8f, 0.7f, 23.8f).InRow(5, x: 3.4f);
            m.Box(3.3f, 1.4f, 0.3f, Navy, rounding: 0.12f).At(-6.8f, 0.7f, 24).InRow(5, x: 3.4f);
            m.Cylinder(0.05f, 2, White, sides: 6).At(5.6f, 1, 19.5f).Paired();
            m.Slab([new(0, 0), new(-0.8f, 0.3f), new(0, 0.6f)], 0.04f, Red).At(5.6f, 1.4f, 19.5f).Paired();
        }),
        Distance = Model.Of(m =>
        {
            m.Box(26, 1.2f, 1.3f, Blue).Shaded(0.4f).At(y: 0.7f, z: 31.4f).InRow(5, y: 0.9f, z: 1.3f);
            m.Box(26, 2.4f, 0.3f, Navy).At(y: 5.6f, z: 37.4f);
            m.Bunting(8, 0.4f).At(-8, 6.2f, 35.3f).InRow(3, x: 8);
            // Doubled, an awning is 8 wide, so three of them 8 apart form one roof from x -12 to
            // 12. The poles below stand at -12, -4, 4 and 12, under its ends and seams.
            m.Awning(Red).Scaled(2).At(-8, 7.6f, 36.5f).InRow(3, x: 8);
            m.Cylinder(0.13f, 7, White, sides: 6).At(-12, 3.5f, 35.5f).InRow(4, x: 8);
            m.Floodlight().Turned(y: 20).At(x: 9, z: 42).Paired();
            m.Ball(1.5f, White, sides: 16).At(y: 9.2f, z: 38);
            // Each dark patch is lifted to 1.42 first and tilted after, so the tilt carries it
            // round the ball. Flattened to 0.125 high, it peaks at 1.545 and shows just above the
            // ball's radius of 1.5. Upright then turns the ring of five to face the camera, around
            // the single patch below.
            m.Dome(0.5f, Navy, sides: 5).Scaled(1, 0.25f, 1).At(y: 1.42f).Turned(x: 60).InCircle(5).Upright()
                .At(y: 9.2f, z: 38);
            m.Dome(0.55f, Navy, sides: 5).Scaled(1, 0.25f, 1).At(y: 1.43f).Upright().At(y: 9.2f, z: 38);
        }),
        Life = () =>
        [
            Clouds().Scaled(0.7f, 0.9f, 1),
            Figure("Fans", Fans, Materials.Glowing).At(z: 31).Swaying(0.36f, move: new(0, 0.2f, 0)),
            Figure("Fans", Fans, Materials.Glowing).At(-0.05f, 0.2f, 31.2f).Scaled(-1, 1, 1)
                .Swaying(0.45f, move: new(0, -0.2f, 0)),
        ],
    };

    public static Diorama BuildingSite { get; } = new(nameof(BuildingSite))
    {
        Ground = Model.Of(m =>
        {
            var soil = Hex(0xEDB874);
            // The wheel tracks bend because x shifts by 0.018z² - 0.22z: about 0.67 to the left
            // near z 6, back to none near 12.2, and 3.9 to the right at z 22. The warp comes after
            // InRow, so that each mark shifts by its own depth.
            m.Stripe(0.42f, 0.16f, soil.Darker(0.1f)).Turned(y: 18).At(0.9f, 2 * Coat).Paired().InRow(56, z: 0.4f)
                .Warped(point => point with { X = point.X + 0.018f * point.Z * point.Z - 0.22f * point.Z });
            // A lane of 1 keeps the clods at least 1 away from x 0. The puddles below pass no lane
            // and may lie anywhere across the view; their other seed gives them a layout of their
            // own.
            m.Dome(0.1f, soil.Darker(0.18f), sides: 6).Scaled(1, 0.6f, 1).Planted(Spots(26, 3, 20, seed: 2, lane: 1));
            m.Puddle(1.2f, soil.Lighter(0.14f)).Planted(Spots(8, 3, 22, seed: 4));
            m.Field(soil);
        }),
        Props = Model.Of(m =>
        {
            m.Chevrons(4, 0.5f, Red, White).At(-4.4f, 1, 21).InRow(2, x: 8.8f);
            m.Box(0.16f, 1.3f, 0.3f, Navy).At(3.2f, 0.65f, 21.3f).InRow(2, x: 2.4f).Paired();
            m.TrafficCone().Planted((-2.1f, 21, 1), (2, 21.6f, 1), (5.6f, 19.6f, 1));
            m.Digger().Turned(y: 15).At(x: 5.6f, z: 27);
            m.Lathe([new(2.4f, 0), new(1.2f, 1.3f), new(0.5f, 1.8f), new(0, 1.9f)], Sand).At(x: 0.4f, z: 29);
        }),
        Distance = Model.Of(m =>
        {
            m.Box(0.34f, 9.6f, 0.34f, Red).At(-9.4f, 4.8f, 30).InRow(3, x: 2.9f).InRow(2, z: 3.5f);
            m.Box(6.8f, 0.36f, 4.2f, Hex(0xDDE2F0)).At(-6.5f, 2.8f, 31.7f).InRow(3, y: 2.8f);
            m.Window(Glass, White).Scaled(1.3f).At(-7.9f, 0.7f, 30).InRow(2, x: 2.9f).InRow(2, y: 2.8f);
            // The walls stop at 5.4, just under the second slab, while the poles rise to 9.6 and a
            // third slab lies at 8.4. That leaves the top storey an open frame. The front wall is
            // at z 30, where the windows are.
            m.Box(5.8f, 5.4f, 3.4f, Coral).Shaded().At(-6.5f, 2.7f, 31.7f);
            m.Truss(9, 1.1f, Yellow).At(x: 6.5f, z: 38);
            m.Box(1.9f, 2, 0.2f, Mint).Shaded(0.15f).At(-3, 1, 36).InRow(9, x: 2);
            m.Skyline(84, Hex(0x7FA8F0), Hex(0xB9A4F2), Cream);
        }),
        Life = () =>
        [
            Clouds().Scaled(-1.1f, 1, 1),
            Figure("Jib", Jib).At(6.5f, 11, 38).Turned(y: -25).Swaying(9, turn: new(0, 55, 0)),
        ],
    };

    /// <summary>The back of a truck.</summary>
    public static Diorama Highway { get; } = new(nameof(Highway))
    {
        Ground = Model.Of(m =>
        {
            var steel = Hex(0x7FB4DC);
            // Plates that stick out past the sides are pulled in to x 6.2, the line of the side
            // walls in Props.
            m.Paving(new(1, 4.8f), far: 19.2f, steel, steel.Darker(0.2f), corner: 0.04f, gap: 0.05f, stagger: 0)
                .Warped(point => point with { X = Math.Clamp(point.X, -6.2f, 6.2f) });
            // Rivets in double rows, 0.3 before and after z 4.8, 9.6 and 14.4. Those are multiples
            // of the plate length above, so both must change together.
            m.Disc(0.07f, steel.Darker(0.25f), sides: 6).At(-5.5f, Coat, 4.5f).InRow(12, x: 1).InRow(2, z: 0.6f)
                .InRow(3, z: 4.8f);
            // The road ends at x 7.3 to either side. The sand runs from there to 14.1 and the sea
            // from 14 outwards, so a wider road means moving both.
            m.Stripe(14.6f, 130, Asphalt.Darker(0.15f)).At(y: RoadLevel, z: 80);
            m.Stripe(6.8f, 260, Sand).At(10.7f, RoadLevel, 145).Paired();
            m.Stripe(90, 260, Sea).At(59, RoadLevel, 145).Paired();
        }),
        Props = Model.Of(m =>
        {
            m.Chevrons(18, 0.42f, Navy, Yellow).At(y: 0.2f, z: 19.1f);
            m.Box(0.3f, 0.9f, 8, Red, rounding: 0.12f).At(6.2f, 0.4f, 15.4f).Paired();
            m.Box(0.45f, 1.2f, 0.45f, White, rounding: 0.12f).At(5.8f, 0.6f, 19.3f).Paired();
            m.Dome(0.22f, Orange).At(5.8f, 1.2f, 19.3f).Paired();
        }),
        Distance = Model.Of(m => m.Group(headland =>
        {
            // The dark arch stands 0.3 in front of the larger cream one, which shows around it as
            // the rim of a tunnel. Grouping them with the peaks lets the whole headland follow
            // EndlessRoad.Exit.
            headland.Arch(12, 8, Navy.Darker(0.3f)).At(z: -0.6f);
            headland.Arch(15, 9.5f, Cream).At(z: -0.3f);
            headland.Peak(Leaves, Grass).Scaled(1, 1, 0.2f).Planted((0, 3.5f, 25), (-24, 6, 18), (22, 8, 13));
        }).At(y: RoadLevel, z: EndlessRoad.Exit - 2)),
        Life = () =>
        [
            Clouds(),
            EndlessRoad.Build(Roadside, RoadRing, Yellow).At(y: RoadLevel),
            Figure("Bus", Bus).At(-4.6f, RoadLevel, 35).Swaying(3.4f, move: new(0.7f, 0, 5)),
            Figure("Car", Car).At(4.6f, RoadLevel, 37).Swaying(2.6f, move: new(-0.9f, 0, -5)),
        ],
    };

    extension(Model m)
    {
        private Piece Lighthouse() => m.Group(tower =>
        {
            tower.Banded(5, 1.6f, 1.05f, 7, Red, White);
            tower.Cylinder(1.5f, 0.3f, Navy).At(y: 7.1f);
            tower.Cylinder(0.8f, 1.2f, Hex(0xFFF08A)).At(y: 7.8f);
            tower.Cone(1.3f, 1.1f, Red).At(y: 8.9f);
            tower.Window(Glass, Navy).Scaled(0.7f).At(y: 4.5f, z: -1.3f);
        });

        /// <summary>A striped awning, 4 wide, that hangs forward from the origin.</summary>
        private Piece Awning(Color color) => m.Group(awning =>
        {
            // Eight stripes, each 0.5 wide, centred from x -1.75 to 1.75, which makes the full
            // width of 4 with the origin in the middle.
            for (var stripe = 0; stripe < 8; stripe++)
            {
                awning.Arch(0.5f, 1.1f, stripe % 2 == 0 ? color : White).Turned(z: 180).Turned(x: 40)
                    .At((stripe - 3.5f) * 0.5f, 0.4f, -0.2f);
            }
        });

        private Piece Floodlight() => m.Group(mast =>
        {
            mast.Cone(0.3f, 12, White, topRadius: 0.18f, sides: 6).At(y: 6);
            mast.Box(3.2f, 2.2f, 0.5f, Navy, rounding: 0.24f).At(y: 12);
            mast.Disc(0.38f, Hex(0xFFFBD0), sides: 10).Upright().At(-0.95f, 11.53f, -0.3f).InRow(3, x: 0.95f)
                .InRow(2, y: 0.95f);
        });

        /// <summary>A motor car that drives towards the camera.</summary>
        private Piece Vehicle(Color paint, float cabin) => m.Group(car =>
        {
            car.Box(3, 1.1f, 4, paint, rounding: 0.45f).Shaded(0.15f).At(y: 1, z: 2);
            // The cabin's underside stays at height 1, inside the body, whatever its size: the box
            // is cabin + 0.6 high and its centre rises by half of cabin. The roof ends at 1.6 +
            // cabin, so 2.7 for the car and 3.6 for the bus.
            car.Box(2.6f, cabin + 0.6f, 2.8f, paint, rounding: 0.45f).At(y: 1.3f + cabin / 2, z: 2.2f);
            car.Panel(1.9f, cabin * 0.55f, Glass.Lighter(0.4f)).At(y: 1.5f + cabin * 0.42f, z: 0.77f);
            car.Box(3, 0.26f, 0.3f, White).At(y: 0.58f);
            car.Disc(0.27f, Hex(0xFFFBD0), sides: 10).Upright().At(0.95f, 1.08f, -0.03f).Paired();
            car.Cylinder(0.5f, 0.5f, Navy, sides: 8).Turned(z: 90).At(1.2f, 0.5f, 0.8f).Paired();
        });

        private Piece TrafficCone() => m.Group(cone =>
        {
            cone.Banded(3, 0.3f, 0.05f, 0.9f, Orange, White);
            cone.Box(0.72f, 0.1f, 0.72f, Orange).At(y: 0.05f);
        });

        private Piece Digger() => m.Group(digger =>
        {
            digger.Box(3.2f, 0.9f, 2, Navy, rounding: 0.45f).At(y: 0.45f);
            digger.Disc(0.26f, Asphalt, sides: 10).Upright().At(-1, 0.45f, -1.02f).InRow(3, x: 1);
            digger.Box(2.8f, 0.9f, 1.8f, Yellow, rounding: 0.25f).At(0.1f, 1.35f);
            digger.Box(1.6f, 1.6f, 1.6f, Yellow, rounding: 0.3f).At(-0.2f, 2.3f);
            digger.Panel(1, 0.8f, Glass).At(-0.2f, 2.4f, -0.82f);
            // The arm's last point is at x -3.9, y 2.7, inside the bucket placed below it. Moving
            // that point means moving the bucket too.
            digger.Tube([new(-1, 1.5f, 0), new(-2.3f, 4, 0), new(-2.7f, 4.1f, 0), new(-3.9f, 2.7f, 0)], 0.3f, Orange,
                0.2f);
            digger.Box(1, 0.9f, 1.1f, Navy, rounding: 0.3f).Turned(z: 30).At(-3.9f, 2.3f);
        });
    }
}
