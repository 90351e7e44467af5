/*
 * Sculpts plants, rocks and land forms as extension methods on Model, each returned as one Piece
 * for the caller to scale and place. Bigger plants reuse smaller parts: Tree lifts a Bush onto a
 * trunk, and the firs repeat one tier at shrinking sizes. Many shapes reach a little below y = 0
 * or into each other, which hides their seams. Tints and warps read local coordinates, so their
 * place in a chain of calls matters.
 */
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>Plants, rocks and land forms. Each stands on the origin.</summary>
internal static class Nature
{
    private static readonly Color Bark = Hex(0x9A6238);

    extension(Model m)
    {
        public Piece Bush(Color leaves) => m.Group(bush =>
        {
            // The ball reaches down to -0.3, so the bush has no visible gap on uneven ground.
            bush.Ball(0.8f, leaves, sides: 9).At(y: 0.5f);
            bush.Ball(0.56f, leaves.Lighter(0.08f), sides: 8).At(0.72f, 0.3f, -0.15f).Paired();
        }).Shaded(0.35f);

        public Piece Tree(Color leaves) => m.Group(tree =>
        {
            // The lifted leaves start at about y = 1.8, while the trunk ends at 2.2 and so stays
            // buried in them.
            tree.Bush(leaves).Scaled(1.5f, 1.65f, 1.5f).At(y: 2.3f);
            tree.Cone(0.3f, 2.2f, Bark, topRadius: 0.18f, sides: 6).At(y: 1.1f);
        });

        /// <summary>A fir about 5 tall, whose tiers are tipped with another colour.</summary>
        public Piece Pine(Color needles, Color tips) => m.Group(pine =>
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // Sizes are 1, 0.77 and 0.54, with feet at 0.6, 1.9 and 3.2. The lowest tier ends
                // at 3.0, well inside the next one.
                var (size, foot) = (1 - tier * 0.23f, 0.6f + tier * 1.3f);
                // The tip starts on the surface of the needles, whose own profile ends inside it
                // at 0.9, so no hole shows between the two.
                pine.Lathe([new(1.12f, 0.75f), new(1.02f, 1), new(0, 2.4f)], tips, sides: 10).Scaled(size).At(y: foot);
                pine.Lathe([new(0, 0), new(1.6f, 0), new(1.55f, 0.22f), new(1, 0.9f)], needles, sides: 10).Shaded()
                    .Scaled(size).At(y: foot);
            }

