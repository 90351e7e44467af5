/// <summary>The pair of buttons for music.</summary>
public sealed class MusicSetting : SettingBase;
