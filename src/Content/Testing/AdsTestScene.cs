/*
 * Builds a scene of keys that call the ad methods of one TestAds. That component is made first,
 * because the keys bind to its methods and some views are written into its fields, and it joins
 * the canvas at the end. FormatRows lays out one row per format and action, with a key for each
 * route, and the remaining rows cover native ads, widgets and level events.
 */
using Content.Screens;
using ZAV;
using ZAV.Api.Ads;
using static Content.Testing.TestBench;

namespace Content.Testing;

/// <summary>Every ad format and ad widget. The board ends above the MREC, so no ad covers a key.</summary>
internal static class AdsTestScene
{
    private const float FloorY = 500;

    public static IEnumerable<SceneObject> Build()
    {
        // The native views start inactive and are kept here so that TestAds can reach them.
        var test = new TestAds
        {
            native3D = NativeAdLooks.InWorld().Inactive(),
            nativeUI = OnFloor(NativeAdLooks.WithImage()),
            nativeRawImage = OnFloor(NativeAdLooks.WithRawImage()),
        };
        var mrecMark = Panels.Group("MREC").Inactive().Holding(Mark("MREC GOES HERE").Giving(out test.mrecContainer));
        // Takes the same place as the mark above. The MREC SPOT key switches it on and off.
        var mrecSpot = Mark(nameof(MRecAdsPlacement)).Inactive().With(new MRecAdsPlacement { placement = "test" });
        // Caught before the board is built, because the AD BREAK key calls it.
        var adBreak = FrameworkWidgets.AdBreak().Giving(out AdBreakPopup countdown);

        var page = Page(Board("TEST ADS", Palette.Red,
        [
            .. FormatRows(test),
            Row("Hide, more",
                Key("HIDE BANNER", test.HideBanner, Palette.Red), Key("HIDE MREC", test.HideMRec, Palette.Red),
                Key("APP OPEN", test.ShowAOA), Key("REW. INTER", test.ShowRewardInterstitial)),
            Row("Native",
                Key("UI", test.ShowNative_UI), Key("RAW IMAGE", test.ShowNative_RawImage),
                Key("3D", test.ShowNative_3D), Key("TEST SUITE", test.TestSuite, Palette.Purple)),
            Row("Widgets",
                RewardButton(test),
                Key("AD BREAK", Palette.Yellow).OnClick(() => countdown.Show("test", null)),
                Key("MREC SPOT", Palette.Yellow).OnClick(() => mrecSpot.SetActive(!mrecSpot.IsActiveSelf)),
                Key("DEBUGGER", Palette.Yellow).With(new AdsDebuggerButton())),
            Row("Level",
                Key("START", test.StartLevel, Palette.Green), Key("WIN", test.LevelWin, Palette.Green),
                Key("LOSE", test.LevelLose, Palette.Green), Key("TEST CORE", test.TestCore, Palette.Purple)),
        ]));
        // Belongs to the page and not the board. Raised by half its height, it stands with its
        // lower edge on the bottom.
        page.Holding(Key("BOTTOM BUTTON", test.OnClickBottomButton).Anchored(Anchor.Bottom, y: KeyHeight / 2));

        // The 3D native ad is an object in the world, so it stays outside the canvas. Within the
        // canvas later children lie on top, which puts the ad break over the page.
        return
        [
            Camera(),
            test.native3D,
            Canvas(nameof(TestAds), BannerSpacer(), mrecMark, mrecSpot,
                test.nativeUI, test.nativeRawImage, page, adBreak).With(test),

            // Whoever comes here behind the fade overlay relies on this to take it down.
            new SceneObject(nameof(AOAOpenTrigger))
                .With(new AOAOpenTrigger { showBanner = AOAOpenTrigger.ShowBannerType.NotShow }),
        ];
    }

    /// <summary>
    /// Each row lists its methods in the order facade, MAX, AdMob, IS. They all have the same type,
    /// so the compiler would not notice two of them swapped, and a key would then call the wrong
    /// network.
    /// </summary>
    private static SceneObject[] FormatRows(TestAds test) =>
    [
        Routes("Show banner", Palette.Blue,
            test.ShowBanner, test.ShowBannerMax, test.ShowBannerAdmob, test.ShowBannerIS),
        Routes("Destroy banner", Palette.Red,
            test.DestroyBanner, test.DestroyBannerMax, test.DestroyBannerAdmob, test.DestroyBannerIS),
        Routes("Show MREC", Palette.Blue, test.ShowMRec, test.ShowMRecMax, test.ShowMRecAdmob, test.ShowMRecIS),
        Routes("Destroy MREC", Palette.Red,
            test.DestroyMRec, test.DestroyMRecMax, test.DestroyMRecAdmob, test.DestroyMRecIS),
        Routes("Interstitial", Palette.Blue,
            test.ShowInterstitial, test.ShowInterstitialMax, test.ShowInterstitialAdmob, test.ShowInterstitialIS),
        Routes("Rewarded", Palette.Blue,
            test.ShowRewardVideo, test.ShowRewardVideoMax, test.ShowRewardVideoAdmob, test.ShowRewardVideoIS),
    ];

    /// <summary>
    /// The IS key keeps the Idle colour whatever swatch the row has.
    /// </summary>
    private static SceneObject Routes(
        string caption, Swatch swatch, Action facade, Action max, Action admob, Action ironSource) => Row(caption,
        Key("FACADE", facade, swatch), Key("MAX", max, swatch), Key("ADMOB", admob, swatch),
        Key("IS", ironSource, Idle));

    private static SceneObject RewardButton(TestAds test)
    {
        // An invisible button over the key. While RewardAdButton has it active, it takes the press
        // before the key does, so no ad is asked for. It starts inactive, which leaves the key
        // open to presses.
        var mask = Buttons.Invisible("Not ready").Inactive().Giving(out Button notReady);
        return Key("REWARD", Palette.Yellow).OnClick(test.ShowRewardVideo).Holding(mask)
            .With(new RewardAdButton { disableMask = notReady });
    }

    /// <summary>Shows as a thin line along the banner's top.</summary>
    private static SceneObject BannerSpacer() => Panels.Picture("Banner spacer").Tinted(Palette.Yellow)
        .Across(Anchor.Bottom, height: 0).Giving(out RectTransform spacer)
        .With(new BannerAdListener { myRect = spacer, bonusDelta = 4 });

    /// <summary>
    /// Pivot and anchor are both at the bottom, so the mark stands on the screen's lower edge and
    /// reaches up to 630. The label sits 150 above its middle.
    /// </summary>
    private static SceneObject Mark(string label) => Panels.Picture(label, Skins.Rounded).Tinted(Palette.Night.Light)
        .Sized(790, 630).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom)
        .Holding(Labels.Bold(label, size: 44).Sized(700, 60).At(y: 150));

    /// <summary>
    /// Lifts a native view off the bottom edge and hides it until it is asked for.
    /// </summary>
    private static SceneObject OnFloor(SceneObject view) => view.Anchored(Anchor.Bottom, y: FloorY).Inactive();
}
