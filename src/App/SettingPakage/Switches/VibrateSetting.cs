/*
 * Swaps the base's music switch for VibrateEnable in all three overrides: enabling reads it, and a
 * tap writes it.
 */
using ZAV;

/// <summary>The pair of buttons for vibration.</summary>
public sealed class VibrateSetting : SettingBase
{
    protected override void OnEnable() => SetState(SFX.Instance.VibrateEnable);

    protected override void OnSomething() => SFX.Instance.VibrateEnable = true;

    protected override void OffSomething() => SFX.Instance.VibrateEnable = false;
}
