/*
 * Plays every level with a coarse sampling stride, then replays the five dearest with a finer one
 * to find the heaviest second of drawing. Its median time is judged against that of a frame with
 * only the sky. The same level is then played again with filtered smoothing, for a note without a
 * limit. Each measurement hooks game.Frame, so that the player's fight drives both the stepping
 * and the timed drawing.
 */
using Content.Levels;
using Content.World;
using Desktop;

namespace Benchmarks;

/// <summary>Finds the level that is dearest to draw, and times the heaviest second of a fight in it.</summary>
internal sealed class DrawingTrial(Game game)
{
    private const int SurveyStride = 10;
    private const int FinalStride = 4;
    private const int Finalists = 5;
    private const int BlankFrames = 200;
    private const double LongestFight = 12;

    private readonly Viewer viewer = new(game);
    private readonly Drawing onlySky = new();

    public static void Run(string dataFolder)
    {
        Workshop.Open();
        new DrawingTrial(new Game(new LaunchOptions { DataFolder = dataFolder }, isBare: true)).Run();
    }

    private void Run()
    {
        Scenes.Add(Arena.Camera());
        // Recorded before a level is opened, so that the blank frame holds nothing of one.
        Runtime.Draw(onlySky);
        viewer.Rehearse();

        var (level, time) = Enumerable.Range(1, LevelList.Count)
            .OrderByDescending(level => HeaviestSecond(level, SurveyStride))
            .Take(Finalists).Select(level => (level, Time: HeaviestSecond(level, FinalStride)))
            .MaxBy(fight => fight.Time);
        var blank = Enumerable.Range(0, BlankFrames).Select(_ => Timing.Of(() => viewer.Show(onlySky))).Median();
        Report.Ratio("Drawn frame, heaviest second of all / blank frame", time, blank, atMost: 8);

        game.Display.Smoothing = Smoothing.Filtered;
        var filtered = HeaviestSecond(level, FinalStride);
        Report.Note($"Level {level} of {LevelList.Count}, multisampled. With the edge filter: {filtered:0.0} ms.");
    }

    /// <summary>Plays a level, measures every so many frames, and gives the median of the dearest second.</summary>
    private double HeaviestSecond(int level, int stride)
    {
        game.Open(level);
        // Drawn once untimed, to keep the cost of the level's first frame out of the samples.
        viewer.Draw();
        var (times, frames) = (new List<double>(), 0);
        game.Frame = seconds =>
        {
            Runtime.Step(seconds);
            if (frames++ % stride == 0)
                times.Add(Timing.Of(viewer.Draw));
        };
        new Player(game).TryToWin(LongestFight);
        // Puts plain stepping back, so that later frames are neither drawn nor added to these
        // times.
        game.Frame = Runtime.Step;

        // A second is 60 / stride samples: 6 in the survey and 15 in the final. A shorter fight
        // becomes a single window of all it has.
        var inSecond = Math.Min(times.Count, Timing.FramesPerSecond / stride);
        // The window slides by one sample, so 20 samples in windows of 15 give 6 medians to choose
        // from.
        return Enumerable.Range(0, times.Count - inSecond + 1).Max(first => times.GetRange(first, inSecond).Median());
    }
}
