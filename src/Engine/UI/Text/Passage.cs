namespace Engine.UI;

/// <summary>Everything that decides where a text's characters go.</summary>
internal readonly record struct Passage(
    string Text,
    float FontSize,
    Rect Box,
    Vector2 Alignment,
    bool Wraps = false,
    bool ShrinksToFit = false,
    bool HasMarkup = true);
