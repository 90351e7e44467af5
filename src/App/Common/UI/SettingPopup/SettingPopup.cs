/*
 * Connects three toggles and a close button to the flags in SFX, which hold the settings; the
 * popup keeps no copy. A click flips a flag and shows the result on its toggle, while UpdateUI
 * reads all three flags again whenever the popup is enabled.
 */
namespace ZAV.UI;

/// <summary>The framework's settings popup: a toggle each for music, sound and vibration.</summary>
public class SettingPopup : Frame
{
    [Authored] public ToggleEffect btnMusic = null!;
    [Authored] public ToggleEffect btnSound = null!;
    [Authored] public ToggleEffect btnVibrate = null!;
    [Authored] public ButtonEffect bntClose = null!;

    /// <summary>
    /// The compound assignment flips the flag and yields its new value, so the toggle shows what
    /// was just stored.
    /// </summary>
    public void OnClick_MusicButton() => btnMusic.SetState(SFX.Instance.MusicEnable ^= true);

    public void OnClick_SoundButton() => btnSound.SetState(SFX.Instance.SoundEnable ^= true);

    public void OnClick_VibrateButton() => btnVibrate.SetState(SFX.Instance.VibrateEnable ^= true);

    public virtual void OnClick_CloseButton() => Hide(animate: true);

    protected override void OnEnable()
    {
        TrackingUI();
        UpdateUI();
    }

    protected override void OnStart()
    {
        // Wired here and not in OnEnable, which would add the listeners again at each opening, and
        // two flips cancel out.
        btnMusic.AddListener(OnClick_MusicButton);
        btnSound.AddListener(OnClick_SoundButton);
        btnVibrate.AddListener(OnClick_VibrateButton);
        bntClose.AddListener(OnClick_CloseButton);
        UpdateUI();
    }

    /// <summary>Where a subclass reports the screen to analytics.</summary>
    protected virtual void TrackingUI() { }

    protected virtual void UpdateUI()
    {
        btnMusic.SetState(SFX.Instance.MusicEnable);
        btnSound.SetState(SFX.Instance.SoundEnable);
        btnVibrate.SetState(SFX.Instance.VibrateEnable);
    }
}
