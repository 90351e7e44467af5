/*
 * Builds two canvases: a pill that shows an FPSCounter's reading, and a log console with a LOG
 * button and a region that opens and closes. Console creates the IngameLogcat first, and the
 * helpers fill its fields as they build the toolbar, the list, the detail pane and the row
 * template. The drawer sits on the region, so opening and closing act on that object, while the
 * LOG button stays outside it and can be reached when the region is off.
 */
using ZAV;
using static Content.Art.Shape;

namespace Content.Testing;

/// <summary>What lies over every scene on a tester's device: the frame counter and the log console.</summary>
internal static class TesterOverlays
{
    /// <summary>
    /// The pill, the LOG button, the detail pane and the list all measure from this height. The
    /// pane takes 220 to 660, and the list ends at 676, which leaves a gap of 16.
    /// </summary>
    private const float BannerRoom = 220;
    private const float ToolSize = 104;
    private const float DetailHeight = 440;
    private const float RowHeight = 112;

    private static readonly Color Paper = Color.Hex(0x15112E);

    private static readonly Sprite InfoSign = Sign(Circle(34), Palette.Blue,
        Stroke(11, new(0, 0), new(0, -17)) | Circle(6.5f).At(y: 17));

    private static readonly Sprite WarningSign = Sign(Polygon(new(-29, -24), new(29, -24), new(0, 27)).Grown(7),
        Palette.Yellow, Stroke(9, new(0, 14), new(0, -3)) | Circle(5.5f).At(y: -18));

    /// <summary>
    /// One diagonal stroke and its mirror image make the cross.
    /// </summary>
    private static readonly Sprite ErrorSign =
        Sign(Circle(34), Palette.Red, Stroke(11, new(-13, -13), new(13, 13)).Paired());

    public static SceneObject FrameCounter() => Panels.Canvas(nameof(FPSCounter), CanvasOrder.FrameCounter)
        .Holding(Panels.Pill("Pill").Sized(200, 44)
            .Anchored(Anchor.BottomRight, -110, BannerRoom + 20)
            .Holding(Labels.Bold("FPS", size: 26).Stretched(4).Giving(out Text readOut)))
        .With(new FPSCounter { displayFps = readOut });

    public static SceneObject Console()
    {
        var console = new IngameLogcat { bgColor1 = Paper, bgColor2 = Paper.Lighter(0.06f) };
        // Created ahead of the region because the close button, built inside the region, is wired
        // to it.
        var drawer = new Drawer();
        // The order of these parts matters: arguments are evaluated from left to right, and Detail
        // must set the detail text before Row takes it. The row template hangs in the region
        // itself, not in the list.
        console.logRegion = Panels.Dimmer(Palette.Night.Dark).Named("Log region").Inactive().With(drawer).Holding(
            Toolbar(console, drawer),
            Panels.Picture("List").Tinted(Paper).Inset(bottom: BannerRoom + DetailHeight + 16, top: 150).Holding(
                Widgets.ScrollList(out var rows, spacing: 0, padding: 0).Giving(out console.scrollView)),
            Detail(out var detail),
            Row(detail).Giving(out console.logItem));
        console.logContainer = rows;
        console.triggerShowButton = Buttons.Wide("LOG", Palette.Night, width: 190, height: 90).Inactive()
            .Anchored(Anchor.BottomRight, -110, BannerRoom + 92).OnClick(drawer.Open);

        return Panels.Canvas(nameof(IngameLogcat), CanvasOrder.Console).With(console).Holding(
            Panels.Group("Safe area").Giving(out console.safeRect)
                .Holding(console.triggerShowButton, console.logRegion));
    }

    private static SceneObject Toolbar(IngameLogcat console, Drawer drawer)
    {
        var toolbar = Panels.Row(spacing: 8).Anchored(Anchor.Top, y: -78).Holding(
            Widgets.InputField("Filter", width: 400, height: 92).Giving(out console.inputFillter),
            Toggles.Square("Plain", InfoSign, Palette.Green, ToolSize).Giving(out console.normalLogButton),
            Toggles.Square("Warnings", WarningSign, Palette.Green, ToolSize).Giving(out console.warningLogButton),
            Toggles.Square("Errors", ErrorSign, Palette.Green, ToolSize).Giving(out console.errorLogButton),
            Buttons.Wide("CLEAR", Palette.Yellow, width: 190, height: ToolSize).Giving(out console.clearButton),
            Buttons.Round("Close log", Icons.Close, Palette.Red, ToolSize).OnClick(drawer.Close));
        // Only the warnings toggle has its state set to false here. The field is filled by the
        // Giving above, so this cannot move up.
        console.warningLogButton.state = false;
        return toolbar;
    }

    private static SceneObject Detail(out Text detail)
    {
        var view = Widgets.ScrollList(out var content);
        // The text goes into the scroll view's content and not straight onto the pane, so a
        // message taller than the pane's 440 can be scrolled.
        content.Object.Holding(Print("Tap a row to read all of it here.").Giving(out detail).With(new TextFitter()));
        return Panels.Picture("Detail").Tinted(Paper).Across(Anchor.Bottom, DetailHeight, y: BannerRoom).Holding(view);
    }

    /// <summary>
    /// A row shows only the start of its text. So the list is laid out without setting a single letter, and whatever
    /// is out of view is passed over whole.
    /// </summary>
    private static SceneObject Row(Text detail)
    {
        // Made before its object, because the row's button and the remove icon bind to its
        // methods. Its icon and messageText are filled while the children are built.
        var item = new LogItem { detailText = detail, warningIcon = WarningSign, errorIcon = ErrorSign };
        // The text keeps clear of both icons. The sign ends at 40 + 26 = 66 and the text starts at
        // 80; on the right the remove icon reaches 48 + 28 = 76 and the text stops at 84. The
        // Clipper cuts off what runs past the row's height.
        return SceneObject.ForUI(nameof(LogItem)).Inactive().Sized(1000, RowHeight)
            .With(item, new Image(), new Button { WiredClick = item.ShowDetail }, new Clipper())
            .Holding(
                Panels.Icon(InfoSign, size: 52).Anchored(Anchor.TopLeft, 40, -36).Giving(out item.icon),
                Print("").Inset(left: 80, right: 84, top: 12).Giving(out item.messageText),
                Panels.Icon(Icons.Close, size: 56).Named("Remove").Tinted(Palette.Grey.Dark)
                    .Anchored(Anchor.TopRight, -48, -38).Pressable().OnClick(item.RemoveSeft));
    }

    /// <summary>
    /// The text lets taps through, so that they reach the row's button beneath it.
    /// </summary>
    private static SceneObject Print(string text) => SceneObject.ForUI("Text")
        .With(new Text { Value = text, FontSize = 26, Alignment = Anchor.TopLeft, Wraps = true, CatchesRays = false });

    /// <summary>
    /// The plate is first painted in ink and 5 larger, which leaves an outline around the coloured
    /// plate. A circle of 34 thus reaches 39, within the sprite's half width of 44.
    /// </summary>
    private static Sprite Sign(Shape plate, Swatch swatch, Shape mark) => Painting.Sprite(88, 88, painting => painting
        .Fill(plate.Grown(5), Palette.Ink).Fill(plate, swatch.Light, swatch.Main).Fill(mark, Palette.Ink));
}
