/*
 * Answers per-frame questions about touch input without keeping any state. Most go through
 * TouchAt, which turns a bad index into null, and the null then falls through to false or zero.
 */
namespace ZAV;

/// <summary>Questions about the touches of this frame. A touch that is not there answers false, or zero.</summary>
public static class InputCtrl
{
    public static bool IsPointerOverUI()
    {
        var touches = Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (EventSystem.IsOverUI(touches[i].Position))
                return true;
        }

        // Covers a pointer that is not in the touch list, such as a mouse.
        return EventSystem.IsOverUI(Input.PointerPosition);
    }

    public static bool IsTouchBegin(int touchIdx = 0) => TouchAt(touchIdx)?.Phase == TouchPhase.Began;

    public static bool IsTouchEnd(int touchIdx = 0) => TouchAt(touchIdx)?.IsLifted ?? false;

    public static bool IsDragging(int touchIdx = 0) => TouchAt(touchIdx)?.Phase == TouchPhase.Moved;

    public static bool IsHoldingNotDrag(int touchIdx = 0) => TouchAt(touchIdx)?.Phase == TouchPhase.Stationary;

    public static Vector2 TouchPosition(int touchIdx = 0) => TouchAt(touchIdx)?.Position ?? Vector2.Zero;

    public static Vector3 TouchPosition(int touchIdx, float z) => new(TouchPosition(touchIdx), z);

    public static Vector2 DeltaTouchPosition(int touchIdx = 0) => TouchAt(touchIdx)?.Delta ?? Vector2.Zero;

    /// <summary>
    /// Comparing null gives false, so a missing touch or camera is neither left nor top. On a
    /// screen 1000 wide, a touch at x=300 is 300-500=-200 from the centre, hence left; x=500 is
    /// not.
    /// </summary>
    public static bool IsTouchOnLeftScreen(int touchIdx = 0) => FromViewCentre(touchIdx)?.X < 0;

    public static bool IsTouchOnTopScreen(int touchIdx = 0) => FromViewCentre(touchIdx)?.Y > 0;

    private static Touch? TouchAt(int touchIdx) =>
        touchIdx >= 0 && touchIdx < Input.Touches.Count ? Input.Touches[touchIdx] : null;

    private static Vector2? FromViewCentre(int touchIdx) =>
        Camera.Main is null ? null : TouchAt(touchIdx)?.Position - Screen.Size / 2;
}
