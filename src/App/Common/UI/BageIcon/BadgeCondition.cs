namespace ZAV;

/// <summary>
/// Decides whether a <see cref="BadgeIcon"/> shows, and tells the latest one when that may have changed.
/// </summary>
public abstract class BadgeCondition : SettingsAsset
{
    protected Action? onUpdateStatus;

    public abstract bool CanShowBadge { get; }

    public virtual void Init(Component obj, Action updateStatus) => onUpdateStatus = updateStatus;

    public virtual void UpdateStatus() => onUpdateStatus?.Invoke();
}
