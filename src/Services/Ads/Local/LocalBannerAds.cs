/*
 * Sizes and places banner strips, and applies their settings to the live view. Create must come
 * first: settings for a unit without a view are ignored, and a view created anew does not inherit
 * them.
 */
using System.Globalization;

namespace Services.Ads;

/// <summary>The local banners: strips as wide as the screen, whose height depends on whether they adapt.</summary>
internal sealed class LocalBannerAds(LocalAdSdk sdk) : LocalAdViews(sdk, AdKind.Banner), IBannerAds
{
    private const float PhoneHeightDp = 50;
    private const float TabletHeightDp = 90;

    /// <summary>An adaptive banner keeps the proportions of the classic one, of 320 by 50 dp.</summary>
    private const float HeightPerWidth = PhoneHeightDp / 320;

    private readonly Dictionary<string, AdPosition> positions = [];

    private float FixedHeight => MathF.Floor((Sdk.IsTablet ? TabletHeightDp : PhoneHeightDp) * Sdk.ScreenDensity);

    public float AdaptiveHeight(float width)
    {
        // A width of 1080 gives 168.75, floored to 168. At density 2 the cap is 180, so a width of
        // 2048, which would give 320, ends at 180.
        var height = (width == IBannerAds.FullWidth ? Screen.Width : width) * HeightPerWidth;
        return MathF.Floor(MathF.Min(height, TabletHeightDp * Sdk.ScreenDensity));
    }

    public override void Create(string unitId, AdPosition position)
    {
        // Stored before Strip is called, which looks the position up and would throw for an
        // unknown unit.
        positions[unitId] = position;
        CreateView(unitId, Strip(unitId, FixedHeight));
    }

    public void SetBackgroundColor(string unitId, Color color) => ViewOf(unitId)?.backdrop.Color = color;

    public void SetExtraParameter(string unitId, string key, string value)
    {
        if (ViewOf(unitId) is not { } view)
            return;

        // Only the exact text "true" selects the adaptive height; anything else restores the fixed
        // one. The strip is placed afresh from the remembered position.
        if (key == IBannerAds.AdaptiveParameter)
            view.Place = Strip(unitId, value == "true" ? AdaptiveHeight(IBannerAds.FullWidth) : FixedHeight);
        else if (key == IBannerAds.RefreshParameter)
            view.RefreshSeconds = float.Parse(value, CultureInfo.InvariantCulture);
    }

    public void StartAutoRefresh(string unitId) => ViewOf(unitId)?.Refreshes = true;

    public void StopAutoRefresh(string unitId) => ViewOf(unitId)?.Refreshes = false;

    private Rect Strip(string unitId, float height) => Place(positions[unitId], new Vector2(Screen.Width, height));
}
