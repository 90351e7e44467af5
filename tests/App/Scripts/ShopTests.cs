/*
 * Checks how gloves are earned and offered: by ads in the shop, by the progress bar on the home
 * screen, by a reward taken as a level ends, and how the dial multiplies coins. The first three
 * run the full launch, because they need its home scene and its ads, while the dial is built by
 * hand in a bare one. Ads have to be loaded before a button that shows one is clicked, and the
 * outcome is read from both the widgets and the saved UserData.
 */
using Content.World;
using Torvik.Bramzo;
using ZAV;
using static Tests.Fixtures;

namespace Tests;

public class ShopTests
{
    private static GloveInfo[] Gloves => GameData.Instance.GloveData.GlovesData;

    /// <summary>
    /// Looks for a camera whose mask is exactly the showcase layer; one that sees this layer among
    /// others does not count.
    /// </summary>
    private static bool ShowcaseIsOn =>
        Scenes.FindAll<Camera>().Any(camera => camera.Sees == LayerMask.Of(GameLayers.Showcase));

    [Fact]
    public void Only_watched_ads_count_towards_a_glove_and_the_last_one_puts_it_on() => Launch.Run(game =>
    {
        game.WaitForHome();
        game.LoadAds();
        game.Click("Shop");
        game.Wait(0.5);
        var glove = Gloves.First(each => each.shopProperties.CountADS == 2);
        var (starter, cell) = (CellOf(Gloves[0]), CellOf(glove));
        Assert.True(ShowcaseIsOn);

        // The checks at the top of a round describe the state before its ad. Closing the first ad
        // leaves 0/2, the first watched one gives 1/2, and the third round therefore still finds
        // the cell locked and the starter glove equipped.
        foreach (var (watches, count) in new[] { (false, "0/2"), (true, "1/2"), (true, "2/2") })
        {
            Assert.Equal((cell.lockBG, starter.equippedBG), (cell.Bg.Sprite, starter.Bg.Sprite));
            game.Click(cell.btnAds);
            (watches ? (Action)game.WatchAd : game.CloseAd)();
            game.Wait(3);
            Assert.Equal(count, cell.textCountADS.Value);
        }

        Assert.Equal((cell.equippedBG, starter.defaultBG), (cell.Bg.Sprite, starter.Bg.Sprite));
        Assert.Equal(2, Scenes.Objects.Count(each => each.Name == glove.properties.prefabs.Name));

        game.Click(starter.btnEquip);
        Assert.Equal((Gloves[0].id, true), (UserData.GetEquipGlove(), UserData.IsOwnedGlove(glove.id)));
        game.PressBack();
        Assert.False(ShowcaseIsOn);
    });

    [Fact]
    public void A_full_bar_gives_its_glove_for_one_ad_and_the_offer_moves_on_until_none_is_left() => Launch.Run(game =>
    {
        // Leaves just the gloves 1, 9 and 11 to be won, so the order in which the offer moves on
        // can be foretold.
        foreach (var owned in Gloves.Where((_, i) => i is not (1 or 9 or 11)))
            UserData.SetOwnedGlove(owned.id);
        (UserData.CurrentLocationGloveReward, UserData.RewardGloveProgress) = (9, 0.9f);
        game.WaitForHome();
        var widget = Scenes.Find<GloveProgress>()!;
        EventDispatcher.Instance.Dispatch(new GameEvents.OnEndGameClaimReward(gloveReward: true));
        game.Wait(0.3);
        // The bar starts at 0.9, and 0.3 seconds later it must be on its way: already past the
        // start but not yet full.
        Assert.InRange(widget.fillBG.FillAmount, 0.91f, 0.99f);

        game.LoadAds();
        game.Wait(1);
        Assert.True(widget.fullGroup.IsActive);
        game.Click(widget.btnWatchAds!);
        game.WatchAd();
        // Taking glove 9 moves the offer to the next one not owned, which is 11 because 10 was
        // given at the start, and empties the bar.
        Assert.Equal((Gloves[9].id, 11, "0%"),
            (UserData.GetEquipGlove(), UserData.CurrentLocationGloveReward, widget.textProgress.Value));

        // With 11 owned the search wraps round to 1. With 1 owned too nothing is left, and the
        // location becomes the length of the array, one past the last valid index, which hides the
        // widget.
        foreach (var (unlocked, offered) in new[] { (11, 1), (1, Gloves.Length) })
        {
            UserData.SetOwnedGlove(Gloves[unlocked].id);
            EventDispatcher.Instance.Dispatch(new GameEvents.OnEquipGlove(Gloves[unlocked].id));
            Assert.Equal(offered, UserData.CurrentLocationGloveReward);
        }

        Assert.False(widget.Object.IsActive);
        game.Play(OneGuard());
        Assert.Null(Scenes.Find<GloveProgress>());
    });

    [Fact]
    public void An_ad_asked_for_just_before_the_reload_gives_its_glove_and_the_game_goes_on() => Launch.Run(game =>
    {
        UserData.SetLevel(10);
        game.WaitForHome();
        game.LoadAds();
        game.Wait(seconds: 60);
        game.Play(OneGuard());
        var level = game.Level;
        level.LevelClear();
        // The wait sets the click close to the reload that follows a cleared level, so the ad is
        // still open when the reload is due.
        game.Wait(0.95);
        game.Click("Reward glove");
        game.WatchAd();
        game.Wait(seconds: 2);

        Assert.Equal((Gloves[1].id, 2), (UserData.GetEquipGlove(), UserData.CurrentLocationGloveReward));
        // The old level is gone and the number has gone from 10 to 11, so the reload did take
        // place, and neither an ad nor the loading mask is left in the way.
        Assert.Equal((false, 11, null), (level.Exists(), UserData.CurrentLevel, game.ShowingAd));
        Assert.False(LoadingMask.Instance.mainUI.IsActive);
    });

    [Fact]
    public void The_needle_shows_the_zone_it_is_over_and_fixes_the_one_it_stops_in() => Launch.Bare(game =>
    {
        var text = Scenes.Add(SceneObject.ForUI("Coins")).Add<Text>();
        var dial = Scenes.Create("Dial").Add(new ProgesstionEndGame
        {
            arrowMutiple = Scenes.Create("Needle").Transform,
            angle = 80,
            angleMutilple = [new(0, 20, 5), new(20, 60, 2.5f)],
        });
        dial.Init(text, numberCoin: 100);
        // The query is lazy: the 90 frames are stepped while the assertion below reads it, and not
        // before.
        var shown = Enumerable.Range(0, 90).Select(_ =>
        {
            game.Step();
            return text.Value;
        });

        // Distinct keeps the order of first sight. The needle starts outside both zones, where 100
        // coins stay 100, then crosses 20 to 60 for 100 × 2.5 = 250, and then 0 to 20 for 100 × 5
        // = 500.
        Assert.Equal(["100", "250", "500"], shown.Distinct());
        game.WaitUntil(() => text.Value == "250");
        // Nothing but this read comes between the moving needle and the wait of a second, after
        // which the text must still be 250.
        Assert.Equal(2.5f, dial.MutilpleValue);
        game.Wait(1);
        // The angle 20 is an edge of both zones and must count for the first, with its 5.
        Assert.Equal(("250", 5), (text.Value, dial.GetNumberMutiple(20)));
    });

    /// <summary>
    /// Single throws if a glove has no cell or more than one, so a wrongly filled shop fails here.
    /// </summary>
    private static ItemCtrl CellOf(GloveInfo glove) => Scenes.FindAll<ItemCtrl>().Single(cell => cell.ID == glove.id);
}
