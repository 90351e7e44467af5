/*
 * Checks where banners and MRECs are drawn, how the UI makes room for them, and what happens when
 * they are hidden, destroyed or covered during a request. Most tests start from ShowBanner or
 * LoadAds and then compare rectangles, or the heights reported through onBannerHeightChanged.
 * HasView tells that a request has made its view, while game.Banner and game.MRec tell that an ad
 * is on display; the tests of the time between rely on that difference.
 */
using Content.UI;
using Services.Ads;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class AdViewTests
{
    /// <summary>
    /// At this density one dp is one pixel, so 420 dpi gives 2.625 pixels for each dp.
    /// </summary>
    private const float BaselineDpi = 160;

    [Theory]
    [InlineData(1080, 1920, 0, true)]
    [InlineData(1080, 2400, 110, true)]
    [InlineData(1080, 2400, 110, false)]
    [InlineData(720, 1280, 0, true)]
    [InlineData(1200, 1600, 0, true)]
    public void The_ui_gives_up_exactly_the_banners_height(int width, int height, int notch, bool isOnBottom) =>
        Launch.Bare(game =>
        {
            MaxSettings.Instance!.showBannerOnBottom = isOnBottom;
            var canvas = Panels.Canvas("UI").With(new MatchWidthOrHeight())
                .Holding(Panels.Group("Safe").With(new SafeArea()));
            var ui = Scenes.Add(canvas).GetInChildren<SafeArea>()!.Object.RectTransform;
            var ads = game.ShowBanner();

            var (safe, banner) = (Screen.SafeArea, game.Banner!.Place);
            Assert.Equal(new Vector2(width, ads.GetBannerHeight()), banner.Size);
            Assert.Equal(safe.Height - banner.Height, ui.ScreenRect.Height, tolerance: 0.01);
            // Y grows upwards. With the banner at the bottom, the UI starts at the banner's upper
            // edge; with it at the top, the UI starts at the safe area's own lower edge and the
            // banner begins where the UI ends.
            Assert.Equal(isOnBottom ? banner.Max.Y : safe.Y, ui.ScreenRect.Y, tolerance: 0.01);
            Assert.Equal(isOnBottom ? safe.Y : ui.ScreenRect.Max.Y, banner.Y, tolerance: 0.01);

            ads.HideBanner();
            game.Wait(0.2);
            Assert.Equal(safe.Height, ui.ScreenRect.Height, tolerance: 0.01);
        }, new LaunchOptions { ScreenWidth = width, ScreenHeight = height, NotchHeight = notch });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 7)]
    [InlineData(10, 3)]
    [InlineData(121, 0)]
    public void A_shown_banner_refreshes_as_asked_and_a_hidden_one_stays_hidden(uint interval, int refreshes) =>
        Launch.Bare(game =>
        {
            AdmobSettings.Instance.BannerReloadCapping = interval;
            var ads = game.ShowBanner();
            game.Wait(1);
            var impressions = 0;
            MaxMediation.onAdPaid += (_, _, _) => impressions++;
            // The count runs from about 1 to 37 seconds after the show, past the first impression.
            // An interval of 5 fits seven times, up to 35, and one of 10 fits three times, up to
            // 30.
            game.Wait(36);
            Assert.Equal(refreshes, impressions);

            ads.HideBanner();
            // Longer than the longest interval of 121, so a refresh that falls due while the
            // banner is hidden would be seen here.
            game.Wait(130);
            Assert.Null(game.Banner);
        });

    [Fact]
    public void The_banner_takes_its_own_clicks_and_collapses_after_it_was_opened() => Launch.Bare(game =>
    {
        var clicksBehind = 0;
        Scenes.Add(Panels.Canvas("UI").Holding(Buttons.Invisible("Game").OnClick(() => clicksBehind++)));
        var ads = game.ShowBanner();
        var heights = new List<float>();
        ads.onBannerHeightChanged += (_, height) => heights.Add(height);

        game.Click(game.Banner!.card);
        game.Wait(0.2);
        Assert.True(AdsManager.PauseInsideApp);
        // The click landed on the banner's card, and the button that lies behind it must not have
        // heard it.
        Assert.Equal(0, clicksBehind);

        game.Click(game.Banner!.openButton);
        Assert.Equal(AdKind.Banner, game.ShowingAd);
        game.CloseAd();
        Assert.Null(game.Banner);
        game.WaitUntil(() => game.Banner is not null, atMost: 31);
        // The listener was added after the first show, so the list holds only the collapse to 0
        // and the return to 168.
        Assert.Equal([0, 168], heights);
    });

    [Fact]
    public void A_destroy_at_any_moment_of_a_request_leaves_no_banner_and_the_next_show_works() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var height = 0f;
        ads.onBannerHeightChanged += (_, reported) => height = reported;
        // Moves the destroy one frame later in each round, from 55 to 94, to catch every stage of
        // the request. The two seconds after it give a late load the time to bring up a view that
        // should be gone.
        for (var frames = 55; frames < 95; frames++)
        {
            ads.ShowBanner("home");
            ads.ShowMRec("shop");
            game.Step(frames);
            ads.DestroyBanner();
            ads.DestroyMRec();
            game.Wait(2);
            Assert.Equal((null, 0), (game.Banner, height));
        }

        game.ShowBanner();
        ShowMRec(game);
    });

    [Theory]
    [InlineData(0, true, 420)]
    [InlineData(10, true, 420)]
    [InlineData(20, true, 420)]
    [InlineData(60, true, 420)]
    [InlineData(150, true, 420)]
    [InlineData(150, false, 420)]
    [InlineData(20, true, 320)]
    [InlineData(60, true, 480)]
    [InlineData(60, false, 240)]
    public void The_mrec_keeps_its_padding_above_a_banner_and_is_never_drawn_off_the_screen(uint padding,
        bool hasBanner, float dpi) => Launch.Bare(game =>
        {
            (MaxSettings.Instance!.MrecPaddingY_Dp, MaxSettings.Instance.useBannerAd) = (padding, hasBanner);
            var ads = hasBanner ? game.ShowBanner() : game.LoadAds();
            ShowMRec(game);

            // The SDK draws the MREC in its own dp, and the slot must see the same rectangle.
            var density = dpi / BaselineDpi;
            var place = game.MRec!.Place;
            // A padding of 0 puts the MREC on the screen's bottom edge even when there is a
            // banner. Any other padding is measured from the banner's top: 10 dp at 420 dpi leaves
            // 26.25 pixels between them.
            var strip = hasBanner && padding > 0 ? game.Banner!.Place.Max.Y : 0;
            Assert.Equal(strip + padding * density, place.Min.Y, tolerance: 0.01);
            Assert.Equal(Screen.Width / 2f, place.Centre.X, tolerance: 0.01);
            Assert.Equal(new Vector2(300, 250) * density, place.Size);
            Assert.Equal(place.Size, ads.GetMRecSize());
            Assert.Equal(place.Size, ads.GetMRecSizeEstimate());
            // Placing the MREC above the banner must not write the raised offset back into the
            // settings, or it would grow with each show.
            Assert.Equal(padding, MaxSettings.Instance.MrecPaddingY_Dp);
        }, new LaunchOptions { Dpi = dpi });

    [Fact]
    public void A_banner_that_loads_under_an_app_open_ad_waits_for_it_to_close() => Launch.Bare(game =>
    {
        var ads = game.LoadAds();
        var heights = new List<float>();
        ads.onBannerHeightChanged += (_, height) => heights.Add(height);
        ads.ShowBanner("home");
        // The view exists but its ad has not loaded yet, so the app-open ad gets in between the
        // request and the display.
        game.WaitUntil(() => HasView(AdKind.Banner));
        ads.ShowAOA("resume");
        game.Wait(2);
        Assert.Equal((AdKind.AppOpen, null), (game.ShowingAd, game.Banner));
        // No height is reported while the banner is held back, so the UI does not make room for
        // something that cannot be seen.
        Assert.Empty(heights);

        game.CloseAd();
        Assert.NotNull(game.Banner);
        Assert.Equal([168], heights);
    });

    [Fact]
    public void One_show_displays_the_mrec_once_it_has_loaded_and_a_hide_before_that_keeps_it_away() =>
        Launch.Bare(game =>
        {
            var ads = game.LoadAds();
            var displays = 0;
            ads.onMRecDisplayed = () => displays++;
            ShowMRec(game);
            game.Wait(0.2);
            Assert.Equal(1, displays);

            ads.DestroyMRec();
            ads.ShowMRec("shop");
            game.WaitUntil(() => HasView(AdKind.MRec));
            ads.HideMRec();
            game.Wait(2);
            Assert.Equal((null, 1), (game.MRec, displays));

            ads.ShowMRec("shop");
            // The hidden MREC went on loading during the two seconds, so this show displays it at
            // once, unlike the first one, which had to wait.
            Assert.NotNull(game.MRec);
            game.Wait(0.2);
            Assert.Equal(2, displays);
        });

    [Fact]
    public void A_testers_button_opens_the_debugger_which_shows_each_units_state() => Launch.Bare(game =>
    {
        ZAVConfig.CheatEnable = true;
        Scenes.Add(Panels.Canvas("UI").Holding(Buttons.Invisible("Debug").With(new AdsDebuggerButton())));
        game.Step();
        game.Click("Debug");
        // The ads have not been started yet, so the first click opens nothing. ShowBanner starts
        // them, and the same button then works.
        Assert.Null(Scenes.Find<AdDebugger>());

        game.ShowBanner();
        game.Click("Debug");
        var debugger = Scenes.Find<AdDebugger>()!;
        // SHOWING is the banner that was just put up, and IDLE the MREC, which nobody has asked
        // for.
        Assert.Equal(["READY", "READY", "READY", "SHOWING", "IDLE"], debugger.states.Select(state => state.Value));
        game.Click(debugger.closeButton);
        Assert.False(debugger.Exists());
    });

    /// <summary>A view exists from the moment a request creates it, and loads its ad after that.</summary>
    private static bool HasView(AdKind kind) => Scenes.FindAll<AdView>().Any(view => view.kind == kind);

    /// <summary>One show asks for an MREC, and displays it once it has loaded.</summary>
    private static void ShowMRec(Game game)
    {
        AdsManager.Instance.ShowMRec("shop");
        // Holds only when no loaded MREC is waiting, so call this on a fresh start or after
        // DestroyMRec.
        Assert.Null(game.MRec);
        game.WaitUntil(() => game.MRec is not null, atMost: 2);
    }
}
