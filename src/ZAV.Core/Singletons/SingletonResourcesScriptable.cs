namespace ZAV;

/// <summary>A settings asset that is loaded once and used as a copy, so that run-time changes leave it alone.</summary>
public abstract class SingletonResourcesScriptable<T> : SettingsAsset where T : SingletonResourcesScriptable<T>
{
    public static readonly string ResourcePath = Resources.PathOf<T>();

    private static T? __instance;

    /// <summary>The copy; nothing, and an error line, for as long as the asset is missing.</summary>
    public static T Instance => __instance ?? Load()!;

    public static bool Initialized => __instance is not null;

    /// <summary>Does nothing here: reaching it through <see cref="Instance"/> is what loads the asset.</summary>
    public virtual void Preload() { }

    protected abstract void Initialize();

    private static T? Load()
    {
        if (Resources.Load<T>(ResourcePath) is not { } asset)
        {
            Logs.LogError($"[{typeof(T).Name}] Wrong resources path: {ResourcePath}!");
            return null;
        }

        __instance = CopyOf(asset);
        __instance.Initialize();
        Logs.Log($"[{typeof(T).Name}] Initialized.");
        return __instance;
    }
}
