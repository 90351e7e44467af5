namespace ZAV.Api.Notifications;

/// <summary>One notification: when it comes, and the wordings to choose from.</summary>
public struct NotifyInfo(NotiContent content)
{
    public int id;
    public Time exactlyTime;
    public Time waitingTime;
    public Time repeatTime;
    public NotiContent[]? contents = [content];

    public readonly bool IsNotNull => contents is [{ title.Length: > 0 }, ..];

    public readonly NotiContent GetRandomContent() => contents switch
    {
        null or [] => default,
        [var only] => only,
        _ => contents[Chance.Range(0, contents.Length)],
    };
}
