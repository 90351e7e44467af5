/*
 * Makes the one instance of T with new on first access; the field is set before Initialize runs,
 * so that Initialize can itself read Instance without making a second.
 */
namespace ZAV;

/// <summary>A settings asset that exists once and starts out blank.</summary>
public abstract class SingletonScriptable<T> : SettingsAsset where T : SingletonScriptable<T>, new()
{
    private static T? __instance;

    public static T Instance => __instance ?? Create();

    public static bool Initialized => __instance is not null;

    protected abstract void Initialize();

    private static T Create()
    {
        __instance = new T();
        __instance.Initialize();
        Logs.Log($"[{typeof(T).Name}] Initialized.");
        return __instance;
    }
}
