/*
 * Starts the built program as a process of its own on a virtual display, steers it by clicks at
 * fixed positions and judges it by its output, its analytics journal and what it stored. Start
 * gives every process the test's own data folder. Before a start or after an exit, Launch.Bare
 * opens that same folder to set or read UserData, so the order of these steps matters. LevelStarts
 * reads the journal, which goes on growing across several starts on one folder.
 */
using System.Text.Json;
using Services;
using ZAV;

namespace Tests;

/// <summary>
/// The real program in a real window. These run on their own, so that it gets frames as it would for a player.
/// </summary>
[CollectionDefinition(nameof(RealProgramTests), DisableParallelization = true)]
[Collection(nameof(RealProgramTests))]
public sealed partial class RealProgramTests : IDisposable
{
    private const int HeaviestLevel = 14;

    /// <summary>
    /// Fixed positions: they hold only while the window has its starting size and the first level
    /// and the replay button keep their places.
    /// </summary>
    private static readonly (int X, int Y) FirstEnemy = (270, 490);
    private static readonly (int X, int Y) ReplayButton = (488, 52);

    /// <summary>
    /// Created by the first use of Value, which Start makes, so a test that fails earlier has no
    /// display to close.
    /// </summary>
    private readonly Lazy<VirtualDisplay> display = new();
    /// <summary>
    /// The blanks and the umlaut send a path through each launch that breaks if it is split or
    /// wrongly encoded.
    /// </summary>
    private readonly TempFolder data = new("Bramzo daten ü ");

    public void Dispose()
    {
        // Asking for Value without this check would create a display just to dispose of it.
        if (display.IsValueCreated)
            display.Value.Dispose();
        data.Dispose();
    }

    [WindowFact]
    public void Clicks_win_the_first_level_and_the_second_is_stored()
    {
        using var game = Start();
        // One click may come before the level takes input, so clicking goes on until the output
        // reports a throw.
        Patience.Until(() =>
        {
            display.Value.Click(FirstEnemy.X, FirstEnemy.Y);
            return game.Output.Any(line => line.Contains("Force("));
        }, () => "No enemy was thrown.");
        // The journal starts empty in this new folder, so the second entry belongs to the level
        // after the win.
        Patience.Until(() => LevelStarts().Length == 2, () => "The second level never started.");
        display.Value.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR"));
        // Read after the exit, so this is what reached the disk and not what the process held in
        // memory.
        Assert.Equal(2, Launch.Bare(_ => UserData.CurrentLevel, new LaunchOptions { DataFolder = data.Path }));
    }

    [WindowFact]
    public void Killed_at_any_moment_it_starts_again_with_all_but_the_last_second()
    {
        File.WriteAllText(data.File(ServicesFile.Name), """{ "ads": { "fill": false } }""");
        // The fixed seed repeats the sequence of numbers, but timing still decides how many clicks
        // draw from it.
        var whim = new Random(8);
        var stored = 0;
        for (var round = 0; round < 5; round++)
        {
            // The journal keeps the starts of earlier rounds; this count cuts them off below.
            var earlier = LevelStarts().Length;
            // The block ends without CloseWindow, so the program gets no request to close before
            // it is disposed of.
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
            // The last start is no later than the end of the process, so counting back from it
            // never asks too much. With 10 plays stored before and starts at 0.0, 0.4, 1.1 and 1.5
            // s, the limit is 0.5 s and 12 plays are due.
            var due = stored + starts.Count(time => time <= starts[^1].AddSeconds(-1));
            // The next round builds on the number really stored, not on the one due, so plays lost
            // within the allowed second are not demanded later.
            stored = Launch.Bare(game =>
            {
                Assert.DoesNotContain(game.Log, line => line.Contains("damaged"));
                return (int)UserData.PlayTimes;
            }, new LaunchOptions { DataFolder = data.Path });
            Assert.True(stored >= due, $"{stored} plays are stored, but {due} are older than a second.");
        }

        // Without this, a store that kept nothing could pass whenever nothing was due.
        Assert.True(stored > 0);
    }

    [WindowFact]
    public void Three_hundred_replays_and_resizes_leave_the_graphics_resources_of_the_window_flat()
    {
        const int replays = 300;
        const int batch = 25;
        File.WriteAllText(data.File(ServicesFile.Name), """{ "ads": { "fill": false } }""");
        // Stored before the start, so that the program opens on this level and the replays load
        // it.
        Launch.Bare(_ => UserData.SetLevel(HeaviestLevel), new LaunchOptions { DataFolder = data.Path });
        using var census = new GlCensus();
        using var game = Start(["--scene", "Home", .. census.Settings]);
        var window = display.Value.Window;
        var size = display.Value.WindowGeometry;

        // The first batch fills the caches, which are meant to stay.
        Replay(batch);
        var before = census.Read();
        for (var done = 0; done < replays; done += batch)
        {
            // The twelve rounds go from 300 by 400 to 575 by 675. The old size must be back before
            // Replay, or its clicks would miss the button.
            display.Value.Xdotool($"windowsize {window} {300 + done} {400 + done}");
            Thread.Sleep(300);
            display.Value.Xdotool($"windowsize {window} {size.Width} {size.Height}");
            Replay(batch);
        }

        // Taken while the program still runs. Each kind may have grown by 300 / 30 = 10 since the
        // first batch.
        var after = census.Read();
        display.Value.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        var plays = Launch.Bare(_ => UserData.PlayTimes, new LaunchOptions { DataFolder = data.Path });
        // 325 clicks were sent, so a few may be lost, but a run whose clicks did nothing cannot
        // pass as flat.
        Assert.True(plays > replays, $"Only {plays} plays were stored.");

        // One object kept for each load would be far more than this allows.
        foreach (var (kind, count) in before)
            Assert.True(after[kind] <= count + replays / 30, $"The {kind} grew from {count} to {after[kind]}.");
    }

    /// <summary>Presses replay that many times, each after the level has had time to begin.</summary>
    private void Replay(int times)
    {
        for (var time = 0; time < times; time++)
        {
            display.Value.Click(ReplayButton.X, ReplayButton.Y);
            Thread.Sleep(120);
        }
    }

    private RunningProgram Start(params string[] arguments) =>
        new(RunningProgram.Bramzo, display.Value, ["--data-dir", data.Path, .. arguments]);

    /// <summary>When each level started, by the analytics journal.</summary>
    private DateTimeOffset[] LevelStarts() =>
    [
        .. LiveJournal.Lines(data.Path)
            .Where(line => ServiceCall.Parse(line) is { Service: "firebase", Name: "level_start" })
            .Select(line => JsonElement.Parse(line).GetProperty("time").GetDateTimeOffset()),
    ];
}
