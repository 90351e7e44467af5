namespace Content.UI;

/// <summary>Gauges, counters, badges, and the controls that are more than a button.</summary>
public static class Widgets
{
    private const float ScrollbarWidth = 16;

    public static SceneObject ProgressBar(Swatch swatch, out Image fill, float width = 700, float height = 64)
    {
        var bar = Panels.Picture("Progress", Skins.Track).Sized(width, height)
            .Holding(Panels.Picture("Fill", Skins.Fill(swatch)).Stretched(height / 8).Giving(out fill));
        fill.FillAmount = 0;
        return bar;
    }

    /// <summary>A dark pill with a number on it and an icon over its left end.</summary>
    public static SceneObject Counter(Sprite icon, out Text amount, float width = 260) =>
        Panels.Pill("Counter").Sized(width, 84).Holding(
            Panels.Icon(icon, size: 124).Anchored(Anchor.Left, x: 20),
            Labels.Bold("0", size: 54).Inset(left: 78, right: 24).Giving(out amount));

    /// <summary>A red dot, already placed on the top right corner of whatever takes it.</summary>
    public static SceneObject Badge() =>
        Panels.Picture("Badge", Skins.Dot(Palette.Red)).Sized(64).Anchored(Anchor.TopRight, -14, -12)
            .Holding(Labels.Bold("!", size: 36).Inset(left: 10, bottom: 4, right: 10));

    /// <summary>A short word on a coloured pill, such as "NEW".</summary>
    public static SceneObject Tag(string text, Swatch swatch, float width = 170) =>
        Panels.Picture("Tag", Skins.Dot(swatch)).Sized(width, 64)
            .Holding(Labels.Bold(text, size: 34).Inset(left: 20, bottom: 4, right: 20));

    public static SceneObject InputField(string hint, float width = 500, float height = 100)
    {
        var size = height * 0.44f;
        var caret = Panels.Picture("Caret").Tinted(Palette.Blue).Sized(5, size * 1.2f);
        var label = Labels.Body("", size).Holding(caret).Giving(out Text typed);
        var placeholder = Labels.Body(hint, size).Named("Hint").Tinted(Palette.Grey).Giving(out Text hinted);
        foreach (var text in (Text[])[typed, hinted])
        {
            text.Wraps = false;
            text.Object.Aligned(Anchor.Left).Inset(left: 30, right: 30);
        }

        return SceneObject.ForUI("Input").Sized(width, height).Holding(placeholder, label).With(
            new Image { Sprite = Skins.Field },
            new InputField { Label = typed, Placeholder = hinted, Caret = caret.Get<Image>() });
    }

    /// <summary>A scroll view that fills its parent. The rows go under <paramref name="content"/>.</summary>
    public static SceneObject ScrollList(out RectTransform content, float spacing = 16, float padding = 16) =>
        Scrolling(new ListLayout { Spacing = spacing, Padding = padding, FitsContent = true }, out content);

    /// <summary>A scroll view that fills its parent. The cells go under <paramref name="content"/>.</summary>
    public static SceneObject ScrollGrid(out RectTransform content, int columns, Vector2 cell, float spacing = 24)
    {
        var grid = new GridLayout { Columns = columns, CellSize = cell, FitsContent = true };
        (grid.Spacing, grid.Padding) = (new Vector2(spacing), spacing);
        return Scrolling(grid, out content);
    }

    private static SceneObject Scrolling(Layout layout, out RectTransform content)
    {
        var window = Panels.Group("Window").Inset(left: ScrollbarWidth, right: ScrollbarWidth).With(new Clipper())
            .Holding(SceneObject.ForUI("Content").Across(Anchor.Top, height: 0).With(layout).Giving(out content));
        return Panels.Group("Scroll").Holding(window, Scrollbar().Giving(out Scrollbar scrollbar))
            .With(new Image { Color = Color.Clear })
            .With(new ScrollView { Content = content, VerticalScrollbar = scrollbar });
    }

    private static SceneObject Scrollbar()
    {
        // Wider than its handle, so that a finger can find it.
        var handle = Panels.Picture("Handle", Skins.Pill).Tinted(Palette.Grey).Inset(left: ScrollbarWidth);
        var bar = SceneObject.ForUI("Scrollbar").Pivoted(Anchor.Right).Sized(2 * ScrollbarWidth, -2 * ScrollbarWidth);
        (bar.RectTransform.AnchorMin, bar.RectTransform.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        return bar.Holding(handle)
            .With(new Image { Color = Color.Clear }, new Scrollbar { Handle = handle.RectTransform });
    }
}
