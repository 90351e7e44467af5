/*
 * Follows SoundSource through real time, pauses, loops and the game being covered or away. Ramp
 * turns position into loudness, so the last mixed sample can be checked against Position. Each
 * test plays a source, lets the launch's time pass with Wait, and then reads the source and
 * game.Sounds.
 */
namespace Tests;

public class SoundSourceTests
{
    /// <summary>Each sample is a tenth of its own time, so the mix tells where the clip is.</summary>
    private static SoundClip Ramp() => new(2, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.1f * i / SoundClip.SampleRate;
    });

    [Fact]
    public void A_source_follows_real_time_and_needs_no_samples_for_it() => Launch.Bare(game =>
    {
        var source = Scenes.Create("Speaker").Add(new SoundSource { Clip = Ramp() });
        Clock.Scale = 0;
        source.Play();
        game.Wait(0.5);
        source.Pause();
        game.Wait(3);
        source.Play();
        // Half a second was played before the pause and the three paused seconds do not count,
        // which leaves 1.5 of the clip's 2.
        Assert.Equal(1.5, game.WaitUntil(() => !source.IsPlaying), tolerance: 0.02);

        source.Loops = true;
        source.Play();
        game.Wait(2.5);
        // Playing for 2.5 s has not made the samples. The position, 2.5 - 2 = 0.5, comes from time
        // alone.
        Assert.False(source.Clip!.IsReady);
        Assert.Equal(0.5, source.Position, tolerance: 0.02);
        Assert.Equal(0.05f, game.Sounds.Mix()[^1], tolerance: 0.002f);

        source.Object.Destroy();
        game.Wait(0.1);
        Assert.Equal(0, game.Sounds.Mix()[^1]);
    });

    [Fact]
    public void A_covered_or_minimised_game_is_silent_and_then_goes_on_where_it_was() => Launch.Bare(game =>
    {
        var source = Scenes.Create("Speaker").Add(new SoundSource { Clip = Ramp() });
        source.Play();
        source.PlayOnce(Ramp());
        game.Wait(0.5);

        Application.Cover();
        source.PlayOnce(Ramp());
        game.Wait(3);
        Application.Uncover();
        game.StayAway(3);
        // Counting from 0.55 leaves 0.05 s after the cover for the sound to die away.
        Assert.Equal(0, game.Sounds.Mix(since: 0.55).Peak);

        game.Wait(0.5);
        Assert.Equal(1, source.Position, tolerance: 0.02);
        // At position 1 the source alone gives 0.1. The first one-shot would add another 0.1 and
        // the second 0.05, so neither has gone on.
        Assert.Equal(0.1f, game.Sounds.Mix()[^1], tolerance: 0.003f);
    });
}
