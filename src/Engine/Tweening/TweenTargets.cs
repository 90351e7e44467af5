namespace Engine.Tweening;

/// <summary>What every target of tweens can be told.</summary>
public static class TweenTargets
{
    /// <summary>Kills the tweens of this very thing; those of its object's other components go on.</summary>
    public static void KillTweens(this Destroyable target, bool complete = false) => Tween.KillAllOf(target, complete);
}
