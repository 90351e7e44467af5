namespace Services;

/// <summary>The store's leave to ask the player for a review.</summary>
public sealed record ReviewTicket(DateTimeOffset IssuedAt);
