using System.Diagnostics;
using Desktop;

namespace Benchmarks;

/// <summary>Starts the real program on fresh data, and watches it from outside.</summary>
internal static class StartTrial
{
    private const int Starts = 5;

    /// <summary>Long enough for the first level to open, and for everything to be made in the background.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(10);

    private static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public static void Run(string dataFolder)
    {
        var help = Enumerable.Range(0, Starts).Select(_ => Start("--help", "--help").Time).Median();
        var (first, peak) = Play(0, Stay);
        var starts = Enumerable.Range(1, Starts).Select(install => Play(install, TimeSpan.Zero)).ToList();

        Report.Amount("Start to first drawn frame / start to --help", starts.Select(start => start.Time).Median(), help,
            atMost: 1500, "ms");
        Report.Note($"With no shaders cached by the driver: {first:0} ms. " + (HasDisplay ? "In a window." : "Offscreen."));
        Report.Amount("Peak memory of the program / at its first frame", peak,
            starts.Select(start => start.Megabytes).Median(), atMost: 300, "MB");

        (double Time, double Megabytes) Play(int install, TimeSpan stay) =>
            Start($"--data-dir={Path.Combine(dataFolder, install.ToString())}", Launcher.FirstFrameMessage, stay);

        (double Time, double Megabytes) Start(string argument, string awaited, TimeSpan stay = default) =>
            Watch(Describe(argument, Path.Combine(dataFolder, "shaders")), awaited, stay);
    }

    private static ProcessStartInfo Describe(string argument, string shaderCache)
    {
        var program = Programs.Named("Desktop", argument);
        program.RedirectStandardOutput = true;
        program.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        program.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (!HasDisplay)
            program.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        return program;
    }

    /// <summary>The time until the program prints a text, and its peak memory some time after that.</summary>
    private static (double Time, double Megabytes) Watch(ProcessStartInfo program, string awaited, TimeSpan stay)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(program)!;
        while (!(process.StandardOutput.ReadLine() ?? throw new IOException("The program ended early.")).Contains(awaited))
        {
        }

        var time = clock.Elapsed.TotalMilliseconds;
        _ = process.StandardOutput.ReadToEndAsync();
        var peak = process.WaitForExit(stay + TimeSpan.FromMilliseconds(100)) ? 0 : process.PeakWorkingSet64;
        process.Kill();
        process.WaitForExit();
        return (time, peak / 1e6);
    }
}
