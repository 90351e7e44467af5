namespace ZAV.Observer;

/// <summary>Keeps its subscriptions until its object is destroyed.</summary>
internal sealed class EventDestroyListener : EventListenerBase
{
    protected override void OnCreate() => listener?.Invoke(true);

    protected override void OnDestroy() => listener?.Invoke(false);
}
