/*
 * Checks that player progress survives between launches, cannot be read in the stored file, falls
 * back to defaults on bad values, and is announced and reported when it changes. UserData is
 * static, so each test works inside a Launch.Bare of its own, and tests that span two launches
 * give both the same data folder. Results are read through the getters, the files in that folder
 * and the recorded errors.
 */
using System.Text.RegularExpressions;
using ZAV;

namespace Tests;

public class UserDataTests
{
    [Fact]
    public void Progress_outlasts_a_launch_and_cannot_be_read_in_the_file()
    {
        using var folder = new TempFolder();
        var install = new LaunchOptions { DataFolder = folder.Path };
        var userId = Launch.Bare(game =>
        {
            Assert.Equal((1, "glove_0", true), (UserData.CurrentLevel, UserData.GetEquipGlove(), UserData.IsNewUser));
            Assert.Equal([true, true], [UserData.FirstInstall, UserData.FirstInstall]);
            // Reading FirstSession uses it up, so the second read is false. FirstInstall keeps its
            // answer for the whole launch and turns false in the next one.
            Assert.Equal([true, false], [UserData.FirstSession, UserData.FirstSession]);
            UserData.IncreaseCurrentLevel();
            // glove_0 still reads as owned in the second launch despite this call, while glove_1,
            // which is never granted, does not.
            UserData.SetOwnedGlove("glove_0", owned: false);
            UserData.SetOwnedGlove("glove_2");
            UserData.SetEquipGlove("glove_2");
            UserData.SetCoin(987654321);
            // Progress is limited to 1, so 1.7 reads back as 1 in the next launch.
            UserData.RewardGloveProgress = 1.7f;
            return UserData.UserId;
        }, install);

        var stored = File.ReadAllText(folder.File("prefs.json"));
        // Neither key names nor values may appear as plain text, so the list mixes both.
        Assert.All(["CurrentLevel", "Glove", "glove_2", "987654321", userId],
            secret => Assert.DoesNotContain(secret, stored));

        Launch.Bare(game =>
        {
            Assert.Equal((2, "glove_2"), (UserData.CurrentLevel, UserData.GetEquipGlove()));
            Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(i => UserData.IsOwnedGlove($"glove_{i}")));
            Assert.Equal((987654321ul, 1f), (UserData.CurrentCoin, UserData.RewardGloveProgress));
            // This launch has a different seed, so a matching id has to come from storage and not
            // from a repeated random draw.
            Assert.Equal((false, userId, userId), (UserData.FirstInstall, UserData.UserId, Device.UniqueId));
        }, install with { Seed = 2 });
    }

    [Fact]
    public void Values_that_mean_nothing_to_the_game_read_as_their_defaults_and_stay_stored() => Launch.Bare(game =>
    {
        // Each case below names a stored key, an action that stores a value outside its valid
        // range, the getter that reads it, and the default expected instead. A bad value is
        // replaced, not clamped: a stored Halloween progress of 2 reads as 0, not 1.
        var tracking = Tracking.Instance;
        (string Key, Action Store, Func<object> Read, object Default)[] cases =
        [
            ("CurrentLevel", () => UserData.SetLevel(0), () => UserData.CurrentLevel, 1),
            ("LctGlove", () => UserData.CurrentLocationGloveReward = -1, () => UserData.CurrentLocationGloveReward, 1),
            ("CountADSGlove_glove_3", () => SecureData.SetInt("CountADSGlove_glove_3", -1),
                () => UserData.GetCountADSGlove("glove_3"), 0),
            ("GloveProgess", () => SecureData.SetFloat("GloveProgess", float.NaN), () => UserData.RewardGloveProgress,
                0f),
            ("HlwProgess", () => SecureData.SetFloat("HlwProgess", 2), () => UserData.RewardHalloweenProgress, 0f),
            ("CurrentKilledEnemy", () => UserData.SetKilledEnemy(-4), () => UserData.CurrentKilledEnemy, 0),
            ("SessionCount", () => SecureData.SetLong("SessionCount", -1), () => UserData.SessionCount, 0L),
            ("last_completed_level", () => SecureData.SetInt("last_completed_level", -2),
                () => tracking.LastLevelCompleted, 0),
            ("aps_level_3_count", () => SecureData.SetInt("aps_level_3_count", -1),
                () => tracking.LevelAttempCount("3"), 0),
            ("TOTAL_DAYS_PLAYED", () => SecureData.SetInt("TOTAL_DAYS_PLAYED", -1), () => tracking.DaysPlayed, 0),
            ("engagement_minutes_d5", () => tracking.SetTotalEngagementMinutesToday(5, double.PositiveInfinity),
                () => tracking.TotalEngagementMinutesToday(5), 0d),
        ];
        // All values are stored before any is read, so the errors come out in the order of the
        // cases.
        foreach (var (_, store, _, _) in cases)
            store();
        // The raw entries are captured before the reads and compared afterwards, which shows that
        // a getter does not overwrite the bad value with its default.
        var entries = cases.Select(item => Preferences.GetString(StoredKey(item.Key))).ToArray();

        // Each getter is read twice, yet the next assertion expects one error per case, so a
        // repeated read must not report again. The key is part of the tuple only to name the
        // failing case.
        Assert.All(cases, item => Assert.Equal((item.Key, item.Default, item.Default),
            (item.Key, item.Read(), item.Read())));
        Assert.Equal(cases.Select(item => $"\"{item.Key}\""), game.TakeErrors().Select(QuotedKey));
        Assert.Equal(entries, cases.Select(item => Preferences.GetString(StoredKey(item.Key))));

        // Rebuilds the name an entry is stored under. The lookup depends on a key encrypting to
        // the same text each time.
        static string StoredKey(string key) => "ZQ-" + Encryption.EncryptString(key);
        static string QuotedKey(string error) => Regex.Match(error, "\"[^\"]*\"").Value;
    });

    [Fact]
    public void A_glove_that_the_catalogue_does_not_have_reads_as_the_default() => Launch.Bare(game =>
    {
        var gloves = GameData.Instance.GloveData.GlovesData.Length;
        UserData.SetEquipGlove("glove_99");
        // The glove count itself is accepted below, so count + 1 is the first value refused.
        UserData.CurrentLocationGloveReward = gloves + 1;
        Assert.Equal(("glove_0", 1), (UserData.GetEquipGlove(), UserData.CurrentLocationGloveReward));
        Assert.Equal(2, game.TakeErrors().Length);

        // Past the last glove by one is what the game stores once every glove is owned.
        UserData.CurrentLocationGloveReward = gloves;
        Assert.Equal(gloves, UserData.CurrentLocationGloveReward);
    });

    [Fact]
    public void Deleting_everything_spares_what_else_the_player_keeps_in_the_folder()
    {
        using var folder = new TempFolder();
        var install = new LaunchOptions { DataFolder = folder.Path, Services = "{}" };
        Directory.CreateDirectory(folder.File("Photos"));
        // The damaged preferences copy is missing from the expected list below, so it counts as
        // the game's own and is deleted. A player.log inside Photos is not, so the clean-up must
        // not match names in subfolders.
        foreach (var name in new[] { "Photos/player.log", "thesis.txt", "prefs.damaged-1.json" })
            File.WriteAllText(folder.File(name), "");

        var left = Launch.Bare(game =>
        {
            UserData.SetLevel(7);
            game.StartAnalytics();
            UserData.DeleteAll();
            // Listed inside the launch, straight after the deletion, so nothing written at
            // shutdown can blur the result.
            return Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories);
        }, install);

        Assert.Equal(["Photos/player.log", "services.json", "thesis.txt"],
            left.Select(path => Path.GetRelativePath(folder.Path, path)).Order(StringComparer.Ordinal));
        Assert.Equal(1, Launch.Bare(_ => UserData.CurrentLevel, install));
    }

    [Fact]
    public void Coins_are_stored_before_they_are_announced_and_a_placed_difference_is_reported() => Launch.Bare(game =>
    {
        var announced = new List<ulong>();
        // The listener reads the balance itself, so announcing before storing would record the old
        // amount.
        EventDispatcher.Instance.AddListener<UserData.OnCoinChanged>(() => announced.Add(UserData.CurrentCoin));

        // All four calls are announced, even the one that changes nothing. Only a difference with
        // a placement is reported: 0 to 100 is a claim of 100, 100 to 100 is nothing, 100 to 70 is
        // a use of 30, and the drop to 5 has no placement.
        UserData.SetCoin(100, placement: "chest", claimType: Tracking.ECurrencyClaimType.Ads);
        UserData.SetCoin(100, placement: "idle");
        UserData.SetCoin(70, placement: "shop");
        UserData.SetCoin(5);
        game.Wait(seconds: 3);

        Assert.Equal([100, 100, 70, 5], announced);
        var reports = File.ReadLines(game.DataFile("analytics.jsonl"))
            .Where(line => line.Contains("\"firebase\"") && line.Contains("_currency"));
        Assert.Collection(reports,
            claim => Assert.Matches("claim_currency.*\"chest\".*\"ads\".*\"value\":100", claim),
            use => Assert.Matches("use_currency.*\"shop\".*\"value\":30", use));
    });

    [Fact]
    public void The_version_label_shows_the_builds_identity() => Launch.Bare(game =>
    {
        // The negative level requirement reads back as 0. With IsAAB false the label ends in _dev,
        // a suffix that VersionValue does not carry.
        var build = BootstrapConfig.Instance;
        (build.VersionCode, build.VersionDateTime, build.IsAAB, build.LevelInternetRequire) = (37, "0918", false, -5);
        Scenes.Add(SceneObject.ForUI("Version").With(new BuildVersionInfo(), new Text()));
        game.Step();

        Assert.Equal($"v{Application.Version}_37_0918_dev", Scenes.Find<Text>()!.Value);
        Assert.Equal(($"v{Application.Version}_c37_0918", 0), (build.VersionValue, build.LevelInternetRequire));
    });
}
