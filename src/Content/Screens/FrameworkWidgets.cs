/*
 * Builds the scene objects for currency counters, the coin-collecting effect, the settings popup
 * and the ad break popup. Each method lays out its visuals first, catching the parts that matter
 * in out variables, and then attaches a framework component whose fields point at those parts.
 * With therefore has to come after the calls that fill the variables.
 */
using ZAV;
using ZAV.UI;

namespace Content.Screens;

/// <summary>The looks of the framework's own widgets, which any scene may hold.</summary>
internal static class FrameworkWidgets
{
    private const float CounterWidth = 215;

    public static Sprite IconOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Cash => Icons.Cash,
        CurrencyType.Gem => Icons.Gem,
        CurrencyType.Ticket => Icons.Ticket,
        _ => Icons.Coin,
    };

    /// <summary>
    /// The cast gives the switch arms, which create different listener classes, the common type
    /// Component. Any currency not named falls back to coins, as in IconOf, so a new one needs an
    /// arm in both.
    /// </summary>
    public static SceneObject Counter(CurrencyType currency) =>
        Widgets.Counter(IconOf(currency), out var amount, CounterWidth).With(currency switch
        {
            CurrencyType.Cash => new CashListener { currencyText = amount },
            CurrencyType.Gem => new GemListener { currencyText = amount },
            CurrencyType.Ticket => new TicketListener { currencyText = amount },
            _ => (Component)new CoinListener { currencyText = amount },
        });

    /// <summary>Unless a call says otherwise, coins fly to <paramref name="target"/>.</summary>
    public static SceneObject CollectEffect(Transform target) => Panels.Group(nameof(ItemCollectEffect))
        .Holding(Panels.Icon(Icons.Coin, size: 110).Named("Coin").Giving(out var coin))
        .With(new ItemCollectEffect { itemPrefab = coin, target = target });

    /// <summary>
    /// The popup starts inactive. Its rows are 140 high and 160 apart, which leaves gaps of 20.
    /// </summary>
    public static SceneObject Settings() => Panels.Group(nameof(SettingPopup)).Inactive().Holding(
            Panels.Dimmer().Giving(out Image dimmer),
            Panels.Titled("SETTINGS", 860, 680).Giving(out Transform panel).Holding(
                Setting("Music", Icons.Music, out var music).At(y: 130),
                Setting("Sound", Icons.Sound, out var sound).At(y: -30),
                Setting("Vibration", Icons.Vibration, out var vibration).At(y: -190),
                Buttons.Close().Giving(out ButtonEffect close)))
        .With(new SettingPopup
        {
            bg = dimmer,
            mainFrame = panel,
            btnMusic = music,
            btnSound = sound,
            btnVibrate = vibration,
            bntClose = close,
        });

    /// <summary>
    /// The countdown label starts empty and is handed to AdBreakPopup as its countdownText.
    /// </summary>
    public static SceneObject AdBreak() => Panels.Dimmer().Named(nameof(AdBreakPopup)).Inactive().Holding(
            Panels.Titled("AD BREAK", 720, 480, ribbon: Palette.Purple).Holding(
                Panels.Icon(Icons.VideoAd, size: 240).At(-120, -25),
                Labels.Title("", size: 220).Sized(220, 290).At(150, -15).Giving(out Text countdown)))
        .With(new AdBreakPopup { countdownText = countdown });

    /// <summary>
    /// The label's right inset of 240 keeps long text clear of the switch.
    /// </summary>
    private static SceneObject Setting(string label, Sprite icon, out ToggleEffect toggle) =>
        Panels.Well(720, 140).Holding(
            Panels.Icon(icon, size: 100).Anchored(Anchor.Left, x: 80),
            Labels.Body(label, size: 52).Inset(left: 160, right: 240).Aligned(Anchor.Left),
            Toggles.Switch(label).Anchored(Anchor.Right, x: -125).Giving(out toggle));
}
