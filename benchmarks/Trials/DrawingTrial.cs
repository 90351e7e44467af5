using Content.Levels;
using Content.World;
using Desktop;

namespace Benchmarks;

/// <summary>Finds the level that is dearest to draw, and times the heaviest second of a fight in it.</summary>
internal sealed class DrawingTrial(Game game)
{
    private const int SurveyStride = 20;
    private const int FinalStride = 3;
    private const int Finalists = 3;
    private const int BlankFrames = 200;
    private const double LongestFight = 15;

    private readonly Viewer viewer = new(game);

    public static void Run(string dataFolder)
    {
        Workshop.Open();
        new DrawingTrial(new Game(new LaunchOptions { DataFolder = dataFolder }, isBare: true)).Run();
    }

    private void Run()
    {
        Scenes.Add(Arena.Camera());
        viewer.Rehearse();
        var blank = Enumerable.Range(0, BlankFrames).Select(_ => Timing.Of(viewer.Draw)).Median();

        var (level, heaviest) = Enumerable.Range(1, LevelList.Count)
            .OrderByDescending(level => HeaviestSecond(level, SurveyStride).Time).Take(Finalists)
            .Select(level => (level, Second: HeaviestSecond(level, FinalStride))).MaxBy(fight => fight.Second.Time);
        Report.Ratio("Drawn frame, heaviest second of all / blank frame", heaviest.Time, blank, atMost: 8);

        game.Display.Smoothing = Smoothing.Filtered;
        Report.Note($"Level {level} of {LevelList.Count}, {heaviest.Triangles} triangles, multisampled. " +
            $"With the edge filter instead: {HeaviestSecond(level, FinalStride).Time:0.0} ms.");
    }

    /// <summary>Plays a level, draws every so many frames, and gives the middle frame of the dearest second.</summary>
    private (double Time, int Triangles) HeaviestSecond(int level, int stride)
    {
        game.Open(level);
        var (drawn, frames) = (new List<(double Time, int Triangles)>(), 0);
        game.Frame = seconds =>
        {
            Runtime.Step(seconds);
            if (frames++ % stride == 0)
                drawn.Add((Timing.Of(viewer.Draw), viewer.Triangles));
        };
        new Player(game).TryToWin(LongestFight);
        game.Frame = Runtime.Step;

        var inSecond = Math.Min(drawn.Count, Timing.FramesPerSecond / stride);
        return Enumerable.Range(0, drawn.Count - inSecond + 1)
            .Max(first => drawn.GetRange(first, inSecond).Order().ElementAt(inSecond / 2));
    }
}
