/*
 * Tests the desktop host's timing parts without opening a window. The pacer is given a made-up
 * clock and the governor a made-up run of late frames, so both tests are exact. The worker test
 * uses a real host and waits on an event that the worker sets.
 */
using Desktop;

namespace Tests;

public sealed class HostingTests
{
    private const double Beat = 1.0 / 60;

    [Fact]
    public void Jitter_neither_shows_in_frame_times_nor_shifts_the_beat_but_a_stall_does_both()
    {
        var pacer = new FramePacer();
        var now = 5.0;
        for (var frame = 0; frame < 600; frame++)
        {
            Assert.Equal(Beat, pacer.BeginFrame(now, 60));
            // Cycles through 0, 0.7 and 1.4 ms. Were it to add up, 600 frames would end 0.42 s
            // late.
            var oversleep = frame % 3 * 0.0007;
            now += pacer.RestAt(now).TotalSeconds + oversleep;
        }

        // 600 beats after 5 is 15, and the last oversleep of 1.4 ms fits the tolerance.
        Assert.Equal(15, now, tolerance: 0.002);
        Assert.InRange(pacer.BeginFrame(now += 0.5, 60), 0.5, 0.52);
        Assert.True(pacer.IsLate);
        // The beat starts afresh from the stall, with no rush to catch up.
        Assert.Equal(Beat, pacer.RestAt(now).TotalSeconds, tolerance: 0.0001);

        pacer.Reset();
        Assert.Equal(1.0 / 30, pacer.BeginFrame(now + 100, 30));
    }

    [Theory]
    [InlineData(30, Smoothing.Multisampled)]
    [InlineData(90, Smoothing.Filtered)]
    public void Only_steady_lateness_costs_the_multisampling(int lateInHundred, Smoothing expected)
    {
        var governor = new SmoothingGovernor();
        for (var frame = 0; frame < 1000; frame++)
            governor.Note(frameWasLate: frame % 100 < lateInHundred);
        Assert.Equal(expected, governor.Smoothing);
    }

    [Fact]
    public void The_worker_goes_by_due_time_outlives_a_failure_and_does_not_hold_up_the_exit()
    {
        var done = new List<string>();
        using var last = new ManualResetEventSlim();
        using (var host = new DesktopHost("unused"))
        {
            // Due in an hour, so disposing the host must neither wait for it nor run it.
            host.RunOnWorker(() => done.Add("never"), afterSeconds: 3600);

            // Posted from the worker itself, so that none of them can start before all are waiting.
            host.RunOnWorker(() =>
            {
                host.RunOnWorker(() => done.Add("first"));
                host.RunOnWorker(() => throw new InvalidOperationException());
                host.RunOnWorker(() => done.Add("second"));
                host.RunOnWorker(last.Set, afterSeconds: 0.02);
            });
            Assert.True(last.Wait(Patience.Limit));
        }

        Assert.Equal(["first", "second"], done);
    }
}
