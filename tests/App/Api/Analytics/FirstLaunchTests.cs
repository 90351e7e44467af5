/*
 * Compares the whole ordered list of calls that firebase, bytebrew and adjust receive during a
 * first launch, so a missing, extra or misplaced call fails. One test plays a full launch up to
 * the first victory; the other starts only the bootstrap and lets the services become ready early
 * or late. The helpers at the end build the expected lines as text. The firebase list is written
 * out, and AsByteBrewHears derives the bytebrew list from it. Where durations depend on loading
 * and play, WithoutTimes masks them before the comparison.
 */
using System.Text.RegularExpressions;
using Services;
using ZAV;

namespace Tests;

public class FirstLaunchTests
{
    /// <summary>
    /// Takes the place of a measured time on both sides: WithoutTimes turns duration="1.25" into
    /// duration="…", and the expected lines are built with the same sign. AsByteBrewHears counts it
    /// as a digit, so a masked number gets its quotes too.
    /// </summary>
    private const string AnyTime = "…";

    private static BootstrapConfig Build => BootstrapConfig.Instance;

    [Fact]
    public void A_first_launch_that_wins_level_one_tells_each_service_exactly_that() => Launch.Run(game =>
    {
        game.WaitForHome();
        // The banner and the reward video must be there before the punch; otherwise their events
        // could fall among those of the victory and break the fixed order.
        game.WaitUntil(() => game.Banner is not null && AdsManager.Instance.HasRewardVideo);
        game.Wait(seconds: 1);
        game.Punch(game.Targets[0]);
        game.WaitUntil(() => game.IsWon);

        var started = LevelOne(AnyTime, network: "Organic");
        // The events of a won level repeat the parameters of its start and add three, so the text
        // is simply appended.
        var won = started + Victory(AnyTime);
        const string banner = "placement=\"home\" level=1 ad_platform=\"appLovin\"";
        var paid = """ad_platform="appLovin" placement="home" ad_source="Local Test Network" """ +
            """ad_unit_name="banner" ad_format="BANNER" currency="USD" value=0.0005 rev=0.0005 level=1 """ +
            $"""is_tester="False" version_code={Build.VersionCode} adnetwork="Local Test Network" ecpm=0.0005 """ +
            "adPrecision=\"exact\" waterfall_name=\"appLovin\"";
        string[] engagement = [Property("total_minutes_d0", AnyTime), Property("last_time_play", AnyTime)];
        // The expected calls are split where the banner is paid, because there the backends
        // differ: firebase gets ad_impression and ad_revenue_sdk, bytebrew a revenue call followed
        // by zav_ad_impression.
        string[] untilBanner =
        [
            .. Opening(),
            "event ftue_loading_start",
            Property("att_network", "Organic"),
            Property("source", "Organic"),
            "event user_attribution network=\"Organic\" costAmount=0",
            $"event loading_async_complete duration={AnyTime} fake_progress=0",
            Property("days_played", "1"),
            Property("retention_day", "0"),
            $"event ftue_loading_end duration=\"{AnyTime}\"",
            "event zav_screenview placement=\"Ingame\"", .. engagement,
            "event zav_screenview placement=\"Home\"", .. engagement,
            "event start_level_1",
            $"event level_start {started}",
            Property("level", "1"), .. engagement,
            $"event checkpoint_start {started}",
            $"event ftue_enter_home_scene duration=\"{AnyTime}\"",
            $"event enter_homescene duration=\"{AnyTime}\"", .. engagement,
            .. Twins("ad_aoa_loaded"), .. Twins("ad_inter_loaded"), .. Twins("ad_reward_loaded"),
            .. Twins($"ad_banner_show {banner}"),
        ];
        string[] afterPunch =
        [
            "event zav_screenview placement=\"Win\"", .. engagement,
            "event ui_appear screen_name=\"Win\" name=\"WinPopUp\"", .. engagement,
            Property("last_level", "1"),
            $"event checkpoint_1 {won}",
            $"event checkpoint_end {won}",
            Property("level_max", "1"),
            Property("level", "2"),
            "event win_level_1",
            $"event level_passed {won}", .. engagement,
            $"event level_end {won}",
        ];

        Assert.Equal([.. untilBanner, $"event ad_impression {paid}", $"event ad_revenue_sdk {paid}", .. afterPunch],
            game.ServiceCalls.To("firebase").Select(WithoutTimes));
        Assert.Equal(
            [
                .. AsByteBrewHears(untilBanner),
                "revenue Banner provider=\"appLovin\" unit=\"banner\" revenue=0.0005",
                .. AsByteBrewHears([$"event zav_ad_impression {paid}", .. afterPunch]),
            ],
            game.ServiceCalls.To("bytebrew").Select(WithoutTimes));
        // Adjust hears nothing of the level here, unlike in the other test, which sets names for
        // its two level events. The last entry is the banner's revenue.
        Assert.Equal(["production", "attribution", "applovin_max_sdk"], AdjustCalls(game));
        Assert.Empty(game.ServiceCalls.To("crashlytics"));
    });