            pine.Lathe([new(0.3f, 0), new(0.25f, 0.7f)], Bark, sides: 5);
        });

        /// <summary>A flat fir, for where its depth would not show.</summary>
        public Piece FarPine(Color needles, Color tips) => m.Group(pine =>
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // Each higher tier stands 0.2 nearer the camera, so it covers the one below
                // without flicker. The lowest foot of 0.9 cancels the -0.9 in the patch and puts
                // the tree on the ground.
                var (size, foot) = (1 - tier * 0.23f, new Vector3(0, 0.9f + tier * 1.3f, tier * -0.2f));
                pine.Patch([new(-1.1f, -0.1f), new(0, -0.3f), new(1.1f, -0.1f), new(0, 1.6f)], tips).Upright()
                    .At(z: -0.1f).Scaled(size).At(foot);
                pine.Patch([new(-1.6f, -0.9f), new(1.6f, -0.9f), new(0, 1.6f)], needles).Upright().Scaled(size)
                    .At(foot);
            }
        }).Tinted(point => White.Darker(0.08f + point.X * 0.06f));

        /// <summary>A palm that leans towards +x.</summary>
        public Piece Palm() => m.Group(palm =>
        {
            // Trunk, fronds and nuts all meet here; moving the crown moves them together.
            var crown = new Vector3(1.1f, 6, 0);
            palm.Tube(Outlines.Bend(default, new(-0.2f, 3.5f, 0), crown, steps: 7), 0.32f, Hex(0xC98F52), 0.2f,
                sides: 6).Faceted(middle => White.Darker((int)(middle.Y * 1.5f) % 2 * 0.14f));
            // One flattened ball becomes a frond whose inner end lies at the centre. The warp
            // lifts it by about 0.33 near x = 0.9 and drops it by nearly 1 at the tip. It must
            // come before InCircle, while x still measures the distance along the frond.
            palm.Ball(1, Hex(0x4FDB4A), sides: 7).Turned(z: 90).Scaled(1.35f, 0.14f, 0.48f).At(x: 1.3f)
                .Warped(point => point with { Y = point.Y + point.X * (0.75f - 0.42f * point.X) }).Shaded(0.3f)
                .InCircle(7).Turned(x: -14, z: -8).At(crown);
            palm.Ball(0.24f, Bark.Darker(0.2f), sides: 5).At(0.24f, -0.25f, -0.2f).Paired().At(crown);
        });

        // Set low, so that the underside is buried and the rock does not seem to balance on a
        // point.
        public Piece Rock(Color color, int seed = 0) =>
            m.Boulder(1, color, seed).Shaded(0.3f).Scaled(1, 0.8f, 1).At(y: 0.35f);

        /// <summary>A few blades, low enough to stand in the play area.</summary>
        public Piece Tuft(Color color) => m.Group(tuft =>
        {
            for (var lean = -1; lean <= 1; lean++)
            {
                // The x turn stops 30 degrees short of upright, which keeps blades about 0.17
                // high. Each foot is shifted to the side its blade leans to, so the three fan out.
                tuft.Patch([new(-0.04f, -0.01f), new(0.04f, -0.01f), new(0, 0.2f)], color).Turned(x: -60)
                    .Turned(z: lean * 35).At(x: lean * -0.04f);
            }
        });

        /// <summary>A hill 1 in radius, to be planted at some size.</summary>
        public Piece Hill(Color color, float height = 0.45f) =>
            m.Dome(1, color, sides: 16).Shaded(0.18f).Scaled(1, height, 0.6f);

        /// <summary>A craggy mountain 1 in radius and about as tall, with a cap of another colour.</summary>
        public Piece Peak(Color rock, Color cap, float height = 1.1f) => m
            .Lathe([new(1, 0), new(0.66f, 0.3f), new(0.4f, 0.6f), new(0.2f, 0.82f), new(0, 1)], White, sides: 9)
            .Warped(point => point with { Y = point.Y * (1 + 0.14f * MathF.Sin(point.X * 17 + point.Z * 23)) })
            .Faceted(middle => middle.Y > 0.53f ? cap : rock).Scaled(1, height, 0.7f);

        /// <summary>A fan of three crystals, about 2 tall.</summary>
        public Piece Crystals(Color color) => m.Group(cluster =>
        {
            Shard();
            Shard().Scaled(0.65f).Turned(z: 32).At(x: -0.25f, z: -0.15f);
            Shard().Scaled(0.5f).Turned(z: -38).At(x: 0.25f, z: -0.2f);

            // Adds a shard to the cluster and returns it, so the caller can still scale and tilt
            // it. The foot at -0.2 keeps tilted shards in the ground, and the tint reaches White
            // at y = 1.5 of the shard's own height.
            Piece Shard() => cluster.Lathe([new(0.22f, -0.2f), new(0.4f, 1.5f), new(0, 2.1f)], color, sides: 5)
                .Tinted(point => Lerp(color, White, Maths.Clamp01(point.Y / 1.5f))).Faceted();
        });

        /// <summary>A crater 1 in radius.</summary>
        public Piece CraterRim(Color rim, Color floor) => m.Group(crater =>
        {
            crater.Lathe([new(1.25f, 0), new(1.02f, 0.24f), new(0.92f, 0.29f), new(0.82f, 0.24f)], rim, sides: 16);
            // Starts at the rim's last point with the same number of sides, so the two meet
            // without a gap. The floor stays 0.03 up, clear of the ground.
            crater.Lathe([new(0.82f, 0.24f), new(0.65f, 0.03f), new(0, 0.03f)], floor, sides: 16);
        });
    }
}
