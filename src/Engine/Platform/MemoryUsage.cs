namespace Engine;

/// <summary>How much of the device's memory is taken.</summary>
public enum MemoryUsage
{
    Unknown,
    Low,
    Medium,
    High,
    Critical,
}
