/*
 * Follows a finger that EventSystem tracks from press to lift, as either a press or a drag. The
 * listeners of both kinds are picked at the press and kept. Passing the threshold turns the press
 * into a drag for good, which rules out a click.
 */
namespace Engine.UI;

/// <summary>One finger's dealings with the UI, from the press on a graphic to the lift.</summary>
internal sealed class Gesture
{
    /// <summary>
    /// At 160 dots per inch this is 9.6 pixels.
    /// </summary>
    private const float DragThresholdInches = 0.06f;

    private readonly Vector2 origin;
    private readonly SceneObject? pressed;
    private readonly Component[] pressListeners;
    private readonly Component[] dragListeners;
    private bool isDragging;

    public Gesture(SceneObject hit, PointerEvent pointer)
    {
        origin = pointer.Position;
        pressed = PressTargetOf(hit);
        pressListeners = Listeners.On<IPressListener>(pressed);
        dragListeners = Listeners.On<IDragListener>(Listeners.Nearest(hit, static part => part is IDragListener));
        pressListeners.Tell<IPressListener, PointerEvent>(pointer, static (listener, at) => listener.OnPointerDown(at));
    }

    public void Move(PointerEvent pointer)
    {
        // With nothing to drag, the press stays a press however far the finger strays, and can
        // still click.
        if (dragListeners.Length == 0)
            return;

        if (isDragging)
        {
            dragListeners.Tell<IDragListener, PointerEvent>(pointer, static (listener, at) => listener.OnDrag(at));
        }
        else if (Vector2.Distance(pointer.Position, origin) > DragThresholdInches * Screen.Dpi)
        {
            // The press listeners are let go here, and End returns early for a drag, so they hear
            // one lift only.
            isDragging = true;
            LetGo(pointer);
            dragListeners.Tell<IDragListener, PointerEvent>(pointer, static (listener, at) => listener.OnDragBegin(at));
        }
    }

    public void End(PointerEvent pointer, bool isCancelled)
    {
        if (isDragging)
        {
            dragListeners.Tell<IDragListener, PointerEvent>(pointer, static (listener, at) => listener.OnDragEnd(at));
            return;
        }

        // Decided before the listeners hear the lift, since they may change what lies under the
        // finger. If both targets are null, no listener is found and nothing is told.
        var isClick = !isCancelled && PressTargetOf(EventSystem.TopHit(pointer.Position)) == pressed;
        LetGo(pointer);
        if (isClick)
        {
            Listeners.On<IClickListener>(pressed)
                .Tell<IClickListener, PointerEvent>(pointer, static (listener, at) => listener.OnPointerClick(at));
        }
    }

    private static SceneObject? PressTargetOf(SceneObject? hit) =>
        Listeners.Nearest(hit, static part => part is IPressListener or IClickListener);

    private void LetGo(PointerEvent pointer) =>
        pressListeners.Tell<IPressListener, PointerEvent>(pointer, static (listener, at) => listener.OnPointerUp(at));
}
