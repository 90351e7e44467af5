/*
 * Checks how templates, their pools and PoolManager share out instances. Idle instances are
 * children of the manager's transform, which is how the tests count them through Pooled. Spawn
 * takes an instance out and Recycle brings it back or, without a pool, destroys it. The tests call
 * Step before they look at what a scene load or a destruction has left.
 */
using ZAV;

namespace Tests;

public class PoolTests
{
    /// <summary>
    /// Lazy: each enumeration looks at the children anew, so a test that needs an earlier state
    /// copies it with ToList.
    /// </summary>
    private static IEnumerable<SceneObject> Pooled =>
        PoolManager.Instance.Transform.Children.Select(each => each.Object);

    [Fact]
    public void A_pool_never_shrinks_and_hands_out_its_oldest_instance_across_scenes() => Launch.Bare(game =>
    {
        var spark = new SceneObject("Spark").At(1, 2, 3).Scaled(2);
        spark.RegisterPool(2);
        // Asking for fewer leaves the two instances in place.
        spark.RegisterPool(1);
        var stock = Pooled.ToList();
        Assert.Equal([false, false], stock.Select(instance => instance.IsActive));

        var parent = Scenes.Add(new SceneObject("Parent").At(x: 10).Scaled(3)).Transform;
        // The stock of two serves the first two calls in its order, and the third gets a new
        // instance. The position given to the second is in world space, so it ends at Up although
        // its parent stands at x 10. Its local scale stays the template's 2 under a parent scaled
        // by 3.
        SceneObject[] spawned = [spark.Spawn(), spark.Spawn(parent, Vector3.Up), spark.Spawn()];
        Assert.Equal(stock, spawned[..2]);
        Assert.Equal(new Vector3(1, 2, 3), spawned[0].Transform.Position);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, spawned[1].Transform.Position), 1e-4);
        Assert.Equal(new Vector3(2), spawned[1].Transform.LocalScale);

        // Recycled first, so it is the oldest idle instance and the next one handed out. Of the
        // three instances, two then remain in the pool, even after the change of scene.
        spawned[2].Recycle();
        spark.RecycleAll();
        Scenes.Load(Game.EmptyScene);
        game.Step();
        Assert.Same(spawned[2], spark.Spawn());
        Assert.Equal(2, Pooled.Count());
    });

    [Fact]
    public void What_the_pool_does_not_track_is_destroyed_and_never_handed_out() => Launch.Bare(game =>
    {
        var early = Scenes.Create("Before any pool");
        early.Recycle();
        // With no manager yet, recycling neither switches the object off nor creates one.
        Assert.Equal((true, false), (early.IsActive, PoolManager.Initialized));

        var plain = new SceneObject("Plain").Spawn(registerPoolIfNeed: false);
        plain.Recycle();

        var template = new SceneObject("Witness").Add(new Witness());
        var witness = template.Spawn(registerPoolIfNeed: false);
        witness.Recycle();
        // The second call finds the object already inactive, and its callback still runs. The
        // Spawn below does create a pool, which must not take up the recycled witness.
        witness.Recycle();
        Assert.NotSame(witness, template.Spawn());
        game.Step();

        // The witness counted as spawned during its callback although it had no pool.
        Assert.Equal([false, false], [plain.Exists(), witness.Exists()]);
        Assert.Equal(["spawned, tracked", "recycled, active", "recycled, inactive"], witness.Calls);
    });

    [Fact]
    public void The_manager_forgets_what_died_with_a_scene() => Launch.Bare(game =>
    {
        var sceneTemplate = Scenes.Create("Template of this scene");
        var instance = sceneTemplate.Spawn();
        sceneTemplate.RegisterPool(3);
        Scenes.Load(Game.EmptyScene);
        game.Step();

        // Uses the manager after the template and its instance have died with their scene. The old
        // entries must neither disturb this spawn nor stay behind.
        new SceneObject("Next").Spawn();
        game.Step();
        Assert.Equal([false, false], [sceneTemplate.HasPooled(), instance.HasSpawned()]);
        Assert.Empty(Pooled);
    });

    [Fact]
    public void A_register_fills_its_pools_and_empties_them_without_touching_others() => Launch.Bare(game =>
    {
        var (tile, spark) = (new SceneObject("Tile"), new SceneObject("Spark"));
        // The empty entry and the one without a template must be passed over. Nothing is pooled
        // until the first step, since the mode is OnStart.
        var register = Scenes.Create("Pools").Add(new PoolRegister
        {
            startupPoolMode = PoolRegister.StartupPoolMode.OnStart,
            pools = [new(tile, 3), null, new(null, 1)],
        });
        Assert.False(tile.HasPooled());
        game.Step();
        Assert.Equal(3, Pooled.Count());

        var (laid, lit) = (tile.Spawn(), spark.Spawn());
        // Only the spark is recycled; the tile stays out and active.
        PoolManager.Instance.RecycleAllExcept(tile);
        Assert.Equal([true, false], [laid.IsActive, lit.IsActive]);

        register.UnRegisterPools();
        game.Step();
        // The tile that was out is destroyed with its pool, and the register goes too, while the
        // recycled spark stays.
        Assert.Equal([lit], Pooled);
        Assert.Equal([true, false, false], [tile.IsRegistered(), laid.Exists(), register.Exists()]);
    });

    /// <summary>
    /// Notes the state in which each callback finds the object, which the calls alone would not
    /// show.
    /// </summary>
    private sealed class Witness : Poolable
    {
        public List<string> Calls { get; } = [];

        public override void OnSpawnCallback() => Calls.Add(this.HasSpawned() ? "spawned, tracked" : "spawned");

        public override void OnRecycleCallback() =>
            Calls.Add(Object.IsActive ? "recycled, active" : "recycled, inactive");
    }
}
