namespace Engine.UI;

/// <summary>Tweens of rectangles and graphics. Each belongs to the component that it changes.</summary>
public static class UITweens
{
    extension(RectTransform rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Of(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

        public ValueTween<float> TweenAnchoredX(float to, float seconds) => Tween.Of(
            rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            to, seconds);

        public ValueTween<float> TweenAnchoredY(float to, float seconds) => Tween.Of(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            to, seconds);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.Of(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds);
    }

    extension(Graphic graphic)
    {
        public ValueTween<Color> TweenColor(Color to, float seconds) =>
            Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

        public ValueTween<float> TweenAlpha(float to, float seconds) =>
            Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);
    }

    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);
}
