using ZAV.Observer;

namespace ZAV;

/// <summary>The event bus as a component sees it: its subscriptions live and die with its scene object.</summary>
public static class EventDispatcherExtension
{
    /// <summary>Subscribes now: while the object is active, or else until the object is destroyed.</summary>
    public static void AddListener<T>(this Component mono, Action<T>? action, bool untilDisable)
        where T : struct, IEventParam
    {
        if (untilDisable)
            mono.GetOrAddComponent<T, EvenDisableListener>(action);
        else
            mono.GetOrAddComponent<T, EventDestroyListener>(action);
    }

    /// <summary>The same for a listener that has no use for the payload.</summary>
    public static void AddListener<T>(this Component mono, Action? action, bool untilDisable)
        where T : struct, IEventParam
    {
        if (untilDisable)
            mono.GetOrAddComponent<T, EvenDisableListener>(action);
        else
            mono.GetOrAddComponent<T, EventDestroyListener>(action);
    }

    public static void Dispatch<T>(this Component mono) where T : struct, IEventParam =>
        EventDispatcher.Instance.Dispatch<T>();

    public static void Dispatch<T>(this Component mono, T para) where T : struct, IEventParam =>
        EventDispatcher.Instance.Dispatch(para);

    public static T GetOrAddComponent<T>(this Component mono) where T : Component, new() =>
        mono.Object.Get<T>() ?? mono.Object.Add<T>();

    private static void GetOrAddComponent<T, TListener>(this Component mono, Action<T>? action)
        where T : struct, IEventParam where TListener : EventListenerBase, new() =>
        mono.GetOrAddComponent<TListener>().SetListener(action);

    private static void GetOrAddComponent<T, TListener>(this Component mono, Action? action)
        where T : struct, IEventParam where TListener : EventListenerBase, new() =>
        mono.GetOrAddComponent<TListener>().SetListener<T>(action);
}
