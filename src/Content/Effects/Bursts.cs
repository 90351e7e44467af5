/*
 * Builds each effect as a scene object with one particle emitter per layer, listed from the bottom
 * layer to the top. Private helpers turn a few numbers into a ParticleStyle, and the public
 * methods combine these with styles of their own, then pass them to Playing or Waiting. An effect
 * made by Waiting stays still when its object is switched on, so its owner has to play it. Each
 * call makes a new object with new styles, and nothing is shared but the sprites and curves.
 */
using static Content.Effects.Emitters;

namespace Content.Effects;

/// <summary>
/// Short effects, sized for a figure or a barrel; scale the object for anything else. The two that the glove strikes
/// play when they are switched on and are over in half a second. The others wait to be played.
/// </summary>
public static class Bursts
{
    /// <summary>
    /// Enough to clear the body that an effect starts in, the glove in front of it and the ground below.
    /// </summary>
    private const float InFront = 3.5f;

    /// <summary>
    /// The longest life here is the stars' 0.48 seconds, which keeps the whole effect within its
    /// half second; a longer one would outlast it. The flash comes last so that it covers the
    /// middle for its 0.15 seconds, and the stars show as it shrinks.
    /// </summary>
    public static SceneObject HitStars() => Playing("Hit Stars",
        Shockwave(size: 4.2f, Color.White),
        Streaks(count: 10, speed: 20, Color.White),
        new()
        {
            Sprite = Specks.Star,
            Burst = 7,
            Fans = true,
            Life = (0.4f, 0.48f),
            Size = (0.55f, 0.9f),
            SizeOverLife = Pop,
            Speed = (10, 15),
            Drag = 6,
            Gravity = 6,
            Spin = (200, 420),
            Nearer = InFront,
        },
        Flash(size: 2.8f, seconds: 0.15f));

    /// <summary>
    /// Cloud and debris both end by 0.48 seconds, for the same half-second limit as the stars. The
    /// chips come after the dust in the list, or the puffs would be drawn over them.
    /// </summary>
    public static SceneObject RockChips() => Playing("Rock Chips",
        Cloud(count: 8, size: 1.15f, speed: 7, seconds: 0.48f, Hues(0xFFFFFF, 0xE6DCCE)),
        Streaks(count: 7, speed: 13, Color.Hex(0xFFF0B0)),
        Debris(Specks.Chip, count: 9, size: 0.68f, seconds: 0.48f, Hues(0xD9D4CC, 0xB5ADA3, 0xC9B59A)),
        Flash(size: 1.3f, seconds: 0.1f));

    /// <summary>
    /// The order of the clouds matters: grey smoke lies under orange fire, and fire under the
    /// yellow core. Top speeds of 13, 10 and 5 keep the brighter colours nearer the middle, and
    /// longest lives of 0.95, 0.55 and 0.42 seconds let them go out from the inside, until only
    /// smoke is left.
    /// </summary>
    public static SceneObject Blast() => Waiting("Blast",
        Shockwave(size: 10, Color.Hex(0xFFF3C4)),
        Cloud(count: 11, size: 2.2f, speed: 13, seconds: 0.95f, Hues(0x6B6472, 0x87808C, 0x57505E)),
        Cloud(count: 10, size: 2.1f, speed: 10, seconds: 0.55f, Hues(0xFF5A1F, 0xFF8A1F)),
        Cloud(count: 6, size: 1.7f, speed: 5, seconds: 0.42f, Hues(0xFFD23A, 0xFFF08A)),
        Streaks(count: 14, speed: 30, Color.Hex(0xFFE066)),
        Flash(size: 5.5f, seconds: 0.16f));

    /// <summary>
    /// The second cloud moves at 2 at most, against 3.85 to 7 for the first, so it fills the middle
    /// that the faster puffs leave empty.
    /// </summary>
    public static SceneObject SmokePuff() => Waiting("Smoke Puff",
        Cloud(count: 9, size: 1.3f, speed: 7, seconds: 0.7f, Hues(0xFFFFFF, 0xE9ECF5)),
        Cloud(count: 3, size: 1.4f, speed: 2, seconds: 0.55f, Hues(0xFFFFFF)));

    /// <summary>Fires along its own x axis, as a cannon does.</summary>
    public static SceneObject Muzzle() => Waiting("Muzzle",
        Jet(count: 12, size: 1.2f, seconds: 0.8f, Hues(0xFFFFFF, 0xD5D8E2)),
        Jet(count: 7, size: 1.1f, seconds: 0.28f, Hues(0xFF8A1F, 0xFFD23A)),
        Flash(size: 2.4f, seconds: 0.14f));

    /// <summary>
    /// Tallness 3 agrees with the splinter sprite's canvas of 32 by 96; another value would stretch
    /// the painted plank.
    /// </summary>
    public static SceneObject Splinters() => Waiting("Splinters",
        Cloud(count: 7, size: 1.1f, speed: 6, seconds: 0.5f, Hues(0xFFF1D6, 0xF0D9B0)),
        new()
        {
            Sprite = Specks.Splinter,
            Colors = Hues(0xE8AE62, 0xCF8B43, 0xF5C888),
            Burst = 13,
            Fans = true,
            Spread = 110,
            Area = new(0.8f),
            Life = (0.6f, 0.85f),
            Size = (0.2f, 0.36f),
            Tallness = 3,
            SizeOverLife = Solid,
            Speed = (5, 10),
            Gravity = 20,
            Drag = 1,
            Spin = (250, 650),
            Nearer = InFront,
        });

    /// <summary>What is left of a bunch of balloons.</summary>
    public static SceneObject Shreds() => Waiting("Shreds",
        Shockwave(size: 4.5f, Color.White),
        Flash(size: 2.2f, seconds: 0.14f),
        Debris(Specks.Chip, count: 18, size: 0.5f, seconds: 0.8f, Hues(0xFF4A42, 0xFFD23A, 0x4AA5FF)));

