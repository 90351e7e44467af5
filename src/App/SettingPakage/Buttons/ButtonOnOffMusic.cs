/// <summary>Switches the music.</summary>
public sealed class ButtonOnOffMusic() : ButtonOnOff<MusicSetting>("ButonOnOffMusicSetting");
