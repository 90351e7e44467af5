/*
 * Follows a level from its start to its end and turns each stage into events and user properties.
 * A start closes a level that was left open, makes the new one current and ends in
 * LogZAVStartLevel, which sets isPlayingInLevel. LogLevelCompleted does nothing without that flag
 * and clears it through LogZAVEndLevel. The current level's id, index, mode, version and hardness
 * are shared state, so they must be set before the first event that describes the new level. Steps
 * and revives are reported in between, against the same state.
 */
using ZAV;
using ZAV.Api.Analytics;
using static ZAV.Api.Analytics.ParameterBuilder;

// A level from its start to its end, and what happens in between.
public sealed partial class Tracking
{
    public const string EventStepMoveMade = "level_step_move_made";
    public const string EventStepTargetMade = "level_step_target_made";

    private const int LastEarlyLevel = 20;
    private const int LastLevelWithOwnStart = 99;
    private const int LastLevelWithOwnEnd = 200;

    private DateTimeOffset lastMoveMadeTimestamp;
    private DateTimeOffset lastTargetMadeTimestamp;

    public void LogLevelStart(
        int lv, string? levelVersion = null, int hard = 0, int mode = 0, ParameterBuilder? extraParam = null)
    {
        // Must run before SelectLevel: the closing reports read the id, index and version of the
        // old level, which the selection overwrites.
        CloseForgottenLevel();
        var id = SelectLevel(lv, levelVersion, hard, mode);

        // Only now: the selection tells from the counts whether the level before had an interstitial.
        ForgetAdsOfLastLevel();
        levelStartTimeStamp = Clock.Now.Ticks;
        // Both step clocks start with the level, so the first move and the first target are each
        // timed from here.
        lastMoveMadeTimestamp = lastTargetMadeTimestamp = Clock.Now;
        InCreaseLevelAttempCount(id);

        // The bounds are inclusive and overlap: level 20 sends both events below, level 21 only
        // the Firebase one, and level 100 neither.
        if (lv <= LastEarlyLevel)
            LogEvent(EventName.af_level_start, EventName.af_level_param_id, id, Service.AppsFlyer);
        if (lv is >= 0 and <= LastLevelWithOwnStart)
            LogEvent(Prefixed(EventName.start_level_x, lv), service: Service.Firebase);

        var parameters = LevelParameters(extraParam);
        LogEvent(EventName.level_start_int, parameters);
        // The start event has just gone out under its numeric name, so the flag is false and this
        // call only sets the properties, reports to Adjust and opens the level.
        LogLevelStart(logEventStart: false, id, hard, mode, currentLevelVersion, parameters);

        // The mark is set once the event is out, so a replay of the same id sends level_start_int
        // again but not checkpoint_start.
        if (!IsLevelCheckpoinStart(id))
        {
            LogEvent(EventName.checkpoint_start, parameters);
            SetLevelCheckpointStart(id);
        }
    }

    public void LogLevelStart(string levelName, int hard = 0, int mode = 0, string? levelDataName = null,
        ParameterBuilder? extraParam = null) =>
        LogLevelStart(logEventStart: true, levelName, hard, mode, levelDataName, extraParam);

    /// <summary>
    /// Both kinds of start end here. After a numeric start the first two calls find nothing left to
    /// do, since the old level is closed and the ad counts are zero; a start by name relies on
    /// them.
    /// </summary>
    public void LogLevelStart(
        bool logEventStart, string lv, int hard, int mode, string? levelDataName, ParameterBuilder? extraParam)
    {
        CloseForgottenLevel();
        ForgetAdsOfLastLevel();
        (currentLevelId, currentLevelModeIndex, levelHardType) = (lv, mode, hard);
        // Without a data name, currentLevelVersion and the user property keep the values they had.
        if (!string.IsNullOrEmpty(levelDataName))
        {
            currentLevelVersion = levelDataName;
            SetUserProperty(ParamLevelVersion, levelDataName);
        }

        SetUserProperty(EventName.property_current_level, currentLevelId);
        if (logEventStart)
            LogEvent(EventName.level_start_string, LevelParameters(extraParam));
        LogAdjust(EventName.aj_level_start);
        LogZAVStartLevel(lv);
    }

    /// <summary>Opens a level and starts its clock.</summary>
    public void LogZAVStartLevel(string levelId, ParameterBuilder? extraParams = null, Service service = Usual)
    {
        // Both starts close an open level before they come here, so this meets only direct calls.
        // The open level then keeps its id and duration, and no play is counted.
        if (isPlayingInLevel)
        {
            ReportForgottenLevel();
            return;
        }

        levelDuration = 0;
        PauseLevel(false);
        currentLevelId = levelId;
        isPlayingInLevel = true;
        LevelCountInSession++;
        // IsBeforeFirstLevel asks for zero play times, so reports meant for the time before the
        // first level, such as LogFTUELevelLoaded, have to go out before this.
        UserData.IncreasePlayTimes();
        Logs.Log($"[ZAV][Tracking] Level Start lv={levelId}, dataName={currentLevelVersion}");
        LogEngagementSession();
    }

