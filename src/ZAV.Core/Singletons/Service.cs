namespace ZAV;

/// <summary>A plain object that exists once, from its first use until it is disposed.</summary>
public abstract class Service<T> : IDisposable where T : Service<T>, new()
{
    private static T? __instance;
    private static bool destroying;

    protected Service()
    {
        Initialize();
        Logs.Log($"[Service][{typeof(T).Name}] Initialized");
    }

    ~Service() => Dispose();

    /// <summary>The service, made on first use; nothing once it has been disposed.</summary>
    public static T Instance => destroying ? __instance! : __instance ??= new T();

    public static bool Initialized => __instance is not null;

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the service.</summary>
    public virtual void Preload() { }

    public virtual void Dispose()
    {
        if (destroying)
            return;

        destroying = true;
        OnDispose();
        __instance = null;
    }

    protected abstract void Initialize();

    protected virtual void OnDispose() { }
}
