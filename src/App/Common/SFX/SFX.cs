/*
 * Plays one-shot effects, tracked effects, background music and vibration, checking a stored
 * switch for each. A tracked effect takes a source from a pool and a numbered handle; soundSFXs
 * maps the handle to the source, and stopTimers holds the routine that ends a sound that does not
 * loop. Stopping by handle, by timer or by scene unload comes down to StopSound on the source,
 * which clears both tables and returns the source to the pool. Music runs on a single source, with
 * StartTrack as the point where a track is set and played.
 */
namespace ZAV;

/// <summary>Plays the app's effects, music and haptic pulses, each under a switch that the player controls.</summary>
public sealed class SFX : SingletonBehaviourResourcesDontDestroy<SFX>
{
    /// <summary>What a pooled play returns when it plays nothing.</summary>
    public const int NoHandle = -1;

    private const string MusicKey = "MusicEnable";
    private const string SoundKey = "SoundEnable";
    private const string VibrateKey = "VibrateEnable";
    private const int SelectionPulseMilliseconds = 50;
    private const int HeavyPulseMilliseconds = 100;

    private static int _soundIdIncremental;

    [Authored] public SoundSource? audioSourceBMG;
    [Authored] public SoundSource? audioSourceSFX;
    [Authored] public float fadeTime = 0.5f;

    private readonly Dictionary<int, SoundSource> soundSFXs = [];
    private readonly Dictionary<int, Routine> stopTimers = [];

    public bool MusicEnable
    {
        get => IsOn(MusicKey);
        set
        {
            // Stored before the music starts, because StartTrack reads this same switch and would
            // otherwise stay silent.
            Switch(MusicKey, value);
            if (value)
                PlayBgMusic();
            else
                PauseBgMusic();
        }
    }

    /// <summary>
    /// Checked when a sound starts; switching it off does not stop the sounds that are already
    /// playing.
    /// </summary>
    public bool SoundEnable
    {
        get => IsOn(SoundKey);
        set => Switch(SoundKey, value);
    }

    public bool VibrateEnable
    {
        get => IsOn(VibrateKey);
        set => Switch(VibrateKey, value);
    }

    /// <summary>
    /// Counts up before returning, so the first handle is 1 and 0 is not handed out. Forget relies
    /// on that.
    /// </summary>
    private static int SoundIdIncremental => ++_soundIdIncremental;

    public void PlaySound(int soundEventId, float volume = 1) => Instance.PlaySound(ClipOf(soundEventId), volume);

    public void PlaySound(SoundClip? clip, float volume = 1)
    {
        if (SoundEnable && clip is not null && audioSourceSFX.Exists())
            audioSourceSFX.PlayOnce(clip, volume);
    }

    public int PlaySound(int soundEventId, bool loop, float volume = 1) =>
        Instance.PlaySound(ClipOf(soundEventId), loop, volume);

    /// <summary>Plays on a pooled source, and returns a handle that lasts until the sound or scene ends.</summary>
    public int PlaySound(SoundClip? clip, bool loop, float volume = 1)
    {
        if (!SoundEnable || clip is null || !audioSourceSFX.Exists())
            return NoHandle;

        var source = audioSourceSFX.Spawn()!;
        var handle = SoundIdIncremental;
        soundSFXs.Add(handle, source);
        source.Object.Name = $"SFX-{handle}-{clip.Length}";
        // A source from the pool may have been used before, so it is stopped and given its clip,
        // loop and volume afresh.
        source.Stop();
        (source.Clip, source.Loops, source.Volume) = (clip, loop, volume);
        source.Play();
        // A looping sound gets no timer and plays until StopSound or a scene unload ends it.
        if (!loop)
            stopTimers[handle] = StartRoutine(StopAfter(clip.Length, handle));
        return handle;
    }

    public void StopSound(int soundId)
    {
        // NoHandle and the handle of a sound that has ended are not in the table, so they do
        // nothing here.
        if (soundSFXs.TryGetValue(soundId, out var source))
            StopSound(source);
    }

    public void StopSound(SoundSource? audioSource)
    {
        // Comes before the existence test so that a source that has been destroyed still loses its
        // handle and timer.
        Forget(audioSource);
        if (!audioSource.Exists())
            return;

        audioSource.Stop();
        (audioSource.Clip, audioSource.Loops) = (null, false);
        audioSource.Recycle();
    }

    public void PauseSound(int soundId) => PauseSound(soundSFXs.GetValueOrDefault(soundId));

