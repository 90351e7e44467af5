namespace ZAV.Api.Ads;

/// <summary>
/// What the mediation adapters share: the events through which they report, and the calls that they hold until their
/// SDK has started. Each adapter type has static events of its own, which can be subscribed to before it exists.
/// </summary>
public abstract class MediationAdapter<T> : SingletonBehaviourDontDestroy<T>, IMediation where T : MediationAdapter<T>
{
    private readonly Queue<Action> callOnAvailable = new();

    protected bool sdkInitCompleted;

    /// <summary>The banner's height in pixels, which is 0 while it is not shown.</summary>
    public static event Action<Mediation, float>? onBannerChanged;

    /// <summary>Like every new-request event, it takes the placement and comes only without auto-request.</summary>
    public static event Action<Mediation, string?>? onBannerNewRequest;
    public static event Action<Mediation>? onBannerDisplayed;

    /// <summary>A banner or an MREC was clicked.</summary>
    public static event Action? onAdClicked;
    public static event Action<Mediation>? onMRecDisplayed;
    public static event Action<Mediation, string?>? onMRecNewRequest;
    public static event Action? onRewardInterLoaded;
    public static event Action<Mediation>? onRewardInterDisplayed;
    public static event Action<AdSlotFormat, string>? onRewardInterFailedToLoad;
    public static event Action? onRewardVideoLoaded;
    public static event Action<Mediation>? onRewardVideoDisplayed;
    public static event Action<AdSlotFormat, string>? onRewardVideoFailedToLoad;
    public static event Action<Mediation, string?>? onRewardVideoNewRequest;
    public static event Action? onInterLoaded;
    public static event Action<Mediation>? onInterDisplayed;
    public static event Action<Mediation>? onInterClosed;
    public static event Action? onInterClicked;
    public static event Action<AdSlotFormat, string>? onInterFailedToLoad;
    public static event Action<Mediation, string?>? onInterNewRequest;
    public static event Action? onAOALoaded;
    public static event Action<Mediation>? onAOADisplayed;

    /// <summary>An app-open ad, a banner or an MREC failed to load. Other formats have their own events.</summary>
    public static event Action<AdSlotFormat, string>? onAdFailedToLoad;

    /// <summary>Takes the format, the error and the name of the ad's network.</summary>
    public static event Action<AdSlotFormat, string, string>? onAdFailedToShow;

    /// <summary>The platform that this adapter's events name.</summary>
    protected abstract Mediation Network { get; }

    /// <summary>Beyond this many held calls, the oldest is dropped.</summary>
    protected virtual int MostHeldCalls => int.MaxValue;

    protected abstract IEnumerable<AdSlot?> Slots { get; }

    public void SetLogEnable(bool logEnable)
    {
        foreach (var slot in Slots)
            slot?.SetLogEnable(logEnable);
    }

    protected override void OnAwake() { }

    /// <summary>Acts on a slot now, or holds the call while the SDK's start may still bring the slot.</summary>
    protected void WithSlot<TSlot>(Func<TSlot?> slot, Action<TSlot> call) where TSlot : AdSlot
    {
        if (slot() is { } existing)
        {
            call(existing);
        }
        else if (!sdkInitCompleted)
        {
            if (callOnAvailable.Count == MostHeldCalls)
                callOnAvailable.Dequeue();
            callOnAvailable.Enqueue(() => WithSlot(slot, call));
        }
    }

    protected void SetAutoRequest(Func<AdSlot?> slot, bool value) => WithSlot(slot, ad => ad.AutoRequest = value);

    /// <summary>A full-screen ad must be ready before it is wanted, so switching this on also starts a load.</summary>
    protected void SetAutoRequestAndLoad(Func<AdSlot?> slot, bool value) => WithSlot(slot, ad =>
    {
        ad.AutoRequest = value;
        _ = ad.IsAvailable;
    });

    protected void Request(Func<AdSlot?> slot, string logLine) => WithSlot(slot, ad =>
    {
        Logs.Log(logLine);
        ad.Request();
    });

    /// <summary>Call it once <see cref="sdkInitCompleted"/> is set.</summary>
    protected void RunHeldCalls()
    {
        while (callOnAvailable.TryDequeue(out var call))
            call();
    }

    protected virtual void OnBannerChanged(float height) => onBannerChanged?.Invoke(Network, height);

    protected void OnBannerNewRequest(bool closeAd, string? placement) =>
        onBannerNewRequest?.Invoke(Network, placement);

    protected void OnBannerDisplayCallback() => onBannerDisplayed?.Invoke(Network);

    protected void OnAdClickedCallback() => onAdClicked?.Invoke();

    protected void OnMRecDisplayedCallback() => onMRecDisplayed?.Invoke(Network);

    protected void OnMRecNewRequest(bool closeAd, string? placement) => onMRecNewRequest?.Invoke(Network, placement);

    protected void OnRewardedInterAdLoaded() => onRewardInterLoaded?.Invoke();

    protected void OnRewardInterDisplayedCallback() => onRewardInterDisplayed?.Invoke(Network);

    protected void OnRewardInterFailedToLoad(AdSlotFormat adType, string msg) =>
        onRewardInterFailedToLoad?.Invoke(adType, msg);

    protected void OnRewardedVideoAdLoaded() => onRewardVideoLoaded?.Invoke();

    protected void OnRewardVideoDisplayedCallback() => onRewardVideoDisplayed?.Invoke(Network);

    protected void OnRewardVideoFailedToLoad(AdSlotFormat adType, string msg) =>
        onRewardVideoFailedToLoad?.Invoke(adType, msg);

    protected void OnRewardVideoNewRequest(bool closeAd, string? placement) =>
        onRewardVideoNewRequest?.Invoke(NewRequestTag(closeAd), placement);

    protected void OnInterstitialLoadedCallback() => onInterLoaded?.Invoke();

    protected void OnInterDisplayedCallback() => onInterDisplayed?.Invoke(Network);

    protected void OnInterClosedCallback() => onInterClosed?.Invoke(Network);

    protected void OnInterClickedCallback() => onInterClicked?.Invoke();

    protected void OnInterFailedToLoad(AdSlotFormat adType, string msg) => onInterFailedToLoad?.Invoke(adType, msg);

    protected void OnInterNewRequest(bool closeAd, string? placement) =>
        onInterNewRequest?.Invoke(NewRequestTag(closeAd), placement);

    protected void OnAOALoadedCallback() => onAOALoaded?.Invoke();

    protected void OnAOADisplayedCallback() => onAOADisplayed?.Invoke(Network);

    protected void OnAdFailedToLoad(AdSlotFormat adType, string error) => onAdFailedToLoad?.Invoke(adType, error);

    protected void OnAdFailedToShow(AdSlotFormat adType, string msg, string network) =>
        onAdFailedToShow?.Invoke(adType, msg, network);

    /// <summary>
    /// The facade asks the platform that the tag does not name. So MAX is asked after every close, and AdMob only after
    /// a failure on MAX.
    /// </summary>
    private Mediation NewRequestTag(bool closeAd) => closeAd ? Mediation.admob : Network;
}
