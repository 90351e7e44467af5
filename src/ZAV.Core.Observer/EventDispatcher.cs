/*
 * Routes two separate families of events, one known by the payload's type and one by an integer
 * key. The generic methods forward to ParamEventObserver and those that take a key to
 * IntEventObserver, so a listener of one family never hears the other. Each observer is made when
 * its property is first used.
 */
using ZAV.Observer;

namespace ZAV;

/// <summary>
/// The event bus, through which components talk that must not know each other. Components usually subscribe through
/// <see cref="EventDispatcherExtension"/>, which also unsubscribes them.
/// </summary>
public sealed class EventDispatcher : Service<EventDispatcher>
{
    /// <summary>
    /// Null until first needed; go through the properties to create the observers and through the
    /// fields to avoid it.
    /// </summary>
    private IntEventObserver? _intEventObserver;
    private ParamEventObserver? _paramEventObserver;

    private IntEventObserver IntEventObserver => _intEventObserver ??= new();

    private ParamEventObserver ParamEventObserver => _paramEventObserver ??= new();

    public void AddListener<T>(Action<T>? eventCallback) where T : struct, IEventParam =>
        ParamEventObserver.AddListener(eventCallback);

    /// <summary>
    /// The type argument must be spelled out here, as a plain Action gives the compiler no payload
    /// type to infer.
    /// </summary>
    public void AddListener<T>(Action? eventCallback) where T : struct, IEventParam =>
        ParamEventObserver.AddListener<T>(eventCallback);

    public void RemoveListener<T>(Action<T>? eventCallback) where T : struct, IEventParam =>
        ParamEventObserver.RemoveListener<T>(eventCallback);

    public void RemoveListener<T>(Action? eventCallback) where T : struct, IEventParam =>
        ParamEventObserver.RemoveListener<T>(eventCallback);

    /// <summary>Drops every listener of an event.</summary>
    public void RemoveListener<T>() where T : struct, IEventParam => ParamEventObserver.RemoveListener<T>();

    /// <summary>Raises an event; listeners that take its payload receive the all-zero one.</summary>
    public void Dispatch<T>() where T : struct, IEventParam => ParamEventObserver.Dispatch<T>();

    public void Dispatch<T>(T eventParams) where T : struct, IEventParam => ParamEventObserver.Dispatch(eventParams);

    public void AddListener(int key, Action? eventCallback) => IntEventObserver.AddListener(key, eventCallback);

    public void RemoveListener(int key, Action? eventCallback) => IntEventObserver.RemoveListener(key, eventCallback);

    public void RemoveListener(int key) => IntEventObserver.RemoveListener(key);

    /// <summary>
    /// Integer events carry no payload, so null fills the observer's second parameter.
    /// </summary>
    public void Dispatch(int key) => IntEventObserver.Dispatch(key, null);

    public void SetLogEnable(bool enable) => ParamEventObserver.EnableDebugLog = enable;

    public void RemoveAllListener()
    {
        // Reads the field, so that no observer is created only to be emptied.
        _paramEventObserver?.RemoveAllListener();
        GC.Collect();
    }

    protected override void Initialize() { }

    /// <summary>
    /// Lets go of the typed listeners together with their observer. A later call through the
    /// property starts a new one with no listeners, and an earlier log setting is not carried over.
    /// </summary>
    protected override void OnDispose() => _paramEventObserver = null;
}