    /// <summary>
    /// In the first case both delays end before the level starts at second 30. In the second they
    /// end at 100, after the level was completed at 90 but before the last step to 110, so what was
    /// logged has to be held and then delivered in its order.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(100, 100)]
    public void Each_service_receives_the_same_calls_in_order_however_late_it_is_ready(
        double firebaseDelay, double consentDelay) => Launch.Bare(game =>
    {
        ((LocalFirebase)ServiceDirectory.Get<IFirebase>()).DependencyCheck.Delay = firebaseDelay;
        ((LocalAdjust)ServiceDirectory.Get<IAdjust>()).Source = null;
        (Tracking.Instance.EventName.aj_level_start, Tracking.Instance.EventName.aj_level_achieved) = ("t0k3n", "w1n");
        // Consent arrives by itself during the stepping below, so the schedule has to be set
        // before the first PassTo.
        Excutor.Schedule(() => UserData.GDPRConsentStatus = true, (float)consentDelay);
        Scenes.Create("Bootstrap").Add(new Bootstrap { preloadAds = false });

        PassTo(30);
        Tracking.Instance.LogLevelStart(1, "Alley");
        PassTo(90);
        // The reason passed along with a win must not show up: Victory has no fail_reason.
        Tracking.Instance.LogLevelCompleted(win: true, reason: "lose");
        // With firebase due at 100 no service may have received a call by second 90; with firebase
        // due at 0.2 some call must have arrived.
        Assert.Equal(firebaseDelay > 90, game.ServiceCalls.Length == 0);
        PassTo(110);

        // Level events carry the minutes stored before them, and the properties that follow carry
        // the new total. The start at second 30 thus reports no minutes and then stores 0.5; the
        // end at second 90 reports .5 and then stores 1.5. The duration is 90 - 30 = 60. No
        // network is expected, since the install source was set to null.
        var started = LevelOne(minutes: "", version: "Alley");
        var won = LevelOne(minutes: ".5", version: "Alley") + Victory(seconds: "60");
        string[] firebase =
        [
            .. Opening(),
            Property("days_played", "1"),
            Property("retention_day", "0"),
            "event start_level_1",
            $"event level_start {started}",
            Property("level_version", "Alley"),
            Property("level", "1"),
            Property("total_minutes_d0", "0.5"),
            Property("last_time_play", "14.03.2026 12:00:30"),
            $"event checkpoint_start {started}",
            Property("last_level", "1"),
            $"event checkpoint_1 {won}",
            $"event checkpoint_end {won}",
            Property("level_max", "1"),
            Property("level", "2"),
            "event win_level_1",
            $"event level_passed {won}",
            Property("total_minutes_d0", "1.5"),
            Property("last_time_play", "14.03.2026 12:01:30"),
            $"event level_end {won}",
        ];
        Assert.Equal(firebase, game.ServiceCalls.To("firebase"));
        // From the same list the user id call and the three events ending in _1 drop out, and bare
        // numbers become texts: duration=60 turns into duration="60".
        Assert.Equal(AsByteBrewHears(firebase), game.ServiceCalls.To("bytebrew"));

        // Adjust is asked for the attribution as soon as it has started and received what was held for it.
        Assert.Equal(
            consentDelay > 90
                ? ["production", "t0k3n", "w1n", "attribution"]
                : ["production", "attribution", "t0k3n", "w1n"],
            AdjustCalls(game));

        // Frames of a binary fraction of a second add up to the moment exactly.
        void PassTo(double uptime)
        {
            // A moment already reached adds no frame. The way from 30 to 90 takes 960 steps of
            // 0.0625 seconds, so the duration can be expected as exactly 60.
            while (game.Host.Uptime < uptime)
                game.StepBy(1.0 / 16);
        }
    }, new LaunchOptions { Culture = "de-DE" });

