/*
 * Keeps the loaded callback and waits to be asked for a request. A show runs the close callback
 * alone, so no reward is granted.
 */
namespace ZAV.Api.Ads;

/// <summary>The AdMob rewarded-video slot.</summary>
public sealed class RewardedVideoAdmob : AdmodSlotBase
{
    public Action? onRewardSuccess;

    public RewardedVideoAdmob(string slotID, bool enableLog, Action? onAdLoaded) : base(slotID, enableLog) =>
        this.onAdLoaded = onAdLoaded;

    public override AdSlotFormat AdType => AdSlotFormat.Reward;

    public void Show(string? placement, Action? onRewardSuccess, Action? onAdClosed) => onAdClosed?.Invoke();
}
