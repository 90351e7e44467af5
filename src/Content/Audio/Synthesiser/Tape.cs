namespace Content.Audio;

/// <summary>A clip being recorded, layer upon layer. On a loop, what runs over the end rings on at the start.</summary>
internal sealed class Tape(float[] samples, bool isLoop)
{
    public void Add(float[] sound, float at = 0, float gain = 1)
    {
        var start = SoundClip.ToSamples(at);
        var count = isLoop ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += sound[i] * gain;
    }

    /// <summary>Repeats everything so far once, later and softer.</summary>
    public void Echo(float delay, float gain) => Add([.. samples], delay, gain);

    /// <summary>Squashes the peaks, which makes a sound denser and louder at the same height.</summary>
    public void Overdrive(float amount)
    {
        Normalise(1);
        foreach (ref var sample in samples.AsSpan())
            sample = Synth.Drive(sample, amount);
    }

    public void Normalise(float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
