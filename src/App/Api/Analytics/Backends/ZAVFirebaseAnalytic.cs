/*
 * Passes events, user properties and crash log messages to Firebase. OnAwake registers
 * InitAnalytics with ZAVFirebaseCore, which runs it after the dependency check has passed; it then
 * switches collecting on and releases the held calls. Two gates lead to the SDK: WhenAvailable
 * holds an action until that moment, and Push does the same but drops the action in the editor.
 * Log lines are mostly written at the time of the call, before either gate.
 */
using Services;
using ZAV.Api.ZAVFirebase;
using static ZAV.Api.Analytics.ParameterBuilder;

namespace ZAV.Api.Analytics;

/// <summary>Firebase's analytics and crash log. Calls made before it is ready are held, then sent in order.</summary>
public sealed class ZAVFirebaseAnalytic : SingletonBehaviourDontDestroy<ZAVFirebaseAnalytic>
{
    public const string AdImpressionEvent = "ad_impression";

    private bool available;
    private Action? callOnAvailable;

    private static IFirebase Sdk => ServiceDirectory.Get<IFirebase>();

    public void SetUserId(string id)
    {
        Note($"SetUserId: {id}");
        // Uses WhenAvailable and not Push, so the user id is handed to Firebase in the editor as
        // well.
        WhenAvailable(() => Sdk.SetUserId(id));
    }

    public void SetUserProperty(string name, string property)
    {
        Note($"UserProperty: name={name}, property={property}");
        Push(() => Sdk.SetUserProperty(name, property));
    }

    public void LogEvent(string eventName, ParameterBuilder? builder = null)
    {
        // The check spares the work of turning the builder into text when logging is off.
        if (ZAVConfig.LogEnable)
            Note($"Event: {eventName}, para:{builder}");

        // Converted now, since the caller may go on adding to its builder while this call is held.
        var parameters = builder is null ? [] : BuildFirebase(builder);
        Push(() => Sdk.LogEvent(eventName, parameters));
    }

    public void LogEvent(string eventName, string paraName, string paraValue) =>
        LogEvent(eventName, new FirebaseParameter(paraName, paraValue));

    public void LogEvent(string eventName, string paraName, int paraValue) =>
        LogEvent(eventName, new FirebaseParameter(paraName, paraValue));

    public void LogEvent(string eventName, string paraName, long paraValue) =>
        LogEvent(eventName, new FirebaseParameter(paraName, paraValue));

    public void LogEvent(string eventName, string paraName, double paraValue) =>
        LogEvent(eventName, new FirebaseParameter(paraName, paraValue));

    /// <summary>
    /// The whole LogEvent call waits, so its log line too is written only once Firebase is
    /// available.
    /// </summary>
    public void LogAdImpression(ParameterBuilder builder) => WhenAvailable(() => LogEvent(AdImpressionEvent, builder));

    /// <summary>
    /// Leaves two traces: a crash log line with class, method and message, and an "exception" event
    /// that carries the message alone.
    /// </summary>
    public void LogException(string className, string methodName, string msg)
    {
        LogCrashlytic($"[{className}.{methodName}] exception: {msg}");
        LogEvent("exception", Tracking.ParamErrorMsg, msg);
    }

    public void LogCrashlytic(string message)
    {
        Note($"[Crashlytic] {message}");
        Push(() => Sdk.WriteCrashLog(message));
    }

    protected override void OnAwake() => ZAVFirebaseCore.Instance.InitModule(InitAnalytics);

    private static void Note(string message) => Logs.Log($"[FIREBASE] {message}");

    private static FirebaseParameter[] BuildFirebase(ParameterBuilder builder) =>
        [.. builder.BuildDictObject().Select(entry => ToParameter(entry.Key, entry.Value))];

    /// <summary>
    /// Whole numbers become long and fractions double, so Firebase can treat them as numbers. A
    /// ulong above long.MaxValue, such as 18446744073709551615, would overflow the conversion and
    /// is sent as text, as are strings, booleans and other types.
    /// </summary>
    private static FirebaseParameter ToParameter(string name, object value) => value switch
    {
        sbyte or byte or short or ushort or int or uint or long or (ulong and <= (ulong)long.MaxValue) =>
            new(name, Convert.ToInt64(value)),
        float or double or decimal => new(name, Convert.ToDouble(value)),
        _ => new(name, TextOf(value)),
    };

    private void LogEvent(string eventName, FirebaseParameter parameter)
    {
        Note($"Event: {eventName} [{parameter.Name}:{TextOf(parameter.Value)}]");
        Push(() => Sdk.LogEvent(eventName, parameter));
    }

    private void InitAnalytics()
    {
        // A second run would switch collecting on again, so it ends here.
        if (available)
            return;

        Sdk.SetCollecting(true);
        // Set before the release, so that a held action which calls Push or WhenAvailable again,
        // as LogAdImpression's does, runs at once and is not added to the list being cleared.
        available = true;
        callOnAvailable?.Invoke();
        callOnAvailable = null;
    }

    private void Push(Action action)
    {
        if (!ZAVConfig.IsEditor)
            WhenAvailable(action);
    }

    private void WhenAvailable(Action action)
    {
        if (available)
            action();
        else
            callOnAvailable += action;
    }
}
