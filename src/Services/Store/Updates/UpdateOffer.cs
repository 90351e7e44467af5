namespace Services;

/// <summary>What the store knows of its newest build.</summary>
public sealed record UpdateOffer(UpdateAvailability Availability, int VersionCode);
