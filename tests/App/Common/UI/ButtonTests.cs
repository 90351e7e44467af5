/*
 * Checks buttons, tabs, badges and the two settings popups by pressing them as a player would.
 * Face builds a clickable widget around a behaviour, and Show puts it on a canvas and steps the
 * game once, after which tests press at a screen position or click by name or object. Results are
 * read from scales, active flags, preferences, sounds and pulses. The conditions at the end let a
 * test decide whether a badge may show.
 */
using Content.UI;
using ZAV;
using ZAV.UI;

namespace Tests;

public class ButtonTests
{
    [Fact]
    public void A_button_swells_clicks_and_drops_its_badge_only_while_it_is_interactable() => Launch.Bare(game =>
    {
        // Button animations have to run in real time, so that they also work while the game is
        // paused.
        Clock.Scale = 0;
        var (effect, badge, clicks) = (new ButtonEffect(), new BageIcon { condition = new Always() }, 0);
        // A base scale of 2 shows that the swell multiplies the button's own scale instead of
        // setting a fixed one.
        Show(game, Face("Play", effect).Scaled(2).Holding(SceneObject.ForUI("Badge").With(badge)));
        effect.AddListener(() => clicks++);

        effect.Interactable = false;
        // The tuple is evaluated from left to right, so the press comes first and the clicks and
        // the badge are read after it. Turned off, the button keeps its scale, its badge and its
        // silence.
        Assert.Equal((2, 0, true), (ScaleWhileHeld(), clicks, badge.Object.IsActive));
        Assert.Empty(game.Host.Pulses);

        effect.Interactable = true;
        // A tenth larger while held: 2 times 1.1 is 2.2. After the release it must be back at
        // exactly 2.
        Assert.Equal((2.2f, 1, false), (ScaleWhileHeld(), clicks, badge.Object.IsActive));
        Assert.Equal(2, effect.Transform.LocalScale.X);
        Assert.Equal([50], game.Host.Pulses);
        Assert.Single(game.Sounds.Played, "ButtonClicked");

        // Reads the scale while the press is still held, then releases and waits for the button to
        // shrink back, so that each call starts from rest.
        float ScaleWhileHeld()
        {
            game.Press(Screen.Size / 2);
            game.Wait(seconds: 0.25);
            var scale = effect.Transform.LocalScale.X;
            game.Release(Screen.Size / 2);
            game.Wait(seconds: 0.15);
            return scale;
        }
    });

    [Fact]
    public void A_stopped_attention_pulse_returns_after_a_press_and_ends_with_the_buttons_use() => Launch.Bare(game =>
    {
        var effect = new ButtonEffect { isAttention = true };
        Show(game, Face("Claim", effect));
        // The pulse reaches its small end, 0.97, half a second after it starts.
        Assert.Equal(0.5, game.WaitUntil(() => effect.Transform.LocalScale.X == 0.97f), 0.02);

        effect.StopAttention();
        game.Wait(seconds: 1);
        // Stopping brings the scale back to 1 instead of leaving it in mid-pulse.
        Assert.Equal(1, effect.Transform.LocalScale.X);

        // The press sets the stopped pulse going again; the final scale of 1.03 rather than 1
        // shows that it did.
        game.Click(effect);
        game.Wait(seconds: 0.3);
        effect.Interactable = false;
        game.Wait(seconds: 3.3);
        Assert.Equal(1.03f, effect.Transform.LocalScale.X);
    });

    [Fact]
    public void A_tab_slides_up_before_it_swaps_looks_and_swaps_back_at_once() => Launch.Bare(game =>
    {
        var (raised, resting) = (SceneObject.ForUI("Raised").At(y: 40).Inactive(), SceneObject.ForUI("Resting"));
        var tab = new ButtonEffect { selecting = raised.RectTransform, unselect = resting.RectTransform };
        Show(game, Face("Tab", tab).Holding(raised, resting));

        tab.SetSelecting(true, scaleEffect: true);
        // Right after selection the raised look is still hidden, and the resting one is enlarged
        // and on its way up.
        Assert.Equal((false, 1.58f), (raised.IsActive, resting.Transform.LocalScale.X));
        game.Wait(seconds: 0.15);
        // The resting look has slid to the raised look's height of 40 before the two change
        // places, so the swap shows no jump.
        Assert.Equal((true, false, 40), (raised.IsActive, resting.IsActive, tab.unselect.AnchoredPosition.Y));

        tab.SetSelecting(false, scaleEffect: true);
        // Going back, the looks swap first and the slide down to 0 follows.
        Assert.Equal((false, true), (raised.IsActive, resting.IsActive));
        game.Wait(seconds: 0.15);
        Assert.Equal((0, 1), (tab.unselect.AnchoredPosition.Y, resting.Transform.LocalScale.X));
    });

    [Fact]
    public void A_button_in_the_world_answers_taps_unless_it_is_masked() => Launch.Bare(game =>
    {
        var (mask, clicks) = (Scenes.Create("Mask"), 0);
        var button = new Button3D { disableMask = mask, onClick = () => clicks++ };
        Scenes.Create("Camera").Add(new Camera { IsMain = true });
        // Placed straight ahead of the main camera, so a tap on the middle of the screen hits its
        // collider.
        Scenes.Add(new SceneObject("Lever").At(z: 5).With(new BoxCollider(), button));
        // The masked round runs first, so a tap that got through would already show as a click.
        foreach (var isInteractable in new[] { false, true })
        {
            button.SetState(isInteractable);
            game.Step();
            game.Tap(Screen.Size / 2);
            Assert.Equal((isInteractable ? 1 : 0, !isInteractable), (clicks, mask.IsActive));
        }
    });

