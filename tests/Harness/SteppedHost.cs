namespace Harness;

/// <summary>A host whose time passes only when it is told to, so that a run repeats exactly.</summary>
public sealed class SteppedHost(LaunchOptions options) : IHost
{
    private readonly PriorityQueue<Action, (double DueTime, long Order)> work = new();
    private long postedWork;

    public string DataFolder => options.DataFolder!;

    public int Seed => options.Seed;

    public ScreenMetrics Screen { get; } = new(options.ScreenWidth, options.ScreenHeight, options.Dpi,
        new Rect(0, 0, options.ScreenWidth, options.ScreenHeight - options.NotchHeight));

    public double Uptime { get; private set; }

    public DateTimeOffset Now => options.StartsAt.AddSeconds(Uptime);

    /// <summary>The haptic pulses so far, in milliseconds; no length stands for the device's usual pulse.</summary>
    public List<int?> Pulses { get; } = [];

    public void Vibrate(int? milliseconds) => Pulses.Add(milliseconds);

    public void RunOnWorker(Action action, double afterSeconds = 0)
    {
        lock (work)
            work.Enqueue(action, (Uptime + afterSeconds, postedWork++));
    }

    /// <summary>Lets real time pass. Work that falls due runs on a true second thread, while this one waits.</summary>
    public void Advance(double seconds)
    {
        Uptime += seconds;
        while (work.TryPeek(out _, out var next) && next.DueTime <= Uptime)
            RunAndWait(work.Dequeue());
    }

    private static void RunAndWait(Action action) =>
        Task.Factory.StartNew(action, TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
}
