/*
 * Fells crowds of 8 and 32 guards in turn, and times the game's frames against bare solver steps
 * on twins of the same ragdolls. Throw builds the level, strikes every enemy, steps one frame and
 * copies the bodies before timing either side. Run keeps the later half of the rounds and judges
 * their medians.
 */
using Content.Characters;
using Content.Levels;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;

namespace Benchmarks;

/// <summary>What a whole simulated frame costs over the physics solver, and how that grows with the crowd.</summary>
internal static class RagdollTrial
{
    private const int Few = 8;
    private const int Many = 32;
    private const int InRow = 8;
    private const float Spacing = 2.5f;
    private const int FramesInFlight = 45;

    /// <summary>The first half of them only gives the runtime time to optimise.</summary>
    private const int Rounds = 60;

    public static void Run(string dataFolder)
    {
        var game = new Game(new LaunchOptions { DataFolder = dataFolder }, isBare: true);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Few: Throw(game, Few), Many: Throw(game, Many)))
            .ToList()[(Rounds / 2)..];

        var few = rounds.Select(round => round.Few.Frame).Median();
        Report.Ratio($"Frame with {Few} ragdolls / bare solver step", few,
            rounds.Select(round => round.Few.BareStep).Median(), atMost: 3);
        // Four times the ragdolls may cost at most five times the frame, so growth much beyond
        // linear is a miss.
        Report.Ratio($"Frame with {Many} ragdolls / frame with {Few}",
            rounds.Select(round => round.Many.Frame).Median(), few, atMost: 5);
    }

    private static (double Frame, double BareStep) Throw(Game game, int count)
    {
        var cast = new Cast(LevelType.Normal);
        // Guards stand in rows of eight: number 0 at x -10 and z 7, number 7 at x 7.5, and number
        // 8 back at x -10 with z 9.5.
        game.Play(LevelKit.Level(Scenery.Harbour, LevelKit.Stage(Enumerable.Range(0, count)
            .Select(i => cast.Guard(x: (i % InRow - InRow / 2) * Spacing, z: 7 + i / InRow * Spacing)))));
        EnemyHumanoid[] enemies = [.. game.Targets.Cast<EnemyHumanoid>()];
        foreach (var enemy in enemies)
            enemy.TakeHit(float.MaxValue);
        game.Step();

        // Copied before the game's timed frames, so that both sides set out from the same poses
        // and velocities.
        using var bare = new BareWorld(enemies.SelectMany(enemy => enemy.ragdollCtrl!.ragdollRigidbodies));
        return (Timing.Of(() => game.Step(FramesInFlight)) / FramesInFlight,
            Timing.Of(() => bare.Step(FramesInFlight)) / FramesInFlight);
    }
}
