namespace Engine.Graphics;

/// <summary>A texture as the UI and world-space sprites use it.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture => texture;

    /// <summary>
    /// The left, bottom, right and top margins, in pixels, that keep their size when it is drawn sliced.
    /// </summary>
    public Vector4 Border { get; init; }
}
