namespace Services;

/// <summary>The id by which advertisers know this device.</summary>
public interface IAdvertisingId
{
    /// <summary>The id, which may be empty. Throws where the platform has no such service.</summary>
    string Read();
}
