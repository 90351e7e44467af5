namespace Engine.UI;

/// <summary>A component that hears a finger lift over the same object that it went down on.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}
