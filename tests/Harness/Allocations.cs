namespace Harness;

/// <summary>Measures garbage.</summary>
public static class Allocations
{
    private const int Tries = 3;

    /// <summary>
    /// The bytes that something allocates whenever it is done: the least of a few tries. A single try may also pay for
    /// buffers of the process's shared pool, which other launches take and the collector trims.
    /// </summary>
    public static long Of(Action action, Action? beforeEach = null) => Enumerable.Range(0, Tries).Min(_ =>
    {
        beforeEach?.Invoke();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
