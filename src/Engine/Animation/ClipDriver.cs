/*
 * Runs every enabled driver once per AdvanceAll: time moves on, the bones are posed, and then the
 * events that were passed are raised. Bind resolves a clip's tracks to bones once, and Begin makes
 * a clip current and starts a blend. Bones are shared by all clips of a driver, so each keeps a
 * single rest pose.
 */
namespace Engine.Animation;

/// <summary>
/// Poses the bones at and below its object from one clip at a time, in game time, while it is enabled.
/// </summary>
public abstract class ClipDriver : Component
{
    private static readonly Roster<ClipDriver> Running = new();

    private readonly List<AnimatedBone> bones = [];
    private readonly Dictionary<MotionClip, AnimatedBone?[]> boneOfTrack = [];
    /// <summary>
    /// Time in clip lengths: 2.25 is a quarter into the third lap. A clip that does not loop stops
    /// at 1.
    /// </summary>
    private double laps;
    private float blendSeconds;
    private float blendElapsed;

    [Authored] public MotionClip? Clip { get; set; }

    /// <summary>How far into a looping clip it starts, from 0 to 1, so that a crowd is not in step.</summary>
    [Authored] public float Phase { get; set; }

    /// <summary>The clip that poses the bones now.</summary>
    public MotionClip? Current { get; private set; }

    private protected bool HasEnded => Current is not { } clip || (!clip.Loops && laps >= 1);

    protected override void OnCreate() => Bind(Clip);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal static void AdvanceAll()
    {
        foreach (var driver in Running)
            Log.Guard(driver, static self => self.Advance());
    }

    /// <summary>Finds a clip's bones. The pose that a bone is first found in is its rest pose.</summary>
    private protected void Bind(MotionClip? clip)
    {
        if (clip is not null && !boneOfTrack.ContainsKey(clip))
            boneOfTrack[clip] = [.. clip.Tracks.Select(FindBone)];
    }

    private protected void Begin(MotionClip? clip, float blendOver)
    {
        Bind(clip);
        Current = clip;
        laps = clip is { Loops: true } ? Phase : 0;
        BlendFromPresentPose(blendOver);
    }

    private protected void BlendFromPresentPose(float seconds)
    {
        (blendSeconds, blendElapsed) = (seconds, 0);
        foreach (var bone in bones)
            bone.BeginBlend();
    }

    private protected virtual void Advance()
    {
        if (Current is not { } clip)
            return;

        var before = laps;
        laps += Clock.Delta / clip.Seconds;
        if (!clip.Loops)
            laps = Math.Min(laps, 1);
        blendElapsed += Clock.Delta;
        Pose(clip, (float)(clip.Loops ? laps % 1 : laps));
        RaiseEvents(clip, before, laps);
    }

    private AnimatedBone? FindBone(MotionTrack track)
    {
        var found = track.Bone == MotionClip.Self ? Object : Object.Tree().Find(member => member.Name == track.Bone);
        if (found is null)
            return null;

        // Tracks that name the same transform must share one bone, or the later one would
        // overwrite the earlier instead of adding to it.
        var bone = bones.Find(known => known.Transform == found.Transform);
        if (bone is null)
            bones.Add(bone = new AnimatedBone(found.Transform));
        bone.Channels |= track.Channel;
        return bone;
    }

    private void Pose(MotionClip clip, float at)
    {
        // Covers bones that this clip does not move too, so that they return to rest after another
        // clip.
        foreach (var bone in bones)
            bone.BeginPose();

        // Runs parallel to the clip's tracks; null marks a bone that was not found.
        var targets = boneOfTrack[clip];
        for (var i = 0; i < targets.Length; i++)
            targets[i]?.Add(clip.Tracks[i].Channel, clip.Tracks[i].ValueAt(at));

        // With a blend of 0 seconds the comparison fails, so nothing is divided by zero.
        var blend = blendElapsed < blendSeconds ? Ease.OutQuad.At(blendElapsed / blendSeconds) : 1;
        foreach (var bone in bones)
            bone.Write(blend);
    }

    private void RaiseEvents(MotionClip clip, double from, double to)
    {
        foreach (var (at, raise) in clip.Events)
        {
            // An event is passed when the count of whole laps since it rises: at 0.25, going from
            // 1.2 to 1.3 lifts the floor from 0 to 1. An event at 0 is raised by the next
            // condition on starting, and is barred here from firing again when a clip that does
            // not loop reaches 1.
            var isPassed = Math.Floor(to - at) > Math.Floor(from - at) && (clip.Loops || at > 0);
            if (isPassed || (at == 0 && from == 0 && to > 0))
                Log.Guard(Object, raise);
        }
    }
}