    /// <summary>
    /// The narrow spread of 38 keeps the drops together, where the monster's goo uses 150 to throw
    /// them widely. They live up to 0.85 seconds and so outlast the spray, which is gone by 0.5.
    /// </summary>
    public static SceneObject Splash() => Waiting("Splash",
        Cloud(count: 6, size: 0.9f, speed: 4, seconds: 0.5f, Hues(0xFFFFFF, 0xD6F3FF)),
        Drops(count: 20, spread: 38, size: 0.75f, Hues(0x5CC8FF, 0x9BE2FF, 0xE6FAFF)));

    /// <summary>A monster goes out like a dropped jelly.</summary>
    public static SceneObject Goo() => Waiting("Goo",
        Drops(count: 20, spread: 150, size: 0.95f, Hues(0xC65CFF, 0xE08CFF, 0xA34DFF)),
        new()
        {
            Sprite = Specks.Splat,
            Colors = Hues(0xCF6BFF),
            Burst = 1,
            Life = 0.4f,
            Size = 3.8f,
            SizeOverLife = Pop,
            Spin = 20,
            Nearer = InFront,
        });

    /// <summary>
    /// Colors is left unset because the sprite is painted in its own. With a size of 2.8 it starts
    /// at 1.82, peaks at 2.8 and is down to 0.7 when its life ends.
    /// </summary>
    private static ParticleStyle Flash(float size, float seconds) => new()
    {
        Sprite = Specks.Pow,
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeOverLife = [0.65f, 1, 0.9f, 0.25f],
        Spin = 30,
        Nearer = InFront,
    };

    /// <summary>
    /// The ring is largest at the very end: with a size of 4.2 it grows from 1.05 to 4.2. It
    /// therefore needs the fade, without which it would vanish at full size.
    /// </summary>
    private static ParticleStyle Shockwave(float size, Color color) => new()
    {
        Sprite = Specks.Ring,
        Colors = [color],
        Burst = 1,
        Life = 0.26f,
        Size = size,
        SizeOverLife = [0.25f, 0.68f, 0.9f, 1],
        TintOverLife = FadeOut,
        Nearer = InFront,
    };

    /// <summary>
    /// The speed given is the fastest: 20 yields 14 to 20. PointsAhead lines the long sprite up
    /// with its flight, which a Spin would work against.
    /// </summary>
    private static ParticleStyle Streaks(int count, float speed, Color color) => new()
    {
        Sprite = Specks.Streak,
        Colors = [color],
        Burst = count,
        Fans = true,
        Life = (0.18f, 0.28f),
        Size = (0.14f, 0.22f),
        Tallness = 5,
        SizeOverLife = Pop,
        Speed = (speed * 0.7f, speed),
        Drag = 5,
        PointsAhead = true,
        Nearer = InFront,
    };

    /// <summary>
    /// Size, speed and seconds are upper limits, and the lower ones are fractions of them: 0.48
    /// seconds gives lives from 0.336 to 0.48, so that the puffs don't all vanish at once. The
    /// negative gravity makes them rise as the drag slows them.
    /// </summary>
    private static ParticleStyle Cloud(int count, float size, float speed, float seconds, Color[] colors) => new()
    {
        Sprite = Specks.Puff,
        Colors = colors,
        Burst = count,
        Fans = true,
        Life = (seconds * 0.7f, seconds),
        Size = (size * 0.7f, size),
        SizeOverLife = Pop,
        Speed = (speed * 0.55f, speed),
        Drag = 6,
        Gravity = -5,
        Spin = (20, 90),
        Nearer = InFront,
    };

    /// <summary>
    /// Unlike Cloud, this keeps to one direction. The wide range of speeds, 3 to 16 whatever the
    /// caller asks for, strings the puffs out into a plume instead of one clump.
    /// </summary>
    private static ParticleStyle Jet(int count, float size, float seconds, Color[] colors) => new()
    {
        Sprite = Specks.Puff,
        Colors = colors,
        Burst = count,
        Direction = Vector3.Right,
        Spread = 24,
        Life = (seconds * 0.6f, seconds),
        Size = (size * 0.6f, size),
        SizeOverLife = Pop,
        Speed = (3, 16),
        Drag = 6,
        Gravity = -3,
        Spin = (20, 90),
        Nearer = InFront,
    };

    /// <summary>
    /// Pieces range from half the given size to all of it, so 0.68 gives 0.34 to 0.68. No drag is
    /// set, so gravity alone bends their paths.
    /// </summary>
    private static ParticleStyle Debris(Sprite sprite, int count, float size, float seconds, Color[] colors) => new()
    {
        Sprite = sprite,
        Colors = colors,
        Burst = count,
        Fans = true,
        Spread = 70,
        Life = (seconds * 0.8f, seconds),
        Size = (size / 2, size),
        SizeOverLife = Solid,
        Speed = (6, 11),
        Gravity = 26,
        Spin = (200, 600),
        Nearer = InFront,
    };

    /// <summary>
    /// PointsAhead turns each drop along its path as gravity bends it, which is why there is no
    /// Spin. A size of 0.75 gives drops from 0.375 to 0.75.
    /// </summary>
    private static ParticleStyle Drops(int count, float spread, float size, Color[] colors) => new()
    {
        Sprite = Specks.Drop,
        Colors = colors,
        Burst = count,
        Fans = true,
        Spread = spread,
        Life = (0.55f, 0.85f),
        Size = (size / 2, size),
        SizeOverLife = Solid,
        Speed = (6, 12),
        Gravity = 20,
        Drag = 1,
        PointsAhead = true,
        Nearer = InFront,
    };
}
