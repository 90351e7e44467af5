/*
 * Sculpts houses, walls, towers and street furniture as extension methods on Model. A builder
 * opens a Group, adds primitives in local coordinates and hands the group back as one Piece for
 * the caller to place. House calls Door and the Window from Facades, while Bunting only passes its
 * own ornament to Garland. Flat details stand before their wall by multiples of Facades.Relief
 * towards -z, and variety comes from Scatter.Roll, seeded by an index or a position.
 */
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>Built things. Each stands on the origin; those with a front have it at z = 0, towards the camera.</summary>
internal static class Buildings
{
    private const float HouseDepth = 3.5f;
    /// <summary>
    /// Shared by House and Skyline: it sets wall heights as well as the spacing of window rows, so
    /// both follow a change.
    /// </summary>
    private const float Storey = 1.8f;
    private const float RoofPitch = 40;

    private static readonly Color[] FlagColors =
        [Hex(0xFF4D5E), Hex(0xFFD43B), Hex(0x35D07F), Hex(0xFFFFFF), Hex(0xB46BFF)];

    extension(Model m)
    {
        /// <summary>A house with its gable to the front, a door, and windows to fill the rest.</summary>
        public Piece House(float width, int storeys, Color wall, Color roof, Color glass,
            Color trim) => m.Group(house =>
        {
            var (half, height) = (width / 2, storeys * Storey + 0.3f);
            // The heading is stretched until its X equals half, so its Y is the rise of the gable.
            // A width of 4 gives half 2 and a rise of about 1.68.
            var slope = Vector2.Heading(RoofPitch) * (half / Vector2.Heading(RoofPitch).X);
            var ridge = height + slope.Y;
            // Openings are 1.4 apart. Below that width there are no bays, so the loop never runs
            // and DivRem never divides by zero, but the house has no door either.
            var bays = (int)(width / 1.4f);
            for (var opening = 0; opening < bays * storeys; opening++)
            {
                var (storey, bay) = Math.DivRem(opening, bays);
                var x = (bay - (bays - 1) / 2f) * 1.4f;
                // Only a ground floor opening can equal bays / 2. With 3 bays that is the middle
                // one at x = 0; with 2 bays it is the right one at x = 0.7.
                if (opening == bays / 2)
                    house.Door(wall.Darker(0.5f), trim).At(x);
                else
                    house.Window(glass, trim).At(x, 0.55f + storey * Storey);
            }

            house.Window(glass, trim).Scaled(0.6f).At(y: height + 0.05f);
            // Before the turn the board runs from 0.2 beyond the ridge to 0.5 past the eave. It
            // must be shifted first and turned after, so that it pivots about the ridge; Paired
            // adds the other slope.
            house.Box(slope.Length() + 0.7f, 0.45f, HouseDepth + 0.8f, roof, rounding: 0.2f)
                .At(x: slope.Length() / 2 + 0.15f).Turned(z: -RoofPitch).At(y: ridge + 0.1f, z: HouseDepth / 2)
                .Paired();
            house.Box(0.6f, 1.5f, 0.6f, wall.Darker(0.15f)).At(half * 0.6f, ridge - 0.3f, 1);
            house.Box(0.8f, 0.25f, 0.8f, roof).At(half * 0.6f, ridge + 0.5f, 1);
            house.Slab([new(-half, 0), new(half, 0), new(half, height), new(0, ridge), new(-half, height)], HouseDepth,
                wall).Shaded(0.14f).At(z: HouseDepth / 2);
        });

        public Piece Door(Color leaf, Color frame) => m.Group(door =>
        {
            // The leaf stands one layer nearer than the larger frame, which therefore shows as a
            // rim 0.125 wide at the sides and 0.15 at the top.
            door.Arch(0.85f, 1.55f, leaf).At(z: -2 * Facades.Relief);
            door.Arch(1.1f, 1.7f, frame).At(z: -Facades.Relief);
        });

