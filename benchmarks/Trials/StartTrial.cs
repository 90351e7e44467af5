/*
 * Starts the Desktop program repeatedly and judges the median time to its first drawn frame, with
 * the time to its help text as the floor; TimeUntil takes both times by watching the child's
 * output.
 */
using System.Diagnostics;
using Desktop;

namespace Benchmarks;

/// <summary>Starts the real program on fresh data, and times it from outside.</summary>
internal static class StartTrial
{
    private const int Starts = 5;

    public static void Run(string dataFolder)
    {
        // Both queries are lazy and run once, inside Median below: first the five real starts,
        // then the five for help.
        var help = Enumerable.Range(0, Starts).Select(_ => TimeUntil("--help", Programs.Named("Desktop", "--help")));
        var starts = Enumerable.Range(0, Starts).Select(install =>
        {
            // A new player's driver has none of the shaders in its cache.
            var folder = Path.Combine(dataFolder, $"install{install}");
            var program = Programs.Named("Desktop", "--data-dir", folder);
            program.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(folder, "shaders");
            return TimeUntil(Launcher.FirstFrameMessage, program);
        });

        Report.Amount("Start to first drawn frame / start to --help", starts.Median(), help.Median(), 1500, "ms");
        Report.Note(Programs.HasDisplay ? "In a window." : "Offscreen, as there is no display.");
    }

    private static double TimeUntil(string printed, ProcessStartInfo program)
    {
        program.RedirectStandardOutput = true;
        // Started before the process, so that its creation counts too.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(printed))
                continue;

            clock.Stop();
            // The child is ended and waited for, so that it does not compete with the next start.
            process.Kill();
            process.WaitForExit();
            return clock.Elapsed.TotalMilliseconds;
        }

        // Reached when the output closes before the text has appeared; a child that stays silent
        // but open keeps ReadLine waiting.
        throw new InvalidOperationException($"The program ended without printing '{printed}'");
    }
}
