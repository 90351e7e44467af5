namespace ZAV;

/// <summary>Makes the self-test's third template poolable by its own say.</summary>
public sealed class TestIPoolable : Component, IPoolable
{
    public void OnSpawnCallback() { }

    public void OnRecycleCallback() { }
}
