namespace Content.Audio;

/// <summary>A state-variable filter, which stays stable while it is swept. Each call takes the next sample.</summary>
/// <param name="resonance">Flat at 0.7; the higher, the more it rings at its pitch.</param>
internal sealed class Filter(float resonance = 0.7f)
{
    private readonly float damping = 1 / resonance;
    private float bandState;
    private float lowState;

    public float Low(float input, float pitch) => Split(input, pitch).Low;

    public float Band(float input, float pitch) => Split(input, pitch).Band * damping;

    private (float Low, float Band) Split(float input, float pitch)
    {
        var rate = MathF.Tan(MathF.PI * pitch * Synth.SampleTime);
        var high = (input - (damping + rate) * bandState - lowState) / (1 + rate * (damping + rate));
        var band = rate * high + bandState;
        var low = rate * band + lowState;
        (bandState, lowState) = (band + rate * high, low + rate * band);
        return (low, band);
    }
}
