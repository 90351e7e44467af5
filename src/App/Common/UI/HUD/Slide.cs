namespace ZAV;

/// <summary>How far a page must move, in canvas units, to be clear of the screen.</summary>
internal static class Slide
{
    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;
    private const float Margin = 10;

    public static float Across(SceneObject page) =>
        Margin + (MatchOf(page) is null or 0 ? ReferenceWidth : ReferenceHeight / Screen.Height * Screen.Width);

    public static float Down(SceneObject page) =>
        Margin + (MatchOf(page) is null or 1 ? ReferenceHeight : ReferenceWidth / Screen.Width * Screen.Height);

    private static float? MatchOf(SceneObject page) => page.GetInParents<CanvasScaler>()?.MatchWidthOrHeight;
}
