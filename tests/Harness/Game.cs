using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Content;
using Services;

namespace Harness;

/// <summary>A running launch, as a story drives it: frames, touches, and what it logged.</summary>
public sealed class Game
{
    /// <summary>The scene that a bare launch starts in. It comes after the game's own.</summary>
    public const string EmptyScene = "Empty";

    private const long Finger = 0;

    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> untakenErrors = [];
    private readonly double frameTime;

    /// <summary>Starts the game in this process. Stories go through <see cref="Launch"/> instead.</summary>
    public Game(LaunchOptions options, bool isBare = false)
    {
        frameTime = 1.0 / options.FramesPerSecond;
        Host = new SteppedHost(options);
        Sounds = new SoundRecording(Host);
        if (options.Services is not null)
            File.WriteAllText(DataFile(ServicesFile.Name), options.Services);
        Engine.Log.Written += Record;

        var whole = Composition.Compose(Host) with { FirstScene = options.FirstScene };
        options.Prepare?.Invoke();
        var empty = new SceneDefinition(EmptyScene, () => BuildEmptyScene());
        Runtime.Start(Host, isBare
            ? whole with { Scenes = [.. whole.Scenes, empty], FirstScene = EmptyScene, StartupHooks = [] }
            : whole);
    }

    public SteppedHost Host { get; }

    public SoundRecording Sounds { get; }

    /// <summary>What the next load of <see cref="EmptyScene"/> holds.</summary>
    public Func<IEnumerable<SceneObject>> BuildEmptyScene { get; set; } = () => [];

    /// <summary>Runs one frame of so many seconds. A measurement puts its own in here, to draw and time each.</summary>
    public Action<double> Frame { get; set; } = Runtime.Step;

    /// <summary>The message of every log entry so far.</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            lock (log)
                return [.. log.Select(entry => entry.Message)];
        }
    }

    public string DataFile(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>The error lines since the last call. Those that a story never takes fail it.</summary>
    public string[] TakeErrors()
    {
        lock (log)
        {
            string[] messages = [.. untakenErrors.Select(entry => entry.Message)];
            untakenErrors.Clear();
            return messages;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(frameTime);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(double seconds)
    {
        Host.Advance(seconds);
        Frame(seconds);
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / frameTime));

    /// <summary>Steps until something is so, and returns the seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double atMost = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Host.Uptime;
        while (!condition())
        {
            if (Host.Uptime - start > atMost)
                throw new TimeoutException($"Still not so after {atMost} s: {what}\n{DescribeErrors()}");
            Step();
        }

        return Host.Uptime - start;
    }

    public void Press(Vector2 position, long finger = Finger)
    {
        InputQueue.Press(finger, position);
        Step();
    }

    public void Drag(Vector2 position)
    {
        InputQueue.Move(Finger, position);
        Step();
    }

    public void Release(Vector2 position, long finger = Finger)
    {
        InputQueue.Release(finger, position);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void PressBack()
    {
        InputQueue.PressBack();
        Step();
    }

    /// <summary>Minimises the window, lets real time pass without frames, and brings it back.</summary>
    public void StayAway(double seconds)
    {
        Application.SetMinimised(true);
        Host.Advance(seconds);
        Application.SetMinimised(false);
    }

    internal static object? Tell(Delegate story, LaunchOptions options, bool isBare)
    {
        var machineCulture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(options.Culture);
        try
        {
            return new Game(options, isBare).Tell(story);
        }
        finally
        {
            CultureInfo.CurrentCulture = machineCulture;
        }
    }

    private object? Tell(Delegate story)
    {
        object? result = null;
        try
        {
            result = story.DynamicInvoke(this);
        }
        catch (TargetInvocationException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerException!);
        }
        finally
        {
            Runtime.ShutDown();
            Screenshots.CloseDisplay();
        }

        return untakenErrors.Count == 0 ? result : throw new InvalidOperationException(DescribeErrors());
    }

    private string DescribeErrors() =>
        string.Join('\n', untakenErrors.Take(3).Select(entry => $"ERROR {entry.Message}\n{entry.Stack}"));

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.IsError)
                untakenErrors.Add(entry);
        }
    }
}
