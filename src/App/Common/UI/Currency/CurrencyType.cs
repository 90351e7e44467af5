namespace ZAV;

/// <summary>The player's four currencies.</summary>
public enum CurrencyType
{
    Cash,
    Gem,
    Ticket,
    Coin,
}
