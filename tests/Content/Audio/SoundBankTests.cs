/*
 * Checks the sounds as numbers, from the samples of their waves. The first test takes every id of
 * SoundEvent, plays its clip and then measures the effects alone and against one another; the
 * second listens to the mix of the music over more than one full round. Likeness compares two
 * waves by their shape and ignores how loud they are.
 */
using Content;
using ZAV;

namespace Tests;

public class SoundBankTests
{
    /// <summary>1 for the same wave at any volume, near 0 for unrelated ones.</summary>
    private static double Likeness(float[] one, float[] other) =>
        Math.Abs(one.Zip(other, (a, b) => a * b).Sum()) / Math.Sqrt(one.Sum(a => a * a) * other.Sum(b => b * b));

    [Fact]
    public void Every_id_has_a_clean_clip_of_its_own_that_a_launch_does_not_wait_for() => Launch.Bare(game =>
    {
        var clips = Composition.Compose(game.Host).Sounds;
        foreach (var id in typeof(SoundEvent).GetFields().Where(id => id.Name != nameof(SoundEvent.None)))
        {
            var clip = SoundData.Instance.ClipOf((int)id.GetValue(null)!);
            Assert.Equal(id.Name, clip?.Name);
            Assert.Contains(clip, clips);
            SFX.Instance.PlaySound(clip);
        }

        game.Step();
        // A frame after all of them were asked to play, no wave is ready yet, so neither the
        // launch nor PlaySound makes the game wait for one.
        Assert.DoesNotContain(clips, clip => clip.IsReady);

        var effects = clips.Where(clip => clip != SFX.Instance.audioSourceBMG!.Clip).ToList();
        Assert.All(effects, clip =>
        {
            Assert.InRange(clip.Wave.Peak, 0.3f, 0.99f);
            Assert.InRange(clip.Wave.Loudness, 0.06f, 0.4f);
            Assert.Equal(0, clip.Wave.Average(), tolerance: 0.01f);
            // A wave that starts or ends away from zero would jump there, which is heard as a
            // click.
            Assert.Equal((0, 0), (clip.Wave[0], clip.Wave[^1]));
            // TakeWhile stops at the clip itself, so each pair is compared once and no clip with
            // itself.
            Assert.All(effects.TakeWhile(other => other != clip),
                other => Assert.True(Likeness(clip.Wave, other.Wave) < 0.6, $"{clip.Name} is like {other.Name}"));
        });
    });

    [Fact]
    public void The_music_goes_round_without_a_click_or_a_lull_and_stays_under_a_punch() => Launch.Bare(game =>
    {
        var music = SFX.Instance.audioSourceBMG!.Clip!;
        Assert.True(music.Length >= 30);
        Assert.InRange(music.Wave.Peak, 0.5f, 0.99f);
        Assert.InRange(Math.Abs(music.Wave[0] - music.Wave[^1]), 0, 0.02f);

        // Two seconds past the end bring the join between two rounds into the mix.
        game.Wait(music.Length + 2);
        // Half the loudness of a punch is the measure. At a loudness of 0.32 it is 0.16, and each
        // second of music must then lie between 0.02 and 0.08.
        var punch = SoundData.Instance.ClipOf(SoundEvent.Punch1)!.Wave.Loudness * 0.5f;
        Assert.All(game.Sounds.Mix().Chunk(SoundClip.SampleRate),
            second => Assert.InRange(second.Loudness, punch / 8, punch / 2));
    });
}
