namespace Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle. An object shows one graphic.</summary>
public abstract class Graphic : Component
{
    /// <summary>The material that takes all colour out of a graphic.</summary>
    public static Material GreyMaterial { get; } = new();

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary><see cref="GreyMaterial"/>, or none for the usual look.</summary>
    [Authored] public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    [Authored] public bool CatchesRays { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform RectTransform => Object.RectTransform;

    internal bool IsClippedAway(Rect? clip) =>
        Transform is not RectTransform rect || (clip is { } window && !window.Overlaps(rect.ScreenRect));

    internal virtual bool Catches(Vector2 screenPoint) => CatchesRays && RectTransform.Contains(screenPoint);

    internal void Draw(QuadList quads, Surroundings surroundings)
    {
        if (Alpha <= 0)
            return;

        var shading = surroundings.IsGrey || Material == GreyMaterial ? QuadShading.Grey : QuadShading.Plain;
        Draw(new QuadPen(quads, Flattened(Transform), new QuadStyle(null, shading, surroundings.Clip)));
    }

    private protected static Matrix4x4 Flattened(Transform transform) =>
        transform.Matrix with { M13 = 0, M23 = 0, M43 = 0 };

    private protected abstract void Draw(QuadPen pen);
}
