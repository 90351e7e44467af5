using static Content.Audio.Synth;

namespace Content.Audio;

/// <summary>Sounds without a tune: what drums, punches and blasts are made of.</summary>
internal static class Percussion
{
    /// <summary>After this many half-lives a sound is too soft to miss.</summary>
    private const int HalfLives = 8;

    /// <summary>A skin that is struck and slackens, so that its pitch drops.</summary>
    public static float[] Thump(float from, float to, float halfLife, float drive = 2)
    {
        var skin = new Oscillator();
        return Render(halfLife * HalfLives, time =>
            Drive(skin.Sine(float.Lerp(to, from, Decay(time, halfLife / 2))) * Decay(time, halfLife), drive));
    }

    /// <summary>A burst of noise round a pitch.</summary>
    public static float[] Slap(float pitch, float halfLife)
    {
        var (noise, tone) = (new Noise((int)pitch), new Filter(1.1f));
        return Render(halfLife * HalfLives, time => Drive(tone.Band(noise.Next(), pitch) * Decay(time, halfLife), 4));
    }

    public static float[] Cymbal(float halfLife)
    {
        var (noise, tone) = (new Noise(), new Filter(1.2f));
        return Render(halfLife * HalfLives, time => tone.Band(noise.Next(), 8500) * Decay(time, halfLife));
    }

    /// <summary>Air rushing past.</summary>
    public static float[] Whoosh(float seconds, float from, float to)
    {
        var (noise, tone) = (new Noise((int)from), new Filter(2.5f));
        return Render(seconds, time =>
            4 * tone.Band(noise.Next(), float.Lerp(from, to, time / seconds)) * Swell(time, seconds));
    }

    /// <summary>A roar that begins bright and rolls away.</summary>
    public static float[] Rumble(float halfLife)
    {
        var (noise, tone) = (new Noise(), new Filter(1.2f));
        return Render(halfLife * HalfLives, time =>
        {
            var roar = tone.Low(noise.Next(), 170 + 4200 * Decay(time, halfLife / 2.5f));
            return Drive(roar, 9) * Decay(time, halfLife) * (1 + 0.25f * Sine(time, 13));
        });
    }
}
