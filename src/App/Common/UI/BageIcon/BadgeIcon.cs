namespace ZAV;

/// <summary>A pulsing dot that hides when its condition says so. It never shows itself again.</summary>
public sealed class BadgeIcon : Component
{
    private const float PulseTime = 0.5f;

    [Authored] public BadgeCondition? condition;

    public BadgeCondition? Condition => condition;

    public void UpdateStatus() => Badges.PulseOrHide(this, condition is { CanShowBadge: true }, PulseTime);

    protected override void OnEnable() => UpdateStatus();

    protected override void OnStart()
    {
        condition?.Init(this, UpdateStatus);
        UpdateStatus();
    }
}
