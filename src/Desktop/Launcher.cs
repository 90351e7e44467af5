/*
 * Parses the command line, sets the game up and runs its frames until a quit is requested. Run
 * hands the options to Play, which locks the data folder, builds the host, composes the game,
 * opens window and sound, and starts the Runtime before RunFrames takes over. A StartupException
 * on that path ends as a single line on the error stream and exit code 1, while other exceptions
 * pass through Run.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A launch from the command line to the exit code.</summary>
public static class Launcher
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    private const string Title = "Bramzo";
    private const int Failure = 1;

    public static int Run(string[] arguments, Func<IHost, GameDefinition> compose)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for progress, settings and logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(UserDataFolder(), Title),
        };
        var scene = new Option<string>("--scene") { Description = "The scene to start in", HelpName = "NAME" };
        var command = new RootCommand($"{Title}, a one-touch punching game") { dataFolder, scene };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder), given.GetValue(scene), compose));

        try
        {
            // Only the first parse error is reported. The library's own exception handler is
            // turned off so that a StartupException from Play reaches the catch below.
            var parsed = command.Parse(arguments);
            return parsed.Errors is [var error, ..]
                ? throw new StartupException($"{error.Message} See --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException reason)
        {
            Console.Error.WriteLine(reason.Message.ReplaceLineEndings(" "));
            return Failure;
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    private static string UserDataFolder() => Environment.GetFolderPath(
        Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static void Play(string dataFolder, string? firstScene, Func<IHost, GameDefinition> compose)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            throw new StartupException("--data-dir needs the name of a folder.");

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterThisFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterThisFrame);
        // These are disposed in reverse: sound and window close first, then the host finishes its
        // due work, and only then is the folder let go for another run.
        using var folderLock = DataFolderLock.TryTake(dataFolder)
            ?? throw new StartupException($"{Title} is already running with the data in {dataFolder}.");
        using var host = new DesktopHost(Path.GetFullPath(dataFolder));
        Log.Written += entry => Console.WriteLine(LogFile.Format(entry, host.Now));

        Workshop.Open();
        var game = StartingIn(firstScene, compose(host));
        using var window = new GameWindow(Title, host.Screen);
        using var audio = new AudioDevice(game.Sounds);

        // Comes after the audio device has subscribed to SoundOutput, so sounds commanded during
        // the start have a listener.
        Runtime.Start(host, game);
        try
        {
            window.ShowIcon(game.Icon);
            RunFrames(host, window);
        }
        finally
        {
            Runtime.ShutDown();
        }
    }

    private static GameDefinition StartingIn(string? scene, GameDefinition game)
    {
        // Names must match exactly, case included. Without --scene, FirstScene is set to null.
        var names = game.Scenes.Select(known => known.Name).ToList();
        return scene is null || names.Contains(scene)
            ? game with { FirstScene = scene }
            : throw new StartupException($"There is no scene '{scene}'. The scenes are {string.Join(", ", names)}.");
    }

    private static void RunFrames(IHost host, GameWindow window)
    {
        var events = new EventPump(window);
        var pacer = new FramePacer();
        var governor = new SmoothingGovernor();
        var memory = new MemoryWatch();
        var rehearsal = new Rehearsal();
        var drawing = new Drawing();
        while (!Application.IsQuitRequested)
        {
            events.Deliver();
            // Nothing is stepped or drawn while minimised. Idle keeps the loop from spinning, and
            // Reset keeps the pause from counting as one long frame.
            if (events.IsMinimised)
            {
                EventPump.Idle();
                pacer.Reset();
                continue;
            }

            memory.LookWhenDue(host.Uptime);
            // BeginFrame has to run first in the frame: it sets the IsLate that the governor notes
            // and the beat that RestAt measures against.
            Runtime.Step(pacer.BeginFrame(host.Uptime, Application.TargetFrameRate));
            Runtime.Draw(drawing);
            rehearsal.Join(drawing);
            governor.Note(pacer.IsLate);
            window.Show(drawing, governor.Smoothing);
            if (Clock.FrameCount == 1)
                Log.Info(FirstFrameMessage);
            // The clock is read again here, so time spent on the frame shortens the sleep: at 60
            // frames a second, 10 ms of work leaves about 6.7 ms.
            Thread.Sleep(pacer.RestAt(host.Uptime));
        }
    }

    private static void QuitAfterThisFrame(PosixSignalContext signal)
    {
        // A second signal ends the process in the usual way, in case the first found it stuck.
        signal.Cancel = !Application.IsQuitRequested;
        // Must follow the line above, or the first signal would already find a quit requested and
        // end the process at once.
        Application.Quit();
    }
}
