using System.Diagnostics;
using System.Text.Json.Nodes;
using ZAV;

namespace Tests;

/// <summary>A store whose level a player has typed over by hand.</summary>
public sealed partial class RealProgramTests
{
    /// <summary>Far more than a launch needs here, and far less than a player would wait for a blank screen.</summary>
    private static readonly TimeSpan FewSeconds = TimeSpan.FromSeconds(15);

    /// <summary>Where the window is looked at: rows across the play area above the arm, in from its edges.</summary>
    private static readonly int[] Columns = [60, 170, 270, 370, 480];

    private static readonly int[] Rows = [320, 360, 400, 440, 480, 520, 560, 600];

    [WindowFact]
    public void A_level_typed_over_shows_the_first_level_at_once_and_a_won_one_stores_the_second()
    {
        Launch.Bare(_ => UserData.SetLevel(5), new LaunchOptions { DataFolder = data.Path });
        var stored = Launch.Bare(_ => "ZQ-" + Encryption.EncryptString("CurrentLevel"));
        var prefs = JsonNode.Parse(File.ReadAllText(data.File("prefs.json")))!;
        prefs[stored] = "seven";
        File.WriteAllText(data.File("prefs.json"), prefs.ToJsonString());

        var launch = Stopwatch.StartNew();
        using var game = Start();
        Patience.Until(() => Calls("level_start").Contains("level=1 ") && Calls("enter_homescene") != ""
            && ShowsALevel(), () => $"Level 1 was not shown:\n{string.Join('\n', game.Output)}");
        Assert.True(launch.Elapsed < FewSeconds, $"Level 1 took {launch.Elapsed} to show.");

        Patience.Until(() =>
        {
            display.Value.Click(FirstEnemy.X, FirstEnemy.Y);
            return game.Output.Any(line => line.Contains("Force("));
        }, () => "No enemy was thrown.");
        Patience.Until(() => Calls("level_start").Contains("level=2 "), () => "The second level never started.");
        display.Value.CloseWindow();

        Assert.Equal(0, game.WaitForExit());
        string[] output = [.. game.Output];
        var error = Assert.Single(output, line => line.StartsWith("ERROR"));
        Assert.Contains("\"CurrentLevel\"", error);
        Assert.DoesNotContain("seven", error);
        Assert.False(char.IsWhiteSpace(output[Array.IndexOf(output, error) + 1][0]), "The error has a stack.");
        Assert.Equal(2, Launch.Bare(_ => UserData.CurrentLevel, new LaunchOptions { DataFolder = data.Path }));
    }

    /// <summary>
    /// A level fills each row with things of several colours. A black window has none, and an empty world shows one
    /// colour along each row: the sky and the ground change only from top to bottom.
    /// </summary>
    private bool ShowsALevel()
    {
        var (left, top, _, _) = display.Value.WindowGeometry;
        int[][] rows = [.. Rows.Select(y => Columns.Select(x => display.Value.ColourAt(left + x, top + y)).ToArray())];
        return rows.All(row => !row.Contains(0)) && rows.Sum(row => row.Distinct().Count()) >= 2 * Rows.Length;
    }

    /// <summary>The parameters of each call of that name to the Firebase stand-in, one a line.</summary>
    private string Calls(string name) => string.Join('\n', LiveJournal.Lines(data.Path)
        .Select(ServiceCall.Parse)
        .Where(call => call is { Service: "firebase" } && call.Name == name)
        .Select(call => call.Parameters + " "));
}
