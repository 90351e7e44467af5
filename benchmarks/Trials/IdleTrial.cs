using Content.Levels;

namespace Benchmarks;

/// <summary>Leaves each level alone, and counts what its frames allocate.</summary>
internal static class IdleTrial
{
    private const int SettlingFrames = 180;
    private const int CountedFrames = 180;

    /// <summary>By then the services have answered, and the banner is up.</summary>
    private const int StartUpFrames = 600;

    /// <summary>Every frame is listed for drawing, but the renderer is too slow to be given them all.</summary>
    private const int RenderingStride = 30;

    public static void Run(string dataFolder)
    {
        Workshop.Open();
        var game = new Game(new LaunchOptions { DataFolder = dataFolder }, isBare: true);
        var (viewer, drawing) = (new Viewer(game), new Drawing());
        viewer.Rehearse();
        game.Open(level: 1);
        game.Step(StartUpFrames);
        var levels = Enumerable.Range(1, LevelList.Count).Select(Idle).ToList();

        Report.Amount("Allocated by a usual idle frame, in the worst level", levels.Max(frames => frames.Median()),
            floor: 0, atMost: 0, "B");
        var exceptions = levels.SelectMany(frames => frames).Where(bytes => bytes > 0).DefaultIfEmpty().ToList();
        Report.Note($"{exceptions.Count(bytes => bytes > 0)} of {levels.Count * CountedFrames} frames allocated, " +
            $"typically {exceptions.Median()} B and at most {exceptions.Max()} B.");

        double[] Idle(int level)
        {
            game.Open(level);
            return Enumerable.Range(0, SettlingFrames + CountedFrames).Select(AllocatedBy).ToArray()[SettlingFrames..];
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
