/*
 * Turns drags, wheel notches and scrollbar moves into the content's offset, which is kept only as
 * the content's anchored height. While a finger holds the content, the drag handlers place it and
 * the frame step merely measures its speed. Once the finger is gone, the frame step coasts on that
 * speed and springs back past an end. Layout then reconciles the offset with the scrollbar.
 */
namespace Engine.UI;

/// <summary>
/// Moves tall content up and down by finger, wheel or scrollbar. It coasts, and springs back at the ends.
/// </summary>
public sealed class ScrollView : Layout, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 140;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    // Rates of exponential change, per second.
    private const float Friction = 2.5f;
    private const float Braking = 30;
    private const float Spring = 14;
    private const float SpeedSmoothing = 20;

    private long? finger;
    private float grip;
    private float lastOffset;
    private float speed;

    /// <summary>Hangs from the top of its parent, which is the window that it is seen through.</summary>
    [Authored] public RectTransform Content { get; set; } = null!;

    [Authored] public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    private RectTransform Window => (RectTransform)Content.Parent!;

    /// <summary>
    /// Zero when the content is shorter than the window, so the clamp in InRange always gets valid
    /// bounds.
    /// </summary>
    private float Range => MathF.Max(0, Content.Height - Window.Height);

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        // The grip is the gap between offset and finger, so the content does not jump. A second
        // finger is ignored until the first lifts.
        if (finger is null)
            (finger, grip, lastOffset, speed) = (pointer.Finger, Offset - HeightOf(pointer), Offset, 0);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (finger != pointer.Finger)
            return;

        var wanted = grip + HeightOf(pointer);
        // Past an end only 35% of the excess counts: with a range of 500, a wanted 600 gives 535.
        Offset = float.Lerp(InRange(wanted), wanted, OverscrollGive);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (finger == pointer.Finger)
            finger = null;
    }

    void IWheelListener.OnWheel(float notches) => (Offset, speed) = (InRange(Offset - notches * UnitsPerNotch), 0);

    protected override void OnFrame()
    {
        var seconds = Clock.RealDelta;
        // A held view smooths its measured speed for the later coast; a frame without time is
        // skipped, as it would divide by zero.
        if (finger is null)
            Coast(seconds);
        else if (seconds > 0)
            speed = float.Lerp((Offset - lastOffset) / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
        lastOffset = Offset;
    }

    internal override void Arrange()
    {
        ArrangeOn(Content);
        if (!VerticalScrollbar.Exists())
            return;

        var range = Range;
        // Taken before Show, which overwrites the bar's position. The bar counts from the bottom:
        // 0.25 over a range of 400 gives offset 300.
        if (VerticalScrollbar.TakeMove())
            (Offset, speed) = ((1 - VerticalScrollbar.Value) * range, 0);
        VerticalScrollbar.Show(range > 0 ? 1 - Offset / range : 0, range > 0 ? Window.Height / Content.Height : 1);
    }

    private protected override bool Arranges(Transform other) => other == Content;

    private float HeightOf(PointerEvent pointer) => Window.FromScreen(pointer.Position)?.Y ?? 0;

    private float InRange(float offset) => Math.Clamp(offset, 0, Range);

    private void Coast(float seconds)
    {
        var offset = Offset + speed * seconds;
        var excess = offset - InRange(offset);
        // Speed dies much faster beyond an end, leaving the spring to win.
        speed *= MathF.Exp(-(excess == 0 ? Friction : Braking) * seconds);
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        Offset = InRange(offset) + (MathF.Abs(excess) < RestingDistance ? 0 : excess * MathF.Exp(-Spring * seconds));
    }
}
