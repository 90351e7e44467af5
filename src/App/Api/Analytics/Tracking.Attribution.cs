/*
 * Stores where an install came from and reports it to the analytics services. LogAttribution does
 * two separate steps, each guarded by its own key in Preferences: saving the values, then sending
 * them through SendAttribution. A failed send can therefore be retried on a later delivery without
 * replacing what was saved. Level events read Att_Network for their parameters.
 */
using static ZAV.Api.Analytics.ParameterBuilder;

// Where the install came from.
public sealed partial class Tracking
{
    public const string ParamAttNetwork = "att_network";

    private const string ParamAttCampaign = "att_campaign";
    private const string ParamAttAdGroup = "att_adGroup";
    private const string AttributionLoggedKey = "AttributionLogged";

    private string? attNetwork;

    public string? Att_Network
    {
        // Null until an attribution is saved. A null is not kept by the cache, so the next read
        // looks again; once there is a value, Preferences is no longer read.
        get => attNetwork ??= HasAttributionSaved ? Preferences.GetString(ParamAttNetwork) : null;
        // Null becomes empty text, so a saved attribution without a network reads differently from
        // none at all.
        private set => Preferences.SetString(ParamAttNetwork, attNetwork = value ?? "");
    }

    public string Att_Campaign
    {
        get => Preferences.GetString(ParamAttCampaign);
        private set => Preferences.SetString(ParamAttCampaign, value);
    }

    public string Att_AdGroup
    {
        get => Preferences.GetString(ParamAttAdGroup);
        private set => Preferences.SetString(ParamAttAdGroup, value);
    }

    public bool HasAttributionSaved => Preferences.Has(ParamAttNetwork);

    public bool HasAttributionLogged => Preferences.Has(AttributionLoggedKey);

    /// <summary>Keeps the first attribution of an install, and reports it once.</summary>
    public void LogAttribution(MMPAttribute attribute)
    {
        if (!HasAttributionSaved)
        {
            Att_Network = attribute.network;
            Att_Campaign = attribute.campaign ?? "";
            Att_AdGroup = attribute.adGroup ?? "";
        }

        if (HasAttributionLogged)
            return;

        try
        {
            SendAttribution(attribute);
            // Must come after the send. If the send throws halfway, properties already set are
            // sent again on the next try.
            Preferences.SetInt(AttributionLoggedKey, 1);
        }
        catch (Exception)
        {
            // The mark stays absent, so the next delivery tries again.
        }
    }

    private void SendAttribution(MMPAttribute attribute)
    {
        SetUserProperty(ParamAttAdGroup, attribute.adGroup);
        SetUserProperty(ParamAttNetwork, attribute.network);
        SetUserProperty(ParamAttCampaign, attribute.campaign);
        SetUserProperty("att_costAmount", TextOf(attribute.costAmount), Service.ByteBrew);
        SetUserProperty("att_costCurrency", attribute.costCurrency, Service.ByteBrew);
        SetUserProperty("att_costType", attribute.costType, Service.ByteBrew);
        SetUserProperty("source", attribute.network, Service.Firebase);
        SetUserProperty("campaign", attribute.campaign, Service.Firebase);
        // A missing cost is reported as 0 here, so a 0 in this event may mean either free or
        // unknown.
        LogEvent("user_attribution", Create("adGroup", attribute.adGroup)
            .Add("network", attribute.network)
            .Add("campaign", attribute.campaign)
            .Add("costAmount", attribute.costAmount ?? 0)
            .Add("costCurrency", attribute.costCurrency)
            .Add("costType", attribute.costType));
    }
}
