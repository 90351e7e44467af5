/*
 * Supplies the base class with the ticket balance and the ticket event's counting flag; counting
 * and formatting happen there.
 */
namespace ZAV;

/// <summary>Shows the player's tickets.</summary>
public sealed class TicketListener : CurrencyListener<UserData.OnTicketChanged>
{
    public override CurrencyType CurrencyType => CurrencyType.Ticket;

    public override ulong Value => UserData.CurrentTicket;

    protected override bool CanShowCounting(UserData.OnTicketChanged param) => param.showCounting;
}
