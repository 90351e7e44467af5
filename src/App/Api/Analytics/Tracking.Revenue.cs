/*
 * Reports what an ad impression earned to Firebase, ByteBrew, Adjust and the custom service.
 * LogAdImpression brings the revenue to whole currency units, builds one set of parameters and
 * hands it, or the single values, to each of them in turn. A failure on the way is caught and
 * reported through LogException, so it does not reach the ad code that called.
 */
using ZAV.Api.Ads;
using ZAV.Api.Analytics;
using static System.FormattableString;

// What ads earn. These reports go straight to the backends: they take no tester prefix and know no limits.
public sealed partial class Tracking
{
    public const string ad_unit_name = "ad_unit_name";
    public const string currencyName = "currency";
    public const string valueRevenue = "value";

    private const double MicrosInAUnit = 1_000_000;

    /// <summary>The name that Adjust knows a mediation by.</summary>
    public string? GetAdMediation(Mediation mediation) => mediation switch
    {
        Mediation.admob => ZAVAdjustAnalytics.AdAdmobMediation,
        Mediation.ironSource => ZAVAdjustAnalytics.AdIronSourceMediation,
        Mediation.appLovin => ZAVAdjustAnalytics.AdMaxMediation,
        _ => null,
    };

    /// <summary>
    /// The country and the lifetime value go only to the custom service; the precision also goes
    /// into the parameters.
    /// </summary>
    public void LogAdImpression(Mediation mediation, string? adNetwork, string? adUnitName, AdSlotFormat adType,
        string? currency, double revenue, string? adCountry, string? adPrecision, string? placement,
        double? adLtv = null)
    {
        try
        {
            Logs.Log(
                $"[Tracking.Ads] LogAdImpression mediation={mediation}, network={adNetwork}, adType={adType} </color>");
            // AdMob's figure is taken as millionths of a unit, so 2500 becomes 0.0025; the others
            // are used as they come. This has to precede the parameters and the reports, which
            // share the one variable.
            if (mediation == Mediation.admob)
                revenue /= MicrosInAUnit;

            var platform = mediation.ToString();
            // The format is upper case here, "INTER" for Inter, while ByteBrew below gets the
            // enum's own spelling.
            var parameters = WithPlayer(ParameterBuilder.Create(ad_platform, platform)
                    .Add(ParamPlacement, placement)
                    .Add(ad_source, adNetwork)
                    .Add(ad_unit_name, adUnitName)
                    .Add(ad_format, adType.ToString().ToUpperInvariant())
                    .Add(currencyName, string.IsNullOrEmpty(currency) ? "USD" : currency)
                    .Add(valueRevenue, revenue)
                    .Add("rev", revenue))
                .Add(EventName.adnetwork, adNetwork)
                .Add(EventName.ecpm, revenue)
                .Add(EventName.adPrecision, adPrecision)
                .Add(EventName.waterfall_name, platform);

            LogFirebaseImpression(adType, parameters);
            ByteBrew.LogAdRevenue(adType.ToString(), platform, adUnitName, revenue);
            ByteBrew.LogEvent("zav_ad_impression", parameters);
            LogAdjustAdImpression(LowerCaseName(adType), mediation, adNetwork, adUnitName, revenue, currency);
            CustomService?.LogAds(adType, placement, adPrecision, adCountry, revenue, adNetwork, platform, adLtv);
        }
        catch (Exception failure)
        {
            // Backends called before the failure keep their report and those after it get none.
            // Invariant writes the revenue with a decimal point whatever the device's culture.
            LogException(nameof(Tracking), nameof(LogAdImpression),
                $"mediation={mediation}, adNetwork={adNetwork}, adType={adType}, " +
                Invariant($"revenue={revenue}, errmsg={failure.Message}"));
        }
    }

    /// <summary>
    /// A mediation that GetAdMediation has no name for is passed on as null.
    /// </summary>
    public void LogAdjustAdImpression(string adType, Mediation adMediation, string? adNetwork, string? adUnitName,
        double revenue, string? currency) =>
        Adjust.LogAdRevenue(adType, GetAdMediation(adMediation), adNetwork, adUnitName, revenue, currency);

    private void LogFirebaseImpression(AdSlotFormat adType, ParameterBuilder parameters)
    {
        // Only interstitials and rewarded ads have a shown event; for other formats the null is
        // skipped in the loop. A rewarded ad thus sends up to three events with the same
        // parameters, one for each name that is set.
        var shown = adType switch
        {
            AdSlotFormat.Inter => EventName.interstitial_shown_key,
            AdSlotFormat.Reward => EventName.rewarded_shown_key,
            _ => null,
        };
        foreach (var name in new[] { shown, ZAVFirebaseAnalytic.AdImpressionEvent, EventName.ad_revenue_sdk })
        {
            if (!string.IsNullOrEmpty(name))
                Firebase.LogEvent(name, parameters);
        }
    }
}
