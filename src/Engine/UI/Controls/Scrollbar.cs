namespace Engine.UI;

/// <summary>Shows, and lets the player choose, how far a <see cref="ScrollView"/> has been scrolled.</summary>
public sealed class Scrollbar : Component, IPressListener, IDragListener
{
    private const float ShortestHandle = 0.08f;

    private float position;
    private float handleSize = 1;
    private float grip;
    private bool wasMoved;

    /// <summary>A child that slides along this object's height.</summary>
    [Authored] public RectTransform Handle { get; set; } = null!;

    /// <summary>
    /// 0 at the bottom and 1 at the top. The view follows after its next layout, new content included.
    /// </summary>
    public float Value
    {
        get => position;
        set => (position, wasMoved) = (Maths.Clamp01(value), true);
    }

    private float HandleBottom => position * (1 - handleSize);

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        grip = FractionAt(pointer) - HandleBottom;
        if (grip >= 0 && grip <= handleSize)
            return;

        grip = handleSize / 2;
        Follow(pointer);
    }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDragListener.OnDragBegin(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    /// <summary>Whether the value was set from outside since this was last asked.</summary>
    internal bool TakeMove()
    {
        var moved = wasMoved;
        wasMoved = false;
        return moved;
    }

    internal void Show(float value, float visibleFraction)
    {
        (position, handleSize) = (Maths.Clamp01(value), Math.Clamp(visibleFraction, ShortestHandle, 1));
        Handle.AnchorMin = new Vector2(0, HandleBottom);
        Handle.AnchorMax = new Vector2(1, HandleBottom + handleSize);
        Handle.Object.SetActive(handleSize < 1);
    }

    private float FractionAt(PointerEvent pointer)
    {
        var track = Object.RectTransform.ScreenRect;
        return (pointer.Position.Y - track.Y) / MathF.Max(track.Height, 1);
    }

    private void Follow(PointerEvent pointer)
    {
        if (handleSize < 1)
            Value = (FractionAt(pointer) - grip) / (1 - handleSize);
    }
}
