/*
 * Keeps the cash, coin, gem and ticket balances as unsigned totals in the secure store, with no
 * copy in a field. A setter takes the new total, not a difference, and hands it to SetCurrency
 * with the event of its currency. SetCoin alone can report to analytics on the way.
 */
namespace ZAV;

// The four currencies. Each setter stores the amount and then announces it, changed or not.
public abstract partial class UserData
{
    public const string CurrentCashKey = "CurrentCash";
    public const string CurrentCoinKey = "CurrentCoin";
    public const string CurrentGemKey = "CurrentGem";
    public const string CurrentTicketKey = "CurrentTicket";

    /// <summary>
    /// Carries no amount. A listener reads CurrentCash, which already gives the new total because
    /// SetCurrency stores before it dispatches.
    /// </summary>
    public record struct OnCashChanged(bool showCounting) : IEventParam;

    public record struct OnCoinChanged(bool showCounting) : IEventParam;

    public record struct OnGemChanged(bool showCounting) : IEventParam;

    public record struct OnTicketChanged(bool showCounting) : IEventParam;

    public static ulong CurrentCash => GetULong(CurrentCashKey);

    public static ulong CurrentCoin => GetULong(CurrentCoinKey);

    public static ulong CurrentGem => GetULong(CurrentGemKey);

    public static ulong CurrentTicket => GetULong(CurrentTicketKey);

    public static void SetCash(ulong value, bool showCountingEff = true) =>
        SetCurrency(CurrentCashKey, value, new OnCashChanged(showCountingEff));

    /// <summary>With a placement, analytics hears of the difference as coins used or claimed.</summary>
    public static void SetCoin(ulong value, bool showCountingEff = true, string? placement = null,
        Tracking.ECurrencyClaimType claimType = Tracking.ECurrencyClaimType.None)
    {
        // Has to come before the store: CurrentCoin still gives the old balance here, and
        // afterwards the two amounts would be equal and nothing would be reported.
        if (!string.IsNullOrEmpty(placement))
            ReportCoins(CurrentCoin, value, placement, claimType);
        SetCurrency(CurrentCoinKey, value, new OnCoinChanged(showCountingEff));
    }

    public static void SetGem(ulong value, bool showCountingEff = true) =>
        SetCurrency(CurrentGemKey, value, new OnGemChanged(showCountingEff));

    public static void SetTicket(ulong value, bool showCountingEff = true) =>
        SetCurrency(CurrentTicketKey, value, new OnTicketChanged(showCountingEff));

    private static void ReportCoins(ulong before, ulong after, string placement, Tracking.ECurrencyClaimType claimType)
    {
        // Subtracts the smaller from the larger, as a ulong would wrap around below zero. From 100
        // to 70 logs a use of 30, from 70 to 100 a claim of 30, and equal amounts log nothing. A
        // difference too big for an int is reported as int.MaxValue.
        if (after < before)
            Tracking.Instance.LogUseCurrency(placement, int.CreateSaturating(before - after));
        else if (after > before)
            Tracking.Instance.LogClaimCurrency(placement, claimType, int.CreateSaturating(after - before));
    }

    private static void SetCurrency<T>(string key, ulong value, T change) where T : struct, IEventParam
    {
        SetULong(key, value);
        EventDispatcher.Instance.Dispatch(change);
    }
}
