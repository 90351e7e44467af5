namespace Harness;

/// <summary>How a launch begins.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The data of an earlier launch; without it the launch is a fresh install that leaves nothing behind.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene that the whole game starts in, in place of its first.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The text of <c>services.json</c>.</summary>
    public string? Services { get; init; }

    /// <summary>
    /// Runs once the game is put together and before it starts: the time to swap a resource or slow a service.
    /// </summary>
    public Action? Prepare { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public int ScreenWidth { get; init; } = ScreenMetrics.Phone.Width;

    public int ScreenHeight { get; init; } = ScreenMetrics.Phone.Height;

    public float Dpi { get; init; } = ScreenMetrics.Phone.Dpi;

    /// <summary>Pixels at the top of the screen that lie outside the safe area.</summary>
    public int NotchHeight { get; init; }

    public DateTimeOffset StartsAt { get; init; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The machine's culture, such as "de-DE"; empty for the invariant one.</summary>
    public string Culture { get; init; } = "";
}
