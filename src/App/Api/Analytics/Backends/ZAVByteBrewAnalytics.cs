/*
 * Starts ByteBrew and passes events, user properties, ad revenue and level progress to it. The
 * public methods build a log line and an SDK call and hand both to Send, which holds them while
 * the SDK is not ready. StartAfterConsent waits for the consent request, starts the SDK, waits
 * until it reports ready and then releases the held calls in order. In the editor the calls are
 * only logged.
 */
using Services;
using static ZAV.Api.Analytics.ParameterBuilder;

namespace ZAV.Api.Analytics;

/// <summary>ByteBrew, started after the consent step. Calls are held until it is ready, then sent in order.</summary>
public sealed class ZAVByteBrewAnalytics : SingletonBehaviourDontDestroy<ZAVByteBrewAnalytics>
{
    private Action? callOnAvailable;
    private bool sdkInitialized;

    /// <summary>
    /// True from the beginning in the editor, so Send holds nothing there and writes its log line
    /// right away.
    /// </summary>
    public bool IsSDKInitialized => ZAVConfig.IsEditor || sdkInitialized;

    private static IByteBrew Sdk => ServiceDirectory.Get<IByteBrew>();

    public void SetUserProperty(string propertyName, string propertyValue) => Send(
        $"[BYTEBREW] SetUserProperty propertyName={propertyName}, propertyValue={propertyValue}",
        () => Sdk.SetUserProperty(propertyName, propertyValue));

    /// <summary>
    /// Null and empty parameters both take the SDK overload without parameters, and both are logged
    /// with a count of 0.
    /// </summary>
    public void Log(string eventName, IReadOnlyDictionary<string, string>? parameters) => Send(
        $"[BYTEBREW] eventName={eventName}, paraCount={parameters?.Count ?? 0}",
        parameters is { Count: > 0 } ? () => Sdk.LogEvent(eventName, parameters) : () => Sdk.LogEvent(eventName));

    public void LogEvent(string eventName) => Log(eventName, parameters: null);

    public void LogEvent(string eventName, string paraName, string paraValue) =>
        Log(eventName, new Dictionary<string, string> { [paraName] = paraValue });

    public void LogEvent(string eventName, ParameterBuilder? parameterBuilder) =>
        Log(eventName, parameterBuilder?.BuildDictString());

    public void LogEvent(string eventName, float value) =>
        Send($"[BYTEBREW] eventName={eventName}, floatValue={TextOf(value)}", () => Sdk.LogEvent(eventName, value));

    public void LogEvent(string eventName, string value) =>
        Send($"[BYTEBREW] eventName={eventName}, stringValue={value}", () => Sdk.LogEvent(eventName, value));

    public void LogAdRevenue(string adType, string adProvider, string? adUnitName, double revenue) => Send(
        $"[BYTEBREW] logAdRevenue, mediation={adProvider}, adType={adType}, " +
        $"adUnit={adUnitName}, revenue={TextOf(revenue)}",
        () =>
        {
            // Readiness is asked again at the moment of sending, so revenue goes out only if the
            // SDK still reports ready, although the log line is already written.
            if (Sdk.IsReady)
                Sdk.LogAdRevenue(adType, adProvider, adUnitName, revenue);
        });

    /// <summary>
    /// An empty value is passed on as null, so the SDK sees a single form of "no value".
    /// </summary>
    public void LogProgress(
        ProgressionStatus progressionStatus, string environment, string stage, string? value) => Send(
        $"[BYTEBREW] LogProgress, status={progressionStatus}, enviroment={environment}, stage={stage}, value={value}",
        () => Sdk.LogProgress(progressionStatus, environment, stage, string.IsNullOrEmpty(value) ? null : value));

    public void LogProgressStart(string enviroment, string stage, string? value) =>
        LogProgress(ProgressionStatus.Started, enviroment, stage, value);

    public void LogProgressComplete(string enviroment, string stage, string? value) =>
        LogProgress(ProgressionStatus.Completed, enviroment, stage, value);

    public void LogProgressFail(string enviroment, string stage, string? value) =>
        LogProgress(ProgressionStatus.Failed, enviroment, stage, value);

    protected override void OnAwake() => Logs.Log("[BYTEBREW] Prepare Initialize..");

    protected override void OnStart() => StartRoutine(StartAfterConsent());

    private IEnumerator<Wait> StartAfterConsent()
    {
        yield return Wait.Until(() => UserData.GDPRConsentRequested);
        Sdk.Start();
        // The editor skips this wait, since IsSDKInitialized is already true there and the routine
        // would gain nothing from a ready SDK.
        if (!ZAVConfig.IsEditor)
        {
            yield return Wait.Until(() => Sdk.IsReady);
            // Must come before the held calls are released. Each of them enters Send again, and
            // with the flag still false it would queue itself once more and then be lost when
            // callOnAvailable is cleared.
            sdkInitialized = true;
        }

        Logs.Log("[BYTEBREW] Initialized");
        callOnAvailable?.Invoke();
        callOnAvailable = null;
    }

    private void Send(string logLine, Action call)
    {
        if (!IsSDKInitialized)
        {
            // Holds a repeat of the whole Send, so the log line and the editor check also wait for
            // the release.
            callOnAvailable += () => Send(logLine, call);
            return;
        }

        Logs.Log(logLine);
        if (!ZAVConfig.IsEditor)
            call();
    }
}
