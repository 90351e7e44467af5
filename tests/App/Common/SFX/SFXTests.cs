/*
 * Checks music, one-shot effects, pooled sounds and vibration through SFX. Game.Sounds records
 * what was started and can render the mix, and Game.Host records the pulses. Switches are set
 * through SFX or straight in Preferences, and pooled sources are found by their object name.
 * Pooled sounds are addressed by a handle that PlaySound returns, with -1 for a sound that was not
 * started.
 */
using ZAV;

namespace Tests;

public class SFXTests
{
    /// <summary>
    /// The fill callback writes nothing, so only the length and the identity of the clip matter.
    /// </summary>
    private static SoundClip Silence(float seconds) => new(seconds, _ => { }) { Name = "Silence" };

    /// <summary>
    /// Finds sources by the "SFX-" prefix and leaves out idle ones, so a source that was given back
    /// drops out of the result.
    /// </summary>
    private static SoundSource[] PooledSounds() =>
        [.. Scenes.FindAll<SoundSource>().Where(source => source.Object.Name.StartsWith("SFX-") && source.IsPlaying)];

    [Fact]
    public void The_first_level_is_heard_over_the_music_and_never_clips() => Launch.Run(game =>
    {
        game.WaitForHome();
        new Player(game).WinAndGoOn();

        Assert.Single(game.Sounds.Played, "Music");
        Assert.Contains("Win", game.Sounds.Played);
        var mix = game.Sounds.Mix();
        // A peak below 1 means no sample is clipped; the lower bounds rule out a silent mix.
        Assert.InRange(mix.Peak, 0.2f, 0.999f);
        Assert.InRange(mix.Loudness, 0.02f, 0.5f);
    });

    [Fact]
    public void Effects_and_pulses_obey_their_switches() => Launch.Bare(game =>
    {
        var sfx = SFX.Instance;
        void MakeNoise()
        {
            sfx.PlaySound(SoundEvent.Win, 0.6f);
            sfx.PlaySound(SoundEvent.None);
            sfx.VibrateSelection();
            sfx.Vibrate(heavy: true);
            sfx.Vibrate(heavy: false);
        }

        MakeNoise();
        Assert.Equal(-1, sfx.PlaySound(SoundEvent.None, loop: true));
        sfx.SoundEnable = false;
        // A stored 2 counts as off, not only 0.
        Preferences.SetInt("VibrateEnable", 2);
        MakeNoise();

        Assert.Equal(-1, sfx.PlaySound(SoundEvent.Win, loop: true));
        Assert.Equal(0, Preferences.GetInt("SoundEnable", 1));
        Assert.Equal(["Music", "Win"], game.Sounds.Played);
        Assert.Equal(0.6f, game.Sounds.Started.Last().Volume);
        // One entry for each of the three vibration calls of the first round, in call order; the
        // second round, with the switch off, adds none.
        Assert.Equal([50, 100, null], game.Host.Pulses);
    });

    [Fact]
    public void Music_waits_for_its_switch_outlasts_scenes_and_resumes_after_a_pause() => Launch.Bare(game =>
    {
        // Stored before SFX is first touched, so the music has to find its switch off when it is
        // set up.
        Preferences.SetInt("MusicEnable", 0);
        var music = SFX.Instance.audioSourceBMG!;
        game.Wait(1);
        Assert.Empty(game.Sounds.Played);

        SFX.Instance.MusicEnable = true;
        Scenes.Load(Game.EmptyScene);
        game.Wait(1);
        SFX.Instance.MusicEnable = false;
        game.Wait(1);
        SFX.Instance.MusicEnable = true;
        game.Wait(1);

        Assert.True(music is { IsPlaying: true, Loops: true });
        // One second was played before the switch went off and one after; the second in between
        // does not count, so the music resumed where it stopped.
        Assert.Equal(2, music.Position, tolerance: 0.04);
    });

