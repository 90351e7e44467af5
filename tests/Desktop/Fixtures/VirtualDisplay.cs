using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tests;

/// <summary>An X server of a test's own, with a hand on its mouse and keys and an eye on its pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 1100;

    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        var options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset -fbdir {folder.Path}";
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The game's window, once there is one.</summary>
    public string Window => Xdotool("search --sync --onlyvisible --name ^Bramzo$");

    /// <summary>Where the game's window lies on the display, and its size.</summary>
    public (int X, int Y, int Width, int Height) WindowGeometry
    {
        get
        {
            var shell = Xdotool($"getwindowgeometry --shell {Window}").Split('\n');
            int Field(string name) => int.Parse(
                shell.Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..],
                CultureInfo.InvariantCulture);
            return (Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));
        }
    }

    public string Xdotool(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        if (!tool.WaitForExit(Patience.Limit))
            tool.Kill();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Clicks at a pixel of the window, counted from its top left.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {Window} {x} {y} click 1");

    /// <summary>The colour, as 0xRRGGBB, at a pixel of the display.</summary>
    public int ColourAt(int x, int y)
    {
        // The server keeps its pixels at the end of this file, four bytes each.
        using var file = File.Open(folder.File("Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Seek(((y - Height) * Width + x) * sizeof(int), SeekOrigin.End);
        Span<byte> pixel = stackalloc byte[sizeof(int)];
        file.ReadExactly(pixel);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    /// <summary>Sends what a window manager sends for the close button, which xdotool cannot.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33;
        const int itemBits = 32;
        var (display, window) = (XOpenDisplay(Name), nint.Parse(Window));

        // An XEvent is 24 machine words: type, serial, origin, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, itemBits);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
