/*
 * Checks the sceneries for what the camera can see, for their triangle budget, and for the moving
 * parts of the harbour and the highway. Show sets the sky and places a copy of a scenery for four
 * of the tests. The test of repeated loads copies its own template instead, because it counts what
 * remains after each scene change. The tests that loop over Scenery.All destroy each place before
 * showing the next.
 */
using Content.Art;
using Content.Sceneries;
using Content.World;
using Torvik.Bramzo;

namespace Tests;

public class SceneryTests
{
    private static readonly Color Magenta = new(1, 0, 1);

    [Theory]
    [InlineData(1920)]
    [InlineData(2400)]
    public void No_place_shows_a_shaken_camera_a_hole_an_edge_or_what_has_sunk(int height) => Launch.Bare(game =>
    {
        const float BelowTheHorizon = 0.64f;
        var camera = Scenes.Add(Arena.Camera());
        var rest = camera.Transform.Position;
        camera.Get<Camera>()!.Background = Magenta;
        // This slab just under the ground has the colour of the background, so holes and edges
        // both show up as magenta. Unlit shading keeps the colour exact for the comparison of
        // packed pixels.
        Scenes.Add(new SceneObject("Sunk").At(y: Arena.GroundHeight - 0.1f, z: 9.5f)
            .Shows(Model.Of(m => m.Box(12, 0.1f, 19, Magenta)), new Material { Shading = Shading.Unlit }));

        foreach (var scenery in Scenery.All)
        {
            var place = Show(scenery);
            foreach (var shake in (Vector3[])[new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)])
            {
                // The shake is added to the saved rest position, so offsets do not build up from
                // one picture to the next.
                camera.Transform.Position = rest + shake;
                var picture = game.Capture(width: 135);
                // Takes the leading rows, treated here as the lower part of the picture: of 240
                // rows the first 153 are searched, which leaves out the sky.
                var ground = picture.Pixels.Take((int)(picture.Height * BelowTheHorizon) * picture.Width);
                Assert.False(ground.Contains(Magenta.Packed), $"{place} can be seen through");
            }

            place.Destroy();
            game.Step();
        }
    }, new LaunchOptions { ScreenHeight = height });

    [Fact]
    public void Every_place_leaves_the_play_area_clear_and_keeps_to_its_budget() => Launch.Bare(game =>
    {
        const int MostTriangles = 10_000;
        const float TallestGrass = 0.3f;
        foreach (var scenery in Scenery.All)
        {
            var place = Show(scenery);
            var renderers = place.GetAllInChildren<MeshRenderer>().Where(shown => shown.Object.IsActive).ToArray();
            // A lazy query, so it has to be used before the place is destroyed. It gives mesh
            // corners in world space, measured from Arena.Ground.
            var corners = renderers.SelectMany(renderer => renderer.Mesh!.Data.Vertices
                .Select(vertex => Vector3.Transform(vertex.Position, renderer.Transform.Matrix) - Arena.Ground));

            Assert.Empty(place.GetAllInChildren<Collider>());
            Assert.InRange(renderers.Sum(renderer => renderer.Mesh!.Data.Indices.Length / 3), 1, MostTriangles);
            // A corner at (0, 0.25, 10) passes as grass; one at (0, 0.5, 10) fails.
            Assert.False(
                corners.Any(corner => corner is { X: > -6 and < 6, Y: > TallestGrass and < 4, Z: > 0 and < 19 }),
                $"Something of {place} stands in the play area");

            game.Wait(seconds: 1);
            place.Destroy();
        }
    });

    [Fact]
    public void The_harbours_fish_leaps_rests_and_leaps_again_without_allocating() => Launch.Bare(game =>
    {
        var fish = Show(Scenery.Harbour).GetInChildren<Fish>()!;
        var surface = fish.Transform.Position.Y;
        game.Wait(fish.jumpDuration / 2);
        Assert.Equal(surface + fish.jumpHeight, fish.Transform.Position.Y, tolerance: 0.02);
        // Half a leap has passed, so this wait ends in the middle of the rest that follows.
        game.Wait((fish.jumpDuration + fish.jumpDelay) / 2);
        Assert.Equal(surface, fish.Transform.Position.Y, tolerance: 0.001);

        var leap = fish.jumpDuration + fish.jumpDelay;
        // Measured over one full cycle after the first leap, so what is allocated once at the
        // start does not count.
        Assert.Equal(0, Allocations.Of(() => game.Wait(leap)));
        // Half a cycle on from the middle of a rest is the top of the next leap.
        game.Wait(leap / 2);
        Assert.Equal(surface + fish.jumpHeight, fish.Transform.Position.Y, tolerance: 0.02);
    });

    [Fact]
    public void The_highway_has_no_gap_from_its_first_frame_for_ten_minutes() => Launch.Bare(game =>
    {
        const float UnderTheCamera = -4, FarthestSeen = 135, Slack = 1;
        var road = Show(Scenery.Highway).GetInChildren<EnvironmentIdea1>()!;
        for (var second = 0; second < 600; second++)
        {
            // At 30 frames a second, steps of 31 frames move each check one frame later within the
            // second, so tiles are seen at varying points of their motion.
            game.Step(second == 0 ? 1 : 31);
            var covered = UnderTheCamera;
            var tiles = road.Object.GetAllInChildren<GroundMove>().Where(tile => tile.Object.IsActive);
            foreach (var start in tiles.Select(tile => tile.Transform.Position.Z).Order())
            {
                // Walks the tiles from near to far and extends the covered stretch. If it reaches
                // 10 and tiles are 20 long, one starting at 10.5 extends it to 30.5, but one
                // starting at 32 then leaves it there.
                if (start <= covered + Slack)
                    covered = MathF.Max(covered, start + road.deltaZ);
            }

            Assert.True(covered >= FarthestSeen, $"After {second} s the road ends at {covered}");
        }
    }, new LaunchOptions { FramesPerSecond = 30 });

    [Fact]
    public void The_highway_leaves_nothing_behind_from_one_load_to_the_next() => Launch.Bare(game =>
    {
        var template = Scenery.Highway.Build().At(Arena.Ground);
        var populations = new HashSet<int>();
        for (var load = 0; load < 5; load++)
        {
            template.Copy();
            game.Wait(seconds: 25);
            Scenes.Load(Game.EmptyScene);
            game.Step(2);
            // A set keeps distinct counts, so a single entry at the end means that all five loads
            // left the same number of objects.
            populations.Add(Scenes.Objects.Count());
        }

        Assert.Single(populations);
    });

    private static SceneObject Show(Scenery scenery)
    {
        Scenes.Sky = Skies.Of(scenery.Look);
        return scenery.Build().At(Arena.Ground).Copy();
    }
}
