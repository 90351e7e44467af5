namespace Desktop;

/// <summary>Keeps frames on an even beat, and says how much time each of them covers. Times are in seconds.</summary>
public sealed class FramePacer
{
    private const int UsualFrameRate = 60;

    /// <summary>A frame within this share of a beat counts as exactly one, and so as one physics step.</summary>
    private const double Jitter = 0.15;

    private double? lastBegan;
    private double nextBeat;

    /// <summary>Whether this frame missed its beat. Only the usual rate is asked for: displays may cap it.</summary>
    public bool IsLate { get; private set; }

    public double BeginFrame(double now, int frameRate)
    {
        var beat = 1.0 / (frameRate > 0 ? frameRate : UsualFrameRate);
        var elapsed = now - lastBegan ?? beat;
        lastBegan = now;
        IsLate = elapsed > Math.Max(beat, 1.0 / UsualFrameRate) * (1 + Jitter);

        // A frame that is truly late starts a new beat: hurrying to catch up would only show as a second jolt.
        nextBeat = (Math.Abs(now - nextBeat) <= beat * Jitter ? nextBeat : now) + beat;
        return Math.Abs(elapsed - beat) <= beat * Jitter ? beat : elapsed;
    }

    /// <summary>The time left until the next frame is due.</summary>
    public TimeSpan RestAt(double now) => TimeSpan.FromSeconds(Math.Max(0, nextBeat - now));

    /// <summary>Forgets the last frame, so that a time without frames is not made up for.</summary>
    public void Reset() => lastBegan = null;
}
