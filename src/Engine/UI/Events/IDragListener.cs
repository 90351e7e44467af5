namespace Engine.UI;

/// <summary>A component that takes over a press on its object, or on one below it, once the finger travels.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnDragEnd(PointerEvent eventData);
}
