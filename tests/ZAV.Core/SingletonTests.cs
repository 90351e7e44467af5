/*
 * Exercises when singletons from the ZAV bases are created, reused, lost and refused. Each test
 * hands its body to Launch.Bare and uses the supplied game to build scenes, advance steps and read
 * logs. The private nested classes count or record their lifecycle hooks, so assertions can tell a
 * reused instance from one initialised again. Statement order matters within a test, because each
 * static Instance read depends on the reads, disposals and scene loads before it.
 */
using ZAV;

namespace Tests;

public class SingletonTests
{
    [Fact]
    public void A_service_is_made_once_and_stays_gone_after_its_disposal() => Launch.Bare(game =>
    {
        Assert.False(Clerk.Initialized);
        // Must precede the first Instance read, as creation is what writes the log entry asserted
        // below.
        ZAVConfig.LogEnable = true;
        var clerk = Clerk.Instance;
        Assert.Same(clerk, Clerk.Instance);
        Assert.Single(game.Log, "[Service][Clerk] Initialized");

        clerk.Dispose();
        // The repeated call shows disposal is idempotent: Calls still holds a single "disposed".
        clerk.Dispose();
        Assert.Equal(["initialised", "disposed"], clerk.Calls);
        Assert.Null(Clerk.Instance);
    });

    [Fact]
    public void A_scene_takes_its_singleton_with_it_but_not_a_kept_one() => Launch.Bare(game =>
    {
        var (referee, keeper) = (Referee.Instance, Keeper.Instance);
        Assert.Equal(("Referee", 1), (referee.Object.Name, referee.Awakenings));

        // Arrives with the next scene while keeper survives the load, so it is destroyed before
        // OnAwake runs, leaving Awakenings at 0.
        var duplicate = new Keeper();
        game.BuildEmptyScene = () => [new SceneObject("Second keeper").With(duplicate)];
        Scenes.Load(Game.EmptyScene);
        game.Step(2);
        Assert.Null(Referee.Instance);
        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal((false, 0), (duplicate.Object.Exists(), duplicate.Awakenings));

        game.BuildEmptyScene = () => [new SceneObject("Next referee").With(new Referee())];
        Scenes.Load(Game.EmptyScene);
        game.Step();
        // The name proves the scene's own component was adopted; an instance created on demand
        // would be called "Referee", as above.
        Assert.Equal("Next referee", Referee.Instance!.Object.Name);
    });

    [Fact]
    public void A_missing_resource_is_reported_on_every_try_until_it_is_there() => Launch.Bare(game =>
    {
        Assert.Equal<object?>([null, null, null], [Usher.Instance, Usher.Instance, Rules.Instance]);
        const string noUsher = "[Usher] Wrong resources path: Usher/Usher";
        // Two Usher reads give two errors, so a failed lookup is not remembered and a later
        // registration can still succeed.
        Assert.Equal([noUsher, noUsher, "[Rules] Wrong resources path: Rules/Rules!"], game.TakeErrors());

        var asset = new Rules { rounds = 3 };
        Resources.Register<Rules>(() => asset);
        Resources.Register<Usher>(() => new SceneObject("From template").With(new Usher()));
        Assert.Equal("From template", Usher.Instance.Object.Name);
        // Initialize raises a copy from 3 to 4 once; the second read stays at 4 and the registered
        // asset keeps 3.
        Assert.Equal((4, 4, 3), (Rules.Instance.rounds, Rules.Instance.rounds, asset.rounds));
    });

    private sealed class Clerk : Service<Clerk>
    {
        public List<string> Calls { get; } = [];

        protected override void Initialize() => Calls.Add("initialised");

        protected override void OnDispose() => Calls.Add("disposed");
    }

    private sealed class Referee : SingletonBehaviour<Referee>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class Keeper : SingletonBehaviourDontDestroy<Keeper>
    {
        public int Awakenings { get; private set; }

        protected override void OnAwake() => Awakenings++;
    }

    private sealed class Usher : SingletonBehaviourResources<Usher>
    {
        protected override void OnAwake() { }
    }

    private sealed class Rules : SingletonResourcesScriptable<Rules>
    {
        [Authored] public int rounds;

        protected override void Initialize() => rounds++;
    }
}
