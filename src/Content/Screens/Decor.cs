namespace Content.Screens;

/// <summary>Trimmings that several screens share.</summary>
internal static class Decor
{
    private const float SecondsPerTurn = 16;

    /// <summary>Slowly turning rays of light, to go behind whatever the screen is about.</summary>
    public static SceneObject Rays(float size, Color color) => Panels.Icon(Skins.Rays, size).Named("Rays").Tinted(color)
        .With(new Turntable { axis = Vector3.Forward, degreesPerSecond = 360 / SecondsPerTurn });
}
