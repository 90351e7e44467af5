/*
 * Checks the gate that stops the game when the network is gone. Game.SetNetwork or the launch
 * options cut the connection, the message on screen tells that the gate has closed, and Clock.Time
 * shows whether game time stands still. The gate polls in game time, so waits depend on
 * Clock.Scale.
 */
using ZAV;

namespace Tests;

public class InternetCheckingTests
{
    private const string Message = "NO INTERNET..";

    [Fact]
    public void The_game_freezes_at_the_next_poll_and_goes_on_where_it_was() => Launch.Bare(game =>
    {
        Bootstrap.OnBeforeFirstScene();
        InternetChecking.OnBeforeFirstScene();
        game.Wait(seconds: 3);
        // A scale other than 1 shows that the gate puts back the scale it found.
        Clock.Scale = 0.5f;
        game.SetNetwork(false);

        game.WaitUntil(() => game.Shows(Message));
        var frozenAt = Clock.Time;
        Assert.InRange(frozenAt, 10, 11);
        game.StayAway(seconds: 5);
        game.Wait(seconds: 30);
        Assert.True(game.Shows(Message));
        Assert.Equal(frozenAt, Clock.Time);

        game.SetNetwork(true);
        game.WaitUntil(() => !game.Shows(Message), atMost: 0.5);
        Assert.Equal(0.5f, Clock.Scale);

        game.SetNetwork(false);
        game.WaitUntil(() => game.Shows(Message));
        // The next poll comes ten game seconds after the last, which is twenty real seconds at
        // half speed.
        Assert.Equal(frozenAt + 10, Clock.Time, tolerance: 0.1);
    });

    [Fact]
    public void A_frozen_level_takes_no_punch_and_can_be_won_afterwards() => Launch.Run(game =>
    {
        game.WaitForHome();
        var enemy = game.Targets[0];
        game.SetNetwork(false);
        game.WaitUntil(() => game.Shows(Message));
        // Thrown while frozen; the target must still be there once the network is back.
        game.Punch(enemy);

        game.SetNetwork(true);
        game.Wait(seconds: 3);
        Assert.Equal([enemy], game.Targets);

        game.Punch(enemy);
        game.WaitUntil(() => game.IsWon);
    });

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_level_at_launch_decides_whether_the_gate_runs(int level, bool isGated) => Launch.Bare(game =>
    {
        UserData.SetLevel(level);
        InternetChecking.OnBeforeFirstScene();
        game.Wait(seconds: 2);
        // Raised past the required 10 after launch, so the row that starts at 9 shows that a later
        // level does not start the gate.
        UserData.SetLevel(11);
        game.Wait(seconds: 20);

        Assert.Equal(isGated, game.Shows(Message));
    }, new LaunchOptions { Services = """{ "network": false, "remoteConfig": { "level_internet_require": 10 } }""" });
}
