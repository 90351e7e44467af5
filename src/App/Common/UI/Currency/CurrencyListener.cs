/*
 * Keeps a text equal to a balance that subclasses read through Value. Enabling subscribes to the
 * event T and shows the balance as it stands; later events reach UpdateVisual, which replaces any
 * running count. currencyCache holds the last amount drawn, so an interrupted count goes on from
 * there.
 */
using System.Globalization;

namespace ZAV;

/// <summary>
/// A text that follows one currency: it counts up when the amount grows, and drops at once when it shrinks.
/// </summary>
public abstract class CurrencyListener<T> : Component where T : struct, IEventParam
{
    private const int LongestPlainNumber = 4;

    [Authored] public Text currencyText = null!;
    [Authored] public float animDuration = 0.3f;
    [Authored] public T eventKey;

    /// <summary>The amount on display.</summary>
    private ulong currencyCache;

    public abstract CurrencyType CurrencyType { get; }

    public abstract ulong Value { get; }

    /// <summary>A rise is always counted up; the flag asks for the counting sound.</summary>
    public void UpdateVisual(bool showCounting)
    {
        // Two counts at once would both write currencyCache and the text.
        StopAllRoutines();
        if (currencyCache < Value)
            StartRoutine(IECounting(currencyText, currencyCache, Value, showCounting));
        else
            Display(currencyText, Value);
    }

    protected override void OnEnable()
    {
        this.AddListener<T>(OnCurrencyChanged, untilDisable: true);
        // Set first, so that enabling doesn't count up from a stale amount.
        currencyCache = Value;
        UpdateVisual(showCounting: false);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected abstract bool CanShowCounting(T param);

    private static void SetText(Text text, string value) =>
        text.Value = value.Length <= LongestPlainNumber ? value.ToDotCurrency() : value.ToBigNumber();

    private void OnCurrencyChanged(T param) => UpdateVisual(CanShowCounting(param));

    private IEnumerator<Wait> IECounting(Text text, ulong from, ulong to, bool playCountingSfx)
    {
        if (playCountingSfx)
            SFX.Instance.PlaySound(SoundEvent.CurrencyCounting);

        var elapsed = 0f;
        while (elapsed < animDuration && currencyCache < to)
        {
            elapsed += Clock.Delta;
            // From 100 to 300, halfway through animDuration, this gives 200 * 0.5 = 100 and draws
            // 200. The float product can round above a large difference, hence the Min below.
            var gained = (ulong)((to - from) * Maths.Clamp01(elapsed / animDuration));
            Display(text, from + Math.Min(gained, to - from));
            yield return Wait.NextFrame;
        }

        // Lands on the exact target, and at once when animDuration is zero.
        Display(text, to);
    }

    private void Display(Text text, ulong amount)
    {
        currencyCache = amount;
        SetText(text, amount.ToString(CultureInfo.InvariantCulture));
    }
}
