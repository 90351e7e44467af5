using SDL;

namespace Desktop;

/// <summary>The window's renderer without a display, for screenshots and measurements.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    // SDL's video is not thread-safe. Its type is the one lock that all load contexts of a process share.
    private static readonly object Video = typeof(SDL3);

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;

    public OffscreenDisplay()
    {
        lock (Video)
        {
            GlWindow.StartVideo("offscreen");
            window = new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);

            // Never let go of: a thread that has drawn calls into the driver when it ends, which may be much later.
            SDL3.SDL_GL_LoadLibrary((string?)null);
            renderer = new FrameRenderer(window.Gl);
            window.ReleaseContext();
        }
    }

    public Smoothing Smoothing { get; set; }

    /// <summary>The meshes and textures that the renderer holds in graphics memory.</summary>
    public int ResourceCount => renderer.ResourceCount;

    /// <summary>Draws a frame, and returns when its last pixel is done.</summary>
    public void Draw(Drawing drawing, int width, int height) => Draw(drawing, width, height, copy: null);

    public Picture Capture(Drawing drawing, int width, int height)
    {
        var picture = new Picture(width, height, new uint[width * height]);
        Draw(drawing, width, height, picture.Pixels);
        return picture;
    }

    public void Dispose()
    {
        lock (Video)
            window.Dispose();
    }

    private void Draw(Drawing drawing, int width, int height, uint[]? copy)
    {
        lock (Video)
        {
            window.TakeContext();
            try
            {
                var frame = renderer.Draw(drawing, width, height, Smoothing);
                window.Gl.Finish();
                if (copy is not null)
                    frame.Read(copy);
            }
            finally
            {
                window.ReleaseContext();
            }
        }
    }
}
