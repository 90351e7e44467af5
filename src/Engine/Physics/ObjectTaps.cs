namespace Engine.Physics;

/// <summary>Tells an object that the first finger went down on its collider and came up on it again.</summary>
internal static class ObjectTaps
{
    private static Collider? pressed;

    public static void Deliver()
    {
        if (Input.Touches.Count == 0)
        {
            // The lift goes unseen when a cover comes between.
            pressed = null;
            return;
        }

        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            pressed = ColliderAt(touch.Position);
        if (!touch.IsLifted)
            return;

        if (touch.Phase == TouchPhase.Ended && pressed.Exists() && pressed == ColliderAt(touch.Position))
            Component.RaiseTap(pressed.Object);
        pressed = null;
    }

    private static Collider? ColliderAt(Vector2 screenPoint) =>
        Camera.Main is { } camera && !EventSystem.IsOverUI(screenPoint)
            ? PhysicsWorld.Raycast(camera.RayThrough(screenPoint), camera.Sees)?.Collider
            : null;
}
