/*
 * Plays whole stories through Launch.Run, which hands a running game to the test's lambda and
 * returns the lambda's result. The lambda waits for the home scene, acts through Player, clicks
 * and ads, and then checks scenes, service calls and UserData. A story with a restart calls
 * Launch.Run twice with the same data folder. What the second run needs from the first is carried
 * over as a plain value, such as a count or a name.
 */
using Content.Characters;
using Content.Sceneries;
using Services.Ads;
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV;
using static Content.Levels.LevelKit;

namespace Tests;

/// <summary>What a player lives through, from the launch on and by touches alone.</summary>
public class StoryTests
{
    /// <summary>
    /// The folder names hold blanks and letters beyond ASCII. Turkish is among the cultures because
    /// it upper-cases i to İ, so casing by culture changes plain English words.
    /// </summary>
    [Theory]
    [InlineData("", "bramzo-")]
    [InlineData("de-DE", "Spielstände für Jörg ")]
    [InlineData("tr-TR", "ışık İĞÜ 游戏 ")]
    public void Five_levels_are_won_and_a_restart_goes_on_with_the_sixth(string culture, string folderName)
    {
        using var data = new TempFolder(folderName);
        var options = new LaunchOptions { DataFolder = data.Path, Culture = culture };
        var kills = Launch.Run(game =>
        {
            game.WaitForHome();
            var player = new Player(game);
            for (var level = 1; level <= 5; level++)
                player.WinAndGoOn();

            // A name cased by the Turkish rules would show up here, as "win" would turn into
            // "WİN".
            Assert.DoesNotContain(game.ServiceCalls, call => call.Name.Any(letter => !char.IsAscii(letter)));
            // Read while the scene still exists; the second run expects this number on the screen
            // again.
            return Scenes.Find<IngameUI>()!.CountKilledEnemy;
        }, options);

        // Another culture again, as if the player had changed the device's language.
        Launch.Run(game =>
        {
            // Unlike the first launch, this one has an ad to close before the home scene is
            // reached.
            game.CloseAd();
            game.WaitForHome();
            Assert.Equal((6, true, true), (UserData.CurrentLevel, kills >= 5, game.Shows($"{kills}")));
            // 1 is a full bar, which the five wins have reached and the restart must keep.
            Assert.Equal(1, UserData.RewardGloveProgress);
        }, options with { Culture = culture == "" ? "de-DE" : "" });
    }

    /// <summary>
    /// The peak must stay below 1, the full scale, and the loudness has its own lower bound because
    /// a single loud moment could reach the peak in an otherwise silent mix. Superset takes the
    /// required sounds first and lets others be played too.
    /// </summary>
    [Fact]
    public void A_played_level_is_neither_silent_nor_clipping() => Launch.Run(game =>
    {
        game.WaitForHome();
        new Player(game).WinAndGoOn();
        var mix = game.Sounds.Mix();

        Assert.Superset(new HashSet<string> { "Music", "EnemyHit", "Win" }, game.Sounds.Played.ToHashSet());
        Assert.InRange(mix.Peak, 0.3f, 0.999f);
        Assert.True(mix.Loudness > 0.02f);
    });

    [Fact]
    public void A_lost_level_takes_no_more_punches_and_is_won_after_a_replay() => Launch.Run(game =>
    {
        game.WaitForHome();
        // A single monster that nobody punches, so waiting is enough to lose.
        game.Play(Level(Scenery.Crater, Stage(new Cast(LevelType.Gloxen).Monster(x: 0))));
        var monster = (EnemyMonster)game.Targets[0];
        game.WaitUntil(() => monster.txtYouLose!.Object.IsActive);
        // Taken after the loss, so that only the late punch could change it.
        var health = monster.Health;
        game.Punch(monster);
        Assert.Equal((health, 1), (monster.Health, UserData.CurrentLevel));

        // The click is made inside CallsDuring, which collects the service calls that it causes.
        var calls = game.CallsDuring(() => game.Click("Replay"));
        Assert.Contains(calls, call => call.Parameters.Contains("restart_level"));
        new Player(game).WinAndGoOn();
        Assert.Equal(2, UserData.CurrentLevel);
    });

    [Fact]
    public void A_glove_unlocked_by_an_ad_is_worn_and_still_worn_after_a_restart()
    {
        using var data = new TempFolder();
        var options = new LaunchOptions { DataFolder = data.Path };
        var worn = Launch.Run(game =>
        {
            game.WaitForHome();
            var starter = WornGlove();
            // The ad has to be loaded before the click that asks for it.
            game.LoadAds();
            game.Click("Reward glove");
            game.WatchAd();
            Assert.NotEqual(starter, WornGlove());
            return WornGlove();
        }, options);

        Launch.Run(game =>
        {
            game.CloseAd();
            game.WaitForHome();
            Assert.Equal(worn, WornGlove());
            new Player(game).WinAndGoOn();
        }, options);

        // Returns a name and not the object, so that the result of one run can be compared within
        // the next.
        static string WornGlove() => Scenes.FindAll<PropertiesHand>().First().Object.Name;
    }

    [Fact]
    public void A_full_bar_keeps_its_glove_through_every_win_until_an_ad_gives_it() => Launch.Run(game =>
    {
        game.WaitForHome();
        var catalogue = GameData.Instance.GloveData;
        var gloves = catalogue.GlovesData;
        var player = new Player(game);
        for (var win = 1; win <= 6; win++)
        {
            player.WinAndGoOn();
            // Progress is added in percent: at 25 a win, for example, the fourth win would fill
            // the bar. From then on GET shows and the offer must stay the same, also for wins on a
            // bar that is already full.
            var full = win * catalogue.CurrentProgressDefault >= 100;
            Assert.Equal((gloves[1].nameGlove, full, full),
                (Offered(), game.Shows("GET"), UserData.RewardGloveProgress >= 1));
        }

        game.LoadAds();
        game.Click("Reward glove");
        game.WatchAd();
        // The ad gives the second glove and puts it on, and the card moves on to the third with an
        // empty bar.
        Assert.Equal((gloves[1].id, true), (UserData.GetEquipGlove(), UserData.IsOwnedGlove(gloves[1].id)));
        Assert.Equal((gloves[2].nameGlove, false, "0%"),
            (Offered(), game.Shows("GET"), Scenes.Find<GloveProgress>()!.textProgress.Value));

        // Finds the offer by the picture on the card. Single throws if no glove has that picture
        // or if several do, so a wrong sprite cannot pass unnoticed.
        string Offered() => gloves.Single(glove =>
            glove.properties.avtar2D == Scenes.Find<GloveProgress>()!.iconGlove.Sprite).nameGlove;
    });

    [Fact]
    public void An_interstitial_leads_on_to_the_next_level() => Launch.Run(game =>
    {
        game.WaitForHome();
        var player = new Player(game);
        for (var level = 1; level <= 3; level++)
            player.WinAndGoOn();
        // Puts a minute between the third win and the fourth, after which the ad is expected
        // within three seconds.
        game.Wait(seconds: 60);

        // Kept to show that the won level stays under the ad for the five seconds and goes only
        // once the ad is closed, with the fifth level stored and the loading mask gone.
        var fourth = game.Level;
        Assert.True(player.TryToWin());
        game.WaitUntil(() => game.ShowingAd == AdKind.Interstitial, atMost: 3);
        game.Wait(seconds: 5);
        Assert.True(fourth.Exists());

        game.CloseAd();
        Assert.Equal((false, 5, false), (fourth.Exists(), UserData.CurrentLevel, LoadingMask.Instance.mainUI.IsActive));
    });
}
