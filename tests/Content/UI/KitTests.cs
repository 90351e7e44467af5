/*
 * Presses the UI kit's buttons in a bare launched game and checks the pixels of its icons. The
 * button test puts a titled panel over a full-screen dimmer and gathers names in one list, so the
 * order of taps is part of what it checks. The icon test needs no game and finds the icons by
 * reflection.
 */
using Content.UI;
using ZAV;

namespace Tests;

public class KitTests
{
    [Fact]
    public void Every_kind_of_button_can_be_pressed_on_a_panel_and_keeps_taps_from_the_dimmer() => Launch.Bare(game =>
    {
        List<string> clicked = [];
        SceneObject[] buttons =
        [
            Buttons.Wide("Wide", Palette.Green, Icons.Next).At(y: 300),
            Buttons.Round("Round", Icons.Replay, Palette.Blue).At(y: 100).Holding(Widgets.Badge()),
            Toggles.Switch("Switch").At(y: -100),
            Toggles.Square("Toggle", Icons.Sound, Palette.Blue).At(y: -300),
            Panels.Icon(Icons.Star).At(x: 300).Pressable(),
            Buttons.Close(),
        ];
        var dimmer = Buttons.Invisible("Dimmer").OnClick(() => clicked.Add("Dimmer"));
        Scenes.Add(Panels.Canvas("Canvas").Holding(dimmer, Panels.Titled("Title", 900, 1000).Holding(buttons)));
        game.Step();

        // If the panel let this tap through, "Dimmer" would come first in the list instead of only
        // last.
        game.Tap(Screen.Size / 2);
        foreach (var button in buttons)
        {
            var effect = Assert.Single(button.GetAllInChildren<ButtonEffect>());
            effect.playSound = false;
            effect.AddListener(() => clicked.Add(button.Name));
            game.Click(button.Name);
        }

        game.Tap(Vector2.One);
        Assert.Equal([.. buttons.Select(button => button.Name), "Dimmer"], clicked);
    });

    [Fact]
    public void No_icon_is_blank_or_cut_off_at_its_edge()
    {
        foreach (var icon in typeof(Icons).GetProperties())
        {
            var texture = ((Sprite)icon.GetValue(null)!).Texture;
            var (pixels, last) = (texture.Pixels!, texture.Width - 1);
            var solid = pixels.Index().Where(pixel => pixel.Item >> 24 > 127)
                .Select(pixel => Math.DivRem(pixel.Index, texture.Width)).ToList();

            Assert.NotEmpty(solid);
            // With a width of 64, only 0 and 63 leave no remainder by 63.
            Assert.False(solid.Exists(at => at.Quotient % last == 0 || at.Remainder % last == 0), icon.Name);
        }
    }
}
