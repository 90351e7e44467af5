namespace Engine.Graphics;

/// <summary>The ways in which a mesh's surface can be coloured.</summary>
public enum Shading
{
    Lit,
    Unlit,
}
