/*
 * Animates one float property of a rectangle or graphic towards a target. Tween.Of receives the
 * owner, a getter, a setter, the target and the duration, so the property is reached through the
 * two lambdas alone.
 */
namespace Engine.UI;

/// <summary>Tweens of rectangles and graphics. Each belongs to the component that it changes.</summary>
public static class UITweens
{
    extension(RectTransform rect)
    {
        // The setter rereads the position and replaces X alone, so a tween of Y can run beside it.
        public ValueTween<float> TweenAnchoredX(float to, float seconds) => Tween.Of(
            rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            to, seconds);

        public ValueTween<float> TweenAnchoredY(float to, float seconds) => Tween.Of(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            to, seconds);
    }

    extension(Graphic graphic)
    {
        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);
    }

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);
}
