/*
 * Looks for leaks by playing levels over and over and comparing two censuses, along with the
 * physics population and the graphics resource count. PlayAround brings the game to the same
 * resting state before each measurement, so what differs between them is what the loads left
 * behind.
 */
using Content.Levels;
using ZAV;

namespace Tests;

public class LeakTests
{
    private const int LevelLoads = 300;

    [Fact]
    public void Three_hundred_level_loads_leave_nothing_behind() => Launch.Run(game =>
    {
        game.WaitForHome();

        // Two rounds fill the caches and pools, which are meant to stay.
        PlayAround(game, 2 * LevelList.Count, draws: true);
        // This census is thrown away because taking one changes what is alive: it paints the
        // textures it reaches and can run static initialisers.
        _ = new Census();
        var (before, bodies, graphics) = (new Census(), PhysicsWorld.Population, game.Display.ResourceCount);
        // The two calls add up to LevelLoads. Only the last round draws, which takes each level
        // through the renderer again before the resources are counted.
        PlayAround(game, LevelLoads - LevelList.Count, draws: false);
        PlayAround(game, LevelList.Count, draws: true);
        var after = new Census();

        Assert.Equal(bodies, PhysicsWorld.Population);
        // The allowance is the larger of 10 and a 500th of the first count: 1,000 objects may grow
        // by 10, and 20,000 by 40.
        AssertFlat("scene objects", before.Count<SceneObject>(), after.Count<SceneObject>());
        AssertFlat("listeners and other callbacks", before.Count<Delegate>(), after.Count<Delegate>());
        AssertFlat("tweens", before.Count<Tween>(), after.Count<Tween>());
        AssertFlat("routines", before.Count<Routine>(), after.Count<Routine>());
        AssertFlat("objects of any kind", before.Count<object>(), after.Count<object>());
        AssertFlat("room in arrays", before.ArrayItems, after.ArrayItems);
        AssertFlat("graphics resources", graphics, game.Display.ResourceCount);
    }, new LaunchOptions { FramesPerSecond = 30 });

    /// <summary>Leaves each level in mid-fight, and ends at rest in the first.</summary>
    private static void PlayAround(Game game, int loads, bool draws)
    {
        for (var load = 0; load < loads; load++)
        {
            // Levels count from 1 and wrap round: load 0 plays level 1, and so does load
            // LevelList.Count.
            game.Play(load % LevelList.Count + 1);
            if (game.Shows("RATE US"))
                game.PressBack();
            if (Player.InSight().FirstOrDefault() is { } mark)
                game.Tap(Camera.Main!.WorldToScreen(mark.WorldCentre).XY);
            game.Wait(0.8);
            if (draws)
                game.Capture(width: 54);
        }

        game.Play(level: 1);
        game.Wait(seconds: 5);
    }

    /// <summary>One thing kept for each load would be far more than this allows.</summary>
    private static void AssertFlat(string what, long before, long after) =>
        Assert.True(after <= before + Math.Max(LevelLoads / 30, before / 500),
            $"The {what} grew from {before} to {after}.");
}
