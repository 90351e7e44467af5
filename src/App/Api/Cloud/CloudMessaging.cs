namespace ZAV.Api.ZAVFirebase;

/// <summary>The face of cloud messaging. This build has no back end for it.</summary>
public sealed class CloudMessaging : SingletonBehaviourDontDestroy<CloudMessaging>
{
    public void InitFirebaseMessaging() { }

    protected override void OnAwake() => Log.Info("Flag FIREBASE & FCM was not set for Firebase Cloud Messaging");
}
