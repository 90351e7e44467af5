using static Content.Effects.Emitters;

namespace Content.Effects;

/// <summary>The win's confetti: two party poppers and a shower, which have a second to fill the screen.</summary>
public static class Confetti
{
    /// <summary>How far ahead of the camera it flies. The screen is about 2.1 by 3.7 units there.</summary>
    private const float Depth = 4;

    private static readonly Color[] Colors =
        Hues(0xFF3D6E, 0xFFD21F, 0x27D3FF, 0x6CEB3C, 0xB95CFF, 0xFF8A1F, 0xFFFFFF);

    /// <summary>Switched off, and posed like the camera: a win moves it to the camera and switches it on.</summary>
    public static SceneObject Build()
    {
        var camera = Arena.Camera().Transform;
        var confetti = new SceneObject("Confetti").Inactive().Holding(
            Popper().At(-1.1f, -1.8f, Depth).Turned(z: -24),
            Popper().At(1.1f, -1.8f, Depth).Turned(z: 24),
            Playing("Shower", Paper(count: 150, -Vector3.Up, speed: 5, area: new(2.2f, 1.2f, 0.5f))).At(0, 2.5f, Depth),
            Playing("Twinkles", Twinkles()).At(0, 0.3f, Depth));
        confetti.Transform.SetPose(camera.Position, camera.Rotation);
        return confetti;
    }

    private static SceneObject Popper() => Playing("Popper",
        Paper(count: 110, Vector3.Up, speed: 16),
        new()
        {
            Sprite = Specks.Star,
            Burst = 7,
            Spread = 22,
            Life = 2,
            Size = (0.12f, 0.2f),
            SizeOverLife = Solid,
            Speed = (5, 13),
            Drag = 4,
            Gravity = 3.5f,
            Spin = (90, 260),
        });

    private static ParticleStyle Paper(int count, Vector3 direction, float speed, Vector3 area = default) => new()
    {
        Colors = Colors,
        Burst = count,
        Area = area,
        Direction = direction,
        Spread = 26,
        Life = (2.2f, 3),
        Size = (0.04f, 0.065f),
        Tallness = 1.8f,
        SizeOverLife = Solid,
        Speed = (speed * 0.15f, speed),
        Drag = 4,
        Gravity = 3.2f,
        Wander = 0.07f,
        Spin = (80, 320),
        Flutter = (1, 2.6f),
    };

    private static ParticleStyle Twinkles() => new()
    {
        Sprite = Specks.Twinkle,
        Colors = Hues(0xFFFFFF, 0xFFF3A0),
        Rate = 26,
        Duration = 1.2f,
        Area = new(2, 3, 0),
        Life = 0.35f,
        Size = (0.1f, 0.22f),
        SizeOverLife = [0, 1, 0],
    };
}
