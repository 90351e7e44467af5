/*
 * Fits a rectangle to the screen's safe area through its anchors, and makes room for a banner
 * through its size delta. OnCreate works out the ratio from pixels to canvas units, which the
 * banner handler needs. OnStart then sets the anchors, adds the black strips and, if the flag asks
 * for it, subscribes to banner changes. The handler picks the anchors for the banner and takes its
 * height off the rectangle.
 */
using ZAV.Api.Ads;
using static System.FormattableString;

namespace ZAV;

/// <summary>
/// Keeps its rectangle clear of notches and of the banner ad, and paints the screen's unsafe ends black.
/// </summary>
public sealed class SafeArea : Component
{
    private const float StripHeight = 500;
    private const int TopStripOrder = 32000;
    private const int BottomStripOrder = 30000;

    /// <summary>Canvas units for each screen pixel, on the canvas of the safe area that was created last.</summary>
    public static float canvasRatio = 1;

    [Authored] public bool maskTop = true;
    [Authored] public bool maskBottom = true;
    [Authored] public bool adjustOnBannerChanged = true;
    [Authored] public Action? onBannerShowing;
    [Authored] public Action? onBannerHide;

    private RectTransform recTransform = null!;
    private Vector2 safeAnchorMin;
    private Vector2 safeAnchorMax;

    private static bool IsBannerOnBottom => AdsManager.Instance.IsBannerOnBottom;

    public void OnBannerHeightChanged(Mediation mediation, float height)
    {
        if (!adjustOnBannerChanged)
            return;

        // The height comes in pixels and is applied in canvas units: at a scale factor of 2 the
        // ratio is 0.5, so 150 pixels become 75 units.
        var applied = canvasRatio * height;
        Logs.Log(Invariant($"[SafeArea] OnBannerHeighChanged mediation={mediation}, banner real height={height}, ") +
            Invariant($"apply height={applied}, canvasRatio={canvasRatio}"));

        // This mediation's banner lies against the edge of the screen, not of the safe area.
        if (applied > 0 && mediation == Mediation.ironSource)
            ExtendToBannerEdge();
        else
            ApplySafeAnchors();
        (applied > 0 ? onBannerShowing : onBannerHide)?.Invoke();
        // With stretched anchors a negative size delta makes the rectangle that much shorter than
        // the span of its anchors. The pivot decides which edge gives way. The wired actions above
        // have run before this size is set.
        recTransform.SizeDelta = recTransform.SizeDelta with { Y = -applied };
    }

    protected override void OnCreate()
    {
        recTransform = Object.RectTransform;
        canvasRatio = 1 / Object.GetInParents<CanvasScaler>().CaculateScaleFactor();
        Log.Info(Invariant($"<color=yellow>[SafeArea] dpi={Screen.Dpi}, ") +
            Invariant($"ScreenSize=({Screen.Width},{Screen.Height}), safe.height = {Screen.SafeArea.Height}, ") +
            Invariant($"canvasRatio={canvasRatio}</color>"));
    }

    protected override void OnStart()
    {
        // Anchors are shares of the screen: a safe area that starts 100 pixels up a screen 2000
        // high gives 0.05.
        safeAnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAnchorMax = Screen.SafeArea.Max / Screen.Size;
        ApplySafeAnchors();
        recTransform.Pivot = Anchor.TopLeft;

        if (maskTop)
            AddStrip("SafeTop", TopStripOrder, Anchor.TopLeft, Anchor.TopRight, pivot: Anchor.BottomLeft);
        if (maskBottom)
            AddStrip("SafeBottom", BottomStripOrder, Anchor.BottomLeft, Anchor.BottomRight, pivot: Anchor.TopLeft);
        if (adjustOnBannerChanged)
            FollowBanner();
    }

    protected override void OnDestroy()
    {
        if (adjustOnBannerChanged && AdsManager.Initialized)
            AdsManager.Instance.onBannerHeightChanged -= OnBannerHeightChanged;
    }

    private void FollowBanner()
    {
        // The pivot sits on the edge away from the banner, so that edge stays put and the one
        // beside the banner moves.
        recTransform.Pivot = IsBannerOnBottom ? Anchor.TopLeft : Anchor.BottomLeft;
        AdsManager.Instance.onBannerHeightChanged += OnBannerHeightChanged;
        // Called once by hand, to take in a banner that is already up. With a height of zero it
        // invokes onBannerHide.
        OnBannerHeightChanged(Mediation.admob, AdsManager.Instance.GetBannerHeight());
    }

    private void ApplySafeAnchors() =>
        (recTransform.AnchorMin, recTransform.AnchorMax) = (safeAnchorMin, safeAnchorMax);

    private void ExtendToBannerEdge()
    {
        if (IsBannerOnBottom)
            recTransform.AnchorMin = safeAnchorMin with { Y = 0 };
        else
            recTransform.AnchorMax = safeAnchorMax with { Y = 1 };
    }

    private void AddStrip(string name, int sortingOrder, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var strip = SceneObject.ForUI(name).With(
            new Image { Color = Color.Black },
            new Canvas { OverridesSorting = true, SortingOrder = sortingOrder });
        var rect = strip.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
        // No extra width, so the strip is as wide as this rectangle. Its pivot lies on the edge it
        // is anchored to, so it reaches outwards from there, and as a child it follows that edge
        // when a banner moves it.
        rect.SizeDelta = new Vector2(0, StripHeight);
        Scenes.Add(strip, Transform);
    }
}
