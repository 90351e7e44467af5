/*
 * Runs the real program inside this process and judges its peak memory after a visit to every
 * level. Run hands WithTour to the launcher, which adds a startup hook to the game's definition;
 * the hook creates an object with this component, and OnStart begins the tour. The tour loads each
 * level, strikes down its enemies and finally asks the application to quit.
 */
using System.Diagnostics;
using Content;
using Content.Levels;
using Desktop;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Benchmarks;

/// <summary>Runs the real program, window, sound and all, on a quick tour of every level.</summary>
internal sealed class MemoryTrial : Component
{
    private const float SecondsToLoad = 4;
    private const float SecondsToLook = 0.2f;

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static void Run(string dataFolder)
    {
        // The bare figure has to be read before the launch, because a process's peak never falls
        // again.
        var (bareProcess, console) = (PeakMegabytes, Console.Out);
        Console.SetOut(TextWriter.Null);
        var exitCode = Launcher.Run(["--data-dir", dataFolder], WithTour);
        Console.SetOut(console);
        // A tour cut short would show too low a peak, so it fails instead of being reported.
        if (exitCode != 0 || UserData.CurrentLevel < LevelList.Count)
            throw new InvalidOperationException("The tour did not reach the last level.");

        Report.Amount("Peak memory, every level seen / bare process", PeakMegabytes, bareProcess, atMost: 300, "MB");
    }

    protected override void OnStart() => StartRoutine(Tour());

    private static GameDefinition WithTour(IHost host)
    {
        var game = Composition.Compose(host);
        return game with { StartupHooks = [.. game.StartupHooks, Join] };

        // The tour reloads the home scene for each level, so the object that runs it must outlive
        // the scenes.
        static void Join() => Scenes.Create("Tour").With(new MemoryTrial()).KeepAcrossScenes();
    }

    private static IEnumerator<Wait> Tour()
    {
        yield return Yielder.Wait(SecondsToLoad);
        for (var level = 1; level <= LevelList.Count; level++)
        {
            UserData.SetLevel(level);
            Scenes.Load(SceneDefine.HomeScene);
            yield return Yielder.Wait(SecondsToLook);
            foreach (var enemy in Scenes.FindAll<Objective>().ToList())
                enemy.TakeHit(float.MaxValue);
            yield return Yielder.Wait(SecondsToLook);
        }

        Application.Quit();
    }
}
