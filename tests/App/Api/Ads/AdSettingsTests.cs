/*
 * Checks how the ad settings turn switches, ids and device lists into what is used, how dp become
 * pixels, and how many early calls the AdMob adapter keeps.
 */
using ZAV.Api.Ads;

namespace Tests;

public class AdSettingsTests
{
    [Fact]
    public void A_format_is_in_use_only_with_its_switch_and_an_id_which_test_mode_supplies() => Launch.Bare(_ =>
    {
        var settings = new AdmobSettings { UseMRecAd = true, bannerID_android = "banner" };
        // Each format has only half of what it needs: the MREC a switch without an id, the banner
        // an id without a switch.
        Assert.False(settings.UseMRecAd || settings.UseBannerAd);
        Assert.Equal("", settings.BannerID);

        settings.UseTestAd = true;
        Assert.True(settings.UseMRecAd);
        Assert.Equal("ca-app-pub-3940256099942544/6300978111", settings.MRecID);

        settings.UseBannerCollapsible = true;
        settings.UseBannerAd = true;
        Assert.False(settings.UseBannerCollapsible);

        Assert.Empty(settings.TestDevices);
        settings.TestDevice_android = " a, b,,c ";
        // Only the ends of the whole text are trimmed, so the space before b and the empty entry
        // between the commas survive.
        Assert.Equal(["a", " b", "", "c"], settings.TestDevices);
    });

    [Theory]
    [InlineData(160, 100)]
    [InlineData(320, 130)]
    [InlineData(420, 123)]
    [InlineData(480, 109)]
    public void Fifty_dp_become_pixels_by_the_clamped_density(int dpi, int pixels) =>
        Launch.Bare(_ => Assert.Equal(pixels, AdsExtension.DpToPixel(50)), new LaunchOptions { Dpi = dpi });

    [Fact]
    public void The_admob_adapter_holds_only_its_latest_calls() => Launch.Bare(game =>
    {
        ZAVConfig.LogEnable = true;
        var admob = AdmobMediation.Instance;
        // These calls come before OnInitialize and are held. Of the thousand, only 64 are replayed
        // and logged.
        for (var i = 0; i < 1000; i++)
            admob.RequestInterstitial();

        admob.interstitial = new InterstitialAdmob("unit", enableLog: false, onAdLoaded: null);
        admob.OnInitialize();
        game.Wait(2);
        Assert.Equal(64, game.Logged("[Ads.Admob] RequestInterstitial triggered"));
        Assert.False(admob.HasInterstitial);
    });
}
