/*
 * Queues each request as an action that fetches the asset and hands over the outcome, all of it
 * run on the thread that calls CompletePending. Failures to fetch reach the callback as an Error.
 */
namespace Engine;

/// <summary>Loads resources by key without holding up the caller: the answer comes in the next frame.</summary>
public static class AssetLoader
{
    private static readonly Queue<Action> Pending = new();

    public static void Load<T>(string key, Action<AssetLoad<T>> completed) where T : class =>
        Pending.Enqueue(() => completed(Fetch<T>(key)));

    internal static void CompletePending()
    {
        // The count is read once, so loads requested by a callback wait for the next call.
        for (var count = Pending.Count; count > 0; count--)
            Log.Guard(Pending.Dequeue());
    }

    private static AssetLoad<T> Fetch<T>(string key) where T : class
    {
        try
        {
            var asset = Resources.Load<T>(key) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has this key.");
            // A destroyed asset gives neither a result nor an error.
            return new AssetLoad<T>(asset is Destroyable { IsDestroyed: true } ? null : asset, Error: null);
        }
        catch (Exception failure)
        {
            return new AssetLoad<T>(Result: null, failure);
        }
    }
}
