/*
 * Checks what the start-up code makes of remote values, device ids and real time, against local
 * services. Each test hands Launch.Bare or Launch.Run a script that drives the game step by step,
 * plus LaunchOptions in which Remotely wraps the remote values. Scripts under Bare call
 * Bootstrap.OnBeforeFirstScene themselves, after planting delays, ids or a clock scale; those
 * under Run do not. What has to outlast a launch travels in a TempFolder that several launches
 * share.
 */
using System.Text.RegularExpressions;
using Services;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class BootstrapTests
{
    private static LocalRemoteValues RemoteValues => (LocalRemoteValues)ServiceDirectory.Get<IRemoteValues>();

    private static LocalAdvertisingId AdvertisingId => (LocalAdvertisingId)ServiceDirectory.Get<IAdvertisingId>();

    /// <summary>
    /// The two rows bracket the moment consent is requested: values fetched after 1 second are in
    /// the settings by then, values fetched after 9 seconds are not. Either way they have to arrive
    /// in the end.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void Remote_values_reach_the_ads_early_or_late(double fetchSeconds, bool isInTime) => Launch.Bare(game =>
    {
        RemoteValues.Fetching.Delay = fetchSeconds;
        var (admob, max) = (AdmobSettings.Instance, MaxSettings.Instance!);
        // Read before start-up because this capping must come through the fetch unchanged, while
        // the capping beside it becomes 45.
        var shippedCapping = admob.InterAfterRewardCapping;
        Bootstrap.OnBeforeFirstScene();
        game.Step();

        // The requests outlive the start-up object, which goes with the first scene.
        Scenes.Load(Game.EmptyScene);
        game.WaitUntil(() => UserData.GDPRConsentRequested);
        Assert.Equal(isInTime, admob.InterFromLevel == 2);
        game.WaitUntil(() => admob.RemoteFetchRemaining == 0);

        // UMP arrives as false in both rows, but a late false must not be applied, since consent
        // has been requested by then.
        Assert.Equal(isInTime, !admob.EnableUMP);
        Assert.Equal((2u, 45L, 7, "a,b"),
            (admob.InterFromLevel, admob.InterCapping, admob.AdsResumeCapping, admob.TestDevice_android));
        Assert.Equal((false, false, true), (max.UseBannerAd, max.UseBannerAdaptive, max.UseInterstitialAd));
        Assert.Equal(shippedCapping, admob.InterAfterRewardCapping);
        Assert.Single(game.Log, "[Ads.Remote] Fetch all config completed.");
    }, Remotely("""
        "admob_UMP_enable": false, "ad_inter_from_level": 2, "ad_inter_capping": 45, "ad_resume_capping": 7,
        "ad_test_devices_android": "a,b", "ad_banner_enable": false, "ad_banner_adaptive_enable": false
        """));

    [Fact]
    public void A_banner_that_a_late_fetch_switches_off_leaves_the_screen() => Launch.Run(game =>
    {
        // A banner has to be seen first; otherwise its absence at the end would prove nothing. The
        // 20-second fetch leaves time for that.
        game.WaitUntil(() => game.Banner is not null);
        game.WaitUntil(() => !MaxSettings.Instance!.UseBannerAd);
        game.WaitUntil(() => game.Banner is null, atMost: 0.5);
    }, Remotely("\"ad_banner_enable\": false") with { Prepare = () => RemoteValues.Fetching.Delay = 20 });

    [Fact]
    public void A_device_on_the_debug_list_gets_the_full_log_but_no_cheats() => Launch.Bare(game =>
    {
        // Stands second in the remote list, so a match on the first entry alone would not do.
        BootstrapConfig.Instance.MyGAID = "mine";
        Bootstrap.OnBeforeFirstScene();
        game.WaitUntil(() => ZAVConfig.LogEnable);

        Assert.Equal((true, false), (BootstrapConfig.Instance.IsDev, ZAVConfig.CheatEnable));
    }, Remotely("\"debug_devices\": \"other,mine\""));

    /// <summary>
    /// Three launches share one data folder. The first yields the id, the second lists it remotely
    /// for both modes but gets only the cheats, and the third receives no remote values, so what it
    /// switches on comes from what was kept.
    /// </summary>
    [Fact]
    public void A_device_listed_by_the_id_in_its_log_gets_cheat_mode_and_then_the_full_log()
    {
        using var data = new TempFolder();
        var id = Launch.Run(game =>
        {
            game.Wait(seconds: 3);
            Assert.Equal((false, false), (ZAVConfig.CheatEnable, ZAVConfig.LogEnable));
            Assert.Equal((false, false, false), ToolsAtHome(game));
            Assert.DoesNotContain(Scenes.Objects, part => part.Get<Debuger>() is not null);
            return Regex.Match(string.Concat(game.Log.Take(3)), @"uniqueId=(\w+), GAID=<").Groups[1].Value;
        }, new LaunchOptions { DataFolder = data.Path });

        Launch.Run(game =>
        {
            game.Wait(seconds: 3);
            Assert.Equal((true, false), (ZAVConfig.CheatEnable, ZAVConfig.LogEnable));
            Assert.Equal("value=\"1\"", game.ServiceCalls.ParametersOf("is_tester"));
            // The list is padded with spaces and the debug list ends in a comma, so entries have
            // to be trimmed before they match.
            Assert.Equal((true, false, false), ToolsAtHome(game));
        }, Remotely($"\"cheat_devices\": \" other,{id} \", \"debug_devices\": \"other, {id},\"")
            with
        { DataFolder = data.Path });

        Launch.Run(game =>
        {
            // Asserted without any wait: both switches must already be on when the script begins.
            Assert.Equal((true, true), (ZAVConfig.CheatEnable, ZAVConfig.LogEnable));
            Assert.True(AdmobSettings.Instance.EnableLog);
            Assert.Equal((true, true, true), ToolsAtHome(game));
        }, Remotely("") with { DataFolder = data.Path });
    }

    /// <summary>
    /// The second and third launches are set up alike and both count as a developer's, yet only the
    /// second gets cheats and log. The data folder they share is what tells them apart.
    /// </summary>
    [Fact]
    public void A_built_in_advertising_id_switches_everything_on_for_one_launch()
    {
        using var data = new TempFolder();
        (bool Cheat, bool Log) LaunchAs(bool isIdAvailable) => Launch.Bare(game =>
        {
            (AdvertisingId.Id, AdvertisingId.Fails) = (BootstrapConfig.Instance.DebugDeviceGAID[1], !isIdAvailable);
            Bootstrap.OnBeforeFirstScene();
            game.WaitUntil(() => UserData.GDPRConsentRequested);
            game.Step(2);

            Assert.Equal(isIdAvailable, BootstrapConfig.Instance.IsDev);
            // The list pattern matches exactly one error, so a failed id request must be reported
            // once and nothing else may go wrong.
            Assert.Equal(!isIdAvailable,
                game.TakeErrors() is [var error] && error.StartsWith("[Bootstrap] RequestGAID failed"));
            return (ZAVConfig.CheatEnable, ZAVConfig.LogEnable);
        }, new LaunchOptions { DataFolder = data.Path });

        Assert.Equal((false, false), LaunchAs(isIdAvailable: false));
        Assert.Equal((true, true), LaunchAs(isIdAvailable: true));
        Assert.Equal((false, false), LaunchAs(isIdAvailable: true));
    }

    [Fact]
    public void The_rating_popup_is_made_after_five_seconds_of_real_time() => Launch.Bare(game =>
    {
        // With game time stopped, only a real-time wait can reach the five seconds; 0.2 seconds
        // are allowed on top.
        Clock.Scale = 0;
        Bootstrap.OnBeforeFirstScene();

        Assert.InRange(game.WaitUntil(() => RatePopup.Initialized), 5, 5.2);
    });

    /// <summary>
    /// Waits for Home and one more second, then looks for each tool by its text. The frame counter
    /// only counts as shown when it reads exactly 60 frames a second.
    /// </summary>
    private static (bool Cheats, bool Console, bool FrameCounter) ToolsAtHome(Game game)
    {
        game.WaitUntil(() => Scenes.ActiveName == "Home");
        game.Wait(seconds: 1);
        return (game.Shows("CHEATS"), game.Shows("LOG"), game.Shows("FPS: 60.00"));
    }

    /// <summary>
    /// Takes the members of a JSON object without their braces. The two dollar signs make single
    /// braces literal, so only the doubled ones insert the values.
    /// </summary>
    private static LaunchOptions Remotely(string values) =>
        new() { Services = $$"""{ "remoteConfig": { {{values}} } }""" };
}
