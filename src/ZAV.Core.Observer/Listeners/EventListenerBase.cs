namespace ZAV.Observer;

/// <summary>Holds the subscriptions of one scene object, so that they can be switched on and off together.</summary>
internal abstract class EventListenerBase : Component
{
    protected Action<bool>? listener;

    private static EventDispatcher Bus => EventDispatcher.Instance;

    public void SetListener<T>(Action<T>? action) where T : struct, IEventParam =>
        Bind(subscribe: () => Bus.AddListener(action), unsubscribe: () => Bus.RemoveListener(action));

    public void SetListener<T>(Action? action) where T : struct, IEventParam =>
        Bind(subscribe: () => Bus.AddListener<T>(action), unsubscribe: () => Bus.RemoveListener<T>(action));

    private void Bind(Action subscribe, Action unsubscribe)
    {
        subscribe();
        listener += isOn => (isOn ? subscribe : unsubscribe)();
    }
}
