/*
 * Checks how the game copes with a services file that is hand-written, wrong, cut short or
 * missing, and with a journal that is full or cannot be written. The first two tests call the
 * parser alone. The others run a bare launch, change the files in its data folder and then look at
 * the network state, the journalled calls and the reported errors.
 */
using System.Text.Json;
using Services;
using ZAV;

namespace Tests;

public class ServiceFilesTests
{
    [Fact]
    public void Every_entry_of_a_hand_written_file_is_read()
    {
        // The comment and the trailing comma are not strict JSON, yet must be accepted.
        var answers = ServiceAnswers.Parse("""
            { "network": false, "firebaseAvailable": false, // for the offline test
              "remoteConfig": { "level": 2, "on": true, "order": "3,1" },
              "ads": { "fill": false, "failToShow": true },
              "store": { "latestVersionCode": 9 }, }
            """);

        Assert.True(answers is
        {
            Network: false, FirebaseAvailable: false, AdsFill: false, AdsFailToShow: true, LatestVersionCode: 9,
        });
        // Numbers and booleans arrive as text, in the order of the file.
        Assert.Equal(["2", "true", "3,1"], answers.RemoteConfig.Values);
    }

    [Theory]
    [InlineData("[]", "one object")]
    [InlineData("""{ "ads": true }""", "\"ads\" must be an object")]
    [InlineData("""{ "network": "no" }""", "\"network\" must be true or false")]
    [InlineData("""{ "store": { "latestVersionCode": 1.5 } }""", "\"latestVersionCode\" must be a whole number")]
    [InlineData("""{ "remoteConfig": { "order": [3, 1] } }""", "\"order\" must be a text")]
    public void A_wrong_entry_is_named(string json, string fault) =>
        Assert.Contains(fault, Assert.Throws<JsonException>(() => ServiceAnswers.Parse(json)).Message);

    [Fact]
    public void A_malformed_file_gives_one_error_line_and_the_defaults_and_is_left_alone()
    {
        const string malformed = """{ "network": false, "firebaseAvailable": """;
        Launch.Bare(game =>
        {
            game.StartAnalytics();

            // The text says false before it breaks off, so true shows that nothing from its
            // readable half was applied.
            Assert.True(Device.IsNetworkReachable);
            Assert.NotEmpty(game.ServiceCalls.To("firebase"));
            Assert.Matches(@"services\.json .*LineNumber", Assert.Single(game.TakeErrors()));
            Assert.Equal(malformed, File.ReadAllText(game.DataFile(ServicesFile.Name)));
        }, new LaunchOptions { Services = malformed });
    }

    [Fact]
    public void The_network_follows_the_file_and_watching_it_allocates_nothing() => Launch.Bare(game =>
    {
        game.SetNetwork(false);
        game.WaitUntil(() => !Networker.IsInternetAvaiable, atMost: 0.5);

        File.WriteAllText(game.DataFile(ServicesFile.Name), "{ half");
        // Starts as true, so that the later check for false proves the property was read.
        var isReachable = true;
        Assert.Equal(0, Allocations.Of(() => isReachable = Device.IsNetworkReachable, () => game.Wait(seconds: 1)));
        // A file that breaks during play leaves the last good answer standing, unlike one that is
        // broken from the start.
        Assert.False(isReachable);
        Assert.Single(game.TakeErrors());

        File.Delete(game.DataFile(ServicesFile.Name));
        game.WaitUntil(() => Networker.IsInternetAvaiable, atMost: 0.5);
    });

    [Fact]
    public void A_full_or_unwritable_journal_never_stops_the_game() => Launch.Bare(game =>
    {
        var path = game.DataFile(AnalyticsJournal.Name);
        // Zero bytes are no JSON, so reading the calls below would throw if this filling were
        // still in the journal.
        File.WriteAllBytes(path, new byte[AnalyticsJournal.MaxBytes]);
        game.StartAnalytics();
        Assert.Contains("user_attribution", game.ServiceCalls.EventNames());

        File.Delete(path);
        // A folder at the journal's path makes the writes fail. Two calls are logged, but only one
        // error may be reported.
        Directory.CreateDirectory(path);
        Tracking.Instance.LogLevelStart(1);
        Tracking.Instance.LogLevelCompleted(win: true);
        Assert.True(Tracking.Instance.IsWinLastLevel);
        Assert.Contains("analytics.jsonl cannot be written", Assert.Single(game.TakeErrors()));
    });
}
