namespace Engine.Particles;

/// <summary>Bounds from which each particle draws a value of its own. Written (min, max), or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
