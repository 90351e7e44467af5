namespace Engine.Graphics;

/// <summary>A picture that is painted when something first draws it, or that a camera draws into.</summary>
/// <param name="paint">Gives <see cref="Color.Packed"/> pixels, row by row from the bottom; none for a camera's target.</param>
public sealed class Texture(int width, int height, Func<uint[]>? paint = null) : Asset
{
    public int Width => width;

    public int Height => height;

    public bool Repeats { get; init; }

    /// <summary>Goes up when the picture has changed and must be painted again.</summary>
    public int Revision { get; set; }

    public uint[]? Paint() => paint?.Invoke();
}
