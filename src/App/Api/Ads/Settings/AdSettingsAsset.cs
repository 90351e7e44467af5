namespace ZAV.Api.Ads;

/// <summary>What the ads settings assets share. They are used as loaded, and changes are never saved.</summary>
public abstract class AdSettingsAsset : SettingsAsset
{
    protected const uint DefaultMRecPaddingDp = 60;

    /// <summary>Comma-separated advertising ids.</summary>
    [Authored] public string TestDevice_android = "";
    [Authored] public string TestDevice_iOS = "";

    [Authored] public bool showBannerOnBottom = true;
    [Authored] public bool ShowMRecOnBottom = true;

    /// <summary>The distance of the MREC from its edge of the screen.</summary>
    [Authored] public uint MrecPaddingY_Dp { get; set; } = DefaultMRecPaddingDp;

    public bool ShowBannerOnBottom { get => showBannerOnBottom; set => showBannerOnBottom = value; }

    protected static T? Load<T>(string nameInLog) where T : AdSettingsAsset
    {
        var path = Resources.PathOf<T>();
        var asset = Resources.Load<T>(path);
        if (asset is null)
            Log.Error($"[Ads] {nameInLog} file not found at Resources/{path}");
        return asset;
    }

    protected static bool IsSet(string? id) => !string.IsNullOrEmpty(id);
}
