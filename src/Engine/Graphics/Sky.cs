namespace Engine.Graphics;

/// <summary>A gradient sky, with the light and the haze that go with it.</summary>
public sealed class Sky : Asset
{
    /// <summary>Lights a scene that has no sky of its own.</summary>
    public static Sky Daylight { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x3D9BF0);

    /// <summary>Also the colour that distant things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.45f, -0.75f, 0.5f);

    public Color SunLight { get; init; } = new(0.37f, 0.33f, 0.23f);

    /// <summary>Light from above and from below, which also reaches the shadows.</summary>
    public Color SkyLight { get; init; } = new(0.71f, 0.74f, 0.83f);

    public Color GroundLight { get; init; } = new(0.66f, 0.6f, 0.62f);

    public Color RimLight { get; init; } = new(0.25f, 0.25f, 0.28f);

    public float FogStart { get; init; } = 30;

    public float FogEnd { get; init; } = 120;
}
