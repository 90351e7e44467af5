using static Content.Audio.Synth;

namespace Content.Audio;

/// <summary>A cartoon voice: a buzz and some breath, shaped into vowels by three resonances.</summary>
internal sealed record Throat
{
    private const float GrowlRate = 31;
    private const float Sharpness = 7;

    /// <summary>A grown man's is 1. A smaller one squeaks.</summary>
    public float Size { get; init; } = 1;

    public float Breath { get; init; } = 0.12f;

    /// <summary>From 0 for a clear voice to 1 for gravel.</summary>
    public float Growl { get; init; }

    /// <summary>How far the pitch wavers, in semitones.</summary>
    public float Wobble { get; init; } = 0.25f;

    public float WobbleRate { get; init; } = 7;

    public float[] Say(params Mouth[] mouths)
    {
        var (cords, air) = (new Oscillator(), new Noise());
        var (first, second, third) = (new Filter(Sharpness / 2), new Filter(Sharpness), new Filter(Sharpness));
        var next = 1;
        return Render(mouths[^1].Time, time =>
        {
            while (time > mouths[next].Time)
                next++;
            var (from, to) = (mouths[next - 1], mouths[next]);
            var way = (1 - MathF.Cos(MathF.PI * Rise(time - from.Time, to.Time - from.Time))) / 2;

            var rasp = Growl * Sine(time, GrowlRate);
            var pitch = Transpose(float.Lerp(from.Pitch, to.Pitch, way), Wobble * Sine(time, WobbleRate) + rasp);
            var buzz = cords.Saw(pitch) * (1 + rasp * 0.7f) + air.Next() * Breath;

            // Neighbouring resonances are opposite in phase, and would cancel between their peaks if simply added.
            var formants = Vector3.Lerp(from.Vowel.Formants, to.Vowel.Formants, way) / Size;
            var voice = first.Band(buzz, formants.X) - 1.3f * second.Band(buzz, formants.Y)
                + 0.9f * third.Band(buzz, formants.Z);
            return Drive(voice, 1.6f) * float.Lerp(from.Force, to.Force, way);
        });
    }
}
