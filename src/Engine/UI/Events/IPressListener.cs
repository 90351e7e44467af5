namespace Engine.UI;

/// <summary>A component that hears a finger go down on its object, or on one below it, and let go again.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Follows every press: wherever the finger lifts, or as soon as it starts to drag something else.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);
}
