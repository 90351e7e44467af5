/*
 * Checks names, adds the tester prefix and passes events and user properties on to Firebase,
 * ByteBrew and the custom service. An event goes through NameToSend, which may drop it, then to
 * the backends that Reaches allows, and last to the custom service. The families of events build
 * their parameters and end in one of the two LogEvent overloads. OnAwake starts the engagement
 * clock, listens for low memory and schedules LogRetention.
 */
using ZAV;
using ZAV.Api.Analytics;
using static ZAV.Api.Analytics.ParameterBuilder;

/// <summary>
/// The one way to analytics. This file holds the naming rules and the routing to the backends; each family of events
/// has a file of its own.
/// </summary>
public sealed partial class Tracking : SingletonBehaviourDontDestroy<Tracking>
{
    /// <summary>Who receives an event or a user property. The custom service receives all of them.</summary>
    public enum Service
    {
        All,
        Firebase,
        Facebook,
        AppsFlyer,
        Adjust,
        ByteBrew,
        AppMetrica,
        GameAnalytics,
        AllExceptAppsFlyerAdjustFacebook,
    }

    public const string ParamVersionCode = "version_code";
    public const string ParamErrorMsg = "errormsg";
    public const string ParamPlacement = "placement";
    public const string ParamIsTester = "is_tester";
    public const string ParamIsNewUser = "isNewUser";
    public const string ParamValue = "value";

    /// <summary>
    /// The default of most reports. Reaches treats it like All, so both Firebase and ByteBrew
    /// receive the event.
    /// </summary>
    private const Service Usual = Service.AllExceptAppsFlyerAdjustFacebook;
    private const string TesterPrefix = "QA_";
    private const int EventNameLimit = 40;
    private const int PropertyNameLimit = 24;
    private const int MostParameters = 25;
    private const int LongestErrorText = 90;
    private const float RetentionDelay = 2;

    private TrackingEvent? _event;
    private CustomService? _customService;

    public TrackingEvent EventName
    {
        get
        {
            // Kept once found, and looked up again for as long as it is null. The settings have to
            // supply the table before the first report: without it the error is logged and reading
            // a name from the result throws.
            _event ??= TrackingSettings.Instance?.eventName;
            if (_event is null)
                Log.Error("[TrackingEvent] Setup tracking event first!");
            return _event!;
        }
    }

    /// <summary>
    /// Null when the settings name none, which is why callers use a conditional call.
    /// </summary>
    public CustomService? CustomService => _customService ??= TrackingSettings.Instance?.customService;

    private static int VersionCode => BootstrapConfig.Instance.VersionCode;

    private static ZAVFirebaseAnalytic Firebase => ZAVFirebaseAnalytic.Instance;

    private static ZAVByteBrewAnalytics ByteBrew => ZAVByteBrewAnalytics.Instance;

    private static ZAVAdjustAnalytics Adjust => ZAVAdjustAnalytics.Instance;

    public override void Preload()
    {
        Firebase.Preload();
        ByteBrew.Preload();
        Adjust.Preload();
    }

    public void LogEvent(string? eventName, ParameterBuilder? builder = null, Service service = Usual)
    {
        if (NameToSend(eventName) is not { } name)
            return;

        // Only a warning: an event with 26 parameters is still sent. Without a builder the pattern
        // does not match.
        if (builder?.BuildDictObject().Count is > MostParameters and var count)
            Logs.LogError($"Event `{name}` has too many parameters={count}! (must <= 25)");
        if (ZAVConfig.LogEnable)
            Logs.Log($"<color=yellow>[Tracking] eventName={name}, param={builder?.ToString() ?? "null"}</color>");

        SendToBackends(name, builder, service);
        LogCustomService(name, builder);
    }

    /// <summary>An event with one text parameter, or with none when its name or its value is empty.</summary>
    public void LogEvent(string? eventName, string? eventParam, string? paramValue, Service service = Usual)
    {
        if (NameToSend(eventName) is not { } name)
            return;

        Logs.Log(
            $"<color=yellow>[Tracking] eventName={name}, eventParam={eventParam}, paramValue={paramValue}</color>");
        // An empty value sends the event bare instead of dropping it. The custom service then gets
        // an empty builder, not null.
        if (string.IsNullOrEmpty(eventParam) || string.IsNullOrEmpty(paramValue))
        {
            SendToBackends(name, builder: null, service);
            LogCustomService(name, Create());
            return;
        }

        if (Reaches(service, Service.Firebase))
            Firebase.LogEvent(name, eventParam, paramValue);
        if (Reaches(service, Service.ByteBrew))
            ByteBrew.LogEvent(name, eventParam, paramValue);
        LogCustomService(name, Create(eventParam, paramValue));
    }

