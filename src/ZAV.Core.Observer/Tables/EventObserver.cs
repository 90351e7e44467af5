/*
 * Keeps a table of callbacks for each key and calls them when that key is dispatched. Both forms
 * of callback pass through Add, which stores a wrapper under the hash of the subscriber's own
 * delegate, and RemoveListener computes the same hash to find it again. Dispatch hands each
 * listener to Invoke, which logs and drops one that throws, so the raiser and the other listeners
 * carry on. Nothing is locked, so calls must not overlap on several threads.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZAV.Observer;

/// <summary>Listeners by key. A listener is known by a hash of its method and its object, so it is held once.</summary>
internal class EventObserver<K, V> where K : notnull
{
    private const string LogPrefix = "[EventDispatcher] ";

    private readonly Dictionary<K, Dictionary<int, Action<V?>>> observerDictionary = [];

    public bool EnableDebugLog { get; set; }

    public void AddListener(K key, Action<V?>? eventCallback) => Add(key, eventCallback, eventCallback!);

    /// <summary>
    /// The lambda is a new delegate on each call, so the hash has to come from eventCallback or
    /// removal would not find it. With a null callback, Add refuses before the lambda could run.
    /// </summary>
    public void AddListener(K key, Action? eventCallback) => Add(key, eventCallback, _ => eventCallback!());

    /// <summary>Takes a callback of either form.</summary>
    public void RemoveListener(K key, Delegate? eventCallback)
    {
        if (IsPresent(eventCallback, nameof(RemoveListener), key))
            RemoveByHashCode(key, HashOf(eventCallback));
    }

    public void RemoveListener(K key) => RemoveByKey(key);

    public void RemoveAllListener() => observerDictionary.Clear();

    public void AddByHashCode(K key, int hashCode, Action<V?> action)
    {
        // DebugLog checks the switch too; checking here saves building the message while logging
        // is off.
        if (EnableDebugLog)
            DebugLog($"Register Key: {key} - {hashCode}");
        if (!observerDictionary.TryGetValue(key, out var listeners))
            observerDictionary[key] = listeners = [];
        // Adding the same callback again overwrites its entry, so it runs once per event and one
        // removal is enough.
        listeners[hashCode] = action;
    }

    public void RemoveByHashCode(K key, int hashCode)
    {
        if (EnableDebugLog)
            DebugLog($"UnRegister Key: {key} - {hashCode}");
        // An unknown key or hash is passed over. An emptied table stays in place, hence the count
        // check in Dispatch.
        observerDictionary.GetValueOrDefault(key)?.Remove(hashCode);
    }

    public void RemoveByKey(K key)
    {
        if (observerDictionary.Remove(key) && EnableDebugLog)
            DebugLog($"UnRegister All of Key: {key}");
    }

    /// <summary>
    /// A listener removed during a raise is still called in it, and one added during it waits for
    /// the next.
    /// </summary>
    public void Dispatch(K? key, V? payload)
    {
        if (key is null)
        {
            DebugLogError($"Cannot dispatch with null key of type={typeof(K).Name}");
            return;
        }

        if (observerDictionary.GetValueOrDefault(key) is not { Count: > 0 } listeners)
            return;
        if (EnableDebugLog)
            DebugLog($"Dispatching to {listeners.Count} listener, key={key})");

        // Listeners subscribe, unsubscribe and raise events themselves, so each raise works on a snapshot.
        foreach (var (hashCode, listener) in listeners.ToArray())
            Invoke(key, hashCode, listener, payload);
    }

    public void DebugLog(string msg)
    {
        if (EnableDebugLog)
            Logs.Log(LogPrefix + msg);
    }

    public void DebugLogError(string msg) => Logs.LogError(LogPrefix + msg);

    /// <summary>Stores a wrapper under the hash of the subscriber's own callback.</summary>
    protected void Add(K key, Delegate? eventCallback, Action<V?> wrapper)
    {
        // The hash goes by object identity, so one method on two instances makes two listeners.
        if (IsPresent(eventCallback, nameof(AddListener), key))
            AddByHashCode(key, HashOf(eventCallback), wrapper);
    }

    // A delegate's own hash ignores its method, which would make two methods of one object a single listener.
    private static int HashOf(Delegate callback) =>
        HashCode.Combine(callback.Method.MethodHandle.Value) ^ RuntimeHelpers.GetHashCode(callback.Target);

    private bool IsPresent([NotNullWhen(true)] Delegate? eventCallback, string operation, K key)
    {
        // Where keys are types the message names the payload type; for an integer key it says
        // Int32.
        if (eventCallback is null)
            DebugLogError($"Cannot {operation} for key {(key as Type ?? typeof(K)).Name} with null eventCallback");
        return eventCallback is not null;
    }

    private void Invoke(K key, int hashCode, Action<V?> listener, V? payload)
    {
        if (EnableDebugLog)
            DebugLog($"Invoke callback: key={key}, action={hashCode})");
        try
        {
            listener(payload);
        }
        catch (Exception failure)
        {
            var reason = failure is RuntimeWrappedException ? "Somethings wrong inside callback!" : failure.Message;
            DebugLogError($"{reason}.\n Key={key}, action={hashCode}");
            // The failed listener stays out until it subscribes again. Removing it here doesn't
            // disturb the loop in Dispatch, which runs over a copy.
            RemoveByHashCode(key, hashCode);
        }
    }
}
