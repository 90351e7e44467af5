namespace Services.Ads;

/// <summary>Full-screen ads that reward a player who watches them to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised before the ad is hidden.</summary>
    event Action<string, AdInfo>? RewardReceived;
}
