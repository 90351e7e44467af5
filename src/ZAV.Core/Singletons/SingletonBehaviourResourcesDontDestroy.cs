namespace ZAV;

/// <summary>A component that exists once, comes from its template and is kept across scene loads.</summary>
public abstract class SingletonBehaviourResourcesDontDestroy<T> : SingletonBehaviourResources<T>
    where T : SingletonBehaviourResources<T>
{
    public override bool DontDestroy => true;
}
