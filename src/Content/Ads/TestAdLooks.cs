/*
 * Builds the widget trees of the test ads and of their debugger, and returns each as one component
 * on its canvas. The public methods lay out the widgets first, catch those needed later through
 * out variables or Get, and then pass them to a FullScreenAd, AdView or AdDebugger. No state is
 * kept between calls, so each call makes a new tree. The adverts come from Advert.All, and the
 * private helpers draw them at the size each layout needs.
 */
using Services.Ads;
using ZAV;

namespace Content.Ads;

/// <summary>What the local mediation's ads and its debugger look like. Every ad says that it is a test.</summary>
internal sealed class TestAdLooks : IAdLooks
{
    /// <summary>
    /// The step from one row to the next. The well itself is 16 shorter, 134, which leaves the gap
    /// between rows.
    /// </summary>
    private const float DebuggerRowHeight = 150;

    public FullScreenAd FullScreen(AdKind kind)
    {
        // The remainder wraps higher kinds round the array: with three adverts, a kind numbered 4
        // gives 4 % 3 = 1, the gems.
        var advert = Advert.All[(int)kind % Advert.All.Length];
        // The reply is built inactive, so it stays unseen until something activates it through
        // clickReply.
        var card = Panels.Panel(900, 1180, Palette.Yellow).At(y: -10).Holding(
            Panels.Ribbon("TEST AD", width: 560).Anchored(Anchor.Top, y: -2),
            Panels.Card(advert.Swatch, 740, 520).At(y: 190).Holding(Showpiece(advert, 270)),
            Labels.Title(advert.Name, size: 96).Sized(760, 130).At(y: -160),
            Labels.Body(advert.Slogan, size: 48).Sized(760, 70).At(y: -262),
            Buttons.Wide("LEARN MORE", Palette.Green, height: 150).At(y: -405).Giving(out Button action),
            Labels.Body("It is only a test: nothing opens.", size: 32).At(y: -510).Inactive().Giving(out var reply));

        var canvas = Panels.Canvas($"{kind} ad", CanvasOrder.FullScreenAd).With(new MatchWidthOrHeight()).Holding(
            Panels.Backdrop(Palette.Night),
            Labels.Bold("", size: 60).Sized(640, 80).At(y: 820).Giving(out Text status),
            Widgets.ProgressBar(Palette.Yellow, out var progress, width: 600, height: 48).At(y: 745),
            Buttons.Round("Close", Icons.Close, Palette.Red).At(x: 430, y: 790).Giving(out Button close),
            card,
            Labels.Bold($"{Caption(kind)} test ad", size: 40).Tinted(Palette.Grey.Light).At(y: -740));
        return canvas.Add(new FullScreenAd
        {
            kind = kind,
            closeButton = close,
            actionButton = action,
            clickReply = reply,
            status = status,
            progress = progress,
        });
    }

