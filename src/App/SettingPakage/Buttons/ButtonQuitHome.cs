/// <summary>Reports the level in play as lost. Leaving it is up to the button's wired actions.</summary>
public sealed class ButtonQuitHome : BaseButton
{
    protected override void OnClick() => Tracking.Instance.LogLevelCompleted(win: false, skip: false, reason: "lose");
}