        /// <summary>A round tower under a pointed hat.</summary>
        public Piece Tower(float radius, float height, Color wall, Color roof, Color glass) => m.Group(tower =>
        {
            tower.Window(glass, wall.Darker(0.35f)).Scaled(radius * 0.75f).At(y: height - radius * 1.9f, z: -radius);
            // The profile is in units of the tower's radius and scaled afterwards, so the hat
            // overhangs by 0.4 radius and rises 2.6 radii at any size.
            tower.Lathe([new(0, 0), new(1.4f, 0), new(1.35f, 0.2f), new(0.7f, 0.95f), new(0.25f, 1.8f), new(0, 2.6f)],
                roof).Shaded().Scaled(radius).At(y: height);
            tower.Cone(radius, radius * 0.6f, wall.Lighter(0.2f), radius * 1.25f).At(y: height - radius * 0.3f);
            tower.Cone(radius * 1.12f, height, wall, radius * 0.96f).Shaded().At(y: height / 2);
        });

        /// <summary>A stone wall with battlements.</summary>
        public Piece Rampart(int merlons, float height, Color stone) => m.Group(wall =>
        {
            const float Pitch = 1.4f;
            var width = merlons * Pitch;
            // One brick for every 3 square units of wall: 5 merlons and a height of 3 give 21 / 3
            // = 7 bricks.
            for (var brick = 0; brick < width * height / 3; brick++)
            {
                // Heights snap to courses 0.5 apart, from 0.3 upwards. The roll in z puts
                // overlapping bricks at different depths, so that they do not flicker.
                wall.Panel(0.8f, 0.36f, brick % 2 == 0 ? stone.Darker(0.22f) : stone.Lighter(0.1f)).At(
                    (Scatter.Roll(brick) - 0.5f) * (width - 1),
                    MathF.Floor(Scatter.Roll(brick + 0.3f) * (height - 0.8f) * 2) / 2 + 0.3f,
                    -Facades.Relief * (1 + Scatter.Roll(brick + 0.6f)));
            }

            // Starting at (Pitch - width) / 2 centres the row: 5 merlons stand from x = -2.8 to
            // 2.8. Their feet sink 0.075 into the coping.
            wall.Box(0.85f, 0.7f, 1.2f, stone.Lighter(0.15f)).At((Pitch - width) / 2, height + 0.45f, 0.4f)
                .InRow(merlons, x: Pitch);
            wall.Box(width, 0.35f, 1.4f, stone.Lighter(0.25f)).At(y: height, z: 0.45f);
            wall.Box(width, height, 1, stone).Shaded().At(y: height / 2, z: 0.5f);
        });

        /// <summary>Pointed pickets that run along x from the origin.</summary>
        public Piece Fence(int pickets, Color color, float width = 0.3f, float height = 1.1f) => m.Group(fence =>
        {
            const float Pitch = 0.55f;
            var (half, shoulder) = (width / 2, height - 0.2f);
            fence.Slab([new(-half, 0), new(half, 0), new(half, shoulder), new(0, height), new(-half, shoulder)], 0.1f,
                color).Shaded().InRow(pickets, x: Pitch);
            // The rails reach half a pitch past the outer pickets, so fences placed pickets *
            // Pitch apart join up. They run just behind the pickets, at 0.28 and 0.66 of the
            // height.
            fence.Box(pickets * Pitch, 0.12f, 0.08f, color.Darker(0.15f))
                .At((pickets - 1) * Pitch / 2, height * 0.28f, 0.1f).InRow(2, y: height * 0.38f);
        });

