namespace Services.Ads;

/// <summary>A fixed place on the screen for a banner or an MREC.</summary>
public enum AdPosition
{
    TopLeft,
    TopCenter,
    BottomCenter,
}
