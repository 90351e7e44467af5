/*
 * Requests an ad as soon as it is built, and answers a show by running the close callback at once,
 * so the caller is not left waiting.
 */
namespace ZAV.Api.Ads;

/// <summary>The AdMob app-open slot.</summary>
public sealed class AOAAdmob : AdmodSlotBase
{
    public AOAAdmob(string slotID, bool enableLog, Action? onAdLoaded) : base(slotID, enableLog)
    {
        // The callback and the flag are in place before the first request goes out.
        this.onAdLoaded = onAdLoaded;
        AutoRequest = true;
        Request();
    }

    public override AdSlotFormat AdType => AdSlotFormat.AOA;

    public void Show(string? placement, Action? onadClose) => onadClose?.Invoke();
}