        public Piece Lamp(Color iron, Color light) => m.Group(lamp =>
        {
            lamp.Lathe([new(0.26f, 0), new(0.2f, 0.5f), new(0.08f, 0.8f), new(0.07f, 3.2f), new(0.24f, 3.35f)], iron,
                sides: 8);
            // The light spans 3.325 to 3.875 and so sinks 0.025 into both the post and the cap,
            // which leaves no gap.
            lamp.Cone(0.22f, 0.55f, light, topRadius: 0.34f, sides: 6).At(y: 3.6f);
            lamp.Cone(0.48f, 0.4f, iron, sides: 6).At(y: 4.05f);
        });

        /// <summary>A sagging line across x whose ends are at height 0, hung with one ornament after another.</summary>
        public Piece Garland(float width, float sag, Color cord, Func<Model, Color, Piece> hang) => m.Group(garland =>
        {
            // A quadratic curve comes only halfway to its middle control point, hence twice the
            // sag. The loop below skips the first and last points, so nothing hangs at the
            // fixings.
            var line = Outlines.Bend(new(-width / 2, 0, 0), new(0, -2 * sag, 0), new(width / 2, 0, 0),
                (int)(width / 0.75f));
            garland.Tube(line, 0.03f, cord, sides: 3);
            for (var i = 1; i < line.Length - 1; i++)
                hang(garland, FlagColors[i % FlagColors.Length]).At(line[i]);
        });

        public Piece Bunting(float width, float sag) => m.Garland(width, sag, White,
            (line, color) => line.Patch([new(-0.28f, 0.02f), new(0, -0.62f), new(0.28f, 0.02f)], color).Upright());

        /// <summary>A pole or a tower in bands of two colours.</summary>
        public Piece Banded(int bands, float radius, float topRadius, float height, Color first, Color second) =>
            m.Group(pole =>
            {
                for (var band = 0; band < bands; band++)
                    pole.Lathe([Edge(band), Edge(band + 1)], band % 2 == 0 ? first : second, sides: 14);

                // Neighbouring bands ask for the same edge and so meet exactly. The parameter is a
                // float to keep the division from truncating: band 1 of 4 lies a quarter of the
                // way up.
                Vector2 Edge(float band) => Vector2.Lerp(new(radius, 0), new(topRadius, height), band / bands);
            });

        /// <summary>A zigzag of struts between two beams, upwards from the origin.</summary>
        public Piece Truss(int bays, float width, Color color) => m.Group(truss =>
        {
            var beam = width * 0.18f;
            truss.Box(beam, bays * width, beam, color).At(width / 2, bays * width / 2).Paired();
            for (var bay = 0; bay < bays; bay++)
            {
                // Each bay is as high as the truss is wide, so a strut at 45 degrees crosses it
                // from beam to beam. At 1.35 widths its ends stay hidden within the beams.
                truss.Panel(beam * 0.8f, width * 1.35f, color.Darker(0.1f)).Turned(z: bay % 2 == 0 ? 45 : -45)
                    .At(y: (bay + 0.5f) * width);
            }
        });

        /// <summary>A row of tall blocks across the view.</summary>
        public Piece Skyline(float z, Color wall, Color otherWall, Color glass) => m.Group(city =>
        {
            const float Pitch = 5.5f;
            for (var x = -Scatter.Reach(z); x < Scatter.Reach(z); x += Pitch)
            {
                // Rolls from 0 up to 1 give 4 to 8 floors and set a block back by up to 8. The
                // seeds come from x, so the same z gives the same skyline.
                var (floors, front) = (4 + (int)(Scatter.Roll(x) * 5), z + Scatter.Roll(x + 1) * 8);
                var (color, height) = (Lerp(wall, otherWall, Scatter.Roll(x + 2)), floors * Storey + 1);
                city.Panel(0.8f, 1, glass).At(x - 1.3f, 1.5f, front - 0.1f).InRow(3, x: 1.3f).InRow(floors, y: Storey);
                city.Box(5.1f, 0.5f, 4.4f, color.Lighter(0.4f)).At(x, height, front + 2);
                city.Box(4.7f, height, 4, color).At(x, height / 2, front + 2);
            }
        });
    }
}
