namespace ZAV.Api.Notifications;

/// <summary>The face of local notifications. This build has no back end for them, so none is ever sent.</summary>
public sealed class PushNotifications : SingletonBehaviourDontDestroy<PushNotifications>
{
    public INotify? notifyPlatform;
    public bool initialized;

    public void SendNoti(NotifyInfo noti) { }

    public void OnInitialized()
    {
        Log.Info("[Notifications] Init successfully");
        initialized = true;
    }

    protected override void OnAwake() { }
}
