using System.Diagnostics;

namespace Benchmarks;

/// <summary>The programs that were built beside this one.</summary>
internal static class Programs
{
    public static ProcessStartInfo Named(string name, params string[] arguments) =>
        new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name), arguments);
}
