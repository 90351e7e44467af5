/// <summary>A place on a screen for a native ad.</summary>
public interface INativeAdView
{
    void SetTrackingScreenName(string screenName);
}
