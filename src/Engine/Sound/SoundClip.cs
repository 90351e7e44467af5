namespace Engine.Sound;

/// <summary>A mono sound whose length is known at once, and whose samples are made when something needs them.</summary>
/// <param name="synthesise">Fills silence of the clip's length. It runs once, on any thread.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    /// <summary>What a level of 1 is kept as. Sixteen bits take half the memory of a float, and sound alike.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<short[]> samples = new(() =>
    {
        var silence = new float[ToSamples(seconds)];
        synthesise(silence);
        return Array.ConvertAll(silence, Kept);
    });

    private Task? preparation;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>
    /// Levels times <see cref="FullScale"/>. Waits until they are made: the frame never asks, and the mixer only once
    /// they are ready.
    /// </summary>
    public short[] Samples => samples.Value;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Has the samples made in the background. A clip that fails is logged and stays silent.</summary>
    public void Prepare() => preparation ??= Task.Run(() => Log.Guard(() => _ = Samples));

    private static short Kept(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);
}
