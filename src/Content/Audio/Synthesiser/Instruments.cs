/*
 * Turns a pitch and a length into samples by handing Render a function of time, which it calls
 * once per sample in rising order. Marimba, bell and organ are sums of sines. Lead, brass and bass
 * send oscillators through a filter; both carry state between samples, so each note makes its own,
 * outside the function.
 */
using static Content.Audio.Synth;

namespace Content.Audio;

/// <summary>The band. Each instrument plays one pitch for some seconds, and may ring on after them.</summary>
internal static class Instruments
{
    /// <summary>
    /// Both the extra time rendered and the length of Held's closing ramp: a 0.4 s note falls
    /// silent just as its 0.45 s of samples end.
    /// </summary>
    private const float Release = 0.05f;

    public static float[] Marimba(float pitch, float seconds) => Render(seconds + 0.35f, time =>
        Sine(time, pitch) * Decay(time, 0.075f + seconds / 12)
        + 0.4f * Sine(time, pitch * 4) * Decay(time, 0.025f)
        + 0.1f * Sine(time, pitch * 9.2f) * Decay(time, 0.008f));

    /// <summary>
    /// Twice the length is eight half-lives of the fundamental, which leaves 1/256 of it at the
    /// end.
    /// </summary>
    public static float[] Bell(float pitch, float seconds) => Render(seconds * 2, time =>
        Sine(time, pitch) * Decay(time, seconds / 4)
        + 0.35f * Sine(time, pitch * 2) * Decay(time, seconds / 6)
        + 0.2f * Sine(time, pitch * 4.2f) * Decay(time, seconds / 12));

    /// <summary>A reedy toy that scoops up into each note.</summary>
    public static float[] Lead(float pitch, float seconds)
    {
        var (reed, tone) = (new Oscillator(), new Filter(1));
        return Render(seconds + Release, time =>
        {
            // Starts 0.8 of a semitone flat and halves the gap every 12 ms.
            var sung = Transpose(pitch, Vibrato(time) - 0.8f * Decay(time, 0.012f));
            return tone.Low(reed.Pulse(sung, 0.3f), 2200 + 2000 * Decay(time, 0.06f)) * Held(time, seconds);
        });
    }

    public static float[] Brass(float pitch, float seconds)
    {
        var (one, other, tone) = (new Oscillator(), new Oscillator(), new Filter(1.3f));
        return Render(seconds + Release, time =>
        {
            var blown = Transpose(pitch, Vibrato(time));
            // In multiples of the pitch: 1.5 at first, about 7 at 0.04 s, then down towards 4.5.
            var brightness = 1.5f + Rise(time, 0.04f) * (3 + 3 * Decay(time, 0.15f));
            var horns = 0.7f * one.Saw(blown) + 0.3f * other.Saw(blown * 1.005f);
            return tone.Low(horns, pitch * brightness) * Held(time, seconds);
        });
    }

    public static float[] Organ(float pitch, float seconds) => Render(seconds + Release, time =>
        (Sine(time, pitch) + 0.6f * Sine(time, pitch * 2) + 0.4f * Sine(time, pitch * 3) * Decay(time, 0.05f))
        * Held(time, seconds));

    public static float[] Bass(float pitch, float seconds)
    {
        var (wire, tone) = (new Oscillator(), new Filter(1.8f));
        return Render(seconds + Release, time =>
        {
            var pluck = tone.Low(wire.Saw(pitch), 420 + 1400 * Decay(time, 0.04f));
            // The saw climbs through its cycle, so its fundamental is an inverted sine:
            // subtracting this one deepens the note, where adding it would thin it.
            return (pluck - 0.4f * Sine(time, pitch)) * Held(time, seconds);
        });
    }

    /// <summary>Starts strong, settles, and dies away once the note is let go.</summary>
    private static float Held(float time, float seconds) =>
        Rise(time, 0.005f) * (0.6f + 0.4f * Decay(time, 0.08f)) * (1 - Rise(time - seconds, Release));

    /// <summary>In semitones. Only long notes get round to it.</summary>
    private static float Vibrato(float time) => 0.22f * Rise(time - 0.15f, 0.2f) * Sine(time, 6);
}
