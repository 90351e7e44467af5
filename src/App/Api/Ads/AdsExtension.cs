using Services;
using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>The screen density that ad geometry is worked out with, and conversions between dp and pixels.</summary>
public static class AdsExtension
{
    private const int NarrowestTabletDp = 720;

    // The clamped density enlarges ads on coarse screens and shrinks them on fine ones.
    private const float MediumDensity = 2;
    private const float HighDensity = 3;
    private const float LowDensityFactor = 2;
    private const float MediumDensityFactor = 1.3f;
    private const float HighDensityFactor = 0.73f;

    public static bool IsTablet() => PixelToDp(Screen.Width) >= NarrowestTabletDp;

    /// <summary>Pixels to a dp.</summary>
    public static float GetScreenDensity(bool forceClamp)
    {
        var density = ServiceDirectory.Get<IAdSdk>().ScreenDensity;
        return forceClamp ? density * ClampFactor(density) : density;
    }

    public static int PixelToDp(int pixel) => (int)(pixel / GetScreenDensity(forceClamp: false));

    public static int DpToPixel(int dp) => (int)(dp * GetScreenDensity(forceClamp: true));

    public static Vector2 DpToPixel(int widthDp, int heightDp) =>
        new Vector2(widthDp, heightDp) * GetScreenDensity(forceClamp: true);

    private static float ClampFactor(float density) => density switch
    {
        <= MediumDensity =>
            MediumDensityFactor + (LowDensityFactor - MediumDensityFactor) * Math.Clamp(MediumDensity - density, 0, 1),
        < HighDensity => MediumDensityFactor + (HighDensityFactor - MediumDensityFactor) * (density - MediumDensity),
        _ => HighDensityFactor,
    };
}
