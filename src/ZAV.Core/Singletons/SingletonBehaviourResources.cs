namespace ZAV;

/// <summary>A component that exists once: found in the scene, or copied from its template in the resources.</summary>
public abstract class SingletonBehaviourResources<T> : Component where T : SingletonBehaviourResources<T>
{
    public static readonly string ResourcePath = Resources.PathOf<T>();

    /// <summary>Absent when the template is missing, and after the registered component has been destroyed.</summary>
    public static T Instance => SingletonSlot<T>.FindOrMake(Make)!;

    public static bool Initialized => SingletonSlot<T>.IsFilled;

    public virtual bool DontDestroy => false;

    /// <summary>Does nothing here: reaching it through <see cref="Instance"/> is what creates the component.</summary>
    public virtual void Preload() { }

    protected sealed override void OnCreate()
    {
        if (SingletonSlot<T>.Register((T)this, DontDestroy))
            OnAwake();
    }

    /// <summary>The set-up of the first instance. A duplicate never gets here.</summary>
    protected abstract void OnAwake();

    protected override void OnDestroy() => SingletonSlot<T>.Release((T)this);

    private static T? Make()
    {
        if (Resources.Load<SceneObject>(ResourcePath) is { } template)
            return template.Copy().Get<T>();

        Logs.LogError($"[{typeof(T).Name}] Wrong resources path: {ResourcePath}");
        return null;
    }
}
