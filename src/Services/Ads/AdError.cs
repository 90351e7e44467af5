namespace Services.Ads;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message);
