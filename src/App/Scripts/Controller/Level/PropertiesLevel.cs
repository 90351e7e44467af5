namespace Torvik.Bramzo;

/// <summary>How a themed level is offered: its icon, and the number of rewarded ads that unlock it.</summary>
public record struct PropertiesLevel(string? id, Sprite? icon2D, int CountUnlockAds);