    /// <summary>Reports a level that is loaded, without opening it.</summary>
    public void LogLevelLoaded(
        int lv, string? levelVersion = null, int hard = 0, int mode = 0, ParameterBuilder? extraParam = null)
    {
        // Makes the level current while isPlayingInLevel stays as it is, so call it with no level
        // open, or that one would be closed under the new id. The ad counts are kept, which lets
        // the start that follows work out fromInterLastLevel from them again.
        SelectLevel(lv, levelVersion, hard, mode);
        LogEventLevel("level_loaded", extraParam);
    }

    public void LogFTUELevelLoaded(float durationSeconds, ParameterBuilder? extraParam = null)
    {
        if (!IsBeforeFirstLevel)
            return;

        LogEvent("ftue_level_loaded", LevelParameters(extraParam).Add(EventName.level_param_duration, durationSeconds));
    }

    /// <summary>Closes the open level, if there is one. An unknown outcome counts towards the best level.</summary>
    public void LogLevelCompleted(bool? win, bool skip = false, string? reason = null, ParameterBuilder? extra = null,
        int? wave = null, int boosterUse = 0, int coinUse = 0)
    {
        if (!isPlayingInLevel)
            return;

        // Only an explicit false is a loss. With win null the event says "true" for win, and its
        // status is "win", or "skip" if the level was skipped.
        var (index, best, isLoss) = (currentLevelIndex, LastLevelCompleted, win == false);
        // The level is paused before LevelDuration is read for the event and for the custom
        // service.
        PauseLevel(true);
        SetUserProperty(EventName.property_last_level,
            string.IsNullOrEmpty(currentLevelId) ? TextOf(index) : currentLevelId);
        if (skip)
            InCreaseLevelQuitCount(currentLevelId);

        var parameters = LevelParameters(extra)
            .Add(EventName.level_param_duration, LevelDuration)
            .Add("status", skip ? "skip" : isLoss ? "lose" : "win")
            .Add("win", isLoss ? "false" : "true")
            .Add(EventName.level_param_coinuse, coinUse);
        // Reaching the best level again is no new best: with a best of 9, indexes 3 and 9 skip
        // this and index 10 takes it.
        if (!isLoss && index > best)
            LogNewBestLevel(parameters);
        // An unknown outcome sends no win or lose event and raises no failure count. For a loss,
        // LogOutcome adds the fail reason to this same builder, so the end event below carries it
        // too.
        if (win is { } isWin)
            LogOutcome(isWin, skip, reason, parameters);
        LogZAVEndLevel();

        // The text event is used only for a negative index, and only if the table names one;
        // otherwise the numeric event goes out.
        var endsByText = index < 0 && !string.IsNullOrEmpty(EventName.level_end_string);
        LogEvent(endsByText ? EventName.level_end_string : EventName.level_end_int, parameters);
        if (index >= 0)
        {
            // A retry is a level below the best as it stood on entry: index 3 with a best of 9 is
            // one, index 9 is not.
            CustomService?.LogLevelEnd(index, GetLevelDifficulty(levelHardType), !isLoss, retry: index < best,
                LevelDuration, wave, score: 0, quitIngame: skip, reason);
        }
    }

    /// <summary>
    /// As win is null, the reason "quit" reaches only the custom service's level end. For index 7
    /// with a best of 5, the status is "skip", win is "true" and the best becomes 7.
    /// </summary>
    public void LogLevelQuit(ParameterBuilder? extra = null) => LogLevelCompleted(win: null, skip: true, "quit", extra);

    /// <summary>Closes the open level without an event.</summary>
    public void LogZAVEndLevel(int resume = 0, ParameterBuilder? extraParams = null, Service service = Usual)
    {
        if (!isPlayingInLevel)
            return;

        isPlayingInLevel = false;
        LogEngagementSession();
    }

    public void LogLevelReviveOffer(string? reason, ParameterBuilder? extra = null)
    {
        if (!isPlayingInLevel)
            return;

        PauseLevel(true);
        var parameters = LevelParameters(extra).Add(EventName.level_param_fail_reason, reason);
        Logs.Log($"[ZAV][Tracking] Level Revive Offer lv={currentLevelId}, para={parameters}");
        LogEvent(EventName.level_revive_offer_int, parameters);
        LogEngagementSession();
    }

    public void LogLevelReviveSuccess(string? failReason, ParameterBuilder? param = null, int coinPrice = 0)
    {
        // The duration is read before PauseLevel(false) sets the level going again, so it belongs
        // to the stretch before the revive.
        var parameters = LevelParameters(param)
            .Add(EventName.level_param_fail_reason, failReason)
            .Add(EventName.level_param_duration, LevelDuration);
        PauseLevel(false);
        Logs.Log($"[ZAV][Tracking] Level Revive Success lv={currentLevelId}, " +
            $"dataName={currentLevelVersion}, para={parameters}");
        // An empty name in the table switches off both revive events, not just the first.
        if (!string.IsNullOrEmpty(EventName.level_revive_int))
        {
            LogEvent(EventName.level_revive_int, parameters);
            // Added after the first event was sent. A price of 0 gives "ads" with a cost of 0; a
            // price of 50 gives "coins" with a cost of 50.
            parameters.Add("continue_method", coinPrice <= 0 ? "ads" : "coins");
            Log.Error("[Setup]");
            LogEvent("level_play_on", parameters.Add("cost_amount", coinPrice), Service.Firebase);
        }

        LogEngagementSession();
    }

