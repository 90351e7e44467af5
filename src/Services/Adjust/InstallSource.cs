namespace Services;

/// <summary>Where an install came from and what it cost, as far as Adjust knows.</summary>
public sealed record InstallSource(
    string? Network,
    string? Campaign = null,
    string? AdGroup = null,
    double? CostAmount = null,
    string? CostCurrency = null,
    string? CostType = null);
