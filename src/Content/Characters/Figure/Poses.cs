using Torvik.Bramzo.Ultilities;
using static Content.Characters.Posing;

namespace Content.Characters;

/// <summary>What figures do while they wait.</summary>
public static class Poses
{
    /// <summary>
    /// The height of the seat that <see cref="Sit"/> needs, whose middle is <see cref="SeatBack"/> behind the feet.
    /// </summary>
    public const float SeatHeight = 0.5f;

    public const float SeatBack = 0.45f;

    /// <summary>How far above its feet a figure in <see cref="Hang"/> is held.</summary>
    public const float HookHeight = 3.4f;

    private const float HangingSwing = 6;

    /// <summary>Fists up, on its toes.</summary>
    public static MotionClip Box { get; } = Living(2.8f).Bounce(times: 5).Legs(8)
        .Arms(28, forward: 30, elbow: 100, inward: 10).Swing("Arm", 16, times: 5)
        .Sway("Hips", y: 12).Sway("Chest", z: 6, times: 2).Sway("Head", z: -7, times: 2);

    /// <summary>Hands on hips, tapping a foot.</summary>
    public static MotionClip Swagger { get; } = Living(3.6f).Legs(7).Arms(55, forward: -8, elbow: 95, inward: 80)
        .Turn("Chest", (0, -6, 0, 0)).Sway("Hips", z: 3).Sway("Chest", y: 10, z: -6)
        .Turn("ThighR", (0, -14, 0, 0)).Sway("ThighR", x: 12, times: 7)
        .Turn("Head", (0.1f, 0, 28, 0), (0.3f, 0, 28, 0), (0.42f, 0, 0, 6), (0.62f, 0, 0, 6), (0.72f, 0, -28, 0),
            (0.95f, 0, -28, 0));

    /// <summary>Waves the player over.</summary>
    public static MotionClip Wave { get; } = Living(3).Legs(6).Arm("L", 50, elbow: 90, inward: 80)
        .Arm("R", 95, forward: 10, elbow: 50, inward: -80).Sway("ForearmR", x: 35, times: 6)
        .Turn("Chest", (0, 0, 0, 7)).Sway("Chest", z: 4, times: 3).Sway("Head", z: 8, times: 3, phase: 0.2f)
        .Bob("Hips", y: 0.015f, times: 6);

    /// <summary>Shows off its muscles.</summary>
    public static MotionClip Flex { get; } = Living(3.2f).Bounce(times: 2).Legs(14)
        .Arms(78, elbow: 65, inward: -80).Swing("Forearm", -30, times: 2, byTurns: false)
        .Sway("Chest", y: 20).Sway("Head", y: 14, z: 6);

    public static MotionClip Dance { get; } = Living(3.2f).Bounce(times: 6).Legs(8)
        .Arms(45, forward: 25, elbow: 70).Swing("Arm", 40, times: 3).Bob("Hips", x: 0.08f, times: 3)
        .Sway("Hips", z: 7, times: 3).Sway("Chest", z: -4, y: 14, times: 3)
        .Sway("Head", z: 10, times: 3, phase: -0.15f);

    /// <summary>The poses of a figure that just stands there.</summary>
    public static IReadOnlyList<MotionClip> Idles { get; } = [Box, Swagger, Wave, Flex, Dance];

    public static MotionClip Sit { get; } = Living(3).Move("Pelvis", (0, 0, SeatHeight - 0.65f, -SeatBack))
        .Legs(14, forward: 78, knee: 65).Swing("Shin", 22, times: 3).Arms(22, forward: 35, elbow: 35, inward: 30)
        .Sway("Chest", z: 4).Sway("Head", y: 16, z: 6);

    /// <summary>Dangles from a rope, pedalling the air.</summary>
    public static MotionClip Hang { get; } = Living(3).Sway("Figure", z: HangingSwing)
        .Bob("Figure", x: HookHeight * MathF.Sin(float.DegreesToRadians(HangingSwing)))
        .Legs(8, forward: 18, knee: 40).Swing("Thigh", 26, times: 3).Swing("Shin", 26, times: 3, phase: -0.25f)
        .Arms(62, elbow: 25).Sway("ArmL", z: 22, times: 4).Sway("ArmR", z: -22, times: 4).Sway("Head", z: -8);

    public static MotionClip Walk { get; } = Living(2.7f).Arms(18, elbow: 45).Stride(32, times: 3)
        .Sway("Head", z: 5, times: 3);