    public void LogLevelStepMoveMade(ParameterBuilder? para = null) =>
        LogLevelStep(EventStepMoveMade, ref lastMoveMadeTimestamp, para);

    public void LogLevelStepTargetMade(ParameterBuilder? para = null) =>
        LogLevelStep(EventStepTargetMade, ref lastTargetMadeTimestamp, para);

    /// <summary>Any event, with the parameters that all level events share.</summary>
    public void LogEventLevel(string? eventName, ParameterBuilder? extra = null, Service service = Usual) =>
        LogEvent(eventName, LevelParameters(extra), service);

    private string SelectLevel(int lv, string? levelVersion, int hard, int mode)
    {
        CurrentLevel = currentLevelIndex = lv;
        (currentLevelModeIndex, currentLevelVersion, levelHardType) = (mode, levelVersion, hard);
        // Read while the counts still belong to the level before; once they are cleared this would
        // be false every time.
        fromInterLastLevel = InterInLevelCount > 0;
        return currentLevelId = TextOf(lv);
    }

    private void CloseForgottenLevel()
    {
        if (!isPlayingInLevel)
            return;

        ReportForgottenLevel();
        // Counts as a quit and as a failure: the status is "skip", win is "false", and the best
        // level stays. Afterwards isPlayingInLevel is false, so the new start can open its level.
        LogLevelCompleted(win: false, skip: true, "restart");
    }

    /// <summary>
    /// Starts the in-level ad counts afresh: after the level that a start closes has reported its own, and before the
    /// new level reports any.
    /// </summary>
    private void ForgetAdsOfLastLevel() => InterInLevelCount = RewardVideoInLevelCount = RewardInterInLevelCount = 0;

    private void ReportForgottenLevel() =>
        Log.Error($"User still playing in level {currentLevelId}. You must call 'LogEndLevel' before this.");

    private void LogNewBestLevel(ParameterBuilder parameters)
    {
        var (index, id) = (currentLevelIndex, currentLevelId);
        if (index <= LastEarlyLevel)
        {
            LogEvent(Prefixed(EventName.af_complete_level_x, index),
                EventName.af_level_param_id, id, Service.AppsFlyer);
            LogEvent(Prefixed(EventName.checkpoint_x, id), parameters, Service.Firebase);
        }

        LastLevelCompleted = index;
        // The end mark is kept per id, so checkpoint_end and af_level_achieved are sent once for
        // an id, even if it becomes a new best again.
        if (!IsLevelCheckpoinEnd(id))
        {
            LogEvent(EventName.checkpoint_end, parameters);
            SetLevelCheckpointEnd(id);
            LogEvent(EventName.af_level_achieved, EventName.af_level_param_id, id, Service.AppsFlyer);
        }

        if (index >= 1)
            SetUserProperty(EventName.property_level_max, id);
        // The player now stands at the next level: finishing 5 sets the highest level to 5 and the
        // current one to 6. Index 0 reports its own id and leaves the highest level alone.
        SetUserProperty(EventName.property_current_level, index >= 1 ? TextOf(index + 1) : id);
    }

    private void LogOutcome(bool win, bool skip, string? reason, ParameterBuilder parameters)
    {
        var id = currentLevelId;
        Logs.Log($"[ZAV][Tracking] Level Complete lv={id}, win={win}, skip={skip}, " +
            $"reason={reason}, dataName={currentLevelVersion}");
        // Levels 1 to 200 have an event of their own; 0 and 201 send only the general ones below.
        if (currentLevelIndex is >= 1 and <= LastLevelWithOwnEnd)
            LogEvent(Prefixed(win ? EventName.win_level_x : EventName.lose_level_x, id), service: Service.Firebase);
        LogEvent(win ? EventName.af_level_win : EventName.af_level_lose,
            EventName.af_level_param_id, id, Service.AppsFlyer);

        if (!win)
        {
            InCreaseLevelFailedCount(id);
            parameters.Add(EventName.level_param_fail_reason, reason);
        }

        LogAdjust(win ? EventName.aj_level_achieved : EventName.aj_level_fail);
        LogEvent(win ? EventName.win_level : EventName.lose_level, parameters);
    }

    /// <summary>
    /// Each kind of step passes its own timestamp by reference, so moves and targets are timed
    /// independently of each other.
    /// </summary>
    private void LogLevelStep(string eventName, ref DateTimeOffset lastStep, ParameterBuilder? extra)
    {
        LogEngagementSession();
        // Time by the clock since the last step of this kind, pauses included, cut to whole
        // seconds: 7.9 becomes 7.
        var seconds = (int)(Clock.Now - lastStep).TotalSeconds;
        lastStep = Clock.Now;
        LogEvent(eventName, LevelParameters(extra).Add(EventName.level_param_duration, seconds), Service.ByteBrew);
    }
}
