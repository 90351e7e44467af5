namespace Services.Ads;

/// <summary>The formats that the local mediation serves.</summary>
public enum AdKind
{
    AppOpen,
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}
