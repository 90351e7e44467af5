using Content.Levels;

namespace Benchmarks;

/// <summary>Leaves each level alone, and counts what its frames allocate.</summary>
internal static class IdleTrial
{
    private const int SettlingFrames = 300;
    private const int CountedFrames = 180;

    /// <summary>Every frame is listed for drawing, but the renderer is too slow to be given them all.</summary>
    private const int RenderingStride = 30;

    public static void Run(string dataFolder)
    {
        Workshop.Open();
        var game = new Game(new LaunchOptions { DataFolder = dataFolder }, isBare: true);
        var (viewer, drawing) = (new Viewer(game), new Drawing());
        viewer.Rehearse();
        var levels = Enumerable.Range(1, LevelList.Count).Select(level => (Number: level, Frames: Idle(level))).ToList();

        Report.Amount("Allocated by an idle frame, in the worst level", levels.Max(level => level.Frames.Median()),
            floor: 0, atMost: 0, "B");
        foreach (var (number, frames) in levels.Where(level => level.Frames.Sum() > 0))
            Report.Note($"Level {number}: {frames.Sum()} B in {frames.Count(bytes => bytes > 0)} of {CountedFrames} frames.");

        double[] Idle(int level)
        {
            game.Open(level);
            return [.. Enumerable.Range(0, SettlingFrames + CountedFrames).Select(AllocatedBy).ToList()[SettlingFrames..]];
        }

        double AllocatedBy(int frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            Runtime.Draw(drawing);
            if (frame % RenderingStride == 0)
                viewer.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
