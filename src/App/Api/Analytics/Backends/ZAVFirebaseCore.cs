using Services;

namespace ZAV.Api.ZAVFirebase;

/// <summary>The gate to Firebase: the modules that register with it run once its dependency check has passed.</summary>
public sealed class ZAVFirebaseCore : SingletonBehaviourDontDestroy<ZAVFirebaseCore>
{
    private Action? initOnAvailable;

    public bool Available { get; private set; }

    public void InitModule(Action? module)
    {
        if (Available)
            Excutor.Schedule(module);
        else
            initOnAvailable += module;
    }

    protected override void OnAwake()
    {
        // The answer comes on a worker thread, which can post to the task runner but cannot create it.
        Excutor.Instance.Preload();
        ServiceDirectory.Get<IFirebase>().CheckDependencies(status =>
        {
            if (status == FirebaseStatus.Available)
                Excutor.Schedule(OnFirebaseAvailable);
            else
                Log.Error($"[FIREBASE] Could not resolve all Firebase dependencies: {status}");
        });
    }

    private void OnFirebaseAvailable()
    {
        if (Available)
            return;

        Available = true;
        ServiceDirectory.Get<IFirebase>().SetCollecting(true);
        Logs.Log("[FIREBASE] OnFirebaseAvailable");
        initOnAvailable?.Invoke();
        initOnAvailable = null;
    }
}
