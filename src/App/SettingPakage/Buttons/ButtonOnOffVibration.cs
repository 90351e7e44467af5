/// <summary>Switches vibration.</summary>
public sealed class ButtonOnOffVibration() : ButtonOnOff<VibrateSetting>("ButonOnOffVibrationSetting");
