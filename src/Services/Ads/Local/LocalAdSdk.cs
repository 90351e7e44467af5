namespace Services.Ads;

/// <summary>Stands in for the ad mediation. The engine draws its test ads, and nothing leaves the machine.</summary>
public sealed class LocalAdSdk : IAdSdk
{
    private const float BaselineDpi = 160;
    private const float NarrowestTabletDp = 600;

    private readonly IHost host;
    private readonly LocalFullScreenAds appOpen;
    private readonly LocalFullScreenAds interstitial;
    private readonly LocalFullScreenAds rewarded;
    private readonly LocalBannerAds banner;
    private readonly LocalMRecAds mrec;

    private bool isVerbose;
    private bool hasKey;
    private int testDeviceCount;

    public LocalAdSdk(IHost host, ServiceAnswers answers, IAdLooks looks)
    {
        this.host = host;
        Looks = looks;
        (Fills, FailsToShow) = (answers.AdsFill, answers.AdsFailToShow);
        Startup = new Responder(host, usualDelay: 0.3);
        Loads = new Responder(host, usualDelay: 0.3);
        appOpen = new LocalFullScreenAds(this, AdKind.AppOpen);
        interstitial = new LocalFullScreenAds(this, AdKind.Interstitial);
        rewarded = new LocalFullScreenAds(this, AdKind.Rewarded);
        banner = new LocalBannerAds(this);
        mrec = new LocalMRecAds(this);
    }

    public event Action? Initialized;

    public Responder Startup { get; }

    public Responder Loads { get; }

    /// <summary>Whether a load finds an ad.</summary>
    public bool Fills { get; set; }

    public bool FailsToShow { get; set; }

    public string Version => "1.0-local";

    public float ScreenDensity => Screen.Dpi / BaselineDpi;

    public bool IsTablet => Math.Min(Screen.Width, Screen.Height) / ScreenDensity >= NarrowestTabletDp;

    public IFullScreenAds AppOpen => appOpen;

    public IFullScreenAds Interstitial => interstitial;

    public IRewardedAds Rewarded => rewarded;

    public IBannerAds Banner => banner;

    public IMRecAds MRec => mrec;

    /// <summary>The ad that fills the screen now.</summary>
    public FullScreenAd? Covering { get; private set; }

    internal IAdLooks Looks { get; }

    internal IEnumerable<LocalAds> Formats => [appOpen, interstitial, rewarded, banner, mrec];

    internal string Summary => $"SDK {Version}, key {(hasKey ? "set" : "missing")}, test devices: {testDeviceCount}";

    public void SetTestDevices(IReadOnlyList<string> advertisingIds) => testDeviceCount = advertisingIds.Count;

    public void SetVerboseLogging(bool isVerbose) => this.isVerbose = isVerbose;

    public void SetKey(string key) => hasKey = key.Length > 0;

    public void Initialize() => Startup.Answer(() => Initialized?.Invoke());

    public void ShowDebugger()
    {
        if (Scenes.Find<AdDebugger>() is null)
            Open(Looks.Debugger()).Watch(this);
    }

    /// <summary>Makes a live copy of a look, which outlasts the game's scenes.</summary>
    internal static T Open<T>(T look) where T : Component
    {
        var copy = look.Copy();
        copy.Object.KeepAcrossScenes();
        return copy;
    }

    /// <summary>Fills the screen with an ad, which pauses the app until the player closes it.</summary>
    internal FullScreenAd Cover(AdKind kind)
    {
        var ad = Covering = Open(Looks.FullScreen(kind));
        ad.Closed += () =>
        {
            Covering = null;
            Application.Uncover();
        };
        Application.Cover();
        return ad;
    }

    /// <summary>Calls the app back from a worker thread, in the order of these calls.</summary>
    internal void Report(Action callback) => host.RunOnWorker(callback);

    internal void Trace(string message)
    {
        if (isVerbose)
            Log.Info($"[LocalAdSdk] {message}");
    }
}
