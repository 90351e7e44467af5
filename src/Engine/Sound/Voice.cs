namespace Engine.Sound;

/// <summary>One clip on its way through the mixer. Its volume glides, since a jump would click.</summary>
internal sealed class Voice(SoundCommand start)
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerSample = 1 / (GlideSeconds * SoundClip.SampleRate);
    private const float LevelOfKept = 1 / SoundClip.FullScale;

    private readonly SoundClip clip = start.Clip!;
    private int position = SoundClip.ToSamples(start.From);

    // A clip brings its own attack; only one that is entered halfway needs fading in.
    private float gain = start.From == 0 ? start.Volume : 0;
    private bool isEnding;

    public int Source => start.Source;

    public bool IsOneShot => start.Action == SoundAction.PlayOnce;

    public float Volume { get; set; } = start.Volume;

    public bool IsOver { get; private set; }

    public void End() => isEnding = true;

    /// <summary>A voice whose clip is still being made waits at its beginning.</summary>
    public void AddTo(Span<float> mix, bool isSuspended)
    {
        if (!clip.IsReady)
        {
            IsOver = isEnding;
            return;
        }

        var samples = clip.Samples;
        var isHushed = isEnding || isSuspended;
        var goal = isHushed ? 0 : Volume;
        foreach (ref var sample in mix)
        {
            if (start.Loops && position >= samples.Length)
                position = 0;
            if (position >= samples.Length || (isHushed && gain == 0))
                break;

            gain += Math.Clamp(goal - gain, -GlidePerSample, GlidePerSample);
            sample += samples[position++] * LevelOfKept * gain;
        }

        IsOver = (isEnding && gain == 0) || (!start.Loops && position >= samples.Length);
    }
}
