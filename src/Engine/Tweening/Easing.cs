namespace Engine.Tweening;

/// <summary>The curves behind the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.OutFlash => Ease.OutQuad.At(MathF.Min(t * Overshoot, 1)),
        _ => t,
    };
}
