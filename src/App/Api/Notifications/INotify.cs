namespace ZAV.Api.Notifications;

/// <summary>A platform's way to show local notifications.</summary>
public interface INotify
{
    IEnumerator<Wait> Init(Action callback);

    void SendNoti(string title, string body, TimeSpan waiting, TimeSpan repeat, string chanelId);

    void CancelAll();
}