    [Fact]
    public void A_badge_hides_with_its_condition_and_does_not_return_by_itself() => Launch.Bare(game =>
    {
        var news = new News();
        var badge = Scenes.Create("Badge").Add(new BadgeIcon { condition = news });
        game.Wait(seconds: 0.5);
        // The visible badge pulses, and after half a second it is at 1.1.
        Assert.Equal(1.1, badge.Transform.LocalScale.X, 0.01);

        news.Set(false);
        // The condition holds again, but the badge has switched itself off and must stay off.
        news.Set(true);
        Assert.False(badge.Object.IsActive);
    });

    [Fact]
    public void The_frameworks_popup_shows_the_stored_switches_and_flips_them() => Launch.Bare(game =>
    {
        // A stored 2 counts as off, so the dot starts on the left, at -24, and one click turns the
        // sound on.
        Preferences.SetInt("SoundEnable", 2);
        var dot = SceneObject.ForUI("Dot").Sized(40, 40);
        var popup = new SettingPopup
        {
            btnMusic = new(),
            btnSound = new() { dotIcon = dot.RectTransform },
            btnVibrate = new(),
            bntClose = new(),
        };
        Show(game, Panels.Group("Settings").With(popup).Holding(
            Face("Music", popup.btnMusic).At(y: 300), Face("Sound", popup.btnSound).Holding(dot),
            Face("Vibration", popup.btnVibrate).At(y: -300), Face("Close", popup.bntClose).At(y: -600)));
        game.Wait(seconds: 0.2);
        Assert.Equal(-24, dot.RectTransform.AnchoredPosition.X, 0.01);

        game.Click("Sound");
        // Checked before the next click, because the sound was still off when this one was made.
        Assert.DoesNotContain("ButtonClicked", game.Sounds.Played);
        game.Click("Music");
        game.Click("Close");
        game.Wait(seconds: 0.4);
        var sfx = SFX.Instance;
        // Music began on and is now off, sound went from off to on, and vibration was not touched.
        Assert.Equal([false, true, true], [sfx.MusicEnable, sfx.SoundEnable, sfx.VibrateEnable]);
        Assert.Equal([false, true, true], [popup.btnMusic.IsOn, popup.btnSound.IsOn, popup.btnVibrate.IsOn]);
        Assert.Equal(24, dot.RectTransform.AnchoredPosition.X, 0.01);
        Assert.False(popup.Object.IsActive);
    });

    /// <summary>
    /// Each half is named for the state it shows, so clicking the off half turns the switch on. The
    /// half that was clicked then hides, and the other takes its place.
    /// </summary>
    [Fact]
    public void Each_pair_of_the_games_popup_works_its_own_switch_and_reports_the_click() => Launch.Bare(game =>
    {
        Work<MusicSetting, ButtonOnOffMusic>("MusicEnable", "ButonOnOffMusicSetting");
        Work<SoundSetting, ButtonOnOffSound>("SoundEnable", "ButonOnOffSoundSetting");
        Work<VibrateSetting, ButtonOnOffVibration>("VibrateEnable", "ButonOnOffVibrationSetting");

        void Work<TSetting, TButton>(string key, string reportedAs)
            where TSetting : SettingBase, new() where TButton : ButtonOnOff<TSetting>, new()
        {
            Preferences.SetInt(key, 0);
            var setting = new TSetting();
            var (on, off) = (Half("ButtonOn"), Half("ButtonOff"));
            (setting.buttonOn, setting.buttonOff) = (on.Transform, off.Transform);
            Show(game, Panels.Group(key).With(setting).Holding(on, off));

            game.Click(off);
            Assert.Equal((1, false), (Preferences.GetInt(key), off.IsActive));
            game.Click(on);
            Assert.Equal((0, false), (Preferences.GetInt(key), on.IsActive));
            // One more click, and then three seconds for the report to reach the analytics file.
            game.Click(off);
            game.Wait(seconds: 3);
            var sent = File.ReadAllText(game.DataFile("analytics.jsonl"));
            // Letter case is ignored, so only the spelling of the reported name has to match.
            Assert.Contains(reportedAs, sent, StringComparison.OrdinalIgnoreCase);

            // Both halves are given the same setting object, and so work the same switch.
            SceneObject Half(string name) => Face(name, new TButton { music = setting });
        }
    });

    /// <summary>
    /// The image gives the widget an area to press, the button receives the press, and the
    /// behaviour under test sits beside them on the same object.
    /// </summary>
    private static SceneObject Face(string name, Component behaviour) =>
        SceneObject.ForUI(name).With(new Image(), new Button(), behaviour);

    /// <summary>
    /// The step after adding lets the widget start up before the test touches it.
    /// </summary>
    private static void Show(Game game, SceneObject widget)
    {
        Scenes.Add(Panels.Canvas("Canvas").Holding(widget));
        game.Step();
    }

    /// <summary>
    /// Holds at all times, so when the badge disappears it was the press that removed it.
    /// </summary>
    private sealed class Always : BageCondition
    {
        public override bool CanShowBage => true;
    }

    private sealed class News : BadgeCondition
    {
        private bool isFresh = true;

        public override bool CanShowBadge => isFresh;

        public void Set(bool fresh)
        {
            // The field is set before UpdateStatus, so whoever reads the condition on that call
            // sees the new value.
            isFresh = fresh;
            UpdateStatus();
        }
    }
}
