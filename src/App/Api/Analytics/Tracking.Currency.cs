/*
 * Reports currency and boosters that the player spends or gains. Each method has LevelParameters
 * make a new builder with the caller's extras and the level state, then adds its own values and
 * sends one event. Spending also calls LogEngagementSession, which gaining does not.
 */
using ZAV.Api.Analytics;

// Currency and boosters, spent and gained.
public sealed partial class Tracking
{
    /// <summary>How currency was gained.</summary>
    public enum ECurrencyClaimType
    {
        None,
        LevelReward,
        Ads,
    }

    public const string ParamCurrency = "currency";
    public const string ParamCurrentGold = "current_gold";
    public const string ParamCurrentLives = "current_lives";

    public void LogUseCurrency(string? placement, int amount, ParameterBuilder? extra = null)
    {
        LogEvent(EventName.use_currency, LevelParameters(extra).Add(ParamPlacement, placement).Add(ParamValue, amount));
        LogEngagementSession();
    }

    /// <summary>
    /// The claim type is sent as its lower-case member name: LevelReward becomes levelreward.
    /// Renaming a member therefore changes the reported data.
    /// </summary>
    public void LogClaimCurrency(
        string? placement, ECurrencyClaimType claimType, int amount, ParameterBuilder? extra = null) =>
        LogEvent(EventName.claim_currency, LevelParameters(extra)
            .Add(ParamPlacement, placement)
            .Add(EventName.claim_type, LowerCaseName(claimType))
            .Add(ParamValue, amount));

    public void LogUseBooster(string boosterName, ParameterBuilder? extra = null)
    {
        LogEvent(EventName.use_booster, LevelParameters(extra).Add(EventName.use_booster_param_name, boosterName));
        LogEngagementSession();
    }

    /// <summary>
    /// The source is just ads or coin; ads matches the text that LogClaimCurrency sends for
    /// ECurrencyClaimType.Ads.
    /// </summary>
    public void LogClaimBooster(
        string? placement, string boosterName, bool byAds, int amount, ParameterBuilder? extra = null) =>
        LogEvent(EventName.claim_booster, LevelParameters(extra)
            .Add(ParamName, boosterName)
            .Add(ParamPlacement, placement)
            .Add(ParamValue, amount)
            .Add(EventName.claim_type, byAds ? "ads" : "coin"));
}
