namespace Content.Audio;

/// <summary>Makes samples from functions of time, and clips from samples. Its units are seconds and hertz.</summary>
internal static class Synth
{
    public const float SampleTime = 1f / SoundClip.SampleRate;

    private const float FadeIn = 0.001f;
    private const float FadeOut = 0.012f;

    /// <summary>A clip that begins and ends in silence, and whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Effect(string name, float seconds, float peak, Action<Tape> record) =>
        new(seconds, samples =>
        {
            var tape = new Tape(samples, isLoop: false);
            record(tape);
            FadeEdges(samples);
            tape.Normalise(peak);
        })
        { Name = name };

    /// <summary>Asks the signal for each sample in turn, so it may keep oscillators and filters.</summary>
    public static float[] Render(float seconds, Func<float, float> signal)
    {
        var samples = new float[SoundClip.ToSamples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal(i * SampleTime);
        FadeEdges(samples);
        return samples;
    }

    /// <summary>Falls from 1 and halves again and again, like anything struck.</summary>
    public static float Decay(float time, float halfLife) => float.Exp2(-time / halfLife);

    /// <summary>Rises from 0 to 1 and stays there.</summary>
    public static float Rise(float time, float seconds) => Math.Clamp(time / seconds, 0, 1);

    /// <summary>Swells from 0 to 1 and back to 0.</summary>
    public static float Swell(float time, float seconds) => MathF.Sin(MathF.PI * Rise(time, seconds));

    /// <summary>Swings between -1 and 1.</summary>
    public static float Sine(float time, float hertz) => MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>Overdrive. Its overtones let small speakers carry a deep sound.</summary>
    public static float Drive(float signal, float amount) => MathF.Tanh(signal * amount);

    public static float Transpose(float pitch, float semitones) => pitch * float.Exp2(semitones / 12);

    /// <summary>The pitch of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        const string Octave = "C D EF G A B";
        const float MiddleC = 261.6256f;
        var sharp = note[1] == '#' ? 1 : 0;
        return Transpose(MiddleC, Octave.IndexOf(note[0]) + sharp + 12 * (note[^1] - '4'));
    }

    private static void FadeEdges(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Rise(i * SampleTime, FadeIn) * Rise((samples.Length - 1 - i) * SampleTime, FadeOut);
    }
}
