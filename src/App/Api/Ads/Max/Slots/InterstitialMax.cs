/*
 * Shows interstitials through the shared full-screen slot, where an accepted show keeps its close
 * callback until the SDK reports the ad hidden or failed.
 */
namespace ZAV.Api.Ads;

/// <summary>The MAX interstitial slot.</summary>
public sealed class InterstitialMax : MaxFullScreenSlot
{
    /// <summary>Runs when an ad was closed, before the show's own close callback.</summary>
    public Action? onAdSuccess;

    public InterstitialMax(string slotID, bool enableLog, Action? onAdLoaded)
        : base(Sdk.Interstitial, slotID, enableLog, onAdLoaded) => ListenToClicks(ads);

    public override AdSlotFormat AdType => AdSlotFormat.Inter;

    public void Show(string? placement, Action? callback)
    {
        if (!TryBeginShow(placement, callback))
        {
            // An earlier show that still holds its close callback also leads here, and the caller
            // is answered at once.
            Log("Show failed: ad not ready. Invoke callback.");
            callback?.Invoke();
            return;
        }

        Log("Show start..");
        ads.Show(adSlotId);
    }

    protected override void OnAdFullScreenContentClosed()
    {
        // A failed display takes another path, so this runs only after a real close.
        SafeCallback(onAdSuccess);
        base.OnAdFullScreenContentClosed();
    }
}
