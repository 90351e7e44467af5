namespace Services;

/// <summary>The attribution service.</summary>
public interface IAdjust
{
    void Start(AdjustSetup setup);

    void LogEvent(string token);

    void LogAdRevenue(
        string? source, string? network, string placement, string? unit, double revenue, string? currency);

    /// <summary>Answers on a worker thread; with nothing, when the source is not known.</summary>
    void AskInstallSource(Action<InstallSource?> answer);

    void SetOffline(bool isOffline);
}
