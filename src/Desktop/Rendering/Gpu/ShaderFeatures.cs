namespace Desktop;

/// <summary>The parts of a shader that can be left out. Its file tests for each by name, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,

    Caster = 1 << 1,
    Lit = 1 << 2,
    Fill = 1 << 3,
    Shadowed = 1 << 4,
    Large = 1 << 5,
    Fine = 1 << 6,
    Transparent = 1 << 7,

    Grey = 1 << 8,
    Additive = 1 << 9,
    Glyph = 1 << 10,
    Hole = 1 << 11,
}
