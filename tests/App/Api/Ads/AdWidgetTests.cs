/*
 * Checks the components that tie ordinary UI to the state of the ads: a reward button, a spacer,
 * MREC placements and a spawner of native views. Each test builds a small canvas, adds it to the
 * scene so that its components wake up, and then changes the ads or the active state of an object.
 * What is checked is the UI's reaction: its size, its visibility or its notice.
 */
using Content.UI;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class AdWidgetTests
{
    [Fact]
    public void A_reward_button_works_only_while_a_video_is_ready() => Launch.Bare(game =>
    {
        var ads = AdsManager.Instance;
        var mask = Buttons.Invisible("Mask");
        var button = Buttons.Wide("FREE", Palette.Yellow).Holding(mask)
            .With(new RewardAdButton { disableMask = mask.Get<Button>() })
            .OnClick(() => ads.ShowRewardVideo("free", onSuccess: null)).Get<Button>()!;
        Scenes.Add(Panels.Canvas("UI").Holding(button.Object));
        game.Step();
        // AdsManager was only just created and no video has loaded, so the tap must explain itself
        // and not open an ad.
        game.TapOn(button.Object);
        Assert.Equal("AD NOT AVAILABLE!", game.Notice);

        game.WaitUntil(() => button.Interactable);
        game.TapOn(button.Object);
        // The mask covers the button for as long as no video is ready. The one just shown is used
        // up, so the mask stays until the next has loaded.
        Assert.True(mask.IsActive);
        game.CloseAd();
        game.WaitUntil(() => button.Interactable && !mask.IsActive);
    });

    [Fact]
    public void A_spacer_has_its_bonus_only_while_there_is_a_banner() => Launch.Bare(game =>
    {
        var spacer = SceneObject.ForUI("Spacer").Sized(300, 50);
        spacer.Add(new BannerAdListener { myRect = spacer.RectTransform, bonusDelta = 10 });
        Scenes.Add(Panels.Canvas("UI").Holding(spacer));
        game.Step();
        Assert.Equal(new Vector2(300, 0), spacer.RectTransform.Size);

        game.ShowBanner();
        // The banner's 168 pixels and the bonus of 10 make 178. Without a banner the height was 0,
        // so the bonus is not given by itself.
        Assert.Equal(new Vector2(300, 178), spacer.RectTransform.Size);
    });

    [Fact]
    public void An_mrec_placement_makes_room_for_the_ad_and_takes_it_along_when_it_goes() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var filler = SceneObject.ForUI("Filler");
        var place = SceneObject.ForUI("Place").Sized(100)
            .With(new MRecAdsPlacement { placement = "shop", hideOnEnable = true, ObjsHideWhenMrecDisplay = [filler] });
        Scenes.Add(Panels.Canvas("UI").Holding(filler, place));
        game.Step();
        // The placement gives up its own size of 100 until there is an ad, and the filler stays
        // visible for that time.
        Assert.Equal((Vector2.Zero, true), (place.RectTransform.Size, filler.IsActive));

        game.WaitUntil(() => !filler.IsActive, atMost: 2);
        Assert.Equal(game.MRec!.Place.Size, place.RectTransform.Size);

        place.SetActive(false);
        Assert.Null(game.MRec);
        place.SetActive(true);
        Assert.True(filler.IsActive);
        game.WaitUntil(() => !filler.IsActive);

        // A placement that goes before its ad has loaded leaves no ad behind.
        place.SetActive(false);
        // Drops the loaded ad, so that enabling the placement has to load a new one. It is
        // disabled 1.1 seconds into that load, and the two seconds after it would reveal an ad
        // that arrives late.
        ads.DestroyMRec();
        game.Wait(0.2);
        place.SetActive(true);
        game.Wait(1.1);
        place.SetActive(false);
        game.Wait(2);
        Assert.Null(game.MRec);
    });

    [Fact]
    public void A_placement_that_has_let_its_mrec_go_leaves_the_next_placement_s_alone() => Launch.Bare(game =>
    {
        game.LoadAds();
        var first = new MRecAdsPlacement { placement = "first" };
        var firstPlace = SceneObject.ForUI("First").With(first);
        var secondPlace = SceneObject.ForUI("Second").With(new MRecAdsPlacement { placement = "second" });
        secondPlace.SetActive(false);
        Scenes.Add(Panels.Canvas("UI").Holding(firstPlace, secondPlace));
        game.WaitUntil(() => game.MRec is not null, atMost: 2);

        // A frame's hide lets the MREC go at once, and the frame is disabled a moment later.
        first.HideMRec();
        secondPlace.SetActive(true);
        // Disabling the first placement would normally hide the MREC, but it has already let go of
        // it, and the second one has asked for it since.
        firstPlace.SetActive(false);
        game.Wait(2);
        Assert.NotNull(game.MRec);
    });

    [Fact]
    public void A_native_view_is_spawned_once_inactive_and_shows_only_its_placeholder() => Launch.Bare(game =>
    {
        var wait = Panels.Group("Loading").Inactive();
        var template = Panels.Group("View").Holding(Panels.Picture("Main").Giving(out Image main), wait)
            .Add(new NativeAdView_UI { autoListener = true, mainImage = main, loadingObj = wait });
        var list = Panels.Canvas("UI").Holding(Panels.Group("First"));
        list.Add(new NativeAdAutoSpawn
        {
            nativeAdPrefab = template,
            container = list.Transform,
            trackingScreenName = "win",
        });
        // Taken out of the scene's active objects and put back, the spawner is enabled twice, yet
        // only one view may result.
        Scenes.Add(list).SetActive(false);
        list.SetActive(true);

        var view = Assert.Single(list.GetAllInChildren<NativeAdView_UI>());
        Assert.Same(view.Transform, list.Transform.Children[0]);
        // The view itself stays inactive, which is why the loading object below is asked for its
        // own flag and not for its state in the scene.
        Assert.Equal(("win", false), (view.screenName, view.Object.IsActive));
        Assert.True(view.loadingObj!.IsActiveSelf);
        Assert.Equal(Color.Clear, view.mainImage!.Color);
    });
}
