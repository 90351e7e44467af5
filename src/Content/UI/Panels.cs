namespace Content.UI;

/// <summary>What screens are laid out on: canvases, backdrops, panels and pictures.</summary>
public static class Panels
{
    private const float RibbonHeight = 180;
    private const float WidestRibbon = 760;

    /// <summary>A root canvas that is always 1080 units wide.</summary>
    public static SceneObject Canvas(string name, int order = 0) =>
        SceneObject.ForUI(name).With(new CanvasScaler(), new Canvas { SortingOrder = order });

    /// <summary>An invisible holder that fills its parent.</summary>
    public static SceneObject Group(string name) => SceneObject.ForUI(name).Stretched();

    /// <summary>Fills its parent with a colour, the usual dark shade unless told otherwise, and blocks taps.</summary>
    public static SceneObject Dimmer(Color? color = null) =>
        Group("Dimmer").With(new Image { Color = color ?? Palette.Shade });

    /// <summary>Fills its parent with an opaque gradient, and blocks taps.</summary>
    public static SceneObject Backdrop(Swatch swatch) =>
        Group("Backdrop").With(new Image { Sprite = Skins.Backdrop(swatch) });

    /// <summary>A picture that keeps its shape and lets taps through.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 100) =>
        SceneObject.ForUI("Icon").Sized(size)
            .With(new Image { Sprite = sprite, KeepsAspect = true, CatchesRays = false });

    /// <summary>
    /// A sprite stretched over its rectangle that lets taps through; without a sprite, a plain colour.
    /// </summary>
    public static SceneObject Picture(string name, Sprite? sprite = null) =>
        SceneObject.ForUI(name).With(new Image { Sprite = sprite, CatchesRays = false });

    /// <summary>A dark, see-through pill that makes words readable over the game.</summary>
    public static SceneObject Pill(string name) => Picture(name, Skins.Pill).Tinted(Palette.Ink.WithAlpha(0.6f));

    /// <summary>A cream board in a coloured frame, over a soft shadow. It blocks taps.</summary>
    public static SceneObject Panel(float width, float height, Swatch? frame = null) =>
        SceneObject.ForUI("Panel").Sized(width, height).Holding(
            Picture("Shadow", Skins.Shadow).Inset(left: -50, bottom: -76, right: -50, top: -24),
            Group("Board").With(new Image { Sprite = Skins.Panel(frame ?? Palette.Blue) }));

    /// <summary>A panel with a title ribbon, which takes its top 110 units.</summary>
    public static SceneObject Titled(string title, float width, float height, Swatch? ribbon = null) =>
        Panel(width, height).Holding(
            Ribbon(title, ribbon, MathF.Min(WidestRibbon, width * 0.8f)).Anchored(Anchor.Top, y: -2));

    public static SceneObject Ribbon(string title, Swatch? swatch = null, float width = WidestRibbon) =>
        Picture("Ribbon", Skins.Ribbon(swatch ?? Palette.Red)).Sized(width, RibbonHeight)
            .Holding(Labels.Bold(title, size: 72).Inset(left: 110, bottom: 48, right: 110, top: 10));

    /// <summary>A tile for one item of a list or grid. It blocks taps.</summary>
    public static SceneObject Card(Swatch swatch, float width, float height) =>
        SceneObject.ForUI("Card").Sized(width, height).With(new Image { Sprite = Skins.Card(swatch) });

    /// <summary>A sunken area that groups things on a panel.</summary>
    public static SceneObject Well(float width, float height) =>
        Picture("Well", Skins.Well(Palette.Cream)).Sized(width, height);

    /// <summary>Puts its children side by side about its centre.</summary>
    public static SceneObject Row(float spacing = 24) =>
        SceneObject.ForUI("Row").With(new ListLayout { IsHorizontal = true, Spacing = spacing, FitsContent = true });
}
