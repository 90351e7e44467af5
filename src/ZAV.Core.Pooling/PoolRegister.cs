namespace ZAV;

/// <summary>Fills a list of pools when its scene begins.</summary>
public sealed class PoolRegister : Component
{
    public enum StartupPoolMode
    {
        None,
        OnCreate,
        OnStart,
    }

    public sealed record ObjectPool(SceneObject? template, int size);

    [Authored] public StartupPoolMode startupPoolMode;
    [Authored] public ObjectPool?[] pools = [];

    public static void RegisterPools(ObjectPool?[] entries)
    {
        foreach (var entry in Usable(entries))
            entry.template.RegisterPool(entry.size);
    }

    public void RegisterPools() => RegisterPools(pools);

    public void UnRegisterPools(bool destroyOnFinished = true)
    {
        foreach (var entry in Usable(pools))
            entry.template.UnRegisterPool();

        if (destroyOnFinished)
            Object.Destroy();
        else
            Enabled = false;
    }

    protected override void OnCreate()
    {
        if (startupPoolMode == StartupPoolMode.OnCreate)
            RegisterPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnStart)
            RegisterPools();
    }

    private static IEnumerable<ObjectPool> Usable(ObjectPool?[] entries) =>
        entries.OfType<ObjectPool>().Where(entry => entry.template.Exists());
}
