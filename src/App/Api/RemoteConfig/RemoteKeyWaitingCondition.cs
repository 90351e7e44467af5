namespace ZAV.Api.RemoteConfig;

/// <summary>A reason, of the app's own, to wait for remote values.</summary>
public class RemoteKeyWaitingCondition : SettingsAsset
{
    public virtual bool NeedWait => false;

    public bool IsTimeout { get; set; }
}
