/*
 * Starts the Adjust SDK and passes events, ad revenue and attribution requests to it. OnStart runs
 * a routine that waits for the consent request and then calls InitSDK, which loads the settings,
 * starts the SDK and releases what was held. Events and revenue go through Send, which adds
 * logging and the editor check, and then through WhenStarted, which runs an action at once or adds
 * it to callOnAvailable. Attribution requests use WhenStarted directly.
 */
using Services;
using static System.FormattableString;

namespace ZAV.Api.Analytics;

/// <summary>Adjust, started after the consent step. Calls made before that are held, then sent in order.</summary>
public sealed class ZAVAdjustAnalytics : SingletonBehaviourDontDestroy<ZAVAdjustAnalytics>
{
    public const string AdAdmobMediation = "admob_sdk";
    public const string AdMaxMediation = "applovin_max_sdk";
    public const string AdIronSourceMediation = "ironsource_sdk";

    private static Action? callOnAvailable;

    public bool SdkInitialized { get; private set; }

    private static IAdjust Sdk => ServiceDirectory.Get<IAdjust>();

    public void LogEvent(string? eventToken)
    {
        if (string.IsNullOrEmpty(eventToken))
            return;

        Send($"[ADJUST] eventToken={eventToken}", () => Sdk.LogEvent(eventToken));
    }

    public void LogAdRevenue(
        string adType, string? adMediation, string? adNetwork, string? adUnitName, double revenue, string? currency) =>
        Send($"[ADJUST] logAdRevenue, mediation={adMediation}, network={adNetwork}, adType={adType}, " +
            Invariant($"adUnit={adUnitName}, revenue={revenue}"),
            () => Sdk.LogAdRevenue(adMediation, adNetwork, adType, adUnitName, revenue, currency));

    /// <summary>Calls back on the main thread, unless Adjust knows nothing of this install.</summary>
    public void GetAttribution(Action<MMPAttribute>? callback)
    {
        // The SDK's answer is posted through Excutor, so Deliver and the callback do not run on
        // whatever thread the SDK answers from.
        if (callback is not null)
            WhenStarted(() => Sdk.AskInstallSource(source => Excutor.Schedule(() => Deliver(source, callback))));
    }

    /// <summary>
    /// Goes straight to the SDK and is neither held nor logged, unlike the calls that pass through
    /// Send.
    /// </summary>
    public void SetOfflineMode(bool offline) => Sdk.SetOffline(offline);

    protected override void OnAwake() => Log.Info("[ADJUST] Prepare Initialize..");

    protected override void OnStart() => StartRoutine(StartAfterConsent());

    private static void Deliver(InstallSource? source, Action<MMPAttribute> callback)
    {
        // Without a source the callback is never called, so a caller must not wait for it as a
        // sign of completion.
        if (source is null)
            return;

        Logs.Log(
            $"[ADJUST] Attribution: adGroup={source.AdGroup}, network={source.Network}, campaign={source.Campaign}, " +
            Invariant($"CPI={source.CostAmount} {source.CostCurrency}, costType={source.CostType}"));
        // isFirstLaunch is not filled in here and stays false.
        callback(new MMPAttribute
        {
            adGroup = source.AdGroup,
            network = source.Network,
            campaign = source.Campaign,
            costAmount = source.CostAmount,
            costCurrency = source.CostCurrency,
            costType = source.CostType,
        });
    }

    private IEnumerator<Wait> StartAfterConsent()
    {
        yield return Wait.Until(() => UserData.GDPRConsentRequested);
        InitSDK();
    }

    private void InitSDK()
    {
        // Without the settings asset SdkInitialized stays false, so calls go on being held and
        // none is sent.
        if (Resources.Load<AdjustSettings>(Resources.PathOf<AdjustSettings>()) is not { } settings)
        {
            Log.Error("[ADJUST] Cannot found ZAV.AdjustSettings!");
            return;
        }

        Sdk.Start(new AdjustSetup(settings.AppToken)
        {
            IsSandbox = ZAVConfig.CheatEnable,
            IsVerbose = ZAVConfig.CheatEnable,
            DefaultTracker = settings.defaultTracker,
            OpensDeferredLinks = settings.launchDeferredDeeplink,
            UsesAdServices = settings.adServices,
            ReadsIdfa = settings.idfaReading,
            UsesSkanAttribution = settings.skanAttribution,
            IncludesCostData = settings.costDataInAttribution,
            SendsInBackground = settings.isSendingInBackground,
        });
        // The flag must be set before the held actions run. An action that itself calls
        // WhenStarted then runs at once, instead of joining a list that is about to be cleared.
        SdkInitialized = true;
        Log.Info("[ADJUST] Initialized");
        callOnAvailable?.Invoke();
        callOnAvailable = null;
        GetAttribution(attribute => Tracking.Instance.LogAttribution(attribute));
    }

    /// <summary>
    /// The log line is inside the held action too, so it appears when the call is released, not
    /// when it was made. In the editor only the line is written.
    /// </summary>
    private void Send(string logLine, Action call) => WhenStarted(() =>
    {
        Logs.Log(logLine);
        if (!ZAVConfig.IsEditor)
            call();
    });

    private void WhenStarted(Action action)
    {
        if (SdkInitialized)
            action();
        else
            callOnAvailable += action;
    }
}
