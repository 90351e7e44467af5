/*
 * Sets the height of a spacer from the banner height, once at start and again on each change event
 * until the component is destroyed.
 */
using ZAV;

/// <summary>Keeps a spacer as high as the banner.</summary>
public sealed class BannerAdListener : Component
{
    /// <summary>Extra height while there is a banner.</summary>
    [Authored] public float bonusDelta;
    [Authored] public RectTransform myRect = null!;

    public void OnBannerHeightChanged(Mediation mediation, float height)
    {
        Logs.Log($"OnBannerHeightChanged mediation={mediation} height={height}");
        var units = SafeArea.canvasRatio * height;
        // With a canvasRatio of 0.5, a height of 100 and a bonusDelta of 10, Y becomes 60. At
        // height 0 the bonus is left out and Y is 0.
        myRect.SizeDelta = myRect.SizeDelta with { Y = units > 0 ? units + bonusDelta : units };
    }

    protected override void OnStart()
    {
        AdsManager.Instance.onBannerHeightChanged += OnBannerHeightChanged;
        OnBannerHeightChanged(Mediation.admob, AdsManager.Instance.GetBannerHeight());
    }

    protected override void OnDestroy()
    {
        if (AdsManager.Initialized)
            AdsManager.Instance.onBannerHeightChanged -= OnBannerHeightChanged;
    }
}
