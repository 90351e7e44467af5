/*
 * Builds one transform's pose from any number of tracks and blends towards it. For each pose,
 * BeginPose goes back to rest, Add layers the tracks on top, and Write mixes the result with what
 * BeginBlend last captured. The rest pose is read on construction, so the bone must not have been
 * moved by a clip before then.
 */
namespace Engine.Animation;

/// <summary>A transform under a clip's control. What no track names is left to whoever else moves it.</summary>
internal sealed class AnimatedBone(Transform transform)
{
    private readonly Pose rest = Pose.Of(transform);
    private Pose blendStart;
    private Pose wanted;

    public Transform Transform => transform;

    public PoseChannels Channels { get; set; }

    public void BeginBlend() => blendStart = Pose.Of(transform);

    public void BeginPose() => wanted = rest;

    public void Add(PoseChannels channel, Vector3 value) => wanted = channel switch
    {
        PoseChannels.Position => wanted with { Position = wanted.Position + value },
        PoseChannels.Rotation => wanted with { Rotation = wanted.Rotation * Quaternion.Euler(value) },
        _ => wanted with { Scale = wanted.Scale * value },
    };

    /// <summary>
    /// Channels gathers what all bound clips touch, so a channel that the present clip lacks is
    /// still written and eases back to rest.
    /// </summary>
    public void Write(float blend)
    {
        if ((Channels & PoseChannels.Position) != 0)
            transform.LocalPosition = Vector3.Lerp(blendStart.Position, wanted.Position, blend);
        if ((Channels & PoseChannels.Rotation) != 0)
            transform.LocalRotation = Quaternion.Lerp(blendStart.Rotation, wanted.Rotation, blend);
        if ((Channels & PoseChannels.Scale) != 0)
            transform.LocalScale = Vector3.Lerp(blendStart.Scale, wanted.Scale, blend);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
    }
}
