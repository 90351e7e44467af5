namespace ZAV.Api.Ads;

/// <summary>What all slots share: requests that back off and wait for the network, and a log.</summary>
public abstract class AdSlot : IAd
{
    private const int MostDoublings = 6;

    public Action? onAdLoaded;
    public Action? onAdDisplayed;
    public Action? onAdClicked;
    public Action<AdSlotFormat, string>? onAdFailedToLoad;

    /// <summary>Takes the format, the error and the name of the ad's network.</summary>
    public Action<AdSlotFormat, string, string>? onAdFailedToShow;

    /// <summary>Leaves the next request to the adapter; takes whether an ad was closed, and the placement.</summary>
    public Action<bool, string?>? onNewRequest;

    protected readonly string adSlotId;

    /// <summary>The close callback of the current show.</summary>
    protected Action? onAdClose;
    protected bool isRequesting;
    protected int retryCount;
    protected string? placement;

    private bool enableLog;
    private bool _autoRequest;

    protected AdSlot(string adSlotID, bool enableLog)
    {
        if (string.IsNullOrEmpty(adSlotID))
            LogError("slot id was empty!");
        adSlotId = adSlotID;
        this.enableLog = enableLog;
    }

    public bool AutoRequest
    {
        get => _autoRequest;
        set
        {
            _autoRequest = value;
            Log($"Set AutoRequest={value}");
        }
    }

    public abstract string AdSponsor { get; }

    public abstract AdSlotFormat AdType { get; }

    public abstract bool IsLoaded { get; }

    /// <summary>Whether an ad is loaded. On a slot that requests by itself, asking in vain starts a load.</summary>
    public bool IsAvailable
    {
        get
        {
            var isLoaded = IsLoaded;
            if (!isLoaded && AutoRequest)
                Request();
            return isLoaded;
        }
    }

    /// <summary>The seconds before the next load, which double with each failure.</summary>
    public float RetryDelayTime => 1 << Math.Min(MostDoublings, retryCount);

    public void Request()
    {
        if (isRequesting || string.IsNullOrEmpty(adSlotId))
            return;

        isRequesting = true;
        Log($"Request after {RetryDelayTime}s, retry={retryCount}");
        Excutor.Schedule(DoRequest, RetryDelayTime, waitInternet: true);
    }

    public virtual void Hide() { }

    public virtual void Destroy() { }

    /// <summary>An empty placement keeps the last one.</summary>
    public void SetPlacement(string? placement)
    {
        if (!string.IsNullOrEmpty(placement))
            this.placement = placement;
    }

    public void SetLogEnable(bool enable) => enableLog = enable;

    /// <summary>Runs a callback, if there is one, on a later frame.</summary>
    protected static void SafeCallback(Action? callback) => Excutor.Schedule(callback);

    protected abstract void DoRequest();

    /// <summary>Sees to the next ad, after a close or after a failure.</summary>
    protected void NewRequest(bool closeAd)
    {
        if (AutoRequest)
            Request();
        else if (onNewRequest is not null)
            Excutor.Schedule(() => onNewRequest(closeAd, placement));
    }

    protected void CompleteRequest()
    {
        retryCount = 0;
        isRequesting = false;
        SafeCallback(onAdLoaded);
    }

    protected void Log(string msg)
    {
        if (enableLog)
            Engine.Log.Info(Framed(msg));
    }

    protected void LogError(string msg) => Engine.Log.Error(Framed(msg));

    private string Framed(string msg) => $"[Ads.{AdSponsor}.{AdType}] {msg}";
}
