/*
 * Replaces Frame's scaling with a slide of the panel's anchored X: Show runs from one side to 0,
 * Hide from the current position to a side. Each kills the panel's tweens first, so the latest
 * call wins.
 */
namespace ZAV;

/// <summary>A frame whose panel always slides sideways: the flag of a show or hide chooses the side.</summary>
public abstract class Page : Frame
{
    private float screenSize;

    private RectTransform Panel => MainFrame.Object.RectTransform;

    public override void Show(bool fromLeft = true, Action? callback = null)
    {
        if (IsShown)
        {
            callback?.Invoke();
            return;
        }

        Object.SetActive(true);
        ShowBackground(animate: true);
        Panel.KillTweens();
        Panel.TweenAnchoredX(0, animTime).From(OffScreen(fromLeft)).Eased(showType).InRealTime().Then(callback);
    }

    public override void Hide(bool toLeft = true, Action? callback = null)
    {
        if (!Object.IsActiveSelf)
        {
            callback?.Invoke();
            return;
        }

        FadeBackgroundOut();
        Panel.KillTweens();
        // Kept in Exit so that IsShown is false during the slide and Show can reverse it.
        Exit = Panel.TweenAnchoredX(OffScreen(toLeft), animTime).Eased(showType).InRealTime()
            .Then(callback).Then(Deactivate);
    }

    private float OffScreen(bool onLeft)
    {
        // Zero means not yet measured; later slides reuse the width.
        if (screenSize == 0)
            screenSize = Slide.Across(Object);
        return onLeft ? -screenSize : screenSize;
    }
}
