using System.Text.Json.Nodes;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Tests;

/// <summary>
/// A player who opens <c>prefs.json</c> and types over one value: the game goes on from where it was, and what the
/// hand did not touch is kept.
/// </summary>
public sealed class DamagedStoreTests(PlayedInstall install) : IClassFixture<PlayedInstall>
{
    private const string Letters = "abc";
    private const string Starter = "glove_0";

    [Fact]
    public void Any_one_entry_typed_over_still_lets_the_next_level_be_won_and_stored()
    {
        Assert.Contains(install.Entries, entry => entry.Key == "CurrentLevel");

        // Each launch keeps to its own folder, so a few can run at once.
        Parallel.ForEach(install.Entries, new ParallelOptions { MaxDegreeOfParallelism = 4 }, entry =>
        {
            var (stored, key) = entry;
            using var copy = install.Copy();
            TypeOver(copy, stored, Letters);

            var outcome = PlayOneLevel(copy);
            Assert.True(outcome.Errors.Length <= 1, $"{key}: {string.Join('\n', outcome.Errors)}");
            Assert.All(outcome.Errors, error => Assert.Contains($"\"{key}\"", error));
            Assert.Equal((key, key == "CurrentLevel" ? 2 : install.Level + 1), (key, outcome.Level));
            Assert.Equal((key, key == "EquipGlove" ? Starter : install.Worn), (key, outcome.Worn));
            AssertKept(copy, stored, key);
        });
    }

    /// <summary>The level is written by the win; nothing writes the reward position until its glove is owned.</summary>
    [Theory]
    [InlineData("CurrentLevel", 0, 2, 2)]
    [InlineData("LctGlove", -1, PlayedInstall.Levels + 2, -1)]
    public void A_stored_number_that_means_nothing_reads_as_its_default(string key, int value, int next, int kept)
    {
        using var copy = install.Copy();
        var options = new LaunchOptions { DataFolder = copy.Path };
        Launch.Bare(_ => SecureData.SetInt(key, value), options);

        var outcome = PlayOneLevel(copy);
        Assert.Equal((next, install.Worn), (outcome.Level, outcome.Worn));
        Assert.Contains($"\"{key}\"", Assert.Single(outcome.Errors));
        AssertKept(copy, install.Entries.Single(entry => entry.Key == key).Stored, key);
        Assert.Equal(kept, Launch.Bare(_ => SecureData.GetInt(key), options));
    }

    private static Outcome PlayOneLevel(TempFolder data) => Launch.Run(game =>
    {
        game.CloseAd();
        game.WaitForHome();
        var worn = PlayedInstall.WornGlove();
        new Player(game).WinAndGoOn();
        return new Outcome(UserData.CurrentLevel, worn, game.TakeErrors());
    }, new LaunchOptions { DataFolder = data.Path });

    private static void TypeOver(TempFolder data, string stored, string value)
    {
        var prefs = JsonNode.Parse(File.ReadAllText(data.File("prefs.json")))!;
        prefs[stored] = value;
        File.WriteAllText(data.File("prefs.json"), prefs.ToJsonString());
    }

    /// <summary>
    /// Every entry is still there and reads as the type that its tag names. The damaged one may have been written
    /// since; if not, it is still as the hand left it.
    /// </summary>
    private void AssertKept(TempFolder data, string damaged, string key)
    {
        var prefs = JsonNode.Parse(File.ReadAllText(data.File("prefs.json")))!.AsObject();
        Assert.All(install.Entries,
            entry => Assert.True(prefs.ContainsKey(entry.Stored), $"{key}: {entry.Key} is lost"));

        var errors = Launch.Bare(game =>
        {
            foreach (var entry in prefs.Where(entry => entry.Key.StartsWith("ZQ-", StringComparison.Ordinal)))
                ReadAsTagged(Encryption.DecryptString(entry.Key[3..])!, (string)entry.Value!);
            return game.TakeErrors();
        }, new LaunchOptions { DataFolder = data.Path });
        Assert.Equal(errors.Length, prefs[damaged]!.GetValue<string>() == Letters ? 1 : 0);
    }

    private static object? ReadAsTagged(string key, string value) => value[0] switch
    {
        '0' => SecureData.GetBool(key),
        '1' => SecureData.GetInt(key),
        '2' => SecureData.GetUInt(key),
        '3' => SecureData.GetLong(key),
        '4' => SecureData.GetULong(key),
        '5' => SecureData.GetFloat(key),
        '6' => SecureData.GetDouble(key),
        _ => SecureData.GetString(key),
    };

    private sealed record Outcome(int Level, string Worn, string[] Errors);
}
