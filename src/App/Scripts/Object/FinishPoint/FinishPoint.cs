/// <summary>Marks the point at which a walker has reached the player.</summary>
public sealed class FinishPoint : Component;
