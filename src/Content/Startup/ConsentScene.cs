/*
 * Builds the consent screen: a popup with two answers over a backdrop, and a loading label. The
 * GDPR component on the canvas gets both buttons, the popup and the label.
 */
using ZAV;

namespace Content.Startup;

/// <summary>The scene that asks the player about personalised ads.</summary>
internal static class ConsentScene
{
    private const string Question =
        "Bramzo is free thanks to ads. May we and our ad partners use data from this device to pick ads that suit you?";

    /// <summary>
    /// As an iterator, it builds nothing until the result is enumerated, and enumerating it again
    /// builds a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var popup = Panels.Titled("YOUR PRIVACY", width: 900, height: 1160).Holding(
            Panels.Well(width: 760, height: 280).Anchored(Anchor.Top, y: -280).Holding(
                Panels.Icon(Icons.Lock, size: 220),
                Panels.Icon(Icons.Glove, size: 150).At(x: -235).Turned(z: 14),
                Panels.Icon(Icons.VideoAd, size: 150).At(x: 235).Turned(z: -10)),
            Labels.Body(Question).Sized(760, 270).Anchored(Anchor.Top, y: -580),
            Buttons.Wide("ACCEPT", Palette.Green, width: 620).Anchored(Anchor.Bottom, y: 340).Giving(out Button accept),
            Buttons.Wide("NO THANKS", Palette.Blue, width: 620).Anchored(Anchor.Bottom, y: 160)
                .Giving(out Button refuse));
        // A sibling of the popup and not its child, so it can still show once the popup is hidden.
        // It starts inactive, as both would overlap in the middle.
        var loading = Labels.Bold("LOADING..", size: 80).Inactive();

        yield return Panels.Canvas("Consent")
            .Holding(
                Panels.Backdrop(Palette.Blue),
                Panels.Picture("Rays", Skins.Rays).Sized(2400).Tinted(Color.White.WithAlpha(0.25f)),
                popup,
                loading)
            .With(new GDPR { btnY = accept, btnN = refuse, popUp = popup.Transform, nextPreload = loading });
    }
}
