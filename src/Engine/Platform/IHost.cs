namespace Engine;

/// <summary>
/// What the engine takes from the world around it: the desktop program, or a test that controls it all.
/// </summary>
public interface IHost
{
    /// <summary>The folder for the files that outlast a launch.</summary>
    string DataFolder { get; }

    /// <summary>The seed of all chance.</summary>
    int Seed { get; }

    ScreenMetrics Screen { get; }

    /// <summary>Seconds of real time since the launch.</summary>
    double Uptime { get; }

    DateTimeOffset Now { get; }

    /// <summary>Runs work off the main thread after some real time, in the order in which it falls due.</summary>
    void RunOnWorker(Action work, double afterSeconds = 0);

    /// <summary>A haptic pulse; without a length, the device's usual one.</summary>
    void Vibrate(int? milliseconds);
}
