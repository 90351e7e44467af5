namespace ZAV;

/// <summary>Darkens everything but one button, and ends a tutorial step when that is tapped.</summary>
public sealed class TutorialManager2D : SingletonBehaviourResourcesDontDestroy<TutorialManager2D>
{
    private const float ArrowHeight = 100;

    [Authored] public Image maskBg = null!;
    [Authored] public RectTransform arrowIcon = null!;

    private Button? copy;

    public void ShowMask<T, E>(Button? target, Action? onCompleted = null)
        where T : notnull where E : struct, IEventParam
    {
        if (!Spotlight.HasTarget<T, E>(target))
            return;

        Logs.Log($"<color=magenta>[Tutorial] Show mask target={target.Object.Name}</color>");
        maskBg.Object.SetActive(true);
        copy?.Object.Destroy();
        copy = Spotlight.CopyOnto(maskBg.Transform, target);
        arrowIcon.PointAt(copy.Transform, ArrowHeight, Spotlight.BobUp);
        copy.Clicked += () =>
        {
            // The mask goes first, as the callback may put it up again for the next step.
            HideMask();
            onCompleted?.Invoke();
            TutorialSystem.Instance.RemoveStep<T, E>();
        };
    }

    protected override void OnAwake() { }

    private void HideMask()
    {
        arrowIcon.StopPointing();
        copy?.Object.Destroy();
        maskBg.Object.SetActive(false);
    }
}
