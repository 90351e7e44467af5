namespace Engine.UI;

/// <summary>What a graphic inherits from the objects above it.</summary>
internal readonly record struct Surroundings(Rect? Clip, bool IsGrey);
