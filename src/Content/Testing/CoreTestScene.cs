/*
 * Builds the scene whose keys send events and spawn or recycle toys. One TestCoreTrigger receives
 * the three toy templates, answers the keys, and is given a part of each spawn key while the rows
 * are built. Build is an iterator, so nothing is made until the caller enumerates it, and a second
 * enumeration makes a new trigger and board around the same templates.
 */
using Content.Gloves;
using ZAV;
using static Content.Testing.TestBench;

namespace Content.Testing;

/// <summary>The self-test of the event bus and the pools. It brings the console, where its listeners answer.</summary>
internal static class CoreTestScene
{
    // The pools know a template by its identity, so these outlive the scene.
    private static readonly SceneObject Plain = Toy("Plain toy", HandGloves.Boxing, x: -1);
    private static readonly SceneObject Registered = Toy("Registered toy", ThingGloves.IceCream, x: 0);
    /// <summary>
    /// Unlike the other two templates, this one carries a TestIPoolable component.
    /// </summary>
    private static readonly SceneObject Poolable =
        Toy("Poolable toy", ThingGloves.Rocket, x: 1).With(new TestIPoolable());

    public static IEnumerable<SceneObject> Build()
    {
        // The trigger exists before the board because the keys bind to its methods, and Giving
        // writes into its text fields.
        var test = new TestCoreTrigger
        {
            plainTemplate = Plain,
            registeredTemplate = Registered,
            poolableTemplate = Poolable,
        };
        // A row with an empty caption continues the group above it. Row still reserves the
        // caption's width, so the keys stay in line.
        var board = Board("TEST CORE", Palette.Red,
            Row("Events", Key("Send event without data", test.SendEventNonParam)),
            Row("", Key("Send event with empty data", test.SendEventHasParamNoParam)),
            Row("", Key("Send event with random data", test.SendEventHasParamWithParam)),
            Row("Pools", Key("Spawn obj NO Register Pool", test.SpawnObjNoRegisterPool, Palette.Green)
                .Giving(out test.textSpawnNoPool)),
            Row("", Key("Spawn obj HAS Register Pool", test.SpawnObjWithRegisterPool, Palette.Green)
                .Giving(out test.textSpawnHasPool)),
            Row("", Key("Spawn obj IPoolable", test.SpawnObjIPoolable, Palette.Green)
                .Giving(out test.textSpawnIPoolable)),
            Row("", Key("Recycle all", test.RecycleAll, Palette.Red)),
            Row("Scenes",
                Key("TEST ADS", test.TestAds, Palette.Purple),
                Key("TEST COMMON", test.TestCommon, Palette.Purple),
                Key("RELOAD", test.ReloadScene, Palette.Purple)));

        yield return Camera();
        yield return new SceneObject(nameof(TestCoreDontDestroy)).With(new TestCoreDontDestroy());
        yield return Canvas(nameof(TestCoreTrigger), Page(board)).With(test);
        // This runs only when the caller asks for the item after the canvas. A console that is
        // already initialized is not built a second time.
        if (!IngameLogcat.Initialized)
            yield return TesterOverlays.Console();
    }

    /// <summary>
    /// The outer object spins while the inner one holds the tilt of -90 degrees, so the model turns
    /// about the upright axis and not about its own tilted one. Places of -1, 0 and 1 become -0.95,
    /// 0 and 0.95.
    /// </summary>
    private static SceneObject Toy(string name, Mesh mesh, float x) => new SceneObject(name).At(x * 0.95f, y: 0.3f)
        .Spinning(Vector3.Up, seconds: 8).Holding(new SceneObject("Model").Turned(x: -90).Scaled(0.6f).Shows(mesh));
}
