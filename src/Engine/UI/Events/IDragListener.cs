namespace Engine.UI;

/// <summary>A component that takes over a press on its object, or on one below it, once the finger travels.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
