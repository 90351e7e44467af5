namespace Engine.Animation;

/// <summary>
/// A movement of named bones, given as departures from the pose that they were authored in. Tracks on one bone add up.
/// A bone that a figure lacks is skipped, and <see cref="Self"/> is the object that plays the clip.
/// </summary>
public sealed class MotionClip(float seconds, bool loops = true) : Asset
{
    public const string Self = "";

    public float Seconds => seconds;

    /// <summary>A clip that loops runs from its last key back to its first; any other holds its last pose.</summary>
    public bool Loops => loops;

    internal List<MotionTrack> Tracks { get; } = [];

    internal List<(float At, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Keys of an offset in the space of the bone's parent.</summary>
    public MotionClip Move(string bone, params MotionKey[] keys) => Add(bone, PoseChannels.Position, Through(keys));

    /// <summary>Keys of Euler angles about the bone's own axes.</summary>
    public MotionClip Turn(string bone, params MotionKey[] keys) => Add(bone, PoseChannels.Rotation, Through(keys));

    /// <summary>Keys of factors on the bone's scale.</summary>
    public MotionClip Scale(string bone, params MotionKey[] keys) => Add(bone, PoseChannels.Scale, Through(keys));

    /// <summary>
    /// Swings to these angles and to their opposites, starting <paramref name="phase"/> of a swing in.
    /// </summary>
    public MotionClip Sway(string bone, float x = 0, float y = 0, float z = 0, int times = 1, float phase = 0) =>
        Add(bone, PoseChannels.Rotation, Wave(new Vector3(x, y, z), times, phase));

    /// <summary>As <see cref="Sway"/>, for an offset.</summary>
    public MotionClip Bob(string bone, float x = 0, float y = 0, float z = 0, int times = 1, float phase = 0) =>
        Add(bone, PoseChannels.Position, Wave(new Vector3(x, y, z), times, phase));

    /// <summary>Each time that it passes a moment, calls the nearest such component at or above the player.</summary>
    public MotionClip Calling<T>(float at, Action<T> call) where T : class
    {
        Events.Add((at, player =>
        {
            if (player.GetInParents<T>() is { } listener)
                call(listener);
        }
        ));
        return this;
    }

    private static Func<float, Vector3> Wave(Vector3 reach, int times, float phase) =>
        at => reach * float.SinPi(2 * (at * times + phase));

    private static Vector3 Sample(MotionKey[] keys, float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Ease.InOutSine.At((at - from.At) / (to.At - from.At)));
    }

    private Func<float, Vector3> Through(MotionKey[] keys)
    {
        if (loops)
            keys = [keys[^1] with { At = keys[^1].At - 1 }, .. keys, keys[0] with { At = keys[0].At + 1 }];
        return at => Sample(keys, at);
    }

    private MotionClip Add(string bone, PoseChannels channel, Func<float, Vector3> valueAt)
    {
        Tracks.Add(new MotionTrack(bone, channel, valueAt));
        return this;
    }
}
