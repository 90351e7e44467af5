namespace ZAV.Api.Notifications;

/// <summary>A length of time in the units that it is authored in.</summary>
public record struct Time(int days, int hours, int minutes, int seconds)
{
    public Time(TimeSpan span) : this(span.Days, span.Hours, span.Minutes, span.Seconds) { }

    public readonly TimeSpan ToTimeSpan() => new(days, hours, minutes, seconds);
}
