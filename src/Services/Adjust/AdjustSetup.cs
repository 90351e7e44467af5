namespace Services;

/// <summary>What Adjust is started with.</summary>
public sealed record AdjustSetup(string? AppToken)
{
    /// <summary>Whether what is sent stays apart from the production data.</summary>
    public bool IsSandbox { get; init; }

    /// <summary>Whether Adjust logs everything; otherwise it logs nothing.</summary>
    public bool IsVerbose { get; init; }

    public string? DefaultTracker { get; init; }

    public bool OpensDeferredLinks { get; init; }

    public bool UsesAdServices { get; init; }

    public bool ReadsIdfa { get; init; }

    public bool UsesSkanAttribution { get; init; }

    public bool IncludesCostData { get; init; }

    public bool SendsInBackground { get; init; }
}
