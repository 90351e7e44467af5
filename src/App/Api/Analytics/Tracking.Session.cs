/*
 * Reports the steps from opening the app through loading to the home scene. Early steps send an
 * extra event with the prefix ftue_ to mark a new player, next to the usual one and never in its
 * place. Most of these ask IsBeforeFirstLevel, while the home scene asks only for a first install.
 * The loading stopwatch is run by the caller, who passes durations in.
 */
using ZAV;
using static ZAV.Api.Analytics.ParameterBuilder;

// The road from the launch to the home scene.
public sealed partial class Tracking
{
    private const string ParamDuration = "duration";

    private readonly RealTimeStopwatch timer = new();

    /// <summary>The loading stopwatch's reading, in whole milliseconds.</summary>
    public float TimerSeconds => (long)timer.Elapsed.TotalMilliseconds / 1000f;

    /// <summary>
    /// Turns false once a level start has raised the play times, even within the first session.
    /// </summary>
    private static bool IsBeforeFirstLevel => UserData.FirstInstall && UserData.PlayTimes == 0;

    public void StartTimer() => timer.Start();

    public void StopTimer() => timer.Stop();

    /// <summary>Counts a session. The version that is reported is the app settings' own.</summary>
    public void LogOpenApp(string? versionName, int versionCode)
    {
        var parameters = Create(ParamVersionCode, VersionCode);
        // Raised before the session id is set below, so the id includes this session.
        UserData.IncreaseSessionCount();
        SetUserProperty(EventName.property_is_tester, ZAVConfig.CheatEnable ? "1" : "0");
        SetUserProperty(EventName.property_install_version, BootstrapConfig.Instance.VersionValue);
        SetUserProperty(EventName.property_session_id, TextOf(UserData.SessionCount));
        // Gives a new player starting values. Later level starts and new best levels overwrite the
        // two zeros, so this must not run for a player who has already played.
        if (IsBeforeFirstLevel)
        {
            LogEvent("ftue_open_app", parameters);
            SetUserProperty(EventName.property_level_max, "0");
            SetUserProperty(EventName.property_current_level, "0");
            SetUserProperty(EventName.property_coin_balance, TextOf(UserData.CurrentCoin));
            RefreshUserPropertyBooster();
            RefreshUserPropertyLife();
            SetUserProperty(EventName.property_device_name, Device.Model);
            SetUserProperty(EventName.property_first_open_time, TextOf(Clock.Now.UtcDateTime));
        }

        LogEvent(EventName.open_app, parameters);
    }

    /// <summary>For a game with boosters to report their balance.</summary>
    public void RefreshUserPropertyBooster() => Logs.Log("[Missing]");

    /// <summary>For a game with lives to report their balance.</summary>
    public void RefreshUserPropertyLife() => Logs.Log("[Missing]");

    /// <summary>Does nothing: <see cref="LogOpenApp"/> counts the sessions.</summary>
    public void InCreaseSession() { }

    public void LogLoadingStart()
    {
        if (IsBeforeFirstLevel)
            LogEvent("ftue_loading_start");
        LogEvent(EventName.loading_start);
    }

    public void LogLoadingAsyncEnd(float durationSeconds, int percentage) => LogEvent("loading_async_complete",
        Create(EventName.level_param_duration, durationSeconds).Add("fake_progress", percentage));

    public void LogLoadingEnd(float durationSeconds)
    {
        // Only the first-time event carries the duration; loading_end goes out without parameters.
        if (IsBeforeFirstLevel)
            LogEvent("ftue_loading_end", ParamDuration, TextOf(durationSeconds));
        LogEvent(EventName.loading_end);
    }

    public void LogEnterHomeScene(float durationSeconds)
    {
        // FirstInstall alone decides, so a return home after the first level still sends the
        // first-time event.
        if (UserData.FirstInstall)
            LogEvent("ftue_enter_home_scene", ParamDuration, TextOf(durationSeconds));
        LogEvent("enter_homescene", ParamDuration, TextOf(durationSeconds));
        LogEngagementSession();
    }
}
