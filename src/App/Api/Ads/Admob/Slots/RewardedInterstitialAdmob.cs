/*
 * Requests an ad as soon as it is built, with the loaded callback set first. A show grants no
 * reward: it runs the close callback alone.
 */
namespace ZAV.Api.Ads;

/// <summary>The AdMob rewarded-interstitial slot.</summary>
public sealed class RewardedInterstitialAdmob : AdmodSlotBase
{
    public Action? onRewardSuccess;

    public RewardedInterstitialAdmob(string slotID, bool enableLog, Action? onAdLoaded) : base(slotID, enableLog)
    {
        this.onAdLoaded = onAdLoaded;
        AutoRequest = true;
        Request();
    }

    public override AdSlotFormat AdType => AdSlotFormat.RewardInter;

    /// <summary>
    /// The parameter hides the field of the same name, and neither is invoked, so the caller sees a
    /// close without a reward.
    /// </summary>
    public void Show(string? placement, Action? onRewardSuccess, Action? onAdClosed) => onAdClosed?.Invoke();
}