    public void SetUserProperty(string? propertyName, string? propertyValue, Service service = Usual)
    {
        // An empty value is not sent, so this cannot clear a property; the backends keep what they
        // had.
        if (string.IsNullOrEmpty(propertyName) || string.IsNullOrEmpty(propertyValue))
            return;

        // A name may have 23 characters at most. Unlike events, properties get no tester prefix.
        if (propertyName.Length >= PropertyNameLimit)
        {
            Logs.LogError($"UserProperty `{propertyName}` length={propertyName.Length} too long! (must < 24)");
            return;
        }

        Logs.Log($"[Tracking] SetUserProperty: [{propertyName}:{propertyValue}]");
        if (Reaches(service, Service.ByteBrew))
            ByteBrew.SetUserProperty(propertyName, propertyValue);
        if (Reaches(service, Service.Firebase))
            Firebase.SetUserProperty(propertyName, propertyValue);
        CustomService?.LogUserProperty(propertyName, propertyValue);
    }

    public void SetUserId(string userId) => Firebase.SetUserId(userId);

    public void LogAdjust(string? eventToken) => Adjust.LogEvent(eventToken);

    public void LogCustomService(string? eventName, ParameterBuilder? param)
    {
        if (!string.IsNullOrEmpty(eventName))
            CustomService?.LogCustomEvent(eventName, param);
    }

    /// <summary>Reports a caught failure: to the log in full, to analytics and the crash log in short.</summary>
    public void LogException(string className, string methodName, string msg)
    {
        Logs.LogError($"[Tracking][{className}.{methodName}] Exception: {msg}");
        // A message of 120 characters is cut to its first 90; the log line above has it whole.
        var brief = msg.Length > LongestErrorText ? msg[..LongestErrorText] : msg;
        LogEvent("exception", Create(ParamErrorMsg, brief)
            .Add("class", className)
            .Add("method", methodName)
            .Add(ParamVersionCode, VersionCode));
        Firebase.LogCrashlytic($"[{className}.{methodName}] exception: {brief}");
    }

    protected override void OnAwake()
    {
        // Focus and timestamp must be set before banking: from an unset timestamp the stretch
        // would reach back to the year 1. As it is, about zero minutes are added. LogRetention
        // runs later, and until then a missing first login date reads as today, so this counts for
        // day 0.
        hasFocus = Application.HasFocus;
        engagement_timestamp = Clock.Now;
        BankEngagement();
        Memory.RunningLow += OnLowMemory;
        Excutor.Schedule(LogRetention, RetentionDelay);
    }

    protected override void OnDestroy()
    {
        // The event belongs to a static class and would otherwise keep this instance alive and go
        // on calling it.
        Memory.RunningLow -= OnLowMemory;
        base.OnDestroy();
    }

    /// <summary>
    /// Asked only for Firebase and ByteBrew. With a service such as AppsFlyer it is false for both,
    /// and the event goes to the custom service alone.
    /// </summary>
    private static bool Reaches(Service service, Service backend) =>
        service is Service.All or Usual || service == backend;

    private static void SendToBackends(string name, ParameterBuilder? builder, Service service)
    {
        if (Reaches(service, Service.Firebase))
            Firebase.LogEvent(name, builder);
        if (Reaches(service, Service.ByteBrew))
            ByteBrew.LogEvent(name, builder);
    }

    /// <summary>The name that an event goes out under; nothing for one that is not to be sent.</summary>
    private static string? NameToSend(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName))
            return null;

        // The prefix counts towards the limit: a name of 37 characters passes without it, but
        // becomes 40 with it and is dropped.
        var name = ZAVConfig.CheatEnable || !BootstrapConfig.Instance.IsAAB ? TesterPrefix + eventName : eventName;
        if (name.Length < EventNameLimit)
            return name;

        Logs.LogError($"Event `{name}` length={name.Length} too long! (must < 40)");
        return null;
    }

    /// <summary>A name from one of the table's prefixes. An empty prefix switches its whole family off.</summary>
    private static string? Prefixed(string? prefix, object? ending) =>
        string.IsNullOrEmpty(prefix) ? null : prefix + TextOf(ending);

    private void OnLowMemory()
    {
        // Read before the collection below, so the report shows the memory as it was when the
        // warning came.
        var total = Memory.SystemMegabytes;
        var allocated = Memory.AllocatedBytes / Memory.BytesPerMegabyte;
        var unused = Memory.UnusedReservedBytes / Memory.BytesPerMegabyte;
        LogEvent("lowmemory", Create("model", Device.Model)
            .Add("total_ram", $"{total}MB")
            .Add("allocated", $"{allocated}MB")
            .Add("unuse_reserved", $"{unused}MB"));
        Firebase.LogCrashlytic(
            $"OnLowMemory: allocated={allocated}MB, unusedReserved={unused}MB, totalSystem={total}MB");

        // Assets are managed objects, so this also frees those that nothing refers to any more.
        GC.Collect();
    }
}
