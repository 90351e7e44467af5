/// <summary>Marks a cannon's shell.</summary>
public sealed class ArtilleryShellCannon : Component;
