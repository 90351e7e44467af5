namespace Content.Characters;

/// <summary>A squashed ball round the origin, such as a head, whose front (+z) can be drawn on by x and y.</summary>
public readonly record struct Ovoid(float Width, float Height, float Depth)
{
    /// <summary>How far each layer of decoration floats above the last.</summary>
    private const float LayerGap = 0.012f;

    public static Ovoid Head => new(0.55f, 0.5f, 0.5f);

    public static Ovoid Chest => new(0.46f, 0.44f, 0.38f);

    public Vector3 Radii => new(Width, Height, Depth);

    public Vector3 Point(float x, float y, float layer = 0)
    {
        var z = Depth * MathF.Sqrt(MathF.Max(0, 1 - x * x / (Width * Width) - y * y / (Height * Height)));
        var point = new Vector3(x, y, z);
        return point + Outward(point) * (layer * LayerGap);
    }

    public Vector3 Outward(Vector3 point) => (point / (Radii * Radii)).Normalized;

    /// <summary>Half its width at a height.</summary>
    public float WidthAt(float y) => Width * MathF.Sqrt(MathF.Max(0, 1 - y * y / (Height * Height)));
}
