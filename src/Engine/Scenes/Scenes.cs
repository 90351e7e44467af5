namespace Engine;

/// <summary>The live objects, and the loading of one scene in place of another.</summary>
public static class Scenes
{
    private static readonly Queue<SceneLoad> Loads = new();

    private static SceneLoad? immediateLoad;

    /// <summary>Raised when a scene has been destroyed, before the next one comes to life.</summary>
    public static event Action? Unloaded;

    /// <summary>The game's scenes; a scene's place here is its build index.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; private set; } = [];

    public static int ActiveIndex { get; private set; }

    public static string ActiveName => All[ActiveIndex].Name;

    /// <summary>The sky of the active scene; a new scene has none.</summary>
    public static Sky? Sky { get; set; }

    /// <summary>Every live object, active or not, kept ones included.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.ToArray().SelectMany(root => root.Tree());

    internal static List<SceneObject> Roots { get; } = [];

    /// <summary>Makes an empty live object at the root of the active scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Brings a freshly built tree itself to life. To keep it as a template, add a copy instead.</summary>
    public static SceneObject Add(SceneObject root, Transform? parent = null)
    {
        Admit(root, parent);
        root.RefreshActivity();
        return root;
    }

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Objects.Where(candidate => candidate.IsActive).SelectMany(active => active.Components.OfType<T>());

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(int index) => immediateLoad = NewLoad(index);

    public static void Load(string name) => Load(IndexOf(name));

    public static SceneLoad LoadAsync(int index)
    {
        var load = NewLoad(index);
        Loads.Enqueue(load);
        return load;
    }

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    /// <summary>What the start-up hooks create belongs to the first scene, so nothing is destroyed here.</summary>
    internal static void OpenFirst(GameDefinition game)
    {
        All = game.Scenes;
        ActiveIndex = game.FirstScene is null ? 0 : IndexOf(game.FirstScene);
        foreach (var hook in game.StartupHooks)
            Log.Guard(hook);
        Open(NewLoad(ActiveIndex));
    }

    /// <summary>Takes the requested loads one step further, and tells whether another scene took over.</summary>
    internal static bool AdvanceLoads()
    {
        if (immediateLoad is { } load)
        {
            immediateLoad = null;
            Replace(load);
            return true;
        }

        if (!Loads.TryPeek(out var next))
            return false;
        if (next is { IsBuilt: true, AllowActivation: true })
        {
            Replace(Loads.Dequeue());
            return true;
        }

        next.Build();
        return false;
    }

    private static int IndexOf(string name) => All.ToList().FindIndex(scene => scene.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no scene named '{name}'.");

    private static SceneLoad NewLoad(int index) => index >= 0 && index < All.Count
        ? new SceneLoad(index)
        : throw new ArgumentException($"There is no scene with the index {index}.");

    private static void Admit(SceneObject root, Transform? parent)
    {
        if (!root.IsTemplate || root.Transform.Parent is not null || parent is { Object.IsTemplate: true })
            throw new InvalidOperationException($"'{root}' is not a whole template, or its new parent is not live.");

        root.MarkLive();
        root.Transform.JoinHierarchy(parent);
    }

    private static void Replace(SceneLoad load)
    {
        // Destroy hooks may leave new objects behind, so the list is searched afresh each time.
        while (Roots.Find(static root => !root.IsKept) is { } doomed)
            doomed.DestroyNow();

        Log.Guard(static () => Unloaded?.Invoke());
        Sky = null;
        ActiveIndex = load.Index;
        Open(load);
    }

    private static void Open(SceneLoad load)
    {
        var roots = load.Build();
        foreach (var root in roots)
            Admit(root, parent: null);
        load.IsDone = true;
        SceneObject.RefreshActivity(roots);
    }
}
