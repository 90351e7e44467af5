namespace ZAV;

/// <summary>Lets the first such component of a pooled object hear of its spawning and recycling.</summary>
public interface IPoolable
{
    /// <summary>The object has just been placed and activated.</summary>
    void OnSpawnCallback();

    /// <summary>The object is about to leave; it is still active and under its parent.</summary>
    void OnRecycleCallback();
}
