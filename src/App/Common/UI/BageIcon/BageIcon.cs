namespace ZAV;

/// <summary>The older badge, which asks its condition when enabled. A click on its button hides it.</summary>
public sealed class BageIcon : Component
{
    private const float PulseTime = 0.3f;

    [Authored] public BageCondition? condition;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void CheckCondition() => Badges.PulseOrHide(this, condition is { CanShowBage: true }, PulseTime);

    protected override void OnEnable() => CheckCondition();

    protected override void OnDestroy() => Transform.KillTweens();
}