    /// <summary>
    /// The calls both tests expect first, in this order. The time of the first opening is written
    /// month first under the German culture too, whereas last_time_play follows that culture and
    /// puts the day first.
    /// </summary>
    private static string[] Opening() =>
    [
        $"user_id {Device.UniqueId}",
        Property("user_id", Device.UniqueId),
        Property("is_tester", "0"),
        Property("install_version", Build.VersionValue),
        Property("session_id", "1"),
        $"event ftue_open_app version_code={Build.VersionCode}",
        Property("level_max", "0"),
        Property("level", "0"),
        Property("coin_balance", "0"),
        Property("device_name", Device.Model),
        Property("first_open_time", "03/14/2026 12:00:00"),
    ];

    /// <summary>
    /// A null network or version leaves its parameter out together with the space after it, while
    /// empty minutes stay as minutes_today="". The lines are compared as whole text, so the order
    /// of the pieces matters.
    /// </summary>
    private static string LevelOne(string minutes, string? network = null, string? version = null) =>
        "level=1 " + (network is null ? "" : $"att_network=\"{network}\" ") +
        $"is_tester=\"False\" version_code={Build.VersionCode} day_retention=0 APS=1 " +
        (version is null ? "" : $"level_version=\"{version}\" ") +
        "difficulty=\"normal\" quitcount=0 failcount=0 ads_inter_count=0 ads_reward_count=0 " +
        $"from_inter=\"False\" isFirstOpen=\"True\" minutes_today=\"{minutes}\"";

    /// <summary>
    /// Begins with a space because it is appended directly to the text of LevelOne.
    /// </summary>
    private static string Victory(string seconds) => $" duration={seconds} status=\"win\" win=\"true\" coins_use=0";

    private static string[] Twins(string adEvent) => [$"event {adEvent}", $"event zav_{adEvent}"];

    /// <summary>It takes no user id, no source and no events of single levels, and it knows only texts.</summary>
    private static IEnumerable<string> AsByteBrewHears(string[] firebaseCalls) => firebaseCalls
        .Where(call => !Regex.IsMatch(call, @"^(user_id|property source|event \w+_1)\b"))
        .Select(call => Regex.Replace(call, $@"=([\d.{AnyTime}]+)", "=\"$1\""));

    /// <summary>
    /// Keeps only the name of each call, which for the start is the environment and for an event
    /// its token; parameters are not compared.
    /// </summary>
    private static IEnumerable<string> AdjustCalls(Game game) =>
        game.ServiceCalls.Where(call => call.Service == "adjust").Select(call => call.Name);

    /// <summary>How long the loading and the punch take is not the point here.</summary>
    private static string WithoutTimes(string call) => Regex.Replace(call,
        """(?<=(duration|minutes_today|(total_minutes_d0|last_time_play) value)="?)[\d./:]+( [\d:]+)?""", AnyTime);

    private static string Property(string name, string value) => $"property {name} value=\"{value}\"";
}
