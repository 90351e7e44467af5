using System.Text.Json;
using Services;
using ZAV;

namespace Tests;

/// <summary>
/// The real program in a real window. These run on their own, so that it gets frames as it would for a player.
/// </summary>
[CollectionDefinition(nameof(RealProgramTests), DisableParallelization = true)]
[Collection(nameof(RealProgramTests))]
public sealed class RealProgramTests : IDisposable
{
    private static readonly (int X, int Y) FirstEnemy = (270, 490);
    private static readonly (int X, int Y) ReplayButton = (488, 52);

    private readonly Lazy<VirtualDisplay> display = new();
    private readonly TempFolder data = new("Bramzo daten ü ");

    public void Dispose()
    {
        if (display.IsValueCreated)
            display.Value.Dispose();
        data.Dispose();
    }

    [WindowFact]
    public void Clicks_win_the_first_level_and_the_second_is_stored()
    {
        using var game = Start();
        Patience.Until(() =>
        {
            display.Value.Click(FirstEnemy.X, FirstEnemy.Y);
            return game.Output.Any(line => line.Contains("Force("));
        }, () => "No enemy was thrown.");
        Patience.Until(() => LevelStarts().Length == 2, () => "The second level never started.");
        display.Value.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR"));
        Assert.Equal(2, Launch.Bare(_ => UserData.CurrentLevel, new LaunchOptions { DataFolder = data.Path }));
    }

    [WindowFact]
    public void Killed_at_any_moment_it_starts_again_with_all_but_the_last_second()
    {
        File.WriteAllText(data.File(ServicesFile.Name), """{ "ads": { "fill": false } }""");
        var whim = new Random(8);
        var stored = 0;
        for (var round = 0; round < 5; round++)
        {
            var earlier = LevelStarts().Length;
            using (var game = Start("--scene", "Home"))
            {
                // Each replay counts one more play, so the progress never stops changing.
                var replays = whim.Next(8, 20);
                Patience.Until(() =>
                {
                    display.Value.Click(ReplayButton.X, ReplayButton.Y);
                    Thread.Sleep(whim.Next(250));
                    return LevelStarts().Length > earlier + replays;
                }, () => "The level was not replayed.");
            }

            var starts = LevelStarts()[earlier..];
            var due = stored + starts.Count(time => time <= starts[^1].AddSeconds(-1));
            stored = Launch.Bare(game =>
            {
                Assert.DoesNotContain(game.Log, line => line.Contains("damaged"));
                return (int)UserData.PlayTimes;
            }, new LaunchOptions { DataFolder = data.Path });
            Assert.True(stored >= due, $"{stored} plays are stored, but {due} are older than a second.");
        }

        Assert.True(stored > 0);
    }

    private RunningProgram Start(params string[] arguments) =>
        new(RunningProgram.Bramzo, display.Value, ["--data-dir", data.Path, .. arguments]);

    /// <summary>When each level started, by the analytics journal. Its last line may be half written.</summary>
    private DateTimeOffset[] LevelStarts()
    {
        if (!File.Exists(data.File(AnalyticsJournal.Name)))
            return [];

        using var journal = new StreamReader(
            File.Open(data.File(AnalyticsJournal.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return
        [
            .. journal.ReadToEnd().Split('\n')[..^1]
                .Where(line => ServiceCall.Parse(line) is { Service: "firebase", Name: "level_start" })
                .Select(line => JsonElement.Parse(line).GetProperty("time").GetDateTimeOffset()),
        ];
    }
}
