namespace Engine;

/// <summary>Adds up stretches of the host's real time.</summary>
public sealed class RealTimeStopwatch
{
    private double banked;
    private double? runningSince;

    public TimeSpan Elapsed => TimeSpan.FromSeconds(banked + (Clock.RealTime - runningSince ?? 0));

    /// <summary>Starts or resumes; a running stopwatch runs on.</summary>
    public void Start() => runningSince ??= Clock.RealTime;

    public void Stop() => (banked, runningSince) = (Elapsed.TotalSeconds, null);
}
