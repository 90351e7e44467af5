using ZAV;

/// <summary>The pair of buttons for sound effects.</summary>
public sealed class SoundSetting : SettingBase
{
    protected override void OnEnable() => SetState(SFX.Instance.SoundEnable);

    protected override void OnSomething() => SFX.Instance.SoundEnable = true;

    protected override void OffSomething() => SFX.Instance.SoundEnable = false;
}
