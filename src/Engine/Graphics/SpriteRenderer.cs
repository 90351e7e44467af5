namespace Engine.Graphics;

/// <summary>Shows a sprite, unlit, in its object's x-y plane. Sprites overlap in the order of enabling.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const float UnitsPerBorderPixel = 0.01f;

    /// <summary>Without one it is a plain rectangle.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>In local units. The sprite's border keeps its size, and the middle stretches.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    [Authored] public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns it to the camera, whatever its object's rotation.</summary>
    [Authored] public bool FacesCamera { get; set; }

    internal override void Draw(View view)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;

        var area = Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);
        var pen = new QuadPen(view.Quads, FacesCamera ? Facing(view.Lens) : Transform.Matrix, default);
        Slices.Draw(pen, Sprite, UnitsPerBorderPixel, area, area, Color);
    }

    private Matrix4x4 Facing(Lens lens) => Matrix4x4.CreateScale(Transform.WorldScale)
        * Matrix4x4.CreateFromQuaternion(lens.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
}
