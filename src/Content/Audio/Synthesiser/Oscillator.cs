namespace Content.Audio;

/// <summary>A wave whose pitch may change with every sample. Each call gives the next sample.</summary>
internal sealed class Oscillator
{
    private float phase;

    public float Sine(float pitch)
    {
        Advance(pitch);
        return MathF.Sin(MathF.Tau * phase);
    }

    public float Saw(float pitch)
    {
        var step = Advance(pitch);
        return Ramp(phase, step);
    }

    /// <param name="width">The share of each cycle that is high: hollow at a half, nasal below.</param>
    public float Pulse(float pitch, float width)
    {
        var step = Advance(pitch);
        return Ramp(phase, step) - Ramp((phase + width) % 1, step);
    }

    /// <summary>The drop is rounded off over two samples; a sharp one would fold back as tuneless whistling.</summary>
    private static float Ramp(float phase, float step)
    {
        var justAfter = Math.Max(0, 1 - phase / step);
        var justBefore = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private float Advance(float pitch)
    {
        var step = pitch * Synth.SampleTime;
        phase = (phase + step) % 1;
        return step;
    }
}
