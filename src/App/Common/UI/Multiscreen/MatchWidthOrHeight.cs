namespace ZAV;

/// <summary>
/// Makes the canvas scaler on its object match the width on narrow screens and the height on wide ones.
/// </summary>
public sealed class MatchWidthOrHeight : Component
{
    public const float Size_9x20 = 9 / 20.5f;
    public const float Size_9x16 = 9 / 16f;
    public const float Size_10x16 = 10 / 16f;
    public const float Size_3x4 = 3 / 4f;

    protected override void OnCreate()
    {
        if (Object.Get<CanvasScaler>() is not { } scaler)
            return;

        var ratio = Screen.SafeArea.Width / Screen.SafeArea.Height;
        scaler.MatchWidthOrHeight = ratio >= Size_10x16 ? 1 : 0;
        Logs.Log($"{Object.Name} Apply MatchWidthOrHeight={scaler.MatchWidthOrHeight} safe area ratio={ratio}");
    }
}
