namespace Engine;

/// <summary>Game time, which can be scaled and held, and real time, which cannot. Both are in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>Sums of frame times fall a hair short of round numbers; this much early counts as on time.</summary>
    internal const double Tolerance = 1e-5;

    private const double LongestFrame = 0.1;

    private static double physicsDebt;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time that this frame covers whatever the scale. A long stall is clamped here too.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the launch.</summary>
    public static double Time { get; private set; }

    /// <summary>Real time since the launch. It also passes while no frames run.</summary>
    public static double RealTime => Runtime.Host.Uptime;

    public static long FrameCount { get; private set; }

    /// <summary>The wall clock, in the device's time zone.</summary>
    public static DateTimeOffset Now => Runtime.Host.Now;

    internal static void BeginFrame(double elapsed)
    {
        var real = Math.Min(elapsed, LongestFrame);
        var scaled = Application.IsCovered ? 0 : real * Scale;
        (RealDelta, Delta) = ((float)real, (float)scaled);
        Time += scaled;
        physicsDebt += scaled;
        FrameCount++;
    }

    internal static bool TakePhysicsStep()
    {
        const double step = 1.0 / 60;
        if (physicsDebt < step - Tolerance)
            return false;

        physicsDebt -= step;
        return true;
    }
}
