namespace Engine.Animation;

/// <summary>How one side of one bone's pose changes through a clip.</summary>
internal sealed record MotionTrack(string Bone, PoseChannels Channel, Func<float, Vector3> ValueAt);
