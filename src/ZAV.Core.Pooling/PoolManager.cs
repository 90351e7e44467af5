namespace ZAV;

/// <summary>Keeps inactive copies of templates as its children, and hands them out again, oldest first.</summary>
public sealed class PoolManager : SingletonBehaviourDontDestroy<PoolManager>
{
    private readonly Dictionary<SceneObject, List<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, SceneObject> spawnedObjects = [];
    private readonly HashSet<SceneObject> spared = [];

    private long sweptInFrame = -1;

    /// <summary>Makes sure that a template has a pool of at least this size.</summary>
    public void RegisterPool(SceneObject? template, int initialPoolSize)
    {
        if (!template.Exists())
            return;

        ForgetDestroyed();
        var pool = PoolOf(template);
        while (pool.Count < initialPoolSize)
        {
            var instance = template.Copy(Transform);
            instance.SetActive(false);
            pool.Add(instance);
        }
    }

    /// <summary>Destroys all of a template's instances. The template stays registered, with an empty pool.</summary>
    public void UnRegisterPool(SceneObject? template)
    {
        if (!template.Exists() || !IsRegistered(template))
            return;

        RecycleAll(template);
        DestroyPooled(template);
    }

    public bool IsRegistered(SceneObject? candidate)
    {
        if (candidate.Exists())
            return HasPooled(candidate) || HasSpawned(candidate) || candidate.Get<IPoolable>() is not null;

        Logs.LogError("[PoolManager] Cannot check 'IsPoolable' with null game object.");
        return false;
    }

    public bool HasPooled(SceneObject? template) => template is not null && pooledObjects.ContainsKey(template);

    public bool HasSpawned(SceneObject? instance) => instance is not null && spawnedObjects.ContainsKey(instance);

    /// <summary>
    /// Spawns a copy. Its world position, local scale and world rotation are the template's unless given.
    /// </summary>
    public SceneObject? Spawn(SceneObject? template, Transform? parent, Vector3? position = null, Vector3? scale = null,
        Quaternion? rotation = null, bool createPoolIfNeed = true)
    {
        if (!template.Exists())
        {
            Logs.LogError("[PoolManager] Cannot spawn a null prefab!");
            return null;
        }

        var hasPool = pooledObjects.TryGetValue(template, out var pool);
        var addToSpawns = hasPool || createPoolIfNeed || template.Get<IPoolable>() is not null;
        var pattern = template.Transform;
        return GetObject(TakeOldest(pool), template, parent, position ?? pattern.Position, scale ?? pattern.LocalScale,
            rotation ?? pattern.Rotation, addToSpawns, createPool: addToSpawns && !hasPool);
    }

    /// <summary>Returns an instance to its pool. One that is not tracked, or not any more, is destroyed.</summary>
    public void Recycle(SceneObject? instance)
    {
        if (!instance.Exists())
            return;

        instance.Get<IPoolable>()?.OnRecycleCallback();
        instance.Transform.SetParent(Transform);
        instance.SetActive(false);
        if (spawnedObjects.Remove(instance, out var template) && template.Exists())
        {
            PoolOf(template).Add(instance);
            return;
        }

        // It lives until the end of the frame, and must not be handed out in the meantime.
        foreach (var pool in pooledObjects.Values)
            pool.Remove(instance);
        instance.Destroy();
    }

    /// <summary>Leaves a template's instances out of <see cref="RecycleAll()"/>: they outlast scenes.</summary>
    public void Spare(SceneObject template) => spared.Add(template);

    public void RecycleAll() => RecycleWhere(source => !spared.Contains(source));

    public void RecycleAll(SceneObject? template)
    {
        if (template.Exists())
            RecycleWhere(source => source == template);
    }

    public void RecycleAllExcept(SceneObject? template)
    {
        if (template.Exists())
            RecycleWhere(source => source != template);
    }

    public void DestroyPooled(SceneObject? template)
    {
        if (template is null || !pooledObjects.TryGetValue(template, out var pool))
            return;

        pool.ForEach(instance => instance.Destroy());
        pool.Clear();
    }

    public void DestroyAll()
    {
        try
        {
            RecycleWhere(_ => true);
            foreach (var template in pooledObjects.Keys.ToArray())
                DestroyPooled(template);
        }
        catch (Exception)
        {
            // This is for tearing down, when a half-destroyed listener is no news.
        }
    }

    public T? Spawn<T>(T? template, Transform? parent, Vector3? position = null, Vector3? scale = null,
        Quaternion? rotation = null, bool createPoolIfNeed = true) where T : Component
    {
        if (template.Exists())
            return Spawn(template.Object, parent, position, scale, rotation, createPoolIfNeed)?.Get<T>();

        Logs.LogError("[PoolManager] Cannot spawn a null object. Return value=null");
        return null;
    }

    public void UnRegisterPool<T>(T? template) where T : Component => UnRegisterPool(ObjectOf(template));

    public void Recycle<T>(T? instance) where T : Component => Recycle(ObjectOf(instance));

    public void RecycleAll<T>(T? template) where T : Component => RecycleAll(ObjectOf(template));

    public void RecycleAllExcept<T>(T? template) where T : Component => RecycleAllExcept(ObjectOf(template));

    public void DestroyPooled<T>(T? template) where T : Component => DestroyPooled(ObjectOf(template));

    protected override void OnAwake() { }

    private static SceneObject? ObjectOf(Component? component) => component.Exists() ? component.Object : null;

    private static SceneObject? TakeOldest(List<SceneObject>? pool)
    {
        while (pool is [var oldest, ..])
        {
            pool.RemoveAt(0);
            if (oldest.Exists())
                return oldest;
        }

        return null;
    }

    private SceneObject GetObject(SceneObject? instance, SceneObject template, Transform? parent, Vector3 position,
        Vector3 scale, Quaternion rotation, bool addToSpawns = true, bool createPool = false)
    {
        if (instance is null)
        {
            // Once a frame is enough, and keeps a burst of new instances from walking the tables for each.
            if (sweptInFrame != Clock.FrameCount)
                ForgetDestroyed();
            instance = template.Copy(position, rotation, parent);
        }

        instance.Transform.SetParent(parent);
        instance.Transform.SetPose(position, rotation);
        instance.Transform.LocalScale = scale;
        instance.SetActive(true);

        if (createPool)
            RegisterPool(template, initialPoolSize: 0);
        if (addToSpawns)
            spawnedObjects[instance] = template;
        instance.Get<IPoolable>()?.OnSpawnCallback();
        return instance;
    }

    private List<SceneObject> PoolOf(SceneObject template)
    {
        if (!pooledObjects.TryGetValue(template, out var pool))
            pooledObjects[template] = pool = [];
        return pool;
    }

    private void RecycleWhere(Func<SceneObject, bool> isOfTemplate)
    {
        foreach (var (instance, template) in spawnedObjects.ToArray())
        {
            // One instance's recycle callback may have recycled another.
            if (isOfTemplate(template) && HasSpawned(instance))
                Recycle(instance);
        }
    }

    /// <summary>
    /// Runs whenever the tables are about to grow, so that what died with past scenes does not pile up.
    /// </summary>
    private void ForgetDestroyed()
    {
        sweptInFrame = Clock.FrameCount;
        foreach (var instance in spawnedObjects.Keys)
        {
            if (!instance.Exists())
                spawnedObjects.Remove(instance);
        }

        foreach (var (template, pool) in pooledObjects)
        {
            pool.RemoveAll(static instance => !instance.Exists());
            if (template.Exists())
                continue;

            DestroyPooled(template);
            pooledObjects.Remove(template!);
        }
    }
}
