/*
 * Holds the state of the open level and turns it into the parameters that level, currency and
 * booster events share. PauseLevel adds up playing time from one resume to the next pause.
 * Attempts, quits and failures are counted per level id in SecureData, while checkpoint marks and
 * the current level sit in Preferences. StartLevelParamId reads this state, the ad counts and the
 * attribution network at the moment of the call, so update them before building an event.
 */
using System.Globalization;
using ZAV;
using ZAV.Api.Analytics;

// What is known about levels: the open one, its clock, the stored counts, and the parameters made from them.
public sealed partial class Tracking
{
    public const string ParamIsFirstOpen = "isFirstOpen";
    public const string ParamAPSCount = "APS";
    public const string ParamQuitCount = "quitcount";
    public const string ParamLevelVersion = "level_version";
    public const string ParamDifficulty = "difficulty";
    public const string ParamMunitesToday = "minutes_today";
    public const string ParamInterCount = "inter_lv_count";
    public const string ParamRewardVideoCount = "rewarded_lv_count";

    private const string CurrentLevelKey = "TrackingCurrentLevel";
    private const string DataVersionKey = "CurrentLevelDataVersion";
    private const string BestLevelKey = "last_completed_level";
    private const string StartMarkPrefix = "checkpoint_start_level_";
    private const string EndMarkPrefix = "checkpoint_end_level_";
    private const string Attempts = "aps_level_";
    private const string Quits = "quit_level_";
    private const string Failures = "failed_level_";

    private bool isPlayingInLevel;
    private int currentLevelModeIndex;
    /// <summary>
    /// Below zero means that the level has no number, and StartLevelParamId then sends
    /// currentLevelId instead.
    /// </summary>
    private int currentLevelIndex = -1;
    private string? currentLevelId;
    private string? currentLevelVersion;
    private long levelStartTimeStamp;
    private double levelStartTime;
    private double levelDuration;
    private bool isLevelClockRunning;
    private int levelHardType;
    private bool fromInterLastLevel;

    /// <summary>The numbered level that was last started or loaded.</summary>
    public static int CurrentLevel
    {
        // Falls back to the level in UserData until tracking has stored one of its own.
        get => Preferences.GetInt(CurrentLevelKey, UserData.CurrentLevel);
        private set => Preferences.SetInt(CurrentLevelKey, value);
    }

    public string CurrentLevelDataVersion
    {
        get => Preferences.GetString(DataVersionKey, "v1");
        set => Preferences.SetString(DataVersionKey, value);
    }

    /// <summary>The best level completed so far. It never goes down.</summary>
    public int LastLevelCompleted
    {
        get => SecureData.GetInt(BestLevelKey, 0, IsCount);
        set
        {
            // Lower or equal values are ignored without an error: with 12 stored, setting 9
            // changes nothing and setting 13 is saved.
            if (value > LastLevelCompleted)
                SecureData.SetInt(BestLevelKey, value);
        }
    }

    /// <summary>
    /// True while the best level is also the current one. With a best of 5 it holds on level 5, and
    /// turns false on starting level 6 or replaying level 3.
    /// </summary>
    public bool IsWinLastLevel => LastLevelCompleted == CurrentLevel;

    /// <summary>The levels started since the launch.</summary>
    public int LevelCountInSession { get; private set; }

    /// <summary>The whole seconds of play up to the level clock's last pause.</summary>
    public int LevelDuration => (int)levelDuration;

    /// <summary>
    /// The cast comes before the division to keep fractions: 15,000,000 ticks give 1.5 seconds.
    /// Using UTC keeps a time zone change out of the level's duration.
    /// </summary>
    private static double NowInSeconds => (double)Clock.Now.UtcTicks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Stops or restarts the level clock. The game goes on in a window without focus, so a level can start or end
    /// there: the clock runs only with focus, and a stopped clock has nothing more to add.
    /// </summary>
    public void PauseLevel(bool pause)
    {
        // Resume at 100 and pause at 130 adds 30 seconds; a second pause adds nothing, as the
        // clock has stopped. A resume while running moves the start, so pause first or the time
        // since the last start is lost.
        if (!pause)
            levelStartTime = NowInSeconds;
        else if (isLevelClockRunning)
            levelDuration += NowInSeconds - levelStartTime;
        // hasFocus must be up to date before a resume, because a resume without focus leaves the
        // clock stopped and the next pause adds nothing.
        isLevelClockRunning = !pause && hasFocus;
    }

    public int LevelAttempCount(string? levelId) => GetLevelCount(Attempts, levelId);

