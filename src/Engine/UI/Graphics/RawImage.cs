namespace Engine.UI;

/// <summary>Shows a texture as it is, such as what a camera has drawn.</summary>
public sealed class RawImage : Graphic
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    [Authored] public Texture? Texture { get; set; }

    private protected override void Draw(QuadPen pen) => pen.Using(Texture).Add(RectTransform.Rect, Whole, Color);
}
