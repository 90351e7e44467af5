namespace Engine.Graphics;

/// <summary>How a mesh's surface looks.</summary>
public sealed class Material : Asset
{
    /// <summary>The float, from 0 to 1, that <see cref="Shading.Fill"/> reads.</summary>
    public const string FillAmount = "_FillAmount";

    private Dictionary<string, float> floats = [];

    /// <summary>Lit and white, so that a mesh shows its own vertex colours.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the unit square round the mesh's origin, seen along z.</summary>
    public Texture? Texture { get; set; }

    public bool IsTransparent { get; set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new Dictionary<string, float>(floats);
        return copy;
    }
}
