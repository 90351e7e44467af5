/*
 * Serves typed remote settings by key, backed by a table of defaults that callers register in
 * code. On waking it hands InitRemoteConfig to ZAVFirebaseCore, and that method starts the SDK's
 * fetch. OnFetchEnded then passes the defaults to the SDK, raises available and releases the
 * callbacks that CallOnAvailable queued; from there on the getters read through GetConfigValue.
 * The gate covers the defaults, the queue and the raising of available, because the fetch ends on
 * a worker thread.
 */
using Services;
using ZAV.Api.ZAVFirebase;
using static ZAV.Api.Analytics.ParameterBuilder;

namespace ZAV;

/// <summary>
/// Remote values over local defaults. There is one fetch in a launch: the plain getters answer with the default until
/// it has ended, and the asynchronous ones wait for it.
/// </summary>
public sealed class RemoteConfig : SingletonBehaviourDontDestroy<RemoteConfig>
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, object> defaults = [];
    /// <summary>
    /// Goes from false to true once and is not lowered again. It is volatile because the getters
    /// read it without taking the gate.
    /// </summary>
    private volatile bool available;
    private Action? callOnAvailable;

    public IReadOnlyDictionary<string, object> Defaults => defaults;

    private static IRemoteValues Sdk => ServiceDirectory.Get<IRemoteValues>();

    /// <summary>Registers a key's default, unless it has one already.</summary>
    public void AddDefault(string key, object? values)
    {
        lock (gate)
        {
            // The first registration wins, and a null default is stored as empty text.
            if (!defaults.TryAdd(key, values ?? ""))
                return;

            Note($"Add Default {key}={TextOf(values)}");
            // Before the fetch ends, OnFetchEnded will send the whole table; after that, a late
            // default has to be sent from here. SetDefault takes the gate again, which Lock allows
            // on the same thread.
            if (available)
                SetDefault();
        }
    }

    public void SetDefault()
    {
        lock (gate)
            Sdk.SetDefaults(defaults);
    }

    public string GetString(string key, string? configNamespace = null) =>
        available ? GetConfigValue(key, configNamespace).StringValue : NoteDefault(key, GetInternalDefaultString(key));

    public bool GetBool(string key, string? configNamespace = null) =>
        available ? GetConfigValue(key, configNamespace).BooleanValue : NoteDefault(key, GetInternalDefaultBool(key));

    public long GetLong(string key, string? configNamespace = null) =>
        available ? GetConfigValue(key, configNamespace).LongValue : NoteDefault(key, GetInternalDefaultLong(key));

    public double GetDouble(string key, string? configNamespace = null) =>
        available ? GetConfigValue(key, configNamespace).DoubleValue : NoteDefault(key, GetInternalDefaultDouble(key));

    /// <summary>
    /// The value is read when the task runs, not when it is asked for, so a request made before the
    /// fetch ended still gets the fetched value.
    /// </summary>
    public void GetStringAsync(string key, Action<string> action, string? configNamespace = null) =>
        CallOnAvailable(() => action(GetString(key, configNamespace)));

    public void GetBoolAsync(string key, Action<bool> action, string? configNamespace = null) =>
        CallOnAvailable(() => action(GetBool(key, configNamespace)));

    public void GetLongAsync(string key, Action<long> action, string? configNamespace = null) =>
        CallOnAvailable(() => action(GetLong(key, configNamespace)));

    public void GetDoubleAsync(string key, Action<double> action, string? configNamespace = null) =>
        CallOnAvailable(() => action(GetDouble(key, configNamespace)));

    /// <summary>Runs a task on the main thread once the fetch has ended, and never inside this call.</summary>
    public void CallOnAvailable(Action task)
    {
        lock (gate)
        {
            // The test and the append share the lock with the swap in OnFetchEnded. Otherwise a
            // task could join the queue just after it was emptied and stay there.
            if (available)
                Excutor.Schedule(task);
            else
                callOnAvailable += task;
        }
    }

    public ParseRemoteData GetConfigValue(string key, string? configNamespace = null)
    {
        var text = Sdk.GetText(key);
        Note(string.IsNullOrEmpty(configNamespace)
            ? $"Get remote key ={key}, value=[{text}]"
            : $"Get remote key={key}, namespace={configNamespace}, value=[{text}]");
        // Each form is parsed on its own: the text "1" gives 1 as a long and a double but false as
        // a bool, while "true" gives true and 0.
        return new ParseRemoteData(text);
    }

    public string GetInternalDefaultString(string key) => TextOf(DefaultOf(key));

    /// <summary>
    /// Matches a stored bool alone; the text "true" or the number 1 gives false.
    /// </summary>
    public bool GetInternalDefaultBool(string key) => DefaultOf(key) is true;

    /// <summary>
    /// An int is widened, so a default of 5 reads as 5. A missing key, or a default of another type
    /// such as the text "5", reads as 0.
    /// </summary>
    public long GetInternalDefaultLong(string key) => DefaultOf(key) switch
    {
        long number => number,
        int number => number,
        _ => 0,
    };

    /// <summary>
    /// Matches floating-point defaults, so one meant for GetDouble is registered as 30.0 rather
    /// than 30.
    /// </summary>
    public double GetInternalDefaultDouble(string key) => DefaultOf(key) switch
    {
        double number => number,
        float number => number,
        _ => 0,
    };

    protected override void OnAwake() => ZAVFirebaseCore.Instance.InitModule(InitRemoteConfig);

    private static void Note(string message) => Logs.Log($"[FIREBASE-Remote] {message}");

    private static T NoteDefault<T>(string key, T value)
    {
        Note($"Get default key={key}, value=[{TextOf(value)}]");
        return value;
    }

    private object? DefaultOf(string key)
    {
        lock (gate)
            return defaults.GetValueOrDefault(key);
    }

    private void InitRemoteConfig()
    {
        if (!available)
            Sdk.Fetch(OnFetchEnded);
    }

    /// <summary>Runs on a worker thread.</summary>
    private void OnFetchEnded()
    {
        Note("Fetch Completed.");
        Action? pending;
        lock (gate)
        {
            // The SDK gets the defaults before available goes up, since a getter on another thread
            // may turn to the SDK the moment it does.
            SetDefault();
            available = true;
            (pending, callOnAvailable) = (callOnAvailable, null);
        }

        // Outside the lock: a running task holds the task runner's own, and may be waiting for this one.
        Excutor.Schedule(pending);
    }
}
