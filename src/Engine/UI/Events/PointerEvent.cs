namespace Engine.UI;

/// <summary>Where a finger is on the screen when it does something to a UI object.</summary>
public readonly record struct PointerEvent(long Finger, Vector2 Position);
