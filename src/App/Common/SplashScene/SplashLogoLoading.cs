/*
 * Plays the logo's intro from OnEnable, so each activation starts it again. The alpha fade and the
 * zoom begin together, and AfterZoom is chained to the zoom alone, so the pulse and the fade-out
 * depend on zoomIn.
 */
namespace ZAV;

/// <summary>Fades and zooms the loading screen's logo in; then it may pulse, and may fade away.</summary>
public sealed class SplashLogoLoading : Component
{
    [Authored] public Image? logo;
    [Authored] public bool zoomIn = true;
    [Authored] public float zoomInFrom = 0.5f;
    [Authored] public float zoonInDuration = 1.5f;
    [Authored] public bool punchZoom;
    [Authored] public float punchZoomBonus = 0.3f;
    [Authored] public float punchZoomDuration = 0.3f;
    [Authored] public float fadeInDuration = 0.3f;
    [Authored] public bool fadeOut = true;
    [Authored] public float fadeOutDuration = 0.3f;
    [Authored] public float fadeOutDelay = 0.2f;

    protected override void OnEnable()
    {
        if (!logo.Exists())
            return;

        logo.Object.SetActive(true);
        logo.TweenAlpha(1, fadeInDuration).From(0);
        if (zoomIn)
            logo.Transform.TweenScale(1, zoonInDuration).From(zoomInFrom).Then(() => AfterZoom(logo));
    }

    private void AfterZoom(Image zoomed)
    {
        if (punchZoom)
        {
            var bonus = new Vector3(punchZoomBonus, punchZoomBonus, 0);
            zoomed.Transform.PunchScale(bonus, punchZoomDuration, vibrato: 1, elasticity: 1).YoyoForever();
        }

        // This does not wait for the pulse, which repeats forever. With the default times it
        // starts 1.5 + 0.2 = 1.7 seconds after enabling and ends at 2.0.
        if (fadeOut)
            zoomed.TweenAlpha(0, fadeOutDuration).After(fadeOutDelay);
    }
}
