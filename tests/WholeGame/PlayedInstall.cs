using System.Text.Json.Nodes;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Tests;

/// <summary>
/// The data of a player who has won five levels, unlocked a glove by an ad and started the game again, with the secure
/// entries that this wrote.
/// </summary>
public sealed class PlayedInstall : IDisposable
{
    public const int Levels = 5;

    private readonly TempFolder folder = new();

    public PlayedInstall()
    {
        var options = new LaunchOptions { DataFolder = folder.Path };
        Worn = Launch.Run(game =>
        {
            game.WaitForHome();
            var player = new Player(game);
            for (var level = 1; level <= Levels; level++)
                player.WinAndGoOn();
            game.LoadAds();
            game.Click("Reward glove");
            game.WatchAd();
            return WornGlove();
        }, options);
        Level = Launch.Run(game =>
        {
            game.CloseAd();
            game.WaitForHome();
            return UserData.CurrentLevel;
        }, options);

        var prefs = JsonNode.Parse(File.ReadAllText(folder.File("prefs.json")))!.AsObject();
        string[] stored =
            [.. prefs.Select(entry => entry.Key).Where(key => key.StartsWith("ZQ-", StringComparison.Ordinal))];
        var keys = Launch.Bare(_ => stored.Select(key => Encryption.DecryptString(key[3..])!).ToArray(), options);
        Entries = [.. stored.Zip(keys, (storedKey, key) => new Entry(storedKey, key))];
    }

    /// <summary>The stored level after the restart.</summary>
    public int Level { get; }

    /// <summary>The id of the glove that the arm wears.</summary>
    public string Worn { get; }

    public Entry[] Entries { get; }

    /// <summary>Known by its model, which is what the player sees.</summary>
    public static string WornGlove()
    {
        var model = Scenes.FindAll<PropertiesHand>().First().Object.Name;
        return GameData.Instance.GloveData.GlovesData.First(glove => glove.properties.prefabs.Name == model).id;
    }

    /// <summary>A copy of the whole folder, for a story that changes it.</summary>
    public TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(folder.Path))
            File.Copy(file, copy.File(Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => folder.Dispose();

    /// <summary>A secure entry: its key as stored, and as the game names it.</summary>
    public sealed record Entry(string Stored, string Key);
}
