/*
 * Lets a tester drive the event bus and the pools by hand. The Send methods dispatch the events
 * that TestCoreDontDestroy logs, and the three Spawn methods share SpawnOrRecycle, which turns a
 * button into a switch between spawning a copy and recycling it.
 */
namespace ZAV;

/// <summary>The buttons of the self-test scene, for the event bus and the pools.</summary>
public sealed class TestCoreTrigger : Component
{
    [Authored] public SceneObject plainTemplate = null!;
    [Authored] public SceneObject registeredTemplate = null!;
    [Authored] public SceneObject poolableTemplate = null!;
    [Authored] public Text textSpawnNoPool = null!;
    [Authored] public Text textSpawnHasPool = null!;
    [Authored] public Text textSpawnIPoolable = null!;

    private SceneObject? spawnedNoPool;
    private SceneObject? spawnedHasPool;
    private SceneObject? spawnedIPoolable;

    public void TestAds() => Scenes.Load("TestAds");

    public void TestCommon() => Scenes.Load("TestCommon");

    public void SendEventNonParam() => this.Dispatch<TestEventNonParam>();

    /// <summary>
    /// A record struct made without arguments has default fields, so the handler that takes the
    /// parameter logs param1=0, param2=0.
    /// </summary>
    public void SendEventHasParamNoParam() => this.Dispatch(new TestEventHasParam());

    public void SendEventHasParamWithParam() =>
        this.Dispatch(new TestEventHasParam(random1: Chance.Range(1, 5), random2: Chance.Range(6f, 10f)));

    public void SpawnObjNoRegisterPool() =>
        SpawnOrRecycle(plainTemplate, ref spawnedNoPool, textSpawnNoPool, "obj NO Register Pool");

    public void SpawnObjWithRegisterPool()
    {
        // Asks the same question as SpawnOrRecycle, so the template is registered only on a press
        // that is about to spawn, and before it does.
        if (!spawnedHasPool.Exists())
            registeredTemplate.RegisterPool();
        SpawnOrRecycle(registeredTemplate, ref spawnedHasPool, textSpawnHasPool, "obj HAS Register Pool");
    }

    public void SpawnObjIPoolable() =>
        SpawnOrRecycle(poolableTemplate, ref spawnedIPoolable, textSpawnIPoolable, "obj IPoolable");

    public void RecycleAll() => PoolManager.Instance.RecycleAll();

    public void ReloadScene() => Scenes.Load(Scenes.ActiveIndex);

    /// <summary>
    /// The caller's field is passed by reference because it is the switch's memory: set on
    /// spawning, cleared on recycling. The label names what the next press will do, so after a
    /// spawn it begins with "Recycle".
    /// </summary>
    private static void SpawnOrRecycle(SceneObject template, ref SceneObject? spawned, Text label, string what)
    {
        if (spawned.Exists())
        {
            spawned.Recycle();
            (spawned, label.Value) = (null, $"Spawn {what}");
        }
        else
        {
            (label.Value, spawned) = ($"Recycle {what}", template.Spawn());
        }
    }
}
