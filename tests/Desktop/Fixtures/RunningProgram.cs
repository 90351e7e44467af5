using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tests;

/// <summary>A game in a process of its own, with all that it prints.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>The real game.</summary>
    public const string Bramzo = "Desktop.dll";

    /// <summary>The <see cref="SampleGame"/>.</summary>
    public const string Sample = "Tests.dll";

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    /// <param name="arguments">The command line. A <c>NAME=value</c> goes into the environment instead.</param>
    public RunningProgram(string assembly, VirtualDisplay? display, params string[] arguments)
    {
        // A test run that was started in the background hands down an ignored SIGINT.
        var settings = arguments.ToLookup(argument => argument.Contains('='));
        var start = new ProcessStartInfo("env",
        [
            "--default-signal=INT", "-u", "WAYLAND_DISPLAY", "-u", "SDL_VIDEO_DRIVER", "XDG_RUNTIME_DIR=/nowhere",
            $"DISPLAY={display?.Name}", "SDL_AUDIO_DRIVER=dummy", .. settings[true],
            "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. settings[false],
        ]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;

        process = Process.Start(start)!;
        process.OutputDataReceived += Record;
        process.ErrorDataReceived += Record;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines printed so far, on either stream.</summary>
    public IReadOnlyCollection<string> Output => lines;

    public void WaitFor(string text) => Patience.Until(
        () => lines.Any(line => line.Contains(text)), () => $"Never printed '{text}':\n{string.Join('\n', lines)}");

    /// <summary>Sends a signal by its short name, such as "TERM".</summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]).WaitForExit();

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"Still running:\n{string.Join('\n', lines)}");

        // Only the form without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
