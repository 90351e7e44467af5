/*
 * Puts together a test scene with three root objects: a camera, a 3D potion, and a canvas with a
 * board of keys, a row of currency counters and the frames that the keys open. The keys call
 * methods of two components, TestCommon and WidgetTrials. Those methods are bound while the fields
 * of WidgetTrials are still null; Giving(out ...) fills the fields as the tree is built. The
 * fields must therefore be set before the first tap.
 */
using Content.Overlays;
using Content.Screens;
using ZAV;
using static Content.Testing.TestBench;

namespace Content.Testing;

/// <summary>Scene changes, notices, the demo frames, and the widgets that the game itself does not use.</summary>
internal static class CommonTestScene
{
    /// <summary>
    /// The ring sits on the rim of the neck: 0.28 plus half of 0.26 is 0.41. Move the neck and the
    /// ring has to move with it.
    /// </summary>
    private static readonly Mesh Potion = Model.Of(m =>
    {
        m.Ball(0.34f, Palette.Green, sides: 32).At(y: -0.12f);
        m.Cylinder(0.12f, 0.26f, Palette.Green, sides: 24).At(y: 0.28f);
        m.Ring(0.13f, 0.045f, Palette.Green.Light).At(y: 0.41f);
    });

    public static IEnumerable<SceneObject> Build()
    {
        var (test, trials) = (new TestCommon(), new WidgetTrials());
        var potion = new SceneObject("Potion").At(y: -0.1f).Scaled(0.85f)
            .Shows(Potion, new Material { Shading = Shading.Fill })
            .With(new SphereCollider { Radius = 0.45f }, new Button3D { onClick = trials.Pour })
            .With(new FillAmount3D { startAmount = 0.4f }).Giving(out trials.potion);
        // The coin counter is later picked by (int)CurrencyType.Coin, so the enum's values must
        // run from zero without gaps for value and index to agree.
        SceneObject[] counters = [.. Enum.GetValues<CurrencyType>().Select(FrameworkWidgets.Counter)];

        var board = Board("TEST COMMON", Palette.Red,
            Row("Scenes",
                Key("TEST ADS", test.GoSceneTestAd, Palette.Purple),
                Key("TEST CORE", test.GoSceneTestCore, Palette.Purple),
                Key("RELOAD", test.ReloadScene, Palette.Purple)),
            Row("Notices", Key("NOTICE", test.ShowNotice), Key("ERROR", test.ShowNoticeError, Palette.Red)),
            Row("Frames", Key("SCREEN STACK", trials.ShowStack), Key("SETTINGS", trials.ShowSettings)),
            Row("Tutorials", Key("2D", trials.PointAtButton), Key("3D", trials.PointAtPotion),
                Key("MASK", trials.MaskButton)),
            Row("Buttons",
                Key("PULSE", Palette.Green).Giving(out ButtonEffect pulse),
                Key("BADGE", Palette.Green).Holding(Widgets.Badge().With(new BageIcon { condition = new Always() })),
                SceneObject.ForUI("Switch")
                    .Holding(Toggles.Switch("Toggle").Giving(out trials.toggle).OnClick(trials.Flip))),
            Row("Collect",
                Key("COINS", trials.CollectCoins, Palette.Yellow).Giving(out trials.coinsButton),
                Key("TEST EFFECT", test.ShowTestCollectEffect, Idle)),
            Row("Cheats", [.. Enum.GetValues<CurrencyType>().Select(CheatWidgets.AddCurrency)]));
        // Key makes its ButtonEffect itself and takes no setting for it, so the effect is caught
        // on the way out and changed afterwards.
        pulse.isAttention = true;

        var page = Page(board).With(new HomePanel()).Holding(
            Panels.Row(spacing: 46).Anchored(Anchor.Top, 18, -1075).Holding(counters),
            Labels.Title("TAP  THE  POTION", size: 76).Anchored(Anchor.Top, y: -1335)
                .With(new WarpText { VertexCurve = new Curve((-0.3f, 0), (0.5f, 1), (1.3f, 0)), CurveScale = 110 }));
        var canvas = Canvas(nameof(TestCommon), page,
            FrameworkWidgets.CollectEffect(counters[(int)CurrencyType.Coin].Transform.Children[0]),
            DemoScreens.Build(),
            FrameworkWidgets.Settings().Giving(out trials.settings),
            TutorialMasks.Frame().Giving(out trials.mask));
        // The components join the canvas last, when all five authored fields of the trials are
        // filled.
        return [Camera(), potion, canvas.With(test, trials)];
    }

    /// <summary>
    /// Keeps the badge of the BADGE key on show without any game state behind it.
    /// </summary>
    private sealed class Always : BageCondition
    {
        public override bool CanShowBage => true;
    }
}
