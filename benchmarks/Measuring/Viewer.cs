using Desktop;

namespace Benchmarks;

/// <summary>Draws a launch's frames as the window does, at the window's usual size.</summary>
internal sealed class Viewer(Game game)
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly Drawing drawing = new();
    private readonly Rehearsal rehearsal = new();

    /// <summary>Gets the first frames over with, in which the renderer warms up.</summary>
    public void Rehearse()
    {
        for (var frame = 0; frame < Timing.FramesPerSecond; frame++)
            Draw();
    }

    public void Draw()
    {
        Runtime.Draw(drawing);
        rehearsal.Join(drawing);
        Show(drawing);
    }

    /// <summary>Returns when the last pixel is done.</summary>
    public void Show(Drawing frame) => game.Display.Draw(frame, Width, Height);
}
