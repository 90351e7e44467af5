namespace ZAV.Api.Ads;

/// <summary>The kinds of ad. The names reach the log and analytics as text.</summary>
public enum AdSlotFormat
{
    None = 0,
    AOA = 1,
    Banner = 2,
    Inter = 3,
    Reward = 4,
    RewardInter = 5,
    MRec = 6,
    Native = 7,
}
