using System.Diagnostics.CodeAnalysis;

namespace ZAV;

/// <summary>The ways in which the tutorial masks draw the eye to their target.</summary>
internal static class Spotlight
{
    public const float BobUp = 50;
    public const float BobDown = -BobUp;

    private const float BobTime = 0.5f;

    /// <summary>Reports a step that has nothing to point at.</summary>
    public static bool HasTarget<T, E>([NotNullWhen(true)] Component? target)
    {
        if (target.Exists())
            return true;

        Logs.LogError($"[Tutorial] ShowMask trigger but NULL target: type={typeof(T).Name}, event={typeof(E).Name}");
        return false;
    }

    /// <summary>
    /// Puts a copy of a button over the mask, where it covers the original and does what that is wired to.
    /// </summary>
    public static Button CopyOnto(Transform mask, Button target)
    {
        var original = target.Object.RectTransform;
        var copy = target.Copy(mask);
        var rect = copy.Object.RectTransform;
        rect.Pivot = Anchor.Centre;
        rect.Size = original.Size;
        rect.Position = original.ToWorld(new Vector3(original.Rect.Centre, 0));
        return copy;
    }

    /// <summary>
    /// Shows an arrow in front of its siblings, some units above a target, and lets it bob from there.
    /// </summary>
    public static void PointAt(this RectTransform arrow, Transform target, float height, float bob)
    {
        arrow.KillTweens();
        arrow.Object.SetActive(true);
        arrow.SetSiblingIndex(int.MaxValue);
        arrow.Position = target.Position;
        arrow.AnchoredPosition += new Vector2(0, height);
        arrow.TweenAnchoredY(arrow.AnchoredPosition.Y + bob, BobTime).YoyoForever();
    }

    public static void StopPointing(this RectTransform arrow)
    {
        arrow.KillTweens();
        arrow.Object.SetActive(false);
    }
}
