namespace ZAV.Observer;

/// <summary>The typed channel, whose key is the payload's type.</summary>
internal sealed class ParamEventObserver : EventObserver<Type, IEventParam>
{
    public void AddListener<T>(Action<T>? eventCallback) where T : struct, IEventParam =>
        Add(typeof(T), eventCallback, payload => eventCallback!(payload is T value ? value : default));

    public void AddListener<T>(Action? eventCallback) where T : struct, IEventParam =>
        AddListener(typeof(T), eventCallback);

    public void RemoveListener<T>(Delegate? eventCallback) where T : struct, IEventParam =>
        RemoveListener(typeof(T), eventCallback);

    public void RemoveListener<T>() where T : struct, IEventParam => RemoveListener(typeof(T));

    public void Dispatch<T>() where T : struct, IEventParam => Dispatch(typeof(T), null);

    public void Dispatch<T>(T eventParams) where T : struct, IEventParam => Dispatch(typeof(T), eventParams);
}
