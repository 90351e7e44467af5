namespace Services;

/// <summary>How an update gets onto the device.</summary>
public enum UpdateFlow
{
    /// <summary>The game waits while the update is downloaded and installed.</summary>
    Immediate,

    /// <summary>The game goes on during the download, and asks for the installation afterwards.</summary>
    Flexible,
}
