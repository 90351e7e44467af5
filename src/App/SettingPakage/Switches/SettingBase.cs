using ZAV;

/// <summary>
/// Shows one of two buttons for a stored switch, which is the music's unless a subclass says otherwise.
/// </summary>
public class SettingBase : Component
{
    public const string OnName = "ButtonOn";
    public const string OffName = "ButtonOff";

    [Authored] public Transform buttonOn = null!;
    [Authored] public Transform buttonOff = null!;

    public void SetState(bool state)
    {
        buttonOn.Object.SetActive(state);
        buttonOff.Object.SetActive(!state);
    }

    /// <summary>Answers a tap on the button of this name. Each shows the state that it is about to leave.</summary>
    public void SettingOnOff(string name)
    {
        switch (name)
        {
            case OnName:
                SetState(false);
                OffSomething();
                break;
            case OffName:
                SetState(true);
                OnSomething();
                break;
        }
    }

    protected override void OnEnable() => SetState(SFX.Instance.MusicEnable);

    protected virtual void OnSomething() => SFX.Instance.MusicEnable = true;

    protected virtual void OffSomething() => SFX.Instance.MusicEnable = false;
}
