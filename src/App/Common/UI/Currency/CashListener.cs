/*
 * Supplies the shared currency listener with cash: its type, the current amount, and each change
 * event's choice about counting.
 */
namespace ZAV;

/// <summary>Shows the player's cash.</summary>
public sealed class CashListener : CurrencyListener<UserData.OnCashChanged>
{
    public override CurrencyType CurrencyType => CurrencyType.Cash;

    public override ulong Value => UserData.CurrentCash;

    protected override bool CanShowCounting(UserData.OnCashChanged param) => param.showCounting;
}
