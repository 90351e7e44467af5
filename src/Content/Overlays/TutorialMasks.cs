/*
 * Builds three masks for tutorial steps and hands the parts of each to the component that runs it.
 * OverButton and OverWorld bring their own canvas, while Frame has to be held by one. Each mask
 * starts hidden, and its arrow is switched off separately, so showing the shade does not yet show
 * the arrow.
 */
using ZAV;

namespace Content.Overlays;

/// <summary>The shades that a tutorial step puts over everything but its target.</summary>
internal static class TutorialMasks
{
    private const float ArrowSize = 170;

    public static SceneObject OverButton() => Panels.Canvas(nameof(TutorialManager2D), CanvasOrder.Tutorial)
        .Holding(Panels.Dimmer().Inactive().Giving(out Image shade).Holding(Arrow(out var arrow)))
        .With(new TutorialManager2D { maskBg = shade, arrowIcon = arrow });

    public static SceneObject OverWorld()
    {
        // The gap in the shade and the invisible button share this rectangle, so moving or
        // resizing it for a target keeps what is seen and what is tapped together.
        var hole = SceneObject.ForUI("Hole").Holding(Buttons.Invisible("Target").Giving(out Button target));
        var shade = Panels.Group("Shade").Inactive().Holding(hole, Arrow(out var arrow))
            .With(new InvertedMask { Color = Palette.Shade, Hole = hole.RectTransform, HoleShape = Skins.Rounded });
        return Panels.Canvas(nameof(TutorialManager3D), CanvasOrder.Tutorial).Holding(shade).With(new TutorialManager3D
        {
            maskBg = shade,
            unmaskRect = hole.RectTransform,
            unMaskButton = target,
            arrowIcon = arrow,
        });
    }

    /// <summary>The simpler mask, for a scene to hold among its frames.</summary>
    public static SceneObject Frame() => Panels.Group(nameof(TutorialMask)).Inactive()
        .Holding(Panels.Dimmer().Giving(out Image shade), Arrow(out var arrow))
        .With(new TutorialMask { bg = shade, arrow = arrow, mainFrame = arrow });

    /// <summary>It is placed by its tip.</summary>
    private static SceneObject Arrow(out RectTransform arrow) =>
        Panels.Icon(Icons.Arrow, ArrowSize).Named("Arrow").Pivoted(Anchor.Bottom).Inactive().Giving(out arrow);
}
