/*
 * Shows the settings popup with both flags false, so the current frame stays active and in place,
 * and logs the click under Home.
 */
using ZAV;

namespace Torvik.Bramzo;

/// <summary>Opens the settings over the current frame.</summary>
public sealed class ButtonSetting : BaseButton
{
    protected override void OnClick()
    {
        UIGameHUD.Instance.Show<SettingPopUp>(true, null, deactiveCurrent: false, overrideCurrent: false);
        Tracking.Instance.LogButtonClick(nameof(ButtonSetting), nameof(ScreenName.Home));
    }
}
