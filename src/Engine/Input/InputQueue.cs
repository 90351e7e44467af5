namespace Engine;

/// <summary>Takes the host's events as they come and deals them out frame by frame, so that no press is lost.</summary>
public static class InputQueue
{
    /// <summary>Stands for the backspace key in typed text.</summary>
    public const char Backspace = '\b';

    private static readonly List<Touch> Events = [];
    private static readonly List<long> HeldBack = [];

    private static int backPresses;
    private static string typed = "";
    private static float wheel;

    internal static List<Touch> Touches { get; } = [];

    internal static Vector2 PointerPosition { get; private set; }

    internal static bool BackPressed { get; private set; }

    /// <summary>The characters typed in this frame; a line break stands for the enter key.</summary>
    internal static string TypedText { get; private set; } = "";

    /// <summary>The notches that the mouse wheel turned in this frame, away from the player.</summary>
    internal static float Wheel { get; private set; }

    public static void Press(long finger, Vector2 position) =>
        Events.Add(new Touch(finger, TouchPhase.Began, position));

    /// <summary>Adds a finger that is simply there: it is counted, but never begins, so it starts nothing.</summary>
    public static void Rest(long finger, Vector2 position) =>
        Events.Add(new Touch(finger, TouchPhase.Stationary, position));

    public static void Move(long finger, Vector2 position) => Events.Add(new Touch(finger, TouchPhase.Moved, position));

    public static void Release(long finger, Vector2 position) =>
        Events.Add(new Touch(finger, TouchPhase.Ended, position));

    public static void Cancel(long finger, Vector2 position) =>
        Events.Add(new Touch(finger, TouchPhase.Cancelled, position));

    public static void PressBack() => backPresses++;

    public static void Type(string text) => typed += text;

    public static void TurnWheel(float notches, Vector2 position)
    {
        wheel += notches;
        PointerPosition = position;
    }

    internal static void BeginFrame()
    {
        BackPressed = backPresses > 0;
        backPresses = Math.Max(0, backPresses - 1);
        (TypedText, typed) = (typed, "");
        (Wheel, wheel) = (wheel, 0);

        Touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        DealEvents();
        if (Touches.Count > 0)
            PointerPosition = Touches[0].Position;
    }

    private static void DealEvents()
    {
        HeldBack.Clear();
        var kept = 0;
        for (var i = 0; i < Events.Count; i++)
        {
            if (!HeldBack.Contains(Events[i].Finger) && TryApply(Events[i]))
                continue;

            HeldBack.Add(Events[i].Finger);
            Events[kept++] = Events[i];
        }

        Events.RemoveRange(kept, Events.Count - kept);
    }

    /// <summary>
    /// A finger shows one phase a frame. Only moves merge; any other event waits for a frame of its own.
    /// </summary>
    private static bool TryApply(Touch next)
    {
        var index = IndexOf(next.Finger);
        if (index < 0)
        {
            if (next.Phase is TouchPhase.Began or TouchPhase.Stationary)
                Touches.Add(next);
            return true;
        }

        var current = Touches[index];
        var merges = current.Phase == TouchPhase.Moved && next.Phase == TouchPhase.Moved;
        if (current.Phase != TouchPhase.Stationary && !merges)
            return false;

        Touches[index] = next with { Delta = current.Delta + next.Position - current.Position };
        return true;
    }

    private static int IndexOf(long finger)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Finger != finger)
            index--;
        return index;
    }
}
