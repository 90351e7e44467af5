namespace ZAV;

/// <summary>The app's own settings and its build's identity. What is written here at run time is never saved.</summary>
public sealed class BootstrapConfig : SettingsAsset
{
    private const string IsTesterKey = "ZAV_IsTester";
    private const string IsDevKey = "ZAV_IsDev";
    private const string MyGAIDKey = "ZAV_MyGAID";

    private static BootstrapConfig? instance;

    [Authored] public int TargetFrameRate = 60;
    [Authored] public bool ScreenNeverSleep = true;
    [Authored] public long levelInternetRequire;

    /// <summary>Whether full logging includes the event bus's own lines.</summary>
    [Authored] public bool EnableCoreLog;

    /// <summary>
    /// The advertising ids of the developers' devices. These three are placeholders that no device has.
    /// </summary>
    [Authored]
    public string[] DebugDeviceGAID =
    [
        "00000000-0000-0000-0000-000000000001",
        "00000000-0000-0000-0000-000000000002",
        "00000000-0000-0000-0000-000000000003",
    ];

    [Authored] public int VersionCode;
    [Authored] public string? VersionDateTime;

    /// <summary>Whether this is the store's build.</summary>
    [Authored] public bool IsAAB;

    [Authored] public bool ForceUpdate = true;

    /// <summary>The asset; nothing, and an error line, for as long as it is missing.</summary>
    public static BootstrapConfig Instance => (instance ??= Load())!;

    public string[]? DebugDeviceRemote { get; set; }

    public string[]? CheatDeviceRemote { get; set; }

    /// <summary>The level from which the game cannot be played without a network.</summary>
    public long LevelInternetRequire
    {
        get => levelInternetRequire;
        set => levelInternetRequire = Math.Max(value, 0);
    }

    public string VersionName => Application.Version;

    public string VersionValue => FormattableString.Invariant($"v{VersionName}_c{VersionCode}_{VersionDateTime}");

    public bool IsTester
    {
        get => SecureData.GetBool(IsTesterKey);
        set => SecureData.SetBool(IsTesterKey, value);
    }

    public bool IsDev
    {
        get => SecureData.GetBool(IsDevKey);
        set => SecureData.SetBool(IsDevKey, value);
    }

    public string MyGAID
    {
        get => SecureData.GetString(MyGAIDKey, "");
        set => SecureData.SetString(MyGAIDKey, value);
    }

    private static BootstrapConfig? Load()
    {
        var path = Resources.PathOf<BootstrapConfig>();
        var asset = Resources.Load<BootstrapConfig>(path);
        if (asset is null)
            Logs.LogError($"[Ads] BootstrapConfig file not found at Resources/{path}");
        return asset;
    }
}
