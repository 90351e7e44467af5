/*
 * Checks the mixer by what comes out of it: tests post SoundCommands, mix a stretch of samples and
 * inspect the buffer. Hear does both steps, and a second call on the same Mixer goes on where the
 * first stopped. Clips are passed through Ready first, except where a test is about a clip that is
 * not made yet.
 */
namespace Tests;

public class MixerTests
{
    private const float Level = 0.5f;

    /// <summary>A constant level, in which any click shows as a step.</summary>
    private static SoundClip Steady(float seconds = 1) => Ready(new(seconds, samples => Array.Fill(samples, Level)));

    /// <summary>
    /// Reading Samples makes the caller wait until the clip is made, so a following mix plays it
    /// from its first sample.
    /// </summary>
    private static SoundClip Ready(SoundClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    private static float[] Hear(Mixer mixer, double seconds, params SoundCommand[] commands)
    {
        foreach (var command in commands)
            mixer.Post(command);
        var mix = new float[SoundClip.ToSamples(seconds)];
        mixer.Mix(mix);
        return mix;
    }

    [Fact]
    public void One_shots_add_up_and_end_while_a_loop_goes_round_without_a_gap()
    {
        var mix = Hear(new Mixer(), 1,
            new(SoundAction.Play, 1, Steady(0.03f), Volume: 0.5f, Loops: true),
            new(SoundAction.PlayOnce, 1, Steady(0.1f), Volume: 0.25f),
            new(SoundAction.PlayOnce, 1, Steady(0.2f), Volume: 0.25f));

        // The loop gives 0.5 × 0.5 = 0.25 and each one-shot 0.5 × 0.25 = 0.125. All three sound
        // for 0.1 s, or 4410 samples, then two until 0.2 s, then the loop alone. A gap in the loop
        // would change these counts.
        Assert.Equal([(0.5f, 4410), (0.375f, 4410), (0.25f, 35280)],
            mix.CountBy(sample => sample).Select(run => (run.Key, run.Value)));
    }

    [Theory]
    [InlineData(SoundAction.Stop, 1, 0)]
    [InlineData(SoundAction.Stop, 2, Level)]
    [InlineData(SoundAction.SetVolume, 1, Level / 2)]
    [InlineData(SoundAction.Suspend, 0, 0)]
    public void A_change_reaches_its_own_source_without_a_click(SoundAction action, int source, float finalLevel)
    {
        var mixer = new Mixer();
        float[] mix =
        [
            .. Hear(mixer, 0.1, new SoundCommand(SoundAction.Play, 1, Steady())),
            .. Hear(mixer, 0.1, new SoundCommand(action, source, Volume: 0.5f)),
        ];

        Assert.Equal(finalLevel, mix[^1]);
        // The two stretches are joined before measuring, so a jump at the moment of the command
        // counts too. Cutting straight from 0.5 to 0 would be a step of 0.5.
        Assert.InRange(mix.SteepestStep, 0, 0.002f);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_whole_and_not_clipped()
    {
        var wave = Ready(new SoundClip(0.5f, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = MathF.Sin(i / 20f);
        }));
        var mix = Hear(new Mixer(), 0.5, [.. Enumerable.Repeat(new SoundCommand(SoundAction.PlayOnce, 1, wave), 10)]);

        Assert.InRange(mix.Peak, 0.9f, 0.99f);
        // Turning the sum down keeps the ratio of loudness to peak. Clipping would flatten the
        // tops and raise it.
        Assert.Equal(wave.Wave.Loudness, mix.Loudness / mix.Peak, tolerance: 0.02f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_up_nothing_and_then_plays_from_its_beginning()
    {
        using var finished = new ManualResetEventSlim();
        var slow = new SoundClip(0.1f, samples =>
        {
            finished.Wait(TimeSpan.FromSeconds(30));
            samples[0] = 0.125f;
        });
        var mixer = new Mixer();

        Assert.Equal(Level, Hear(mixer, 0.2, new(SoundAction.Play, 1, slow), new(SoundAction.Play, 2, Steady())).Peak);
        finished.Set();
        Ready(slow);
        // The slow clip has not moved on during the earlier 0.2 s: its first sample, 0.125, is
        // heard only now, and its second is 0.
        Assert.Equal([Level + 0.125f, Level], Hear(mixer, 0.1)[..2]);
    }
}
