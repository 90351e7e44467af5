namespace Engine.Sound;

/// <summary>
/// Plays a clip of its own, and any number of one-shots over it. What it reports follows the frames' real time, so it
/// is the same with a sound device and without.
/// </summary>
public sealed class SoundSource : Component
{
    private static int lastNumber;

    private readonly int number = ++lastNumber;

    [Authored] private SoundClip? clip;
    [Authored] private float volume = 1;

    /// <summary>Giving the source another clip stops it.</summary>
    public SoundClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (IsPlaying)
                SoundOutput.Send(new SoundCommand(SoundAction.SetVolume, number, Volume: volume));
        }
    }

    /// <summary>Counts from the next <see cref="Play"/> on.</summary>
    [Authored] public bool Loops { get; set; }

    /// <summary>Whether its own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into its own clip.</summary>
    public double Position { get; private set; }

    /// <summary>True even before its enable hook, since a creation hook may be what plays it.</summary>
    private bool CanPlay => this.Exists() && Enabled && Object.IsActive;

    /// <summary>Goes on from where it was paused, or else from the beginning.</summary>
    public void Play()
    {
        if (clip is null || !CanPlay)
            return;

        if (IsPlaying)
            Position = 0;
        IsPlaying = true;
        SoundOutput.Send(new SoundCommand(SoundAction.Play, number, clip, volume, Loops, Position));
    }

    /// <summary>Plays a clip to its end, at a share of the source's present volume.</summary>
    public void PlayOnce(SoundClip oneShot, float share = 1)
    {
        if (CanPlay && !Application.IsPaused)
            SoundOutput.Send(new SoundCommand(SoundAction.PlayOnce, number, oneShot, volume * share));
    }

    public void Pause()
    {
        if (IsPlaying)
            SoundOutput.Send(new SoundCommand(SoundAction.Stop, number));
        IsPlaying = false;
    }

    /// <summary>Stops its own clip and rewinds it.</summary>
    public void Stop()
    {
        Pause();
        Position = 0;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Application.IsPaused)
            return;

        Position += Clock.RealDelta;
        if (Position < clip!.Length)
            return;

        // The mixer is a little behind the frames, so a clip that has run out is left to end there by itself.
        IsPlaying = Loops;
        Position = Loops ? Position % clip.Length : 0;
    }

    protected override void OnDisable() => Stop();
}
