namespace Desktop;

/// <summary>The largest area of a window that has the shape of the game's screen, in whole pixels.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight, ScreenMetrics screen)
    {
        var scale = Math.Min((double)windowWidth / screen.Width, (double)windowHeight / screen.Height);
        var width = Math.Max(1, (int)Math.Round(screen.Width * scale));
        var height = Math.Max(1, (int)Math.Round(screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
