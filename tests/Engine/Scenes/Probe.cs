namespace Tests;

/// <summary>Writes each of its hooks into a shared journal, and can act inside one of them.</summary>
internal sealed class Probe : Component
{
    /// <summary>Every launch has its own.</summary>
    public static List<string> Journal { get; } = [];

    [Authored] public string? ActsIn { get; set; }

    [Authored] public Action<Probe>? Act { get; set; }

    public static SceneObject On(string name, string? actsIn = null, Action<Probe>? act = null) =>
        new SceneObject(name).With(new Probe { ActsIn = actsIn, Act = act });

    /// <summary>The entries since the last call, on one line.</summary>
    public static string Take()
    {
        var entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        Journal.Add($"{Object.Name}.{hook}");
        if (hook == ActsIn)
            Act?.Invoke(this);
    }
}
