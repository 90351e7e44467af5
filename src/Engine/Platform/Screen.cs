namespace Engine;

/// <summary>
/// The phone's screen, whatever the size of the window that shows it. The origin is at the bottom left.
/// </summary>
public static class Screen
{
    public const int NeverSleep = -1;
    public const int SystemSleepSetting = -2;

    public static int Width => Runtime.Host.Screen.Width;

    public static int Height => Runtime.Host.Screen.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Runtime.Host.Screen.Dpi;

    public static Rect SafeArea => Runtime.Host.Screen.SafeArea;

    public static int SleepTimeout { get; set; } = SystemSleepSetting;
}
