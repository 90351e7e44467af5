/*
 * Slides a frame between its resting place, at anchored height zero, and a point one screen below
 * it. Show and Hide both tween the same rectangle, so each stops what is running before it starts
 * its own move.
 */
namespace ZAV;

/// <summary>A frame that slides up, whole, from below the screen.</summary>
public abstract class PageSlideUp : Frame
{
    private float screenSize;

    private float SlideTime => 2 * animTime;

    /// <summary>
    /// Measured at first use and then kept. Zero can stand for "not measured yet", as Slide.Down
    /// adds a margin of 10.
    /// </summary>
    private float BelowScreen => -(screenSize == 0 ? screenSize = Slide.Down(Object) : screenSize);

    public override void Show(bool anim = true, Action? callback = null)
    {
        if (IsShown)
        {
            callback?.Invoke();
            return;
        }

        Object.SetActive(true);
        RectTransform.KillTweens();
        if (anim)
        {
            RectTransform.TweenAnchoredY(0, SlideTime).From(BelowScreen).Eased(showType).InRealTime().Then(callback);
            return;
        }

        RectTransform.AnchoredPosition = Vector2.Zero;
        callback?.Invoke();
    }

    public override void Hide(bool anim = true, Action? callback = null)
    {
        RectTransform.KillTweens();
        if (anim && Object.IsActiveSelf)
        {
            Exit = RectTransform.TweenAnchoredY(BelowScreen, SlideTime).InRealTime().Then(callback).Then(Deactivate);
            return;
        }

        Deactivate();
        callback?.Invoke();
    }
}
