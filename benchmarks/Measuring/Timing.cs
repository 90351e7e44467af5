/*
 * Times a synchronous action and reduces many such times to a median, which a few stray slow runs
 * hardly move.
 */
using System.Diagnostics;

namespace Benchmarks;

/// <summary>Times, in milliseconds.</summary>
internal static class Timing
{
    public const int FramesPerSecond = 60;
    public const double FrameTime = 1000.0 / FramesPerSecond;

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        // An even count gives the upper middle, index 2 of 4; an empty sequence throws.
        return sorted[sorted.Count / 2];
    }
}
