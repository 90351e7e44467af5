namespace Engine;

/// <summary>A screen's size in pixels, its density, and the part of it that no notch covers.</summary>
public sealed record ScreenMetrics(int Width, int Height, float Dpi, Rect SafeArea)
{
    public static ScreenMetrics Phone { get; } = new(1080, 1920, 420, new Rect(0, 0, 1080, 1920));
}
