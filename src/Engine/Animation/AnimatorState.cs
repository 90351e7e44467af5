namespace Engine.Animation;

/// <summary>A clip that an animator plays while all of these bools are set.</summary>
public sealed record AnimatorState(MotionClip Clip, params string[] Bools);
