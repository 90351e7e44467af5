using System.Diagnostics;

namespace Benchmarks;

/// <summary>The programs that were built beside this one.</summary>
internal static class Programs
{
    public static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>It mixes its sound for nobody, and draws offscreen where there is no display.</summary>
    public static ProcessStartInfo Named(string name, params string[] arguments)
    {
        var file = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
        var program = new ProcessStartInfo(file, arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } };
        if (!HasDisplay)
            program.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        return program;
    }
}
