/// <summary>Small operations on rectangles and the canvas scaler.</summary>
public static class UIExtension
{
    extension(RectTransform rectTransform)
    {
        public void SetWidth(float width) => rectTransform.Width = width;

        public void SetHeight(float height) => rectTransform.Height = height;

        public float GetWidth() => rectTransform.Width;

        public float GetHeight() => rectTransform.Height;

        public void ForceUpdateLayout() => Layout.Rebuild(rectTransform);

        public void ForceUpdateCanvas() => Canvas.UpdateAll();
    }

    /// <summary>Screen pixels for each canvas unit; 1 without a scaler.</summary>
    public static float CaculateScaleFactor(this CanvasScaler? canvasScaler) =>
        canvasScaler.Exists() ? canvasScaler.ScaleFactor : 1;
}
