namespace Content.UI;

/// <summary>Which canvas lies over which: a higher number is nearer the player.</summary>
public static class CanvasOrder
{
    /// <summary>Words that belong to a level, such as its hint.</summary>
    public const int Level = -10;

    public const int Game = 0;
    public const int Popup = 1000;
    public const int Splash = 2000;
    public const int Transition = 3000;
}
