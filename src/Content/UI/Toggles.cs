using ZAV;

namespace Content.UI;

/// <summary>Buttons with an on and an off look. They start on, and it is their owner that flips them.</summary>
public static class Toggles
{
    private const float KnobSize = 80;

    /// <summary>Where <see cref="ToggleEffect"/> slides the knob to, as a share of the knob's width.</summary>
    private const float KnobTravel = 0.6f;

    /// <summary>A knob that slides along a green or a grey track.</summary>
    public static SceneObject Switch(string name)
    {
        var knob = Panels.Picture("Knob", Skins.Dot(Palette.Cream)).Sized(KnobSize).At(x: KnobSize * KnobTravel);
        var (on, off) = (Skins.Dot(Palette.Green), Skins.Dot(Palette.Grey));
        return Panels.Picture(name, on).Sized(192, 96).Holding(knob)
            .Pressable(new ToggleEffect { dotIcon = knob.RectTransform, onSprite = on, offSprite = off });
    }

    /// <summary>A square button that turns grey while it is off.</summary>
    public static SceneObject Square(string name, Sprite icon, Swatch swatch, float size = 140)
    {
        var effect = new ToggleEffect { onSprite = Skins.Button(swatch), offSprite = Skins.Button(Palette.Grey) };
        return Buttons.Square(name, icon, swatch, size, effect);
    }
}
