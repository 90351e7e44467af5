namespace Engine.Graphics;

/// <summary>
/// A picture that is painted by the <see cref="Workshop"/>, or else when something first draws it; or one that a
/// camera draws into.
/// </summary>
public sealed class Texture : Asset
{
    private readonly Lazy<uint[]>? pixels;

    /// <param name="paint">Runs once, on any thread. A camera's target needs none.</param>
    public Texture(int width, int height, Func<uint[]>? paint = null)
    {
        (Width, Height) = (width, height);
        if (paint is null)
            return;

        pixels = new Lazy<uint[]>(paint);
        Workshop.Order(() => _ = Pixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary><see cref="Color.Packed"/>, row by row from the bottom.</summary>
    public uint[]? Pixels => pixels?.Value;

    /// <summary>Goes up when the pixels have been changed.</summary>
    public int Revision { get; set; }
}
