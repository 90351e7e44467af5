namespace Engine.UI;

/// <summary>Shows part of a texture as it is, such as what a camera has drawn.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public Texture? Texture { get; set; }

    [Authored] public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    private protected override void Draw(QuadPen pen) => pen.Using(Texture).Add(RectTransform.Rect, UvRect, Color);
}
