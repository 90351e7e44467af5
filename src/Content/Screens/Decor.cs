namespace Content.Screens;

/// <summary>Trimmings that several screens share.</summary>
internal static class Decor
{
    private const float SecondsPerTurn = 16;

    /// <summary>Slowly turning rays of light, to go behind whatever the screen is about.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Panels.Icon(Skins.Rays, size).Named("Rays").Tinted(color).Spinning(Vector3.Forward, SecondsPerTurn);
}
