/*
 * Drives a loading bar whose progress is stored nowhere but in the fill image: CurrentProgress
 * reads the fill amount back, and the handle's position is worked out from it. SetProgress suits
 * callers that poll a load, since it wakes the object when needed and moves the handle on each
 * call. FadeIn and FadeOut change alpha only, so whether the object is active is up to Show and
 * Hide.
 */
namespace ZAV;

/// <summary>
/// The progress bar of the loading screen and the fade overlay, with a caption and a handle that follows it.
/// </summary>
public sealed class LoadingProgressBar : Component
{
    [Authored] public Image? bg;
    [Authored] public LoadingText? loadingText;
    [Authored] public Image? progressFill;
    [Authored] public Image? handlerIcon;

    private RectTransform? handerTf;

    public Image? Background => bg ??= Object.Get<Image>();

    public float CurrentProgress => progressFill?.FillAmount ?? 0;

    public float CurrentProgressOffset => CurrentProgress * (progressFill?.RectTransform.Width ?? 0);

    public void SetProgress(float progress, bool showText)
    {
        // Only the call that wakes the bar applies showText; while the bar is already active, the
        // caption stays as it was.
        if (!Object.IsActiveSelf)
            Show(showText, fadeIn: false);
        progressFill?.FillAmount = Maths.Clamp01(progress);
        UpdateHandleIcon();
    }

    public void DoFill(float progress, float duration)
    {
        progressFill?.KillTweens();
        progressFill?.TweenFill(progress, duration);
        UpdateHandleIcon();
    }

    public void Show(bool showText, bool fadeIn)
    {
        Object.SetActive(true);
        if (showText)
            loadingText?.Show();
        else
            loadingText?.Hide();
    }

    public void Hide()
    {
        Object.SetActive(false);
        loadingText?.Hide();
        progressFill?.FillAmount = 0;
    }

    public void FadeIn(float duration)
    {
        loadingText?.FadeIn(duration);
        FadeImages(1, duration);
    }

    public void FadeOut(float duration)
    {
        loadingText?.FadeOut(duration);
        FadeImages(0, duration);
    }

    public void UpdateHandleIcon()
    {
        handerTf ??= handlerIcon?.RectTransform;
        if (!handerTf.Exists())
            return;

        handerTf.Object.SetActive(true);
        // At a fill of 0.5 on a fill image 200 wide, the offset is 100, added to the handle's own
        // Rect.X. Y is kept.
        handerTf.AnchoredPosition = handerTf.AnchoredPosition with { X = handerTf.Rect.X + CurrentProgressOffset };
    }

    public void HideHandler() => handlerIcon?.Object.SetActive(false);

    protected override void OnDestroy()
    {
        foreach (var graphic in (Graphic?[])[Background, progressFill, handlerIcon, loadingText?.text])
            graphic?.KillTweens();
    }

    private void FadeImages(float alpha, float duration)
    {
        foreach (var image in (Image?[])[progressFill, handlerIcon, Background])
        {
            image?.KillTweens();
            image?.TweenAlpha(alpha, duration);
        }
    }
}
