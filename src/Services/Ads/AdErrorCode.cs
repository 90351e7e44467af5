namespace Services.Ads;

/// <summary>The kinds of ad failure. The names reach analytics as text.</summary>
public enum AdErrorCode
{
    NoFill,
    NoNetwork,
    NotReady,
    AlreadyShowing,
    DisplayFailed,
}
