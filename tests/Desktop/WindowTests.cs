/*
 * Runs games in processes of their own on a virtual X display, drives them with xdotool and
 * signals, and judges them by printed lines, pixels and exit codes. StartSample returns only once
 * the sample has drawn, so a test can act on its window at once. Each test gets its own instance,
 * and with it its own display and data folder. Programs are disposed inside the tests, before
 * Dispose takes the display away.
 */
namespace Tests;

public sealed class WindowTests : IDisposable
{
    private const int Red = 0xFF0000;
    private const int Blue = 0x0000FF;

    /// <summary>
    /// Lazy, so that the X server starts only when a test first asks for it.
    /// </summary>
    private readonly Lazy<VirtualDisplay> display = new();
    private readonly TempFolder data = new();

    private VirtualDisplay Display => display.Value;

    public void Dispose()
    {
        if (display.IsValueCreated)
            Display.Dispose();
        data.Dispose();
    }

    [WindowFact]
    public void Every_instant_click_presses_the_button_whatever_the_window_size()
    {
        using var game = StartSample();
        Assert.Contains("540x960", Display.Xdotool($"getwindowgeometry {Display.Window}"));
        (int Width, int Height, int ButtonX, int ButtonY)[] sizes =
            [(540, 960, 400, 190), (1000, 480, 565, 95), (270, 800, 200, 255)];

        var clicks = 0;
        // The picture keeps its 9:16 shape, centred in the window. At 1000 x 480 it is 270 wide
        // and starts at x 365, at a quarter of the canvas's scale, so the button's centre at 800
        // lands on 365 + 200 = 565.
        foreach (var (width, height, x, y) in sizes)
        {
            // At the display's corner, window pixels and display pixels have the same coordinates,
            // which ColourAt relies on.
            Display.Xdotool($"windowmove {Display.Window} 0 0 windowsize {Display.Window} {width} {height}");
            Patience.Until(() => Display.ColourAt(x, y) == Red, () => $"No button is shown at {width} x {height}.");
            Assert.Equal(Blue, Display.ColourAt(x - 40, y));
            // Only the first size has the picture's shape; the others show black bars in this
            // corner.
            Assert.Equal(width == 540 ? Blue : 0, Display.ColourAt(2, 2));

            // A miss, 40 pixels aside where the button reaches 20 at most. Were it counted, the
            // total at the end would be too high.
            Display.Click(x - 40, y);
            Display.Xdotool($"mousemove {x} {y} click --repeat 10 --delay 1 1");
            game.WaitFor($"click {clicks += 10}");
        }

        Display.CloseWindow();
        game.WaitForExit();
        Assert.Equal(clicks, game.Output.Count(line => line.Contains("click")));
    }

    [WindowFact]
    public void Keys_focus_and_minimising_reach_the_game()
    {
        using var game = StartSample();
        Display.Xdotool($"windowfocus --sync {Display.Window} key Escape");
        game.WaitFor("back");

        foreach (var fingers in new[] { 3, 4 })
        {
            Display.Xdotool($"keydown F{fingers}");
            game.WaitFor($"fingers {fingers}");
            Display.Xdotool($"keyup F{fingers}");
        }

        game.WaitFor("fingers 0");
        Display.Click(270, 480);
        game.WaitFor("fingers 1");
        // BackSpace removes the 1, which leaves 42.
        Display.Xdotool("key 4 1 BackSpace 2 Return");
        game.WaitFor("typed 42");

        // Kept from before the unmapping, because Window finds only visible windows.
        var window = Display.Window;
        Display.Xdotool($"windowunmap {window}");
        game.WaitFor("focus False");
        game.WaitFor("pause True");
        Display.Xdotool($"windowmap {window}");
        game.WaitFor("pause False");
    }

    [WindowFact]
    public void Closing_and_signals_save_and_exit_cleanly()
    {
        Action<RunningProgram>[] endings =
            [_ => Display.CloseWindow(), game => game.Signal("INT"), game => game.Signal("TERM")];
        foreach (var end in endings)
        {
            // A fresh folder for each ending, so that preferences saved by an earlier one cannot
            // pass for this one's.
            using var install = new TempFolder();
            using var game = StartSample(install.Path);
            end(game);
            Assert.Equal(0, game.WaitForExit());
            Assert.Contains(SampleGame.QuitKey, File.ReadAllText(install.File("prefs.json")));
        }
    }

    [WindowFact]
    public void A_launch_that_cannot_go_ahead_says_why_in_one_line()
    {
        AssertRefused("--fly", Display, "--fly");
        AssertRefused("--scene", Display, "--scene");
        AssertRefused("no scene 'Moon'", Display, "--scene", "Moon");
        AssertRefused("no display", on: null);
        // Contains an equals sign, so it is set in the environment and not passed as an argument.
        AssertRefused("OpenGL 3.3", Display, "MESA_GL_VERSION_OVERRIDE=2.1");

        using var first = StartSample();
        AssertRefused("already running", Display);
    }

    [WindowFact]
    public void The_game_runs_without_a_sound_device_or_a_folder_to_write_to()
    {
        // A plain file, so no folder can be made below it.
        File.WriteAllText(data.File("taken"), "");
        // The driver given here comes after the default "dummy" on the env command line and so
        // replaces it.
        using var game = new RunningProgram(
            RunningProgram.Bramzo, Display, "--data-dir", data.File("taken/below"), "SDL_AUDIO_DRIVER=none");
        game.WaitFor("cannot be written");
        game.WaitFor("runs silent");
        Display.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
    }

    private RunningProgram StartSample(string? folder = null)
    {
        var game = new RunningProgram(RunningProgram.Sample, Display, "--data-dir", folder ?? data.Path);
        game.WaitFor("drawn");
        return game;
    }

    private void AssertRefused(string reason, VirtualDisplay? on, params string[] arguments)
    {
        using var game = new RunningProgram(RunningProgram.Bramzo, on, ["--data-dir", data.Path, .. arguments]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Output));
    }
}
