/*
 * Answers the test keys and the potion's button by calling the framework's widgets on fields that
 * the scene builder has filled. Pouring also dispatches Poured, the event type that both tutorial
 * calls name.
 */
using ZAV;

namespace Content.Testing;

/// <summary>Sets the framework's widgets going from the keys of the common test scene.</summary>
internal sealed class WidgetTrials : Component
{
    private const int Coins = 12;
    private const ulong CoinWorth = 10;
    private const float Sip = 0.3f;
    private const float PourSeconds = 0.5f;

    [Authored] public Frame settings = null!;
    [Authored] public TutorialMask mask = null!;
    [Authored] public Button coinsButton = null!;
    [Authored] public ToggleEffect toggle = null!;
    [Authored] public FillAmount3D potion = null!;

    public void ShowStack() => DemoMenuHUD.Instance.Show<DemoHomePanel>();

    public void ShowSettings() => settings.Show();

    public void Flip() => toggle.SetState(!toggle.IsOn);

    /// <summary>
    /// The balance is read again at each callback, so the gains add up: twelve callbacks of 10 give
    /// 120.
    /// </summary>
    public void CollectCoins() => ItemCollectEffect.Collect(coinsButton.Transform.Position, emission: Coins,
        onStepCallback: () => UserData.SetCoin(UserData.CurrentCoin + CoinWorth, showCountingEff: false));

    /// <summary>Fills the potion a little more, or empties it when it is full.</summary>
    public void Pour()
    {
        // From the starting amount of 0.4, finished pours lead to 0.7, then 1, and then back to 0.
        potion.DoFillAmount(potion.CurrentAmount < 1 ? potion.CurrentAmount + Sip : 0, PourSeconds);
        this.Dispatch<Poured>();
    }

    public void PointAtButton() => TutorialManager2D.Instance.ShowMask<WidgetTrials, Poured>(coinsButton);

    public void PointAtPotion() =>
        TutorialManager3D.Instance.RunStep<WidgetTrials, Poured>(potion.Object.Get<MeshRenderer>(), Pour, null);

    public void MaskButton() => mask.ShowMask(coinsButton);

    /// <summary>
    /// It carries no data, since the type alone is the message. Being private, it can be named only
    /// inside this class.
    /// </summary>
    private readonly record struct Poured : IEventParam;
}
