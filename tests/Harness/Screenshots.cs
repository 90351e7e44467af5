using Desktop;

namespace Harness;

/// <summary>Shows a story's current frame as the window would. It needs OpenGL, but no display.</summary>
public static class Screenshots
{
    private const int WindowWidth = 540;

    // There is one launch to a load context, so these belong to that launch.
    private static readonly Drawing Drawing = new();
    private static OffscreenDisplay? display;

    extension(Game game)
    {
        /// <summary>The renderer behind this launch's pictures.</summary>
        public OffscreenDisplay Display => display ??= new OffscreenDisplay();

        public Picture Capture(int width = WindowWidth)
        {
            Runtime.Draw(Drawing);
            return game.Display.Capture(Drawing, width, width * Screen.Height / Screen.Width);
        }

        /// <summary>Saves the frame as a PNG file.</summary>
        public void Screenshot(string path, int width = WindowWidth) => game.Capture(width).SavePng(path);
    }

    internal static void CloseDisplay() => display?.Dispose();
}
