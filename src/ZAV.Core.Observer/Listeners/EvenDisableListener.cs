namespace ZAV.Observer;

/// <summary>Keeps its subscriptions while its object is active.</summary>
internal sealed class EvenDisableListener : EventListenerBase
{
    protected override void OnEnable() => listener?.Invoke(true);

    protected override void OnDisable() => listener?.Invoke(false);
}
