/*
 * Gives the engine its clock, seed, data folder and a background thread for work that may be
 * delayed. RunOnWorker queues an action under the time it falls due; the worker sleeps in
 * WaitForWork until the earliest is due, and runs it outside the lock. The queue, postedWork and
 * isClosed are shared between threads and guarded by locking the queue.
 */
using System.Diagnostics;

namespace Desktop;

/// <summary>The real world as the engine's host: true time, true chance and one worker thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    private readonly PriorityQueue<Action, (double DueTime, long Order)> work = new();
    private readonly Thread worker;
    private long postedWork;
    private bool isClosed;

    public DesktopHost(string dataFolder)
    {
        DataFolder = dataFolder;
        worker = new Thread(Work) { Name = "Worker", IsBackground = true };
        worker.Start();
    }

    public string DataFolder { get; }

    public int Seed { get; } = Random.Shared.Next();

    public ScreenMetrics Screen => ScreenMetrics.Phone;

    public double Uptime => sinceLaunch.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public void RunOnWorker(Action action, double afterSeconds = 0)
    {
        lock (work)
        {
            // PriorityQueue promises no order among equals, so the counter makes actions with the
            // same due time run as posted.
            work.Enqueue(action, (Uptime + afterSeconds, postedWork++));
            // Wakes the worker to work out its wait again, since the new action may be due sooner.
            Monitor.Pulse(work);
        }
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(int? milliseconds)
    {
    }

    /// <summary>Finishes the work that is due, and drops the rest.</summary>
    public void Dispose()
    {
        lock (work)
        {
            isClosed = true;
            Monitor.Pulse(work);
        }

        // Outside the lock, which the worker needs in order to see isClosed and end.
        worker.Join();
    }

    private void Work()
    {
        while (WaitForWork() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Action? WaitForWork()
    {
        lock (work)
        {
            while (true)
            {
                // Null when the queue is empty, which fails the test below. Due work is taken
                // before isClosed is looked at, so closing drops only what is not yet due.
                double? wait = work.TryPeek(out _, out var next) ? next.DueTime - Uptime : null;
                if (wait <= 0)
                    return work.Dequeue();
                if (isClosed)
                    return null;
                // Rounded up, because a wait of 0.4 ms cut to 0 would make the loop spin.
                Monitor.Wait(work, wait is { } seconds ? (int)Math.Ceiling(seconds * 1000) : Timeout.Infinite);
            }
        }
    }
}
