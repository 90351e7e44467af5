/*
 * Hooks the button on its own object at the start of cheat mode and labels it with the formatted
 * bonus. A click hands bonus to the UserData setter that matches type, with the counting effect
 * on.
 */
using System.Globalization;

namespace ZAV;

/// <summary>A testers' button that sets one currency to a large amount.</summary>
public sealed class DebugAddCurrency : Debuger
{
    [Authored] public CurrencyType type = CurrencyType.Coin;
    [Authored] public ulong bonus = 100000;

    public void AddCurrency()
    {
        switch (type)
        {
            case CurrencyType.Cash:
                UserData.SetCash(bonus, showCountingEff: true);
                break;
            case CurrencyType.Gem:
                UserData.SetGem(bonus, showCountingEff: true);
                break;
            case CurrencyType.Ticket:
                UserData.SetTicket(bonus, showCountingEff: true);
                break;
            case CurrencyType.Coin:
                UserData.SetCoin(bonus, showCountingEff: true);
                break;
        }
    }

    protected override void OnCheatStart()
    {
        // Needs a Button on this object and a Text that GetInChildren can find.
        Object.Get<Button>()!.Clicked += AddCurrency;
        Object.GetInChildren<Text>()!.Value = "+" + bonus.ToString(CultureInfo.InvariantCulture).ToBigNumber();
    }
}
