/*
 * Checks the particle effects for their timing and spread, and the frame loop for its use of
 * memory. The effects are built, copied into an empty scene and stepped, and then judged by the
 * number of particles or by the vertices that Runtime.Draw writes into a Drawing.
 */
using Content.Effects;
using Content.Gloves;
using Content.World;
using Torvik.Bramzo.Ultilities;

namespace Tests;

public class EffectTests
{
    [Fact]
    public void Hit_effects_are_over_before_their_pool_takes_them_back() => Launch.Bare(game =>
    {
        Bursts.HitStars().Copy();
        Bursts.RockChips().Copy();

        game.Step();
        // Without this check an effect that emits nothing would pass the test below for being
        // empty.
        Assert.All(Scenes.FindAll<ParticleEmitter>(), emitter => Assert.NotEqual(0, emitter.Count));
        game.Wait(0.48);
        Assert.All(Scenes.FindAll<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Count));
    });

    [Fact]
    public void Confetti_reaches_every_ninth_of_the_screen_in_half_a_second() => Launch.Bare(game =>
    {
        var camera = Scenes.Add(Arena.Camera()).Get<Camera>()!;
        Confetti.Build().Copy().SetActive(true);
        game.Wait(0.5);
        var drawing = new Drawing();
        Runtime.Draw(drawing);

        // Turns each vertex into a fraction of the screen, drops those outside, and counts by
        // column and row: 0.5 across and 0.9 down gives (1, 2).
        var ninths = drawing.Views[0].Quads.Vertices
            .Select(vertex => camera.WorldToScreen(vertex.Position).XY / Screen.Size)
            .Where(new Rect(0, 0, 1, 1).Contains)
            .CountBy(place => ((int)(place.X * 3), (int)(place.Y * 3)));
        // A quad has several vertices, so the minimum of five particles is given in corners. All
        // nine places must reach it.
        Assert.Equal(9, ninths.Count(ninth => ninth.Value >= 5 * QuadList.Corners));
    });

    [Fact]
    public void A_frame_full_of_motion_allocates_nothing() => Launch.Bare(game =>
    {
        var camera = Scenes.Add(Arena.Camera());
        Weather.Snow().Copy();
        var arm = Arm.Wearing(GloveCatalogue.Designs[0]);
        arm.GetInChildren<HandTrigger>()!.Enabled = false;
        arm.Copy();
        Scenes.Create("Box").With(
            new TweenAnimation { Move = Vector3.One },
            new AimConstraint { Target = camera.Transform },
            new SpriteRenderer());
        // Made outside the measured part and used again for all 60 frames, so its own buffers can
        // be kept from one frame to the next.
        var drawing = new Drawing();

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                Runtime.Draw(drawing);
            }
        }));
    });
}
