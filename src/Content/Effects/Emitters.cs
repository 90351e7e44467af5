namespace Content.Effects;

/// <summary>What the effects are put together from.</summary>
internal static class Emitters
{
    /// <summary>Pops up, lingers and shrinks away.</summary>
    public static float[] Pop { get; } = [0.4f, 1.1f, 1, 0.95f, 0.7f, 0];

    /// <summary>Keeps its size until the last moment.</summary>
    public static float[] Solid { get; } = [1, 1, 1, 1, 0];

    public static Color[] FadeOut { get; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    public static Color[] FadeInAndOut { get; } =
        [Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    public static Color[] Hues(params int[] colors) => Array.ConvertAll(colors, Color.Hex);

    /// <summary>An effect that plays whenever it is switched on. Later layers are drawn over earlier ones.</summary>
    public static SceneObject Playing(string name, params ParticleStyle[] layers) =>
        new SceneObject(name).With(layers.Select(style => new ParticleEmitter { Style = style }));

    /// <summary>An effect that waits until any of its emitters is played.</summary>
    public static SceneObject Waiting(string name, params ParticleStyle[] layers) =>
        new SceneObject(name)
            .With(layers.Select(style => new ParticleEmitter { Style = style, PlaysOnEnable = false }));
}
