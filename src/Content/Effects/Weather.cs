/*
 * Makes each kind of weather from one emitter that runs at a steady rate instead of in a burst,
 * spread over a wide box that At moves out over the level. Rate times life gives the number in the
 * air.
 */
using static Content.Effects.Emitters;

namespace Content.Effects;

/// <summary>
/// What hangs in the air over a level whose ground is at height 0. Each is in full swing from the start.
/// </summary>
public static class Weather
{
    /// <summary>
    /// About 320 to 400 flakes are alive at a time. They start and end in mid-air, so the fade
    /// hides both moments.
    /// </summary>
    public static SceneObject Snow() => Playing("Snow", new ParticleStyle
    {
        Sprite = Specks.Dot,
        Rate = 80,
        Area = new(14, 11, 18),
        Life = (4, 5),
        Size = (0.1f, 0.2f),
        TintOverLife = FadeInAndOut,
        Direction = new(0.2f, -1, 0),
        Spread = 12,
        Speed = (0.8f, 1.4f),
        Wander = 0.15f,
    }).At(y: 6, z: 10);

    /// <summary>
    /// Some 100 to 160 are alive at once, far fewer than the flakes.
    /// </summary>
    public static SceneObject Embers() => Playing("Embers", new ParticleStyle
    {
        Sprite = Specks.Dot,
        Colors = Hues(0xFF7A1F, 0xFFB52E, 0xFFE07A),
        Rate = 40,
        Area = new(14, 5, 18),
        Life = (2.5f, 4),
        Size = (0.07f, 0.15f),
        Tallness = 1.5f,
        TintOverLife = FadeInAndOut,
        Spread = 25,
        Speed = (0.8f, 1.8f),
        Wander = 0.2f,
        PointsAhead = true,
    }).At(y: 1, z: 11);

    /// <summary>
    /// Size does the work of a fade here: it starts and ends at 0, and the dips to 0.5 and 0.6 make
    /// the light pulse.
    /// </summary>
    public static SceneObject Fireflies() => Playing("Fireflies", new ParticleStyle
    {
        Sprite = Specks.Glow,
        IsAdditive = true,
        Colors = Hues(0xE4FF6B, 0xFFF08A),
        Rate = 12,
        Area = new(13, 4, 16),
        Life = (3, 5),
        Size = (0.28f, 0.42f),
        SizeOverLife = [0, 1, 0.5f, 1, 0.6f, 1, 0],
        Speed = (0.1f, 0.35f),
        Wander = 0.25f,
    }).At(y: 2.4f, z: 12);
}
