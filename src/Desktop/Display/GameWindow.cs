/*
 * Opens the game's desktop window and puts finished frames on it. The constructor starts SDL's
 * video, then opens the window, and builds the renderer last because that needs the window's
 * OpenGL context. Show draws a frame at the size of the letterbox, copies it into place and swaps
 * the buffers, while ToScreen runs the same letterbox backwards to find the screen position under
 * a pointer. Both ask SDL for the pixel size anew on each call, so a resize needs no handling of
 * its own.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Engine.Graphics.Texture;

namespace Desktop;

/// <summary>The window that shows the game's screen, letterboxed and drawn at the window's own resolution.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 960;
    private const int SmallestSide = 120;

    /// <summary>How much of the display's height the window may take, leaving room for its title bar.</summary>
    private const float LargestShare = 0.94f;

    private readonly ScreenMetrics screen;
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    /// <summary>
    /// Null until a frame has been shown, so the first comparison in FollowSleepPolicy differs and
    /// SDL hears the policy at least once.
    /// </summary>
    private bool? keepsDisplayAwake;

    public GameWindow(string title, ScreenMetrics screen)
    {
        this.screen = screen;
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without this SDL would also report touches as mouse events, and EventPump would count
        // one touch as two fingers.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // Left to choose, SDL falls back on drivers that show nothing.
        GlWindow.StartVideo("x11,wayland,windows,cocoa");
        var size = FirstSize();
        window = new GlWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        SDL_StartTextInput(window.Handle);
        SDL_GL_SetSwapInterval(1);
        renderer = new FrameRenderer(window.Gl);
    }

    /// <summary>In the units that mouse events use, which on a dense display may be several pixels each.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The screen position under a point given as shares of the window's size, from its top left.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        // Shares count down from the top and screen positions up from the bottom, hence 1 -
        // share.Y. With a box 300 pixels wide in a window of 1000, box.X is 350: a share of 0.5
        // gives 150, the middle of the box, and 0.2 gives -150, which lies on the left bar.
        // Nothing is clamped, so callers must expect positions off the screen.
        var (width, height) = PixelSize;
        var box = Letterbox.In(width, height, screen);
        var pixel = new Vector2(share.X * width - box.X, (1 - share.Y) * height - box.Y);
        return pixel / new Vector2(box.Width, box.Height) * new Vector2(screen.Width, screen.Height);
    }

    public void ShowIcon(Texture? icon)
    {
        if (icon?.Pixels is not { } painted)
            return;

        // SDL_CreateSurfaceFrom uses these pixels in place, so the array has to stay pinned until
        // the surface is destroyed.
        fixed (uint* pixels = new Picture(icon.Width, icon.Height, painted).PixelsFromTop())
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels, icon.Width * sizeof(uint));
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show(Drawing drawing, Smoothing smoothing)
    {
        var (width, height) = PixelSize;
        var box = Letterbox.In(width, height, screen);
        var frame = renderer.Draw(drawing, box.Width, box.Height, smoothing);

        // The frame covers only the box, and after a swap the rest of the back buffer holds
        // nothing dependable, so bars are cleared whenever there are some.
        if (box.Width < width || box.Height < height)
            ClearBars();
        frame.CopyToWindow(box.X, box.Y);
        SDL_GL_SwapWindow(window.Handle);
        FollowSleepPolicy();
    }

    public void Dispose()
    {
        window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private Letterbox FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // At a display scale of 1.5 this asks for 1440, which a display with 1000 usable units
        // then cuts to 940. Max also covers the 0 that SDL returns when it cannot tell the scale.
        var height = (int)(UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Letterbox.In(room.w, Math.Min(height, (int)(room.h * LargestShare)), screen)
            : Letterbox.In(height, height, screen);
    }

    private void ClearBars()
    {
        // Framebuffer 0 is the window itself; the renderer has left its own surface bound.
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ClearColor(0, 0, 0, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void FollowSleepPolicy()
    {
        if (Screen.StaysAwake == keepsDisplayAwake)
            return;

        keepsDisplayAwake = Screen.StaysAwake;
        if (Screen.StaysAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }
}
