namespace Engine;

/// <summary>
/// What a routine yields to say when it goes on. A wait holds no progress, so routines can share one.
/// </summary>
public sealed class Wait
{
    private Wait(FramePhase phase = FramePhase.Routines) => Phase = phase;

    public static Wait NextFrame { get; } = new();

    public static Wait PhysicsStep { get; } = new(FramePhase.PhysicsStep);

    public static Wait EndOfFrame { get; } = new(FramePhase.EndOfFrame);

    internal FramePhase Phase { get; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
