/*
 * Builds the settings popup, hidden at first, with three switches side by side. Each switch
 * carries a setting and two buttons in the same place, and its click factory runs once per button
 * so that each gets a component of its own.
 */
using Torvik.Bramzo;
using ZAV;

namespace Content.Screens;

/// <summary>The game's settings popup: music, sound and vibration.</summary>
internal static class SettingsFrame
{
    /// <summary>
    /// Both the step between switches and the width of their labels. With buttons 200 wide it
    /// leaves gaps of 50.
    /// </summary>
    private const float ColumnWidth = 250;
    private const float ButtonSize = 200;

    public static SceneObject Build()
    {
        // Made up front because each setting is used twice: as the component of its switch, and as
        // the target of both its buttons.
        var (music, sound, vibration) = (new MusicSetting(), new SoundSetting(), new VibrateSetting());
        // Dimmer and panel are siblings, so SettingPopUp can move or scale the panel without the
        // dimmer.
        return Panels.Group(nameof(SettingPopUp)).Inactive().Holding(
                Panels.Dimmer().Giving(out Image dimmer),
                Panels.Titled("SETTINGS", 900, 580).Giving(out Transform panel).Holding(
                    Switch("Music", music, Icons.Music, Icons.MusicOff, () => new ButtonOnOffMusic { music = music })
                        .At(-ColumnWidth, 30),
                    Switch("Sound", sound, Icons.Sound, Icons.SoundOff, () => new ButtonOnOffSound { music = sound })
                        .At(0, 30),
                    Switch("Vibration", vibration, Icons.Vibration, Icons.VibrationOff,
                        () => new ButtonOnOffVibration { music = vibration }).At(ColumnWidth, 30),
                    Labels.Body("", size: 30).Tinted(Palette.Grey).Anchored(Anchor.Bottom, y: 80)
                        .With(new BuildVersionInfo()),
                    Buttons.Close().With(new ButtonReturnUI())))
            .With(new SettingPopUp { bg = dimmer, mainFrame = panel });
    }

    /// <summary>Two buttons in one place, of which the setting shows one. It tells them apart by their names.</summary>
    private static SceneObject Switch(string label, SettingBase setting, Sprite onIcon, Sprite offIcon,
        Func<BaseButton> click) =>
        SceneObject.ForUI(label).With(setting).Holding(
            Buttons.Square("ButtonOn", onIcon, Palette.Green, ButtonSize).With(click()).Giving(out setting.buttonOn),
            Buttons.Square("ButtonOff", offIcon, Palette.Grey, ButtonSize).With(click()).Giving(out setting.buttonOff),
            Labels.Body(label).Sized(ColumnWidth, 60).At(y: -135));
}
