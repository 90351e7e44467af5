using ZAV;

namespace Content.UI;

/// <summary>
/// Chunky buttons that swell and click under the finger. What is on a face is sized by the button's height.
/// </summary>
public static class Buttons
{
    /// <summary>
    /// The lip and the shadow take the bottom of the sprite, so the face is this much higher than the middle.
    /// </summary>
    private const float FaceLift = 0.065f;

    private const float LargestScale = 1.6f;

    /// <summary>A label, with an icon to its left if one is given.</summary>
    public static SceneObject Wide(
        string label, Swatch swatch, Sprite? icon = null, float width = 560, float height = 170)
    {
        var button = Blank(label, Skins.Button(swatch)).Sized(width, height);
        var (margin, lift, iconSize) = (height * 0.2f, height * FaceLift, height * 0.64f);
        if (icon is not null)
            button.AddChild(Panels.Icon(icon, iconSize).Anchored(Anchor.Left, margin + iconSize / 2, lift));

        var text = Labels.Bold(label, size: height * 0.4f);
        return button.Holding(text.Inset(icon is null ? margin : margin + iconSize, 2 * lift, margin * 1.2f));
    }

    public static SceneObject Small(string label, Swatch swatch, float width = 280) =>
        Wide(label, swatch, width: width, height: 110);

    public static SceneObject Square(
        string name, Sprite icon, Swatch swatch, float size = 140, ButtonEffect? effect = null) =>
        Blank(name, Skins.Button(swatch), effect).Sized(size).Holding(Emblem(icon, size, share: 0.7f));

    public static SceneObject Round(string name, Sprite icon, Swatch swatch, float size = 140) =>
        Blank(name, Skins.RoundButton(swatch)).Sized(size).Holding(Emblem(icon, size, share: 0.62f));

    /// <summary>The red cross, already placed on the top right corner of the panel that takes it.</summary>
    public static SceneObject Close() =>
        Round("Close", Icons.Close, Palette.Red, size: 124).Anchored(Anchor.TopRight, -30, -34);

    /// <summary>A tap area that fills its parent and has neither a look nor a sound.</summary>
    public static SceneObject Invisible(string name) =>
        Panels.Group(name).With(new Image { Color = Color.Clear }, new Button());

    /// <summary>Makes any object with a graphic, such as a card or a star, feel and act like a button.</summary>
    public static SceneObject Pressable(this SceneObject self, ButtonEffect? effect = null)
    {
        self.GetInChildren<Graphic>()!.CatchesRays = true;

        // The effect comes first, so that it still sounds when the click itself switches the button off.
        return self.With(effect ?? new ButtonEffect(), new Button());
    }

    private static SceneObject Emblem(Sprite icon, float buttonSize, float share) =>
        Panels.Icon(icon, buttonSize * share).At(y: buttonSize * FaceLift);

    private static SceneObject Blank(string name, Sprite skin, ButtonEffect? effect = null)
    {
        var button = SceneObject.ForUI(name).With(new Image { Sprite = skin, BorderScale = LargestScale })
            .Pressable(effect);
        button.Get<Button>()!.GreysOut = true;
        return button;
    }
}
