/*
 * Builds by hand the interface parts that the scenes lack, and checks that they work with the real
 * game around them. NewButton makes a button and hands out its component, and Place puts the
 * finished look with its behaviour on a canvas at popup level and returns the behaviour to the
 * test. What is reported to analytics is read from the calls made while an action runs, so the
 * action has to happen inside CallsDuring. The last test needs ads and a reload and therefore uses
 * the full launch.
 */
using Content.UI;
using Torvik.Bramzo;
using ZAV;
using static Tests.Fixtures;

namespace Tests;

/// <summary>The frames, buttons and cells that none of the game's scenes holds.</summary>
public class SpareScreenTests
{
    [Fact]
    public void The_lose_frame_and_a_popup_over_it_report_themselves_and_the_popup_closes() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        game.Play(OneGuard());
        // Both frames start inactive, so whatever is seen of them later comes from the calls to
        // Show.
        var lose = Place(Panels.Group("Lose").Inactive(), new LoseUI());
        var popup = Place(Panels.Group("Popup").Inactive().Holding(NewButton("Dismiss", out var close)),
            new NotEnoughPopup { btnClose = close });

        var calls = game.CallsDuring(() =>
        {
            UIGameHUD.Instance.Show<LoseUI>();
            // Without overriding, the lose frame stays open underneath, which is why it must still
            // be active once the popup has been dismissed.
            UIGameHUD.Instance.Show<NotEnoughPopup>(overrideCurrent: false);
            game.Wait(0.5);
        });
        Assert.Contains(calls, call => $"{call}".Contains("Lose"));
        Assert.Contains(calls, call => $"{call}".Contains("NotEnoughPopup"));

        game.Click(close);
        game.Wait(0.5);
        Assert.Equal((true, false), (lose.Object.IsActive, popup.Object.IsActive));
    });

    [Fact]
    public void The_play_button_reports_a_start_and_the_next_button_loads_behind_the_overlay() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        var play = Place(NewButton("Play", out _), new PlayButton());
        game.Step();
        Assert.Contains("level_start", game.CallsDuring(() => game.Click(play)).EventNames());

        // Placed 300 higher so that it does not lie under or over the play button, which is still
        // on screen.
        var next = Place(NewButton("Next", out _).At(y: 300), new NextLevelButton());
        game.Step();
        game.Click(next);
        // The home scene has to be active while the overlay still covers it, and the overlay has
        // to go afterwards. Both waits have a limit of one second, so a load that hangs fails.
        game.WaitUntil(() => Scenes.ActiveIndex == SceneDefine.HomeScene, atMost: 1);
        Assert.True(Transition.Instance.IsShowing);
        game.WaitUntil(() => !Transition.Instance.IsShowing, atMost: 1);
    });

    [Fact]
    public void The_simple_offer_gives_its_glove_without_an_ad_and_hides_when_none_is_left() => Launch.Bare(game =>
    {
        var gloves = GameData.Instance.GloveData.GlovesData;
        var equipped = Heard<GameEvents.OnEquipGlove>();
        // An eighth makes sure that the label keeps its decimal: 0.125 must read 12.5%, not 12% or
        // 13%.
        UserData.RewardGloveProgress = 0.125f;
        var offer = PlaceOffer();
        game.Step();
        Assert.Equal(("12.5%", gloves[1].properties.avtar2D), (offer.textProgress.Value, offer.iconGlove.Sprite));

        game.Click(offer);
        Assert.Equal((gloves[1].id, true), (UserData.GetEquipGlove(), UserData.IsOwnedGlove(gloves[1].id)));
        // Compares the whole list, so a second event for the same click would fail as well.
        Assert.Equal([new(gloves[1].id)], equipped);

        // The length of the array is the location that means no glove is left. A new offer is
        // placed because the state is to be read by one that starts with it.
        UserData.CurrentLocationGloveReward = gloves.Length;
        offer = PlaceOffer();
        game.Step();
        Assert.False(offer.Object.IsActive);

        // Makes a fresh card each time and wires its icon, text and button to the behaviour, which
        // has no scene to set these fields for it.
        static UpdateProgressGlove PlaceOffer()
        {
            var card = NewButton("Offer", out var take)
                .Holding(Panels.Icon(null).Giving(out Image icon), Labels.Bold("").Giving(out Text progress));
            return Place(card, new UpdateProgressGlove
            {
                iconGlove = icon,
                textProgress = progress,
                btnWatchAdsIncreaseProgress = take,
            });
        }
    });

    [Fact]
    public void An_ad_unlocks_a_themed_level_and_the_reload_plays_the_normal_one() => Launch.Run(game =>
    {
        game.WaitForHome();
        game.LoadAds();
        var card = Panels.Card(Palette.Blue, 300, 300).Giving(out Image background).Holding(
            Panels.Icon(null).Giving(out Image icon), NewButton("Equip", out var equip), NewButton("Ad", out var ad));
        var cell = Place(card, new ItemHalloweenCtrl
        {
            Bg = background,
            icon2D = icon,
            btnEquip = equip,
            btnAds = ad,
            equippedBG = Skins.Card(Palette.Yellow),
            lockBG = Skins.Card(Palette.Night),
        });
        // The index counts from 0, while the name reported below counts from 1: index 2 is saved
        // as "2" but reported as shop_hlw_3. One ad is enough to unlock it.
        cell.SetUpItem(new PropertiesLevel("graveyard", Icons.Star, CountUnlockAds: 1), idx: 2);
        game.Step();
        Assert.Equal((cell.lockBG, false), (background.Sprite, equip.Object.IsActive));

        // The call is collected during the click, before the ad has been watched, so it reports
        // the request and not the reward.
        var calls = game.CallsDuring(() => game.Click(ad));
        game.WatchAd();

        Assert.Contains(calls, call => $"{call}".Contains("shop_hlw_3"));
        Assert.Equal((true, "2"), (UserData.IsOwnedLevelHalloween(2), UserData.CurrentLevelHalloweenIdxList));
        // The cell was added to the old scene, so its end shows that the reload happened, and the
        // new level is of the normal type although the themed one is now owned.
        Assert.Equal((false, false, LevelType.Normal), (cell.Exists(), GameCtrl.IsOpenHalloween, game.Level.LevelType));
    });

    private static SceneObject NewButton(string label, out Button button) =>
        Buttons.Small(label, Palette.Green).Giving(out button);

    /// <summary>
    /// The behaviour is attached before the canvas joins the scene, so its fields must be filled in
    /// by the caller beforehand.
    /// </summary>
    private static T Place<T>(SceneObject look, T behaviour) where T : Component
    {
        Scenes.Add(Panels.Canvas("Fixture", CanvasOrder.Popup).Holding(look.With(behaviour)));
        return behaviour;
    }
}