    /// <summary>Only mutes: the sound runs on unheard.</summary>
    public void PauseSound(SoundSource? audioSource) => SetVolume(audioSource, 0);

    public void ResumeSound(int soundId) => ResumeSound(soundSFXs.GetValueOrDefault(soundId));

    /// <summary>Goes to full volume, whatever it was before the pause.</summary>
    public void ResumeSound(SoundSource? audioSource) => SetVolume(audioSource, 1);

    /// <summary>Does nothing: one-shots always ring out.</summary>
    public void StopCurrentSound() { }

    public void PlayBgMusic()
    {
        if (audioSourceBMG.Exists())
            PlayBgMusic(audioSourceBMG.Clip, audioSourceBMG.Volume);
    }

    public void PlayBgMusic(int eventId, float volume = 1) => Instance.PlayBgMusic(ClipOf(eventId), volume);

    /// <summary>Fades over from another track that is playing. With music off, it only chooses the track.</summary>
    public void PlayBgMusic(SoundClip? bgm, float volume = 1)
    {
        var music = audioSourceBMG;
        if (!music.Exists())
            return;

        // The two fades run one after the other: with fadeTime at 0.5, the old track takes half a
        // second to go silent and the new one another half to rise. The music switch is read
        // between them, in StartTrack.
        if (music.IsPlaying && music.Clip != bgm)
        {
            music.KillTweens();
            music.TweenVolume(0, fadeTime).Then(() =>
            {
                StartTrack(music, bgm, volume: 0);
                music.TweenVolume(volume, fadeTime);
            });
        }
        else
        {
            StartTrack(music, bgm, volume);
        }
    }

    public void PauseBgMusic()
    {
        if (audioSourceBMG.Exists())
            audioSourceBMG.Pause();
    }

    public void StopBgMusic()
    {
        if (!audioSourceBMG.Exists())
            return;

        // A fade still under way would reach StartTrack at its end and play again, so it is
        // cancelled before the stop.
        audioSourceBMG.KillTweens();
        audioSourceBMG.Stop();
    }

    public void VibrateSelection() => Pulse(SelectionPulseMilliseconds);

    /// <summary>
    /// A light pulse passes null, leaving the length to Device.Vibrate.
    /// </summary>
    public void Vibrate(bool heavy = false) => Pulse(heavy ? HeavyPulseMilliseconds : null);

    protected override void OnAwake()
    {
        PlayBgMusic();
        // The source is registered before PlaySound can spawn copies of it.
        audioSourceSFX.RegisterPool();
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        base.OnDestroy();
    }

    /// <summary>
    /// A key that was not stored yet reads as 1, so each switch starts out on.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static void Switch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

    private static SoundClip? ClipOf(int eventId) => SoundData.Instance?.ClipOf(eventId);

    private static void SetVolume(SoundSource? source, float volume)
    {
        if (source.Exists())
            source.Volume = volume;
    }

    private void OnSceneUnloaded()
    {
        // StopSound removes entries from this table, so the loop walks a copy of its values.
        foreach (var source in soundSFXs.Values.ToList())
            StopSound(source);
        // Numbering can restart because the table has just been emptied; Add would throw on a
        // handle still in use.
        _soundIdIncremental = 0;
    }

    private IEnumerator<Wait> StopAfter(float seconds, int handle)
    {
        yield return Wait.Seconds(seconds);
        StopSound(handle);
    }

    /// <summary>Sources and handles are used again, so no timer or handle may outlive its own sound.</summary>
    private void Forget(SoundSource? source)
    {
        // For a source that is not in the table, FirstOrDefault gives an empty pair with key 0. As
        // handles begin at 1, both removals then find nothing.
        var handle = soundSFXs.FirstOrDefault(playing => playing.Value == source).Key;
        soundSFXs.Remove(handle);
        if (stopTimers.Remove(handle, out var timer))
            timer.Stop();
    }

    private void StartTrack(SoundSource music, SoundClip? track, float volume)
    {
        (music.Clip, music.Volume) = (track, volume);
        // The track is set even with music off, so when MusicEnable is turned on, PlayBgMusic
        // finds it on the source and plays it.
        if (MusicEnable)
            music.Play();
    }

    private void Pulse(int? milliseconds)
    {
        if (!VibrateEnable)
            return;

        try
        {
            Device.Vibrate(milliseconds);
        }
        catch (Exception)
        {
            // A motor that fails must not cost the player the hit that it was to go with.
        }
    }
}