    public AdView View(AdKind kind)
    {
        // One array serves both as the children of the content and as the view's pictures, in the
        // order of Advert.All.
        SceneObject[] pictures = [.. Advert.All.Select(advert => kind == AdKind.Banner ? Strip(advert) : Tile(advert))];
        var content = SceneObject.ForUI("Content").With(new Clipper()).Holding(pictures);
        var tag = Widgets.Tag("TEST AD", Palette.Yellow, width: 200);
        var open = Buttons.Small("OPEN", Palette.Green, width: 200);
        // The strip's text stops 430 short of the right edge, at 650 of 1080. The tag, 160 wide
        // once scaled and centred at 540 + 205 = 745, begins at 665 and so clears it. Moving the
        // tag left means changing the insets in Strip too.
        if (kind == AdKind.Banner)
            content.Sized(1080, 168).Holding(tag.Scaled(0.8f).At(x: 205), open.Scaled(0.9f).At(x: 420, y: -4));
        else
            content.Sized(720, 600).Holding(tag.Anchored(Anchor.TopLeft, 124, -54), open.At(y: -226));

        var card = SceneObject.ForUI("Card").Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft)
            .With(new Image { Color = Palette.Ink }, new Button()).Holding(content);
        var canvas = SceneObject.ForUI($"{kind} view").With(new Canvas { SortingOrder = CanvasOrder.AdView })
            .Holding(card);
        // The content's size is read only now, after the branch above has set it for this kind.
        return canvas.Add(new AdView
        {
            kind = kind,
            card = card.Get<Button>()!,
            backdrop = card.Get<Image>()!,
            content = content.RectTransform,
            contentSize = content.RectTransform.SizeDelta,
            pictures = pictures,
            openButton = open.Get<Button>()!,
        });
    }

    public AdDebugger Debugger()
    {
        var kinds = Enum.GetValues<AdKind>();
        var (unitIds, states) = (new Text[kinds.Length], new Text[kinds.Length]);
        // The query is lazy: unitIds and states fill only as the rows are enumerated. Enumerating
        // twice would build a second set of rows and overwrite the texts caught from the first.
        var rows = kinds.Select((kind, row) => Panels.Well(800, DebuggerRowHeight - 16)
            .Anchored(Anchor.Top, y: -260 - row * DebuggerRowHeight).Holding(
                Labels.Body(Caption(kind), size: 46).Aligned(Anchor.Left).Inset(left: 36, bottom: 50, right: 300),
                Labels.Body("", size: 30).Aligned(Anchor.Left).Tinted(Palette.Grey.Dark)
                    .Inset(left: 36, right: 300, top: 56).Giving(out unitIds[row]),
                Labels.Bold("", size: 44).Aligned(Anchor.Right).Inset(left: 500, right: 36).Giving(out states[row])));

        var panel = Panels.Titled("AD DEBUGGER", 920, 1010).Holding(rows).Holding(
            Labels.Body("", size: 32).Sized(800, 50).Anchored(Anchor.Top, y: -145).Giving(out Text summary),
            Buttons.Close().Giving(out Button close));
        return Panels.Canvas("Ad debugger", CanvasOrder.AdDebugger).Holding(Panels.Dimmer(), panel).Add(new AdDebugger
        {
            closeButton = close,
            summary = summary,
            unitIds = unitIds,
            states = states,
            stateColors =
                [Palette.Grey.Light, Palette.Yellow.Light, Palette.Red.Light, Palette.Green.Light, Palette.Blue.Light],
        });
    }

    /// <summary>
    /// A kind without a case shows its enum name, so a new one needs a case only if that name reads
    /// badly.
    /// </summary>
    private static string Caption(AdKind kind) => kind switch
    {
        AdKind.AppOpen => "App-open",
        AdKind.MRec => "MREC",
        _ => kind.ToString(),
    };

    /// <summary>
    /// In a strip 168 high, the name's box spans heights 56 to 168 and the slogan's 0 to 96, which
    /// puts the name on top.
    /// </summary>
    private static SceneObject Strip(Advert advert) => Panels.Backdrop(advert.Swatch).Holding(
        Showpiece(advert, 112).At(x: -440),
        Labels.Bold(advert.Name, size: 52).Aligned(Anchor.Left).Inset(left: 200, bottom: 56, right: 430),
        Labels.Bold(advert.Slogan, size: 30).Aligned(Anchor.Left).Inset(left: 200, right: 430, top: 72));

    private static SceneObject Tile(Advert advert) => Panels.Backdrop(advert.Swatch).Holding(
        Showpiece(advert, 220).At(y: 120),
        Labels.Title(advert.Name, size: 76).Sized(660, 100).At(y: -56),
        Labels.Bold(advert.Slogan, size: 36).Sized(660, 50).At(y: -132));

    /// <summary>
    /// The rays are the parent and 1.9 times as wide as the icon: at size 270 they take 513, just
    /// inside the full-screen card's height of 520.
    /// </summary>
    private static SceneObject Showpiece(Advert advert, float size) =>
        Panels.Icon(Skins.Rays, size * 1.9f).Tinted(Color.White.WithAlpha(0.45f))
            .Holding(Panels.Icon(advert.Picture, size));
}
