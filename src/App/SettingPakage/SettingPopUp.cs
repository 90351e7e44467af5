using ZAV;

/// <summary>The game's settings popup. Its switches look after themselves.</summary>
public sealed class SettingPopUp : Frame
{
    protected override void OnEnable() => Tracking.Instance.LogUIFrame("Home", "SettingPopUp");
}
