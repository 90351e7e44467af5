namespace ZAV;

/// <summary>Decides whether a <see cref="BageIcon"/> shows.</summary>
public abstract class BageCondition : SettingsAsset
{
    public abstract bool CanShowBage { get; }
}
