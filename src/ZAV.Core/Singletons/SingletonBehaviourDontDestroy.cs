namespace ZAV;

/// <summary>A component that exists once and is kept across scene loads.</summary>
public abstract class SingletonBehaviourDontDestroy<T> : SingletonBehaviour<T> where T : SingletonBehaviour<T>
{
    public override bool DontDestroy => true;
}
