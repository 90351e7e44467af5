namespace Services.Ads;

/// <summary>The strips along an edge of the screen.</summary>
public interface IBannerAds : IAdViews
{
    const float FullWidth = -1;

    /// <summary>The extra parameter that says, as "true" or "false", whether a banner adapts to the screen.</summary>
    const string AdaptiveParameter = "adaptive_banner";

    /// <summary>The extra parameter with the seconds between automatic refreshes.</summary>
    const string RefreshParameter = "ad_refresh_seconds";

    /// <summary>The height in pixels of an adaptive banner of some width, or of <see cref="FullWidth"/>.</summary>
    float AdaptiveHeight(float width);

    void SetBackgroundColor(string unitId, Color color);

    void SetExtraParameter(string unitId, string key, string value);

    void StartAutoRefresh(string unitId);

    void StopAutoRefresh(string unitId);

    void Load(string unitId);
}
