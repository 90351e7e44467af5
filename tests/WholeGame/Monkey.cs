/*
 * Plays at random from a seed. The constructor fills a table of weighted actions, Act draws one
 * and then steps the game, and CalmDown undoes the disturbances so that a test can check the state
 * afterwards. The choices all come from one generator, so adding, removing or reordering a draw
 * changes the run that a seed gives.
 */
using ZAV;

namespace Tests;

/// <summary>
/// Does whatever a player, a window manager and a bad network might do, in any order and at any moment.
/// </summary>
internal sealed class Monkey
{
    private readonly Game game;
    private readonly Random whim;
    /// <summary>
    /// The weights are relative and add up to 117, so an action of weight 30 comes up in about a
    /// quarter of the draws.
    /// </summary>
    private readonly (int Weight, Action Act)[] antics;

    public Monkey(Game game, int seed)
    {
        (this.game, whim) = (game, new Random(seed));
        antics =
        [
            (30, () => game.Tap(Anywhere())),
            (40, TapSomethingToHit),
            (14, TapAButton),
            (8, () => game.Swipe(Anywhere(), Anywhere(), frames: whim.Next(1, 12))),
            (3, TapWithTwoFingers),
            (8, game.PressBack),
            (3, () => Application.SetWindowFocus(Mostly())),
            (2, () => game.StayAway(whim.Next(1, 200))),
            (1, () => game.StepBy(whim.NextDouble() * 3)),
            (3, () => game.SetNetwork(Mostly())),
            (3, () => (game.AdSdk.Fills, game.AdSdk.FailsToShow) = (Mostly(), !Mostly())),
            (2, () => game.Wait(seconds: 6)),
        ];
    }

    public void Act()
    {
        var draw = whim.Next(antics.Sum(antic => antic.Weight));
        // Takes weights off the draw until it falls below zero. A draw of 75 becomes 45, then 5,
        // then -9, which picks the third entry, TapAButton.
        antics.First(antic => (draw -= antic.Weight) < 0).Act();
        game.Step(whim.Next(20));
    }

    /// <summary>Puts the outside world right, and closes what is open the way a player would.</summary>
    public void CalmDown()
    {
        Application.SetWindowFocus(true);
        game.SetNetwork(true);
        (game.AdSdk.Fills, game.AdSdk.FailsToShow) = (true, false);
        // Several rounds, since closing one thing may bring up another. An ad is closed before
        // back is pressed.
        for (var round = 0; round < 4; round++)
        {
            game.Wait(seconds: 5);
            if (game.ShowingAd is not null)
                game.CloseAd();
            game.PressBack();
        }

        game.Wait(seconds: 1);
    }

    /// <summary>
    /// True four times in five.
    /// </summary>
    private bool Mostly() => whim.Next(5) > 0;

    private Vector2 Anywhere() => Screen.Size * new Vector2(whim.NextSingle(), whim.NextSingle());

    /// <summary>
    /// Gives the default for an empty sequence, which callers test for, and then draws nothing from
    /// the generator.
    /// </summary>
    private T? AnyOf<T>(IEnumerable<T> things) =>
        things.ToArray() is { Length: > 0 } all ? all[whim.Next(all.Length)] : default;

    private void TapSomethingToHit()
    {
        if (Camera.Main is { } camera && AnyOf(Player.InSight()) is { } mark)
            game.Tap(camera.WorldToScreen(mark.WorldCentre).XY);
    }

    private void TapAButton()
    {
        if (AnyOf(Scenes.FindAll<Button>().Where(button => game.CanReach(button.Object))) is { } chosen)
            game.TapOn(chosen.Object);
    }

    private void TapWithTwoFingers()
    {
        var (first, second) = (Anywhere(), Anywhere());
        // Both fingers are down together, and the first lifts while the second still presses.
        game.Press(first, finger: 0);
        game.Press(second, finger: 1);
        game.Release(first, finger: 0);
        game.Release(second, finger: 1);
    }
}
