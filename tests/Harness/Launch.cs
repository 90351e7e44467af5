namespace Harness;

/// <summary>
/// Runs a story against a launch with no window. The game's statics live as long as its process, so each launch gets a
/// load context of its own, and the story runs inside it. It may capture and return plain data only: numbers, text,
/// enums, arrays and records of those. An error line that the story has not taken fails the launch.
/// </summary>
public static class Launch
{
    /// <summary>The whole game, from its start-up hooks on.</summary>
    public static void Run(Action<Game> story, LaunchOptions? options = null) => Isolate(story, options, isBare: false);

    public static T Run<T>(Func<Game, T> story, LaunchOptions? options = null) =>
        (T)Isolate(story, options, isBare: false)!;

    /// <summary>The same engine, services and resources with no start-up hooks, in an empty scene.</summary>
    public static void Bare(Action<Game> story, LaunchOptions? options = null) => Isolate(story, options, isBare: true);

    public static T Bare<T>(Func<Game, T> story, LaunchOptions? options = null) =>
        (T)Isolate(story, options, isBare: true)!;

    private static object? Isolate(Delegate story, LaunchOptions? options, bool isBare)
    {
        options ??= new LaunchOptions();
        using var scratch = options.DataFolder is null ? new TempFolder() : null;
        options = options with { DataFolder = options.DataFolder ?? scratch!.Path };
        return LaunchContext.Call(() => Game.Tell(story, options, isBare));
    }
}
