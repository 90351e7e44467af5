namespace Engine.Graphics;

/// <summary>A corner of a quad.</summary>
/// <param name="Color">A <see cref="Graphics.Color.Packed"/> tint.</param>
/// <param name="Edge">For glyphs, the distance-field value at which the shape ends: lower is bolder.</param>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Edge = 0);
