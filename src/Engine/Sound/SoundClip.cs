namespace Engine.Sound;

/// <summary>A mono sound whose length is known at once, and whose samples are made when something needs them.</summary>
/// <param name="synthesise">Fills silence of the clip's length. It runs once, on any thread.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var silence = new float[ToSamples(seconds)];
        synthesise(silence);
        return silence;
    });

    private Task? preparation;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits until they are made. The frame never asks, and the mixer only once they are ready.</summary>
    public float[] Samples => samples.Value;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Has the samples made in the background. A clip that fails is logged and stays silent.</summary>
    public void Prepare() => preparation ??= Task.Run(() => Log.Guard(() => _ = Samples));
}
