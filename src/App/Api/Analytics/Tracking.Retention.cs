/*
 * Keeps the first and last login dates, the number of days played and the foreground minutes of
 * each retention day in SecureData, and reports them as user properties. LogRetention updates the
 * dates and the day count. The minutes grow in stretches: engagement_timestamp marks where the
 * current one began, and BankEngagement adds it to the day's total and starts the next.
 */
using System.Globalization;
using ZAV;
using static ZAV.Api.Analytics.ParameterBuilder;

// The days on which the player comes back, and the minutes spent on each.
public sealed partial class Tracking
{
    public const string FirstLoginDateKey = "FIRST_LOGIN_DATE";
    public const string LastLoginDateKey = "LAST_LOGIN_DATE";

    private const string DaysPlayedKey = "TOTAL_DAYS_PLAYED";
    private const string EngagementKeyPrefix = "engagement_minutes_d";

    private DateTimeOffset engagement_timestamp;
    private bool hasFocus;

    public DateTime FirstLoginDate
    {
        get => SecureData.GetDateTime(FirstLoginDateKey, LocalNow);
        private set => SecureData.SetDateTime(FirstLoginDateKey, value);
    }

    public DateTime LastLoginDate
    {
        get => SecureData.GetDateTime(LastLoginDateKey, LocalNow);
        private set => SecureData.SetDateTime(LastLoginDateKey, value);
    }

    /// <summary>The calendar days with at least one launch.</summary>
    public int DaysPlayed
    {
        get => SecureData.GetInt(DaysPlayedKey, 0, IsCount);
        private set => SecureData.SetInt(DaysPlayedKey, value);
    }

    /// <summary>The calendar days since the first launch.</summary>
    public int Retention => Math.Max(0, (LocalNow.Date - FirstLoginDate.Date).Days);

    private static DateTime LocalNow => Clock.Now.DateTime;

    public void LogRetention()
    {
        if (!SecureData.HasKey(FirstLoginDateKey))
        {
            FirstLoginDate = LocalNow;
            DaysPlayed = 1;
        }

        // Must come before LastLoginDate is overwritten. On the first launch the missing date
        // reads as now, so the day set to 1 above is not counted twice; a second launch on the
        // same day adds nothing.
        if (LastLoginDate.Date < LocalNow.Date)
            DaysPlayed++;
        LastLoginDate = LocalNow;
        SetUserProperty(EventName.property_days_played, TextOf(DaysPlayed));
        SetUserProperty(EventName.property_retention_day, TextOf(Retention));
    }

    public void LogEngagementSession()
    {
        // Banking comes first, so the minutes are up to date and engagement_timestamp, reported
        // below as the last time of play, is now.
        BankEngagement();
        SetMinutesProperty();
        SetUserProperty(
            EventName.property_last_time_play, engagement_timestamp.DateTime.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>The minutes in the foreground on one retention day.</summary>
    public double TotalEngagementMinutesToday(int dayNum) => SecureData.GetDouble(
        EngagementKeyPrefix + TextOf(dayNum), 0, minutes => double.IsFinite(minutes) && minutes >= 0);

    public void SetTotalEngagementMinutesToday(int dayNum, double value) =>
        SecureData.SetDouble(EngagementKeyPrefix + TextOf(dayNum), value);

    protected override void OnFocus(bool focus)
    {
        // Restarting the stretch without banking leaves the time in the background out.
        if (focus)
            engagement_timestamp = Clock.Now;
        else
            BankEngagement();

        // Set only after banking: BankEngagement needs the old value to count the stretch that
        // ends when focus is lost.
        hasFocus = focus;
        if (isPlayingInLevel)
            PauseLevel(!focus);
        if (focus)
            SetMinutesProperty();
    }

    /// <summary>Ends the stretch being measured and begins the next. One without focus counts for nothing.</summary>
    private void BankEngagement()
    {
        var (day, now) = (Retention, Clock.Now);
        // The whole stretch goes to the day on which it is banked: 12.5 stored minutes and a
        // stretch of 1.5 give 14.
        var minutes = hasFocus ? (now - engagement_timestamp).TotalMinutes : 0;
        SetTotalEngagementMinutesToday(day, TotalEngagementMinutesToday(day) + minutes);
        engagement_timestamp = now;
    }

    private void SetMinutesProperty()
    {
        var day = Retention;
        SetUserProperty(Prefixed(EventName.property_total_minutes_d, day), TextOf(TotalEngagementMinutesToday(day)));
    }
}
