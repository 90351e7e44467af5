/*
 * Builds the rating popup around a single RatePopup, which is made first because the stars' click
 * handlers call it and the tree writes widgets straight into its fields.
 */
namespace Content.Screens;

/// <summary>The template of the popup that asks for stars.</summary>
internal static class RatingPopup
{
    private const int Stars = 5;
    private const float StarPitch = 148;

    public static SceneObject Build()
    {
        var popup = new RatePopup { starOnSprite = Icons.Star, starOffSprite = Icons.StarOff };
        popup.rateStars = [.. Enumerable.Range(0, Stars).Select(index => Star(popup, index))];
        // The component is attached before mainPopup, closeButton and rateButton are filled, so it
        // must not read them on being attached.
        var canvas = Panels.Canvas(nameof(RatePopup), CanvasOrder.Popup).With(popup).Holding(
            Panels.Group("Popup").Giving(out popup.mainPopup).Holding(
                Panels.Dimmer(),
                Panels.Titled("RATE US", 900, 720).Holding(popup.rateStars.Select(star => star.Object)).Holding(
                    Labels.Body("Do you enjoy Bramzo?", size: 56).Sized(760, 80).At(y: 170),
                    Buttons.Wide("RATE", Palette.Green, width: 440).Anchored(Anchor.Bottom, y: 160)
                        .Giving(out Button rate),
                    Buttons.Close().Giving(out popup.closeButton))));
        popup.rateButton = rate;
        return canvas;
    }

    /// <summary>
    /// Names count from 1, but the handler gets the index from 0. Whole division makes index 2 the
    /// middle of five, giving x from -296 to 296. An even count would sit off centre.
    /// </summary>
    private static Image Star(RatePopup popup, int index) =>
        Panels.Icon(Icons.StarOff, size: 140).Named($"Star {index + 1}")
            .At((index - Stars / 2) * StarPitch, 20).Pressable().OnClick(() => popup.OnClickStartButton(index))
            .Get<Image>()!;
}
