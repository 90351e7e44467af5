namespace Engine;

/// <summary>The device's memory and the game's share of it. The host reports its usage, so a test can too.</summary>
public static class Memory
{
    public const long BytesPerMegabyte = 1 << 20;

    private const double MediumLoad = 0.5;
    private const double HighLoad = 0.8;
    private const double CriticalLoad = 0.95;

    private static MemoryUsage usage;

    public static event Action<MemoryUsage>? UsageChanged;

    /// <summary>Raised when the usage turns critical.</summary>
    public static event Action? RunningLow;

    public static long SystemMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public static long AllocatedBytes => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>What the game has taken from the system but does not use.</summary>
    public static long UnusedReservedBytes => Math.Max(0, GC.GetGCMemoryInfo().TotalCommittedBytes - AllocatedBytes);

    /// <summary>The machine's real usage, as of the last garbage collection.</summary>
    public static MemoryUsage Measure()
    {
        var info = GC.GetGCMemoryInfo();
        return ((double)info.MemoryLoadBytes / info.TotalAvailableMemoryBytes) switch
        {
            >= CriticalLoad => MemoryUsage.Critical,
            >= HighLoad => MemoryUsage.High,
            >= MediumLoad => MemoryUsage.Medium,
            > 0 => MemoryUsage.Low,
            _ => MemoryUsage.Unknown,
        };
    }

    public static void Report(MemoryUsage current)
    {
        if (current == usage)
            return;

        usage = current;
        Log.Guard(static () => UsageChanged?.Invoke(usage));
        if (current == MemoryUsage.Critical)
            Log.Guard(static () => RunningLow?.Invoke());
    }
}
