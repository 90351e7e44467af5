/*
 * Checks particles and sliced sprites by emitter counts, by the random numbers left to the game
 * and by the corners drawn. DrawnCorners draws the running game afresh and reads its first view,
 * so a test that uses it has to create a Camera.
 */
namespace Tests;

public class ParticleTests
{
    [Fact]
    public void Emitters_play_together_and_deactivation_clears_them() => Launch.Bare(game =>
    {
        var root = Scenes.Create("Blast");
        var burst = root.Add(new ParticleEmitter { Style = new() { Burst = 12, Life = 0.5f }, PlaysOnEnable = false });
        // One particle every 0.05 seconds from 0 to 0.40 makes the 9 expected below. They outlive
        // the burst, which is gone after 0.5 seconds.
        var smoke = new ParticleStyle { Rate = 20, Duration = 0.43f, Life = 2 };
        var stream = root.AddChild(Scenes.Create("Smoke"))
            .Add(new ParticleEmitter { Style = smoke, PlaysOnEnable = false });
        game.Wait(1);
        Assert.Equal((0, 0), (burst.Count, stream.Count));

        // The child's emitter is never played directly; it has to start along with its parent's.
        burst.Play();
        game.Wait(0.43);
        Assert.Equal((12, 9), (burst.Count, stream.Count));

        game.Wait(1);
        Assert.Equal((0, 9), (burst.Count, stream.Count));

        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(0, stream.Count);
    });

    /// <summary>
    /// After one second without drag the height is 5 - 8 / 2 = 1. With drag 2 it is -4 + 4.5 * (1 -
    /// e^-2), about -0.1090.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, -0.1090f)]
    public void A_particle_falls_from_where_its_emitter_was_put(float drag, float height) => Launch.Bare(game =>
    {
        Scenes.Create("Camera").At(z: -10).Add<Camera>();
        var style = new ParticleStyle { Burst = 1, Life = 2, Spread = 0, Speed = 5, Gravity = 8, Drag = drag };
        var emitter = Scenes.Create("Spark").With(new ParticleEmitter { Style = style }).At(3, 0, 0);
        game.Step();
        // The particle is already out, so it must stay at x = 3.
        emitter.At(50, 0, 0);
        game.Step(59);

        var centre = DrawnCorners().Aggregate(Vector3.Add) / QuadList.Corners;
        Assert.Equal(3, centre.X, 0.001f);
        Assert.Equal(height, centre.Y, 0.001f);
    });

    [Fact]
    public void Effects_leave_the_games_chance_alone()
    {
        Assert.Equal(NextChanceAfter(particles: 0), NextChanceAfter(particles: 30));

        static int NextChanceAfter(int particles) => Launch.Bare(game =>
        {
            Scenes.Create("Sparks").Add(new ParticleEmitter { Style = new() { Burst = particles } });
            game.Step();
            return Chance.Range(0, 1_000_000);
        });
    }

    /// <summary>
    /// The border of 10 pixels is 0.1 wide. A width of 0.1 cannot hold two such ends, so each
    /// shrinks to 0.05 and they share a cut; a negative width draws nothing.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 0.1f, 2.9f, 3 })]
    [InlineData(0.1f, new[] { 0, 0.05f, 0.1f })]
    [InlineData(-1, new float[0])]
    public void A_sliced_sprite_keeps_its_ends_as_it_shrinks(float width, float[] cuts) => Launch.Bare(game =>
    {
        Scenes.Create("Camera").Add<Camera>();
        var sprite = new Sprite(new Texture(40, 40)) { Border = new Vector4(10, 0, 10, 0) };
        Scenes.Create("Bar").Add(new SpriteRenderer { Sprite = sprite, Size = new(width, 1), Pivot = Vector2.Zero });

        Assert.Equal(cuts, DrawnCorners().Select(corner => MathF.Round(corner.X, 3)).Distinct().Order());
    });

    private static IEnumerable<Vector3> DrawnCorners()
    {
        var drawing = new Drawing();
        Runtime.Draw(drawing);
        return drawing.Views[0].Quads.Vertices.Select(vertex => vertex.Position);
    }
}
