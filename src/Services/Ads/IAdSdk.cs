namespace Services.Ads;

/// <summary>The ad mediation SDK. It is called on the main thread, and calls back on any.</summary>
public interface IAdSdk
{
    /// <summary>Raised once, some time after <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    string Version { get; }

    /// <summary>Pixels to a dp.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }

    IFullScreenAds AppOpen { get; }

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banner { get; }

    IMRecAds MRec { get; }

    void SetTestDevices(IReadOnlyList<string> advertisingIds);

    void SetVerboseLogging(bool isVerbose);

    void SetKey(string key);

    void Initialize();

    void ShowDebugger();
}
