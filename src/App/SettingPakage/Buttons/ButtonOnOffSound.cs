/// <summary>Switches the sound effects.</summary>
public sealed class ButtonOnOffSound() : ButtonOnOff<SoundSetting>("ButonOnOffSoundSetting");
