namespace Engine.Sound;

/// <summary>Turns the mix down while it is too loud, so that a pile of sounds never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float ReleaseSeconds = 0.12f;
    private const float ReleasePerSample = 1 / (ReleaseSeconds * SoundClip.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> mix)
    {
        const float room = Ceiling - Knee;
        foreach (ref var sample in mix)
        {
            peak = Math.Max(Math.Max(Math.Abs(sample), Knee), peak * (1 - ReleasePerSample));
            if (peak > Knee)
                sample *= (Knee + room * MathF.Tanh((peak - Knee) / room)) / peak;
        }
    }
}
