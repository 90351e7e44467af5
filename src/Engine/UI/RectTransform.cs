namespace Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle anchored in its parent's. Its world is the screen, in pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 anchorMin = Middle;
    [Authored] private Vector2 anchorMax = Middle;
    [Authored] private Vector2 pivot = Middle;
    [Authored] private Vector2 anchoredPosition;
    [Authored] private Vector2 sizeDelta = new(100);

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The top right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>
    /// The point that it is placed by and turns and scales about, as a fraction of its own rectangle.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How far the pivot lies from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The real size. Setting it leaves the anchors as they are.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The smallest upright rectangle on the screen that holds this one.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = value.XY - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Rect.Contains(local);

    /// <summary>A screen point in its own space; nothing while it is squashed flat. Depth plays no part.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        var world = Matrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;
    }

    internal Rect ToScreen(Rect local)
    {
        var world = Matrix;
        var centre = Vector2.Transform(local.Centre, world);
        var across = new Vector2(world.M11, world.M12) * local.Width;
        var up = new Vector2(world.M21, world.M22) * local.Height;
        var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;

        member = value;
        Invalidate();
    }
}
