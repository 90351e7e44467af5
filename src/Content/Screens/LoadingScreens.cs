/*
 * Builds the object trees of the splash and of the fade overlay. Each method catches the widgets
 * it needs through out variables while the tree is put together, then hands them to the component
 * that drives the screen. Both get their progress bar from Bar, which returns the object for the
 * tree and gives the component out separately.
 */
using ZAV;

namespace Content.Screens;

/// <summary>What the player sees while a scene loads: the first scene of the app, and the fade overlay.</summary>
internal static class LoadingScreens
{
    private const float BarWidth = 760;
    private const float BarHeight = 72;

    /// <summary>The bar moves its handle left by half the handle's width; this anchor makes up for that.</summary>
    private static readonly Vector2 HandleAnchor = new(0.1f, 0.55f);

    /// <summary>
    /// The bar starts inactive and is also listed in delayActiveObjects, so FirstLoading holds what
    /// it needs to bring it up.
    /// </summary>
    public static IEnumerable<SceneObject> SplashScene() =>
    [
        Panels.Canvas(nameof(FirstLoading), CanvasOrder.Splash).Holding(
                Panels.Backdrop(Palette.Blue),
                Decor.Rays(size: 2400, Color.White.WithAlpha(0.45f)).At(y: 160),
                Panels.Icon(Logo.Title, size: 1000).At(y: 160).Giving(out Image logo),
                Bar(out var bar).Inactive(),
                Labels.Bold("", size: 30).Anchored(Anchor.Bottom, y: 60).With(new BuildVersionInfo()))
            .With(
                new SplashLogoLoading
                {
                    logo = logo,
                    zoonInDuration = 0.7f,
                    punchZoom = true,
                    punchZoomBonus = 0.04f,
                    punchZoomDuration = 0.8f,
                    fadeOut = false,
                },
                new FirstLoading { loadingProgress = bar, delayActiveObjects = [bar.Object] }),
    ];

    /// <summary>
    /// The canvas stays active and carries Transition, and only the inner group starts hidden. Logo
    /// and bar are inactive in their own right too, so switching on the group alone shows just the
    /// backdrop.
    /// </summary>
    public static SceneObject FadeOverlay() => Panels.Canvas(nameof(Transition), CanvasOrder.Transition).Holding(
            Panels.Group("Overlay").Inactive().Giving(out SceneObject overlay).Holding(
                Panels.Backdrop(Palette.Blue).Giving(out Image backdrop),
                Panels.Icon(Logo.Title, size: 800).At(y: 160).Inactive().Giving(out Image logo),
                Bar(out var bar).Inactive()))
        .With(new Transition
        {
            mainFrame = overlay,
            logo = logo,
            loadingProgressBar = bar,
            fadeImages = [backdrop, logo],
        });

    private static SceneObject Bar(out LoadingProgressBar bar)
    {
        var track = Widgets.ProgressBar(Palette.Yellow, out var fill, BarWidth, BarHeight);
        // The result is dropped because these calls change the track itself. They must run before
        // the component below is made, since they assign handle and caption.
        track.Anchored(Anchor.Bottom, y: 380).Holding(
            Panels.Icon(Icons.Glove, size: 140).Anchored(HandleAnchor).Giving(out Image handle),
            Labels.Bold("", size: 52).Sized(270, 70).Aligned(Anchor.Left).At(30, -110).Giving(out Text caption));
        bar = track.Add(new LoadingProgressBar
        {
            progressFill = fill,
            handlerIcon = handle,
            loadingText = caption.Object.Add(new LoadingText { text = caption }),
        });
        return track;
    }
}
