/*
 * Adds a canvas with two tabs and a cheat popup to the running scene when OnCheatStart is called.
 * One tab opens the popup through its Drawer, and the other hides the UI. The rows of the popup
 * are keys whose work is done by debug components, attached either to the key or to its row.
 */
using Content.Screens;
using ZAV;
using ZAV.Api.Ads;
using static Content.Testing.TestBench;

namespace Content.Testing;

/// <summary>The testers' corner of the home scene. It is built only once cheat mode is known to be on.</summary>
internal sealed class CheatWidgets : Debuger
{
    private const float TabWidth = 190;
    private const float TabHeight = 90;
    private const float TabX = 110;

    /// <summary>What the hide-UI cheat switches, besides the cheats themselves.</summary>
    [Authored] public SceneObject gameUI = null!;

    /// <summary>The button writes its own label as it starts.</summary>
    public static SceneObject AddCurrency(CurrencyType currency) =>
        Buttons.Wide("", Palette.Yellow, FrameworkWidgets.IconOf(currency), height: KeyHeight)
            .Named($"Add {currency}").With(new DebugAddCurrency { type = currency });

    /// <summary>
    /// The gameUI field must be set before this runs, because it is copied into the list of things
    /// to hide.
    /// </summary>
    protected override void OnCheatStart()
    {
        // Comes first because the CHEATS tab binds to the drawer made here.
        var popup = Popup(out var drawer);
        var tabs = Panels.Group("Tabs").Holding(
            Tab(Buttons.Wide("CHEATS", Palette.Purple, height: TabHeight), row: 1).OnClick(drawer.Open),
            Tab(Buttons.Wide("HIDE ×3", Palette.Grey, height: TabHeight), row: 0));

        // The tap area lies over its face and outlasts it, so the same three clicks bring the UI back.
        var hide = Tab(Buttons.Invisible(nameof(HideAllUI)), row: 0).Giving(out Button click)
            .With(new HideAllUI { btnClickToHide = click, uiToHide = [gameUI, tabs] });

        // The popup is outside the safe area, so its dimmer can cover the whole screen, and it
        // comes last to lie over the tabs.
        Scenes.Add(Panels.Canvas("Cheats", CanvasOrder.Cheats).Holding(
            Panels.Group("Safe area").With(new SafeArea { maskTop = false, maskBottom = false }).Holding(tabs, hide),
            popup));
    }

    /// <summary>
    /// Rows count up from the bottom: row 0 sits at 65 and row 1 at 161, a tab's height of 90 and a
    /// gap of 6 further up.
    /// </summary>
    private static SceneObject Tab(SceneObject button, int row) =>
        button.Sized(TabWidth, TabHeight).Anchored(Anchor.BottomLeft, TabX, 65 + row * (TabHeight + 6));

    private static SceneObject Popup(out Drawer drawer)
    {
        // Made before the board so that both keys can bind to its methods, then attached to their
        // row.
        var ending = new DebugForceWinLose();
        // The money row takes its keys from the enum, so a new currency gets one by itself.
        var board = Board("CHEATS", Palette.Purple,
            LevelRow(),
            Row("Ending", Key("WIN", ending.OnClick_ForceWin, Idle), Key("LOSE", ending.OnClick_ForceLose, Idle))
                .With(ending),
            Row("Money", Enum.GetValues<CurrencyType>().Select(AddCurrency).ToArray()),
            Row("Game", Key("UNLOCK ALL", Palette.Green).With(new DebugUnlockAll())),
            Row("Ads",
                Key("DEBUGGER").With(new AdsDebuggerButton()), Key("TEST SUITE").With(new AdsTestSuiteButton())));

        drawer = new Drawer();
        // The drawer sits on the object that starts inactive, and the tab reaches it by direct
        // reference. The nested canvas has its own sorting order, apart from that of the canvas
        // around it.
        return Panels.Dimmer().Named("Cheat popup").Inactive()
            .With(drawer, new Canvas { OverridesSorting = true, SortingOrder = CanvasOrder.Popup })
            .Holding(board.Scaled(0.94f).Holding(Buttons.Close().OnClick(drawer.Close)));
    }

    /// <summary>
    /// These keys have no click handler here. DebugSetLevel gets them together with the input
    /// field.
    /// </summary>
    private static SceneObject LevelRow() => Row("Level",
            Widgets.InputField("Level", height: KeyHeight).Giving(out InputField level),
            Key("PLAY", Palette.Green).Giving(out Button play),
            Key("FORCE WIN").Giving(out Button win),
            Key("FORCE LOSE", Palette.Red).Giving(out Button lose))
        .With(new DebugSetLevel
        {
            levelInput = level,
            playButton = play,
            forceWinButton = win,
            forceLoseButton = lose,
        });
}
