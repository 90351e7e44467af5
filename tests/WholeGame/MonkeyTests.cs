/*
 * Lets a seeded Monkey loose on a launch and checks after each action that neither the level nor
 * the number of owned gloves has dropped. Then it calms the game, wins a level the ordinary way
 * and compares the progress with what a second launch on the same folder reads.
 */
using ZAV;

namespace Tests;

public class MonkeyTests
{
    /// <summary>Over all seeds, an hour.</summary>
    private const double SecondsOfGameTime = 10 * 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_monkey_breaks_nothing_and_loses_nothing(int seed)
    {
        using var data = new TempFolder();
        var options = new LaunchOptions { DataFolder = data.Path, Seed = seed, FramesPerSecond = 30 };
        var progress = Launch.Run(game =>
        {
            // Spreads the seeds over the levels: seed 1 starts at level 1, seed 2 at 6 and seed 6
            // at 26.
            UserData.SetLevel(1 + (seed - 1) * 5);
            var (monkey, before) = (new Monkey(game, seed), Progress.Now());
            var start = before;
            while (Clock.Time < SecondsOfGameTime)
            {
                monkey.Act();
                var now = Progress.Now();
                Assert.True(now.Level >= before.Level && now.Gloves >= before.Gloves, $"From {before} to {now}.");
                // The loop waits on game time, which may stand still while the host's goes on.
                // This bound of 30,000 seconds keeps it from running for ever.
                Assert.True(game.Host.Uptime < 50 * SecondsOfGameTime, "Game time has stopped for good.");
                before = now;
            }

            monkey.CalmDown();
            Assert.All(game.TakeErrors(), error => Assert.Matches(@"^\[Ads\.\w+\.\w+\] |^\[Ads\] ", error));
            Assert.Equal((1, false, false),
                (Clock.Scale, LoadingMask.Instance.mainUI.IsActive, Transition.Instance.IsShowing));
            game.Click("Replay");
            new Player(game).WinAndGoOn();
            // The win just above accounts for one level, so a start at 6 must end at 8 or higher.
            Assert.True(Progress.Now().Level > start.Level + 1, "The monkey never won a level, so it proved little.");
            return Progress.Now();
        }, options);

        Assert.Equal(progress, Launch.Bare(_ => Progress.Now(), options));
    }

    private sealed record Progress(int Level, int Gloves, string Worn)
    {
        public static Progress Now() => new(UserData.CurrentLevel,
            GameData.Instance.GloveData.GlovesData.Count(glove => UserData.IsOwnedGlove(glove.id)),
            UserData.GetEquipGlove());
    }
}