    [Fact]
    public void Only_a_change_of_track_fades_and_it_does_so_in_game_time() => Launch.Bare(game =>
    {
        var music = SFX.Instance.audioSourceBMG!;
        var (first, second) = (music.Clip, Silence(10));
        // The same clip again only sets the volume, at once and without a fade.
        SFX.Instance.PlayBgMusic(first, 1);
        Assert.Equal(1, music.Volume);

        SFX.Instance.PlayBgMusic(second, 0.8f);
        game.Wait(0.25);
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Same(first, music.Clip);
        // The values fit two half-second fades that start fast and slow down. Halfway out, the old
        // track is at 0.5 squared, or 0.25, and two seconds of stopped game time do not move it.
        Assert.Equal(0.25f, music.Volume, tolerance: 0.04f);

        Clock.Scale = 1;
        game.Wait(0.5);
        Assert.Same(second, music.Clip);
        // Now 0.75 seconds into the change, halfway through the fade-in: 0.75 of 0.8 is 0.6.
        Assert.Equal(0.6f, music.Volume, tolerance: 0.04f);
        game.Wait(0.3);
        Assert.Equal((true, 0.8f), (music.IsPlaying, music.Volume));

        SFX.Instance.PlayBgMusic(first, 1);
        // Stopped in the middle of a fade, which must not start the next track afterwards.
        SFX.Instance.StopBgMusic();
        game.Wait(2);
        Assert.False(music.IsPlaying);
    });

    [Fact]
    public void Pooled_sounds_are_controlled_by_handle_and_give_their_sources_back() => Launch.Bare(game =>
    {
        var sfx = SFX.Instance;
        Assert.Equal(1, sfx.PlaySound(Silence(0.5f), loop: false));
        Assert.Equal(2, sfx.PlaySound(Silence(0.25f), loop: true, 0.4f));
        var (once, loop) = (PooledSounds()[0], PooledSounds()[1]);
        Assert.Equal(("SFX-1-0.5", 0.4f), (once.Object.Name, loop.Volume));

        sfx.PauseSound(2);
        game.Wait(0.6);
        // A pause mutes the loop but leaves it running.
        Assert.Equal((true, 0f), (loop.IsPlaying, loop.Volume));
        sfx.ResumeSound(2);
        Assert.Equal(1, loop.Volume);

        Assert.Equal(3, sfx.PlaySound(SoundEvent.Win, loop: true));
        // Handle 1 has run out, and its source now plays sound 3. Stopping the old handle must
        // leave that sound alone, which the assertion on the same source confirms.
        sfx.StopSound(1);
        sfx.StopSound(2);
        Assert.Same(once, Assert.Single(PooledSounds()));
        // A source that was given back keeps neither clip nor loop flag for its next user.
        Assert.Equal((null, false, false), (loop.Clip, loop.Loops, loop.Object.IsActive));
    });

    /// <summary>
    /// When the pooled sounds go with their scene, handles start again at 1, so a leftover timer
    /// for the first sound would hit the second one, which has the same handle.
    /// </summary>
    [Theory]
    [InlineData("by handle", 2)]
    [InlineData("by source", 2)]
    [InlineData("with its scene", 1)]
    public void A_stop_timer_never_stops_a_later_sound(string ended, int nextHandle) => Launch.Bare(game =>
    {
        var handle = SFX.Instance.PlaySound(Silence(1), loop: false);
        if (ended == "by handle")
            SFX.Instance.StopSound(handle);
        else if (ended == "by source")
            SFX.Instance.StopSound(PooledSounds()[0]);
        else
            Scenes.Load(Game.EmptyScene);
        game.Step();
        Assert.Empty(PooledSounds());

        Assert.Equal(nextHandle, SFX.Instance.PlaySound(Silence(1), loop: true));
        // Outlasts the one-second timer of the first sound. The second one loops, so only that
        // timer could end it.
        game.Wait(2);
        Assert.Single(PooledSounds());
    });
}
