/*
 * Builds one DemoMenuHUD object that holds a dimmer and four inactive frames. Three frames and the
 * HUD are created before the tree, because the keys inside it bind to their methods. Every close
 * cross, and the BACK key of the ranking popup, goes through the HUD's OnBack.
 */
using ZAV;

namespace Content.Testing;

/// <summary>The demo screen stack: four frames, each of which leads to the next.</summary>
internal static class DemoScreens
{
    public static SceneObject Build()
    {
        var hud = new DemoMenuHUD { keepLastFrame = false };
        var (home, ingame, result) = (new DemoHomePanel(), new DemoIngamePanel(), new DemoResultPanel());
        var root = Panels.Group(nameof(DemoMenuHUD)).With(hud).Holding(
            Panels.Dimmer().Inactive().With(hud.backgroundButton = new Button()),
            Screen(home, "HOME", Icons.Glove, Step("PLAY", home.GoIngame, Palette.Green)),
            Screen(ingame, "IN GAME", Icons.KnockedOut, Step("FINISH", ingame.GoResult, Palette.Green)),
            Screen(result, "RESULT", Icons.Star,
                Step("RANKING", result.ShowRankingPopup, Palette.Green),
                Step("OFFER", result.ShowOfferPopup, TestBench.Idle)),
            Screen(new DemoRankingPopup { hideOnTapBg = true }, "RANKING", Icons.Gem,
                Step("BACK", hud.OnBack, Palette.Blue)));
        // This must follow the building of the tree, for the frames are found by searching it. A
        // frame added above is listed without further work.
        hud.frames = [.. root.GetAllInChildren<Frame>()];
        return root;

        // GetType gives the runtime type, so the first object is called DemoHomePanel and not
        // Frame.
        SceneObject Screen(Frame frame, string title, Sprite picture, params SceneObject[] steps) =>
            Panels.Group(frame.GetType().Name).Inactive().With(frame).Holding(Panels.Titled(title, 860, 720).Holding(
                Panels.Icon(picture, size: 300).At(y: 70),
                Panels.Row().Anchored(Anchor.Bottom, y: 150).Holding(steps),
                Buttons.Close().OnClick(hud.OnBack)));
    }

    private static SceneObject Step(string label, Action operation, Swatch swatch) =>
        Buttons.Wide(label, swatch, width: 360, height: 140).OnClick(operation);
}
