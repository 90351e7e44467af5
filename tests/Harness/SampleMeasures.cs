namespace Harness;

/// <summary>What a test can tell about a sound without hearing it.</summary>
public static class SampleMeasures
{
    extension(float[] samples)
    {
        public float Peak => samples.Max(Math.Abs);

        /// <summary>The root of the mean square.</summary>
        public float Loudness => MathF.Sqrt(samples.Average(sample => sample * sample));

        /// <summary>The largest jump from one sample to the next, which is what a click is.</summary>
        public float SteepestStep => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
    }

    extension(SoundClip clip)
    {
        /// <summary>The clip's levels, in an array of their own.</summary>
        public float[] Wave => Array.ConvertAll(clip.Samples, sample => sample / SoundClip.FullScale);
    }
}
