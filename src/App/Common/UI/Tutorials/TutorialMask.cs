namespace ZAV;

/// <summary>A frame that points at one button, and hides when that is tapped.</summary>
public sealed class TutorialMask : Frame
{
    private const float ArrowHeight = 60;

    [Authored] public RectTransform arrow = null!;

    private Button? copy;

    public void ShowMask(Button target)
    {
        Show(animate: false);
        copy?.Object.Destroy();
        copy = Spotlight.CopyOnto(Transform, target);
        arrow.PointAt(copy.Transform, ArrowHeight, Spotlight.BobDown);
        copy.Clicked += Dismiss;
    }

    private void Dismiss()
    {
        arrow.StopPointing();
        copy?.Object.Destroy();
        Hide(animate: true);
    }
}
