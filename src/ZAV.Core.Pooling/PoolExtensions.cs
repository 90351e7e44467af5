using System.Diagnostics.CodeAnalysis;

namespace ZAV;

/// <summary>
/// Pooling as its callers see it; a component stands for its whole object. Only registering and spawning bring the
/// pool manager into being.
/// </summary>
public static class PoolExtensions
{
    private static PoolManager? ExistingManager => PoolManager.Initialized ? PoolManager.Instance : null;

    extension(SceneObject? self)
    {
        public void RegisterPool(int initialPoolSize = 0) => PoolManager.Instance.RegisterPool(self, initialPoolSize);

        public void UnRegisterPool() => ExistingManager?.UnRegisterPool(self);

        public bool IsRegistered() => ExistingManager?.IsRegistered(self) ?? false;

        public bool HasPooled() => ExistingManager?.HasPooled(self) ?? false;

        public bool HasSpawned() => ExistingManager?.HasSpawned(self) ?? false;

        public void Recycle() => ExistingManager?.Recycle(self);

        public void RecycleAll() => ExistingManager?.RecycleAll(self);
    }

    extension(Component? self)
    {
        public void RegisterPool(int initialPoolSize = 0) => (self?.Object).RegisterPool(initialPoolSize);

        public void UnRegisterPool() => ExistingManager?.UnRegisterPool(self);

        public bool IsRegistered() => (self?.Object).IsRegistered();

        public bool HasPooled() => (self?.Object).HasPooled();

        public bool HasSpawned() => (self?.Object).HasSpawned();

        public void Recycle() => ExistingManager?.Recycle(self);

        public void RecycleAll() => ExistingManager?.RecycleAll(self);
    }

    /// <summary>
    /// Spawns a copy. Its world position, local scale and world rotation are the template's unless given.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(this SceneObject? template, Transform? parent = null, Vector3? position = null,
        Vector3? scale = null, Quaternion? rotation = null, bool registerPoolIfNeed = true) =>
        PoolManager.Instance.Spawn(template, parent, position, scale, rotation, registerPoolIfNeed);

    [return: NotNullIfNotNull(nameof(template))]
    public static T? Spawn<T>(this T? template, Transform? parent = null, Vector3? position = null,
        Vector3? scale = null, Quaternion? rotation = null, bool registerPoolIfNeed = true) where T : Component =>
        PoolManager.Instance.Spawn(template, parent, position, scale, rotation, registerPoolIfNeed);
}
