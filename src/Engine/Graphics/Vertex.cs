namespace Engine.Graphics;

/// <summary>A corner of a mesh. Its colour is <see cref="Color.Packed"/> and multiplies the material's.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
