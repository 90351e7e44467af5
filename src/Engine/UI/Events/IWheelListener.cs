namespace Engine.UI;

/// <summary>A component that hears the mouse wheel turn over its object, or over one below it.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