    public int LevelQuitCount(string? levelId) => GetLevelCount(Quits, levelId);

    public int LevelFailedCount(string? levelId) => GetLevelCount(Failures, levelId);

    public void InCreaseLevelAttempCount(string? levelId) => IncreaseLevelCount(Attempts, levelId);

    public void InCreaseLevelQuitCount(string? levelId) => IncreaseLevelCount(Quits, levelId);

    public void InCreaseLevelFailedCount(string? levelId) => IncreaseLevelCount(Failures, levelId);

    /// <summary>
    /// Tests that the mark exists; the 1 stored by SetLevelCheckpointStart is never compared.
    /// </summary>
    public bool IsLevelCheckpoinStart(string? levelId) => Preferences.Has(StartMarkPrefix + levelId);

    public bool IsLevelCheckpoinEnd(string? levelId) => Preferences.Has(EndMarkPrefix + levelId);

    public void SetLevelCheckpointStart(string? levelId) => Preferences.SetInt(StartMarkPrefix + levelId, 1);

    public void SetLevelCheckpointEnd(string? levelId) => Preferences.SetInt(EndMarkPrefix + levelId, 1);

    /// <summary>
    /// Any value other than 0 and 1 counts as hard, negative ones included.
    /// </summary>
    public string GetLevelDifficulty(int levelHard) => levelHard switch
    {
        0 => "normal",
        1 => "medium",
        _ => "hard",
    };

    /// <summary>Refills a builder with the extras and then the parameters that all level events share.</summary>
    public ParameterBuilder StartLevelParamId(ParameterBuilder? extra, ParameterBuilder paraOutput, string? paramId)
    {
        // Clears the builder's own dictionary, so whatever it held is lost. Never pass the same
        // builder as extra and paraOutput: the extras would be gone before they are copied.
        paraOutput.BuildDictObject().Clear();
        foreach (var (name, value) in extra?.BuildDictObject() ?? [])
            paraOutput.Add(name, value);

        // Read once, so that the retention day and the minutes played belong to the same day.
        var day = Retention;
        // The invariant culture keeps a point in the minutes on every device: 12.5 is sent as
        // 12.5, not 12,5.
        return paraOutput
            .Add(paramId, currentLevelIndex >= 0 ? currentLevelIndex : currentLevelId)
            .Add(ParamAttNetwork, Att_Network)
            .Add(ParamIsTester, ZAVConfig.CheatEnable)
            .Add(ParamVersionCode, VersionCode)
            .Add(EventName.level_param_retention, day)
            .Add(ParamAPSCount, LevelAttempCount(currentLevelId))
            .Add(ParamLevelVersion, currentLevelVersion)
            .Add(ParamDifficulty, GetLevelDifficulty(levelHardType))
            .Add(ParamQuitCount, LevelQuitCount(currentLevelId))
            .Add(EventName.level_param_fail_count, LevelFailedCount(currentLevelId))
            .Add(EventName.level_param_ads_inter_count, InterInLevelCount)
            .Add(EventName.level_param_ads_reward_count, RewardVideoInLevelCount)
            .Add(EventName.level_param_has_inter_last_level, fromInterLastLevel)
            .Add(ParamIsFirstOpen, UserData.FirstInstall)
            .Add(ParamMunitesToday, TotalEngagementMinutesToday(day).ToString("#.##", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Uses a new builder each time, so the caller's extras are read but not changed.
    /// </summary>
    private ParameterBuilder LevelParameters(ParameterBuilder? extra) =>
        StartLevelParamId(extra, ParameterBuilder.Create(), EventName.level_param_id);

    /// <summary>
    /// Counter aps_level_ and id 7 give aps_level_7_count. Changing this form would cut players off
    /// from their stored counts.
    /// </summary>
    private static string LevelCountKey(string counter, string? levelId) => $"{counter}{levelId}_count";

    /// <summary>
    /// Without an id the count is 0 and storage is not read. Otherwise IsCount goes along as the
    /// test for a stored value, accepting zero and up.
    /// </summary>
    private static int GetLevelCount(string counter, string? levelId) =>
        string.IsNullOrEmpty(levelId) ? 0 : SecureData.GetInt(LevelCountKey(counter, levelId), 0, IsCount);

    private static void IncreaseLevelCount(string counter, string? levelId) =>
        SecureData.SetInt(LevelCountKey(counter, levelId), GetLevelCount(counter, levelId) + 1);

    private static bool IsCount(int count) => count >= 0;
}
