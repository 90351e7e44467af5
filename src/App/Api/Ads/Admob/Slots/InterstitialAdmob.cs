/*
 * Keeps the loaded callback and closes a show at once. Unlike the app-open slot it sends no
 * request when built; AdmobMediation asks for one.
 */
namespace ZAV.Api.Ads;

/// <summary>The AdMob interstitial slot.</summary>
public sealed class InterstitialAdmob : AdmodSlotBase
{
    public Action? onAdSuccess;

    public InterstitialAdmob(string slotID, bool enableLog, Action? onAdLoaded) : base(slotID, enableLog) =>
        this.onAdLoaded = onAdLoaded;

    public override AdSlotFormat AdType => AdSlotFormat.Inter;

    public void Show(string? placement, Action? callback) => callback?.Invoke();
}
