namespace Engine.UI;

/// <summary>A character of a text once the mark-up has been taken out.</summary>
internal readonly record struct Letter(Glyph Glyph, Color? Color);
