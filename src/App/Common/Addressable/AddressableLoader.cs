/*
 * Wraps AssetLoader so that a load by key or by reference ends in one place, OnAsyncComplete,
 * which reports the outcome and then calls back. SpawnAsset builds on LoadAsset and passes the
 * loaded asset to Spawn, which copies it before handing it over.
 */
namespace ZAV;

/// <summary>Loads assets by key. A failure goes to analytics, and the callback still runs, with nothing.</summary>
public sealed class AddressableLoader : Service<AddressableLoader>
{
    private const string Name = nameof(AddressableLoader);

    public void LoadAsset<T>(string assetKey, Action<T?>? callback) where T : class =>
        AssetLoader.Load<T>(assetKey, load => OnAsyncComplete(assetKey, load, callback));

    /// <summary>
    /// Loads by the reference's key, but reports carry its sub-object name.
    /// </summary>
    public void LoadAsset<T>(AssetReference assetReference, Action<T?>? callback) where T : class =>
        AssetLoader.Load<T>(assetReference.Key, load => OnAsyncComplete(assetReference.SubObjectName, load, callback));

    /// <summary>Loads a template, or a component of one, puts a copy into the scene and hands over that copy.</summary>
    public void SpawnAsset<T>(string assetKey, Action<T?>? callback = null) where T : Destroyable =>
        LoadAsset<T>(assetKey, asset => Spawn(asset, callback));

    public void SpawnAsset<T>(AssetReference assetReference, Action<T?>? callback = null) where T : Destroyable =>
        LoadAsset<T>(assetReference, asset => Spawn(asset, callback));

    protected override void Initialize() { }

    private static void Spawn<T>(T? asset, Action<T?>? callback) where T : Destroyable
    {
        // A component cannot be copied alone, so its whole object is copied and the matching T is
        // fetched from the copy. A failed load, or an asset of another kind, yields null.
        var copy = asset switch
        {
            SceneObject template => template.Copy() as T,
            Component part => part.Object.Copy().Get<T>(),
            _ => null,
        };
        callback?.Invoke(copy);
    }

    private static void OnAsyncComplete<T>(string assetKey, AssetLoad<T> async, Action<T?>? callback) where T : class
    {
        // A failed load goes to tracking, whereas a load that succeeds without a result is written
        // to the log alone.
        if (!async.Succeeded)
        {
            var message = $"Fail to load asset key={assetKey}, errormsg={async.Error?.Message ?? "Unknow"}";
            Tracking.Instance.LogException(Name, nameof(LoadAsset), message);
        }
        else if (async.Result is null)
        {
            Logs.LogError($"[{Name}] LoadAsset success but result object is null! assetKey={assetKey}");
        }
        else
        {
            Logs.Log($"[{Name}] LoadAsset successfully, name={assetKey}");
        }

        callback?.Invoke(async.Result);
    }
}
