namespace Engine;

/// <summary>
/// The phone's screen, whatever the size of the window that shows it. The origin is at the bottom left.
/// </summary>
public static class Screen
{
    public static int Width => Runtime.Host.Screen.Width;

    public static int Height => Runtime.Host.Screen.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Runtime.Host.Screen.Dpi;

    public static Rect SafeArea => Runtime.Host.Screen.SafeArea;

    /// <summary>Keeps the display from going to sleep; otherwise the system decides.</summary>
    public static bool StaysAwake { get; set; }
}
