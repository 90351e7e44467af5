namespace Engine.UI;

/// <summary>One of a rectangle's edges.</summary>
public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}