    public static MotionClip Run { get; } = Living(2.5f).Arms(22, elbow: 85).Stride(50, times: 5)
        .Turn("Chest", (0, 12, 0, 0)).Turn("Head", (0, -10, 0, 0));

    /// <summary>Arms wide, shuffling from post to post.</summary>
    public static MotionClip KeepGoal { get; } = Living(2.4f).Bounce(times: 6).Legs(20)
        .Arms(75, forward: 15, elbow: 35, inward: -60).Sway("ArmL", z: 12, times: 6).Sway("ArmR", z: -12, times: 6)
        .Sway("Chest", z: -8, phase: 0.25f).Sway("Head", z: 8, phase: 0.25f);

    /// <summary>After a near miss, or with its seat or rope gone.</summary>
    public static MotionClip Panic { get; } = Living(2).Legs(6, forward: 14, knee: 28).Swing("Thigh", 14, times: 6)
        .Swing("Shin", -24, times: 6).Arms(105, elbow: 35, inward: -80).Swing("Forearm", 32, times: 7)
        .Sway("Head", y: 22, times: 3).Scale("Eyes", (0, 1.06f, 1.3f, 1.06f));

    /// <summary>Hops to either side, then turns its back and wiggles. It moves the object that plays it.</summary>
    public static MotionClip Taunt { get; } = Living(4.4f).Bounce(times: 8).Legs(10)
        .Arms(95, forward: 10, elbow: 70, inward: -80).Swing("Forearm", 30, times: 12, byTurns: false)
        .Move(MotionClip.Self, (0.04f, 0, 0, 0), (0.14f, 1.2f, 0, 0), (0.26f, 1.2f, 0, 0), (0.38f, -1.2f, 0, 0),
            (0.52f, -1.2f, 0, 0), (0.62f, 0, 0, 0))
        .Move("Figure", (0.04f, 0, 0, 0), (0.09f, 0, 0.5f, 0), (0.14f, 0, 0, 0), (0.26f, 0, 0, 0), (0.32f, 0, 0.8f, 0),
            (0.38f, 0, 0, 0), (0.52f, 0, 0, 0), (0.57f, 0, 0.5f, 0), (0.62f, 0, 0, 0))
        .Turn("Figure", (0.52f, 0, 0, 0), (0.62f, 0, 170, 0), (0.86f, 0, 170, 0), (0.95f, 0, 0, 0))
        .Turn("Chest", (0.6f, 0, 0, 0), (0.66f, 35, 0, 0), (0.84f, 35, 0, 0), (0.9f, 0, 0, 0))
        .Sway("Hips", y: 14, z: 5, times: 10).Sway("Head", z: 10, times: 5)
        .Calling<EnemyHumanoidRootMotion>(at: 1, enemy => enemy.CompletedAnim());

    /// <summary>A monster's heavy walk.</summary>
    public static MotionClip Stomp { get; } = Living(3).Arms(26, forward: 22, elbow: 45).Stride(26, times: 2)
        .Turn("Chest", (0, 8, 0, 0)).Turn("Head", (0, -10, 0, 0)).Sway("Figure", z: 5, times: 2, phase: 0.25f)
        .Sway("Head", z: -6, times: 2, phase: 0.2f);

    public static MotionClip Flinch { get; } = Living(0.67f).Legs(8).Arms(80, forward: 25, elbow: 50, inward: -50)
        .Turn("Figure", (0, 0, 0, 0), (0.2f, -14, 0, 0), (0.9f, 0, 0, 0))
        .Turn("Head", (0, 0, 0, 0), (0.2f, -24, 0, 0), (0.9f, 0, 0, 0)).Sway("Head", y: 18, times: 2)
        .Turn("ThighL", (0, 0, 0, 0), (0.25f, -40, 0, 0), (0.9f, 0, 0, 0)).Scale("Eyes", (0, 1, 0.25f, 1));

    /// <summary>A monster that has arrived winds up.</summary>
    public static MotionClip Loom { get; } = Living(1.4f).Legs(10).Arms(125, forward: 15, elbow: 40, inward: -70)
        .Turn("Chest", (0, -10, 0, 0)).Sway("Head", z: 6, times: 3);

    /// <summary>A monster that has won drums on its chest.</summary>
    public static MotionClip Gloat { get; } = Living(2).Bounce(times: 4).Legs(12)
        .Arms(50, forward: 55, elbow: 75, inward: 65).Swing("Forearm", 35, times: 5).Sway("Head", x: 8, z: 8, times: 2);
}
