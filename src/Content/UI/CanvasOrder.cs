namespace Content.UI;

/// <summary>Which canvas lies over which: a higher number is nearer the player.</summary>
public static class CanvasOrder
{
    /// <summary>Words that belong to a level, such as its hint.</summary>
    public const int Level = -10;

    /// <summary>The testers' buttons in the home scene, which the game's own popups cover.</summary>
    public const int Cheats = -5;

    public const int Game = 0;
    public const int Popup = 1000;
    public const int Tutorial = 1500;
    public const int Splash = 2000;
    public const int Transition = 3000;

    // The safe area paints the screen's ends at 30000 and 32000.
    public const int Mask = 31000;
    public const int Notice = 31500;

    // Testers need these most when a mask will not go away.
    public const int FrameCounter = 33000;
    public const int Console = 33500;

    // What belongs to another party lies above all of the app.
    public const int AdView = 40000;
    public const int AdDebugger = 41000;
    public const int FullScreenAd = 42000;
    public const int Store = 50000;
}
