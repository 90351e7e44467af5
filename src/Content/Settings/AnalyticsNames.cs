using ZAV.Api.Analytics;

namespace Content.Settings;

/// <summary>The analytics names that the game ships with.</summary>
internal static class AnalyticsNames
{
    // The default names of these user properties are longer than the services allow, and would be refused.
    public static TrackingEvent Build() => new()
    {
        last_placement_rewarded_video = "last_placement_rv",
        total_rewarded_video_ads = "total_rv_ads",
        last_placement_rewarded_inter = "last_placement_ri",
        total_rewarded_inter_ads = "total_ri_ads",
    };
}
