/*
 * Picks a clip each frame from the names that are set, and leaves the posing to its base class.
 * The order of the states is their priority, and the choice is made before time advances, so a new
 * clip poses the bones in the same frame.
 */
namespace Engine.Animation;

/// <summary>
/// Plays the first of its states whose bools are set, or else its own clip, and blends at every change.
/// </summary>
public sealed class Animator : ClipDriver
{
    private const float BlendSeconds = 0.15f;

    private readonly HashSet<string> setBools = [];

    [Authored] public AnimatorState[] States { get; set; } = [];

    public bool GetBool(string name) => setBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            setBools.Add(name);
        else
            setBools.Remove(name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Binding every state now reads the rest poses before any clip has moved the bones.
        foreach (var state in States)
            Bind(state.Clip);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BlendFromPresentPose(BlendSeconds);
    }

    private protected override void Advance()
    {
        var wanted = WantedClip();
        // The very first clip starts without a blend.
        if (wanted != Current)
            Begin(wanted, Current is null ? 0 : BlendSeconds);
        base.Advance();
    }

    private MotionClip? WantedClip()
    {
        foreach (var state in States)
        {
            if (AreSet(state.Bools))
                return state.Clip;
        }

        return Clip;
    }

    /// <summary>
    /// An empty list counts as set, so a state without bools hides those after it.
    /// </summary>
    private bool AreSet(string[] bools)
    {
        foreach (var name in bools)
        {
            if (!GetBool(name))
                return false;
        }

        return true;
    }
}
