using Torvik.Bramzo;
using ZAV;

namespace Content.Screens;

/// <summary>The cheer over a won level. It leaves the reward glove in plain sight, for its bar moves now.</summary>
internal static class WinFrame
{
    public static SceneObject Build() => Panels.Group(nameof(WinUI)).Inactive().Holding(
            SceneObject.ForUI("Cheer").At(y: 300).Giving(out RectTransform place).Holding(
                Decor.Rays(size: 1300, Palette.Yellow.Light),
                SceneObject.ForUI("Title").Giving(out RectTransform title).Holding(
                    Panels.Icon(Icons.Star, size: 190).At(-200, 150).Turned(z: 18),
                    Panels.Icon(Icons.Star, size: 190).At(200, 150).Turned(z: -18),
                    Panels.Icon(Icons.Star, size: 250).At(0, 200),
                    Labels.Title("KNOCKOUT!", size: 150).Turned(z: 3)),
                Buttons.Wide("NEXT", Palette.Green, Icons.Next).At(y: -700).Giving(out ButtonEffect next)))
        .With(new WinUI { titlePos = place, titleVisual = title, btnNextLevel = next });
}
