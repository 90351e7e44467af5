namespace Engine.UI;

/// <summary>
/// Shows a sprite, sliced if it has a border, or a plain rectangle. It can show just part, as a gauge does.
/// </summary>
public class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    [Authored] public Sprite? OverrideSprite { get; set; }

    /// <summary>Canvas units for each pixel of a sliced sprite's border.</summary>
    [Authored] public float BorderScale { get; set; } = 1;

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    [Authored] public bool KeepsAspect { get; set; }

    [Authored] public Side FillsFrom { get; set; }

    /// <summary>The fraction that is shown, counted from <see cref="FillsFrom"/>.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    private protected override void Draw(QuadPen pen)
    {
        var sprite = OverrideSprite ?? Sprite;
        var area = RectTransform.Rect;
        if (KeepsAspect && sprite is not null)
            area = Fitted(area, new Vector2(sprite.Texture.Width, sprite.Texture.Height));
        Slices.Draw(pen, sprite, BorderScale, area, FilledPart(area), Color);
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.Between(area.Centre - half, area.Centre + half);
    }

    private Rect FilledPart(Rect area) => FillsFrom switch
    {
        Side.Left => area with { Width = area.Width * FillAmount },
        Side.Bottom => area with { Height = area.Height * FillAmount },
        Side.Right => Rect.Between(area.PointAt(new Vector2(1 - FillAmount, 0)), area.Max),
        _ => Rect.Between(area.PointAt(new Vector2(0, 1 - FillAmount)), area.Max),
    };
}
