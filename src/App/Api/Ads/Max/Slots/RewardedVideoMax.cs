/*
 * Shows rewarded videos and keeps two callbacks per show: the base holds the one for the close,
 * and this slot the one for the reward. The SDK reports reward and close as separate events.
 */
namespace ZAV.Api.Ads;

/// <summary>The MAX rewarded-video slot.</summary>
public sealed class RewardedVideoMax : MaxFullScreenSlot
{
    /// <summary>
    /// Nothing clears it at the close, so a reward reported after that still finds it.
    /// </summary>
    private Action? onRewardSuccess;

    public RewardedVideoMax(string slotID, bool enableLog, Action? onAdLoaded)
        : base(Sdk.Rewarded, slotID, enableLog, onAdLoaded) =>
        Sdk.Rewarded.RewardReceived += (unitId, _) => Handle(unitId, OnEarnedReward);

    public override AdSlotFormat AdType => AdSlotFormat.Reward;

    public void Show(string? placement, Action? onRewardSuccess, Action? onAdClosed)
    {
        if (!TryBeginShow(placement, onAdClosed))
        {
            Log("Show failed: ad not ready. Invoke onClosed callback.");
            onAdClosed?.Invoke();
            return;
        }

        // Stored only once the show is accepted, so a refused call cannot replace the callback of
        // the show under way.
        this.onRewardSuccess = onRewardSuccess;
        Log("Show start...");
        ads.Show(adSlotId, this.placement);
    }

    protected override void DoRequest() => ads.Load(adSlotId);

    private void OnEarnedReward()
    {
        Log("OnEarnedReward successfully.");
        SafeCallback(onRewardSuccess);
    }
}
