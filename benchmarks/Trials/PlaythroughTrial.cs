using Content.Levels;
using Torvik.Bramzo.Level;
using Torvik.Bramzo.Ultilities;

namespace Benchmarks;

/// <summary>
/// Plays a fresh install from the logo to the last level, and looks for stalls where something happens for the first
/// time and where one level gives way to the next.
/// </summary>
internal sealed class PlaythroughTrial(Game game)
{
    private const int FirstsToFind = 3;

    /// <summary>How long a first time is watched, to take in all that follows from it.</summary>
    private const int AftermathFrames = 50;

    /// <summary>The frames after a change of level, in which the rest of it comes to life.</summary>
    private const int OpeningFrames = 2;

    private readonly Viewer viewer = new(game);
    private readonly List<double> times = [];
    private readonly OrderedDictionary<string, int> firsts = [];
    private readonly List<int> levelChanges = [];
    private readonly Player player = new(game);

    private bool IsLookingForFirsts =>
        firsts.Count < FirstsToFind || times.Count < firsts.Values.Max() + AftermathFrames;

    public static void Run(string dataFolder)
    {
        Workshop.Open();
        new PlaythroughTrial(new Game(new LaunchOptions { DataFolder = dataFolder })).Run();
    }

    private void Run()
    {
        // The background work gets the time that it has in the window, and no more.
        game.Frame = seconds => Thread.Sleep((int)Math.Max(0, Timing.FrameTime - Timing.Of(() => Show(seconds))));
        game.WaitForHome();

        game.Frame = Watch;
        game.Wait(seconds: 1);
        for (var level = 1; level <= LevelList.Count; level++)
            player.WinAndGoOn();

        foreach (var (what, frame) in firsts)
        {
            var usual = times[Math.Max(0, frame - AftermathFrames)..frame].Median();
            var worst = Slowest(frame, AftermathFrames);
            Report.Ratio($"Slowest frame of the first {what} / usual frame", worst, usual, atMost: 3);
        }

        var changes = levelChanges.ConvertAll(frame => Slowest(frame, 1 + OpeningFrames));
        var slowest = changes.Max();
        Report.Amount("Slowest change of level / usual frame", slowest, times.Median(), 2 * Timing.FrameTime, "ms");
        Report.Note($"After level {changes.IndexOf(slowest) + 1}. The median of all is {changes.Median():0.0} ms.");
    }

    private double Slowest(int firstFrame, int frames) => times.GetRange(firstFrame, frames).Max();

    private void Show(double seconds)
    {
        Runtime.Step(seconds);
        viewer.Draw();
    }

    /// <summary>Drawing every frame of every level would take minutes, so only those that count are drawn.</summary>
    private void Watch(double seconds)
    {
        var level = Scenes.Find<LevelCtrl>();
        var simulation = Timing.Of(() => Runtime.Step(seconds));
        if (!level.Exists())
            levelChanges.Add(times.Count);
        NoteFirst("punch", () => player.Punches > 0);
        NoteFirst("blast", () => Scenes.FindAll<Bomb>().Any(bomb => bomb.BoxCollider.Enabled));
        NoteFirst("win", () => game.IsWon);

        if (IsLookingForFirsts || times.Count <= levelChanges[^1] + OpeningFrames)
            times.Add(simulation + Timing.Of(viewer.Draw));
    }

    private void NoteFirst(string what, Func<bool> happens)
    {
        if (!firsts.ContainsKey(what) && happens())
            firsts[what] = times.Count;
    }
}
