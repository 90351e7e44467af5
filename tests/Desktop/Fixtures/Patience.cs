using System.Diagnostics;

namespace Tests;

/// <summary>Waits for another process. The limit only ends a test that has failed; it measures nothing.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(complaint());
        }
    }
}
