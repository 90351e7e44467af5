namespace ZAV;

/// <summary>A component that exists once: found in the scene, or made on a new object named after its type.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>Absent after its scene has gone: code that may run then asks <see cref="Initialized"/> first.</summary>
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

    private static T Make() => Scenes.Create(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
