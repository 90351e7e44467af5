namespace ZAV;

/// <summary>Marks an object as one that is always pooled, and gives subclasses the two callbacks.</summary>
public class Poolable : Component, IPoolable
{
    public virtual void OnSpawnCallback() { }

    public virtual void OnRecycleCallback() { }
}
