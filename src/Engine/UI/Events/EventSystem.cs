namespace Engine.UI;

/// <summary>
/// Hands touches, the wheel and typing to the UI. It works on while the game is covered or its time stands still:
/// whatever covers the game is a canvas too, and keeps the pointer from those behind it.
/// </summary>
public static class EventSystem
{
    private static readonly Dictionary<long, Gesture> Gestures = [];

    /// <summary>
    /// What lay under a finger that lifted in this frame. That very click may have taken it off the screen.
    /// </summary>
    public static SceneObject? LiftedFrom { get; private set; }

    /// <summary>Fills the list with the objects whose graphics catch a ray at a screen point, nearest first.</summary>
    public static void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        hits.Clear();
        foreach (var (graphic, surroundings) in Overlay.Survey())
        {
            if (IsHit(graphic, surroundings, screenPoint))
                hits.Add(graphic.Object);
        }

        hits.Reverse();
    }

    public static SceneObject? TopHit(Vector2 screenPoint)
    {
        var shown = Overlay.Survey();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (IsHit(shown[i].Graphic, shown[i].Surroundings, screenPoint))
                return shown[i].Graphic.Object;
        }

        return null;
    }

    public static bool IsOverUI(Vector2 screenPoint) => TopHit(screenPoint) is not null;

    internal static void Dispatch()
    {
        LiftedFrom = null;
        foreach (var touch in InputQueue.Touches)
            Follow(touch);
        if (InputQueue.Wheel != 0)
            TurnWheel();
        if (InputQueue.TypedText.Length > 0 && !Application.IsCovered)
            InputField.Focused?.Type(InputQueue.TypedText);
    }

    private static bool IsHit(Graphic graphic, Surroundings surroundings, Vector2 screenPoint) =>
        surroundings.Clip?.Contains(screenPoint) != false && graphic.Catches(screenPoint);

    private static void Follow(Touch touch)
    {
        var pointer = new PointerEvent(touch.Finger, touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            InputField.Focused = null;
            if (TopHit(touch.Position) is { } hit)
                Gestures[touch.Finger] = new Gesture(hit, pointer);
        }
        else if (touch.IsLifted)
        {
            LiftedFrom ??= TopHit(touch.Position);
            if (Gestures.Remove(touch.Finger, out var gesture))
                gesture.End(pointer, touch.Phase == TouchPhase.Cancelled);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Gestures.GetValueOrDefault(touch.Finger)?.Move(pointer);
        }
    }

    private static void TurnWheel()
    {
        var target = Listeners.Nearest(TopHit(InputQueue.PointerPosition), static part => part is IWheelListener);
        Listeners.On<IWheelListener>(target)
            .Tell<IWheelListener, float>(InputQueue.Wheel, static (listener, notches) => listener.OnWheel(notches));
    }
}
