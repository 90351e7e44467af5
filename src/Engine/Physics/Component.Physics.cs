namespace Engine;

public abstract partial class Component
{
    /// <summary>A collider of this object has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs after every later physics step for as long as the overlap lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also runs when the overlap ended because either collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerLeave(Collider other) { }

    /// <summary>A finger went down on a collider of this object and came up on the same one.</summary>
    protected virtual void OnTap() { }

    internal static void RaiseTrigger(SceneObject target, TriggerPhase phase, Collider other) =>
        RaiseOn(target, (phase, other), static call => call.Component.RunTriggerHook(call.Data.phase, call.Data.other));

    internal static void RaiseTap(SceneObject target) => RaiseOn(target, 0, static call => call.Component.OnTap());

    private static void RaiseOn<T>(SceneObject target, T data, Action<(Component Component, T Data)> hook)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i].IsRunning)
                Log.Guard((target.Components[i], data), hook);
        }
    }

    private void RunTriggerHook(TriggerPhase phase, Collider other)
    {
        if (phase == TriggerPhase.Enter)
            OnTriggerEnter(other);
        else if (phase == TriggerPhase.Stay)
            OnTriggerStay(other);
        else
            OnTriggerLeave(other);
    }
}
