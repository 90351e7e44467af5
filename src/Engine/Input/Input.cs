namespace Engine;

/// <summary>What the player did in this frame. The game sees none of it while it is covered.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, oldest first. A lifted finger is listed one last time.</summary>
    public static IReadOnlyList<Touch> Touches => Application.IsCovered ? [] : InputQueue.Touches;

    /// <summary>Where the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => InputQueue.PointerPosition;

    public static bool BackPressed => !Application.IsCovered && InputQueue.BackPressed;
}
