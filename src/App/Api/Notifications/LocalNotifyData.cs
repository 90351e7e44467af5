namespace ZAV.Api.Notifications;

/// <summary>The notifications that an app wants to send.</summary>
public sealed class LocalNotifyData : SettingsAsset
{
    private static LocalNotifyData? _ins;

    [Authored] public NotifyInfo[] data = [];

    /// <summary>The asset; nothing, and an error line, for as long as it is missing.</summary>
    public static LocalNotifyData? Instance
    {
        get
        {
            var path = Resources.PathOf<LocalNotifyData>();
            _ins ??= Resources.Load<LocalNotifyData>(path);
            if (_ins is null)
                Log.Error($"File not found at Resources/{path}");
            return _ins;
        }
    }

    public NotifyInfo[] Data => data;
}
