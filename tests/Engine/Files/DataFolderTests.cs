/*
 * Launches the game on a data folder and checks what it leaves on disk: preferences, damaged
 * copies, the folder's lock and the log. Tests that launch again pass SameInstall, so that each
 * launch finds what the one before it left. They count on a value being saved by the time
 * Launch.Bare returns, even if no frame was stepped.
 */
namespace Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    private LaunchOptions SameInstall => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_are_saved_within_a_second_of_steady_changes_and_at_once_on_a_pause() => Launch.Bare(game =>
    {
        var file = game.DataFile("prefs.json");
        Preferences.SetInt("Count", -1);
        game.Step();
        Assert.False(File.Exists(file));
        // With the step above these make 60 frames, one second at 60 a second. The value changes
        // in each of them, so a save that waited for a quiet moment would not have come yet.
        for (var frame = 1; frame < 60; frame++)
        {
            Preferences.SetInt("Count", frame);
            game.Step();
        }

        Assert.Contains("Count", File.ReadAllText(file));

        // Whichever frame the pause falls on, a snapshot that is still on its way must not undo it.
        for (var frames = 25; frames < 35; frames++)
        {
            Preferences.SetString("Name", "stale");
            game.Step(frames);
            Preferences.SetString("Name", $"paused {frames}");
            // The text differs in each round, so what an earlier round saved cannot satisfy the
            // check.
            game.StayAway(seconds: 1);
            Assert.Contains($"paused {frames}", File.ReadAllText(file));
        }
    });

    /// <summary>
    /// The first two rows do not parse as JSON. The last two do, but hold an array in place of an
    /// object and a fraction in place of a whole number.
    /// </summary>
    [Theory]
    [InlineData("{ \"Level\": 4")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"Level\": 1.5 }")]
    public void Damaged_preferences_are_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Launch.Bare(_ => Preferences.SetInt("Level", 7), SameInstall);
        File.WriteAllText(folder.File("prefs.json"), damage);
        File.WriteAllText(folder.File("prefs.damaged-1.json"), "earlier damage");

        Launch.Bare(game =>
        {
            Assert.Equal(7, Preferences.GetInt("Level"));
            Assert.Matches("prefs.json is damaged.*last good copy", game.TakeErrors().Single());
        }, SameInstall);

        Assert.Equal("earlier damage", File.ReadAllText(folder.File("prefs.damaged-1.json")));
        Assert.Equal(damage, File.ReadAllText(folder.File("prefs.damaged-2.json")));
        Assert.Equal(7, Launch.Bare(_ => Preferences.GetInt("Level"), SameInstall));
    }

    [Fact]
    public void A_recovery_that_cannot_be_saved_is_made_again_at_the_next_launch()
    {
        Launch.Bare(_ => Preferences.SetInt("Level", 7), SameInstall);
        File.WriteAllText(folder.File("prefs.json"), "");
        // A folder under the temporary name keeps a file from being written there, so the
        // recovered values cannot be saved until it is deleted.
        var obstacle = Directory.CreateDirectory(folder.File("prefs.json.tmp"));
        Launch.Bare(game => Assert.NotEmpty(game.TakeErrors()), SameInstall);
        obstacle.Delete();

        Launch.Bare(game =>
        {
            Assert.Equal(7, Preferences.GetInt("Level"));
            Assert.Contains("last good copy", game.TakeErrors().Single());
        }, SameInstall);
    }

    [Fact]
    public void Minimising_saves_even_when_a_cover_has_paused_the_game_already() => Launch.Bare(game =>
    {
        Application.Cover();
        Preferences.SetInt("Reward", 1);
        // The cover's pause came before the reward and no frame has run since, so the minimising
        // itself has to bring the value to disk.
        Application.SetMinimised(true);
        Assert.Contains("Reward", File.ReadAllText(game.DataFile("prefs.json")));
    });

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_preferences_whole()
    {
        Launch.Bare(_ => Preferences.SetInt("Level", 7), SameInstall);
        // This folder stays to the end, so the 8 can be saved neither during the wait nor as the
        // launch closes.
        Directory.CreateDirectory(folder.File("prefs.json.tmp"));

        Launch.Bare(game =>
        {
            Preferences.SetInt("Level", 8);
            game.Wait(seconds: 1);
            Assert.StartsWith("Progress cannot be saved", game.TakeErrors().Single());
        }, SameInstall);

        Assert.Equal(7, Launch.Bare(_ => Preferences.GetInt("Level"), SameInstall));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_runs()
    {
        File.WriteAllText(folder.File("a file"), "");
        var impossible = Path.Combine(folder.File("a file"), "data");
        // A null would mean that somebody else holds the folder, so one that cannot be created,
        // lying beneath a plain file, must still give a lock.
        using var folderLock = DataFolderLock.TryTake(impossible);
        Assert.NotNull(folderLock);

        Launch.Bare(game =>
        {
            for (var level = 1; level <= 3; level++)
            {
                Preferences.SetInt("Level", level);
                Log.Info("Still here");
                game.Wait(seconds: 1);
            }

            Assert.Equal(3, Preferences.GetInt("Level"));
            // All three rounds fail to write, yet each kind of trouble is reported once.
            Assert.Collection(game.TakeErrors(),
                error => Assert.Contains("player.log cannot be written", error),
                error => Assert.StartsWith("Progress cannot be saved", error));
        }, new LaunchOptions { DataFolder = impossible });
    }

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (DataFolderLock.TryTake(folder.Path))
            Assert.Null(DataFolderLock.TryTake(folder.Path));

        using var next = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(next);
    }

    [Fact]
    public void The_log_file_is_plain_marks_only_errors_and_stays_bounded() => Launch.Bare(game =>
    {
        // The tags go but the bare less-than sign stays, and the second line must not start with
        // ERROR in the file, where it would pass for an error.
        Log.Info("<color=green>Fine</color> 1 < 2\nERROR is only quoted here");
        Log.Error("Broken");
        game.TakeErrors();
        var lines = File.ReadAllLines(game.DataFile("player.log"));
        Assert.Contains(lines, line => line.EndsWith(" Fine 1 < 2"));
        Assert.EndsWith("Broken", Assert.Single(lines, line => line.StartsWith("ERROR")));

        // This logs over 5,000,000 characters, so old text has to be dropped to stay within the
        // bound, which covers all the player files together.
        for (var i = 0; i < 500; i++)
            Log.Info($"{new string('x', 10_000)} {i}");
        var logs = Directory.GetFiles(game.Host.DataFolder, "player*");
        Assert.InRange(logs.Sum(file => new FileInfo(file).Length), 1_000_000, 2_100_000);
        Assert.EndsWith(" 499", File.ReadLines(game.DataFile("player.log")).Last());
    });
}
