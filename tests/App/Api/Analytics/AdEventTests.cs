/*
 * Runs the ad methods of Tracking inside a bare launch and compares what comes out with exact
 * text. RecordingService hears the events by name, the af_ ones included, while game.ServiceCalls
 * holds what firebase, bytebrew and adjust were sent. Each test plugs the recorder in before it
 * logs anything, because During returns only what that instance has heard.
 */
using ZAV.Api.Ads;

namespace Tests;

public class AdEventTests
{
    private static Tracking Hub => Tracking.Instance;

    [Fact]
    public void Interstitials_are_numbered_up_to_their_limits() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        Hub.EventName.ad_inter_show_xcount = "inter_";
        game.StartAnalytics();

        var heard = hook.During(() =>
        {
            // 31 rounds go one past the higher limit. Taking the last match below proves the
            // cut-off, since an event numbered 21 or 31 would come after the expected one.
            for (var i = 0; i < 31; i++)
            {
                game.Wait(seconds: 0.5);
                Hub.LogAdInterDisplayed("end_level", Mediation.appLovin);
                Hub.LogAdInterClosed("end_level");
            }
        });

        Assert.Equal("af_inters_displayed_20 (af_placement=end_level)",
            heard.Last(line => line.StartsWith("af_inters_displayed_")));
        Assert.Equal("inter_30", heard.Last(line => line.StartsWith("inter_")));
        Assert.Single(heard, line => line.StartsWith("ftue_inter_close"));
        Assert.Equal("value=\"31\"", game.ServiceCalls.ParametersOf("total_interstitial_ads"));
        // The half second waited in each round comes back as capping; 0.499 is accepted as well,
        // for rounding.
        Assert.Matches(@"^placement=""end_level"" level=1 is_tester=""False"" version_code=\d+ " +
            @"ad_platform=""appLovin"" capping=0\.(5|499)",
            game.ServiceCalls.ParametersOf("zav_ad_inter_show"));
    });

    [Fact]
    public void Load_failures_are_named_after_their_format_and_cut_short() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        var (whole, cut) = (new string('x', 90), new string('x', 80));

        // A message of 91 characters comes out with 80, while the 90 characters of the last
        // assertion pass whole.
        Assert.Equal(
            [
                $"af_aoa_api_failed (errormsg={cut})",
                $"ads_Open_fail (errormsg={cut})",
                $"ad_load_fail (errormsg={cut}), (ad_format=Open)",
            ],
            hook.During(() => Hub.LogAdFailedToLoad(AdSlotFormat.AOA, whole + "x")));
        Assert.Equal($"af_inters_load_fail (errormsg={whole})",
            hook.During(() => Hub.LogAdFailedToLoad(AdSlotFormat.Inter, whole))[0]);
    });

    [Fact]
    public void Revenue_goes_straight_to_every_backend_even_from_a_tester() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        game.StartAnalytics();
        // This flag puts QA_ in front of ordinary event names; the revenue events expected below
        // carry no such prefix.
        ZAVConfig.CheatEnable = true;
        // The amount is given in millionths: 1,500,000 is reported as 1.5.
        void Earn() =>
            Hub.LogAdImpression(Mediation.admob, "Net", "unit", AdSlotFormat.Inter, "", 1_500_000, "", "exact", "end");

        var calls = game.CallsDuring(() => Assert.Equal(["paid Inter 1.5 admob"], hook.During(Earn)));
        Assert.Equal(["interstitial_shown", "ad_impression", "ad_revenue_sdk"], calls.EventNames());
        Assert.Contains("ad_format=\"INTER\" currency=\"USD\" value=1.5 rev=1.5", calls.ParametersOf("ad_impression"));
        Assert.Equal("revenue Inter provider=\"admob\" unit=\"unit\" revenue=1.5", calls.To("bytebrew")[0]);
        Assert.Equal(["zav_ad_impression"], calls.EventNames("bytebrew"));
        Assert.Equal(["revenue admob_sdk network=\"Net\" placement=\"inter\" unit=\"unit\" revenue=1.5 currency=\"\""],
            calls.To("adjust"));

        // LogAds now throws inside Earn. Earn must still return normally, and the failure must
        // appear as exactly one logged error.
        hook.Throws = true;
        Earn();
        Assert.EndsWith("adType=Inter, revenue=1.5, errmsg=broken", Assert.Single(game.TakeErrors()));
    });
}
