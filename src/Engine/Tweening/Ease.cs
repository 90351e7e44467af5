namespace Engine.Tweening;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,

    /// <summary>Goes a little too far and comes back.</summary>
    OutBack,

    /// <summary>One sweep at an even speed, with no run-up: looped as a yoyo, it bounces off both ends.</summary>
    Flash,

    /// <summary>A dash that brakes, arrives early and stays.</summary>
    OutFlash,
}
