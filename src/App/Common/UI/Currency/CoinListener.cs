/*
 * Supplies the base class with the coin balance and the coin event's counting flag; counting and
 * formatting happen there.
 */
namespace ZAV;

/// <summary>Shows the player's coins.</summary>
public sealed class CoinListener : CurrencyListener<UserData.OnCoinChanged>
{
    public override CurrencyType CurrencyType => CurrencyType.Coin;

    public override ulong Value => UserData.CurrentCoin;

    protected override bool CanShowCounting(UserData.OnCoinChanged param) => param.showCounting;
}
