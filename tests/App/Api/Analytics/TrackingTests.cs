/*
 * Checks the general rules of Tracking: which names, values and parameters are let through, which
 * backend gets a call and in what type, and what is kept between launches. Most tests start
 * analytics in a bare launch, run one action inside CallsDuring or During and compare what was
 * received. TakeErrors hands over the logged errors, which tell a call refused with a message from
 * one dropped silently. Services are altered before StartAnalytics, so that they start in the
 * altered state.
 */
using Services;
using ZAV;
using ZAV.Api.Analytics;

namespace Tests;

public class TrackingTests
{
    private static Tracking Hub => Tracking.Instance;

    [Fact]
    public void Names_and_limits_decide_what_is_sent() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        game.StartAnalytics();
        string[] Sent(Action action) => game.CallsDuring(action).EventNames();

        Assert.Empty(hook.During(() => Hub.LogEvent("")));
        // 39 characters are the longest name allowed, as the limit is below 40.
        Assert.Single(Sent(() => Hub.LogEvent(new string('a', 39))));

        // 26 parameters are one too many. That is logged as an error, yet the event is still sent
        // with all of them, the last being p25.
        var crowded = Enumerable.Range(0, 26).Aggregate(ParameterBuilder.Create(), (all, i) => all.Add($"p{i}", i));
        Assert.EndsWith("p25=25", game.CallsDuring(() => Hub.LogEvent("crowded", crowded)).ParametersOf("crowded"));
        Assert.Equal(["Event `crowded` has too many parameters=26! (must <= 25)"], game.TakeErrors());

        // A property name of 24 characters is refused with an error, while an empty value below is
        // dropped without one.
        Assert.Empty(game.CallsDuring(() => Hub.SetUserProperty(new string('p', 24), "x")));
        Assert.Contains("length=24 too long!", Assert.Single(game.TakeErrors()));
        Assert.Empty(game.CallsDuring(() => Hub.SetUserProperty("level", "")));
        // A parameter with an empty value is left out, and the event goes out without it.
        Assert.Equal(["event bare"], game.CallsDuring(() => Hub.LogEvent("bare", "placement", "")).To("bytebrew"));

        // Either condition alone brings the QA_ prefix: first a build that is not an AAB, then an
        // AAB with cheats enabled.
        BootstrapConfig.Instance.IsAAB = false;
        Assert.Equal(["QA_jump"], Sent(() => Hub.LogEvent("jump")));
        (BootstrapConfig.Instance.IsAAB, ZAVConfig.CheatEnable) = (true, true);
        Assert.Equal(["QA_jump"], Sent(() => Hub.LogEvent("jump")));
        // The prefix counts towards the length: 3 + 37 = 40 is refused, and the custom service
        // does not hear the event either.
        Assert.Empty(hook.During(() => Hub.LogEvent(new string('a', 37))));
        Assert.Equal([$"Event `QA_{new string('a', 37)}` length=40 too long! (must < 40)"], game.TakeErrors());
    });

    [Fact]
    public void Calls_go_to_the_chosen_backends_in_the_types_that_each_knows() => Launch.Bare(game =>
    {
        var hook = RecordingService.PlugIn();
        game.StartAnalytics();
        string Receivers(Action action) => string.Join(' ', game.CallsDuring(action).Select(call => call.Service));

        foreach (var service in Enum.GetValues<Tracking.Service>())
        {
            // Events reach firebase first and properties bytebrew first, hence the two orders. For
            // the remaining services neither backend may receive anything.
            var (events, properties) = service switch
            {
                Tracking.Service.All or Tracking.Service.AllExceptAppsFlyerAdjustFacebook =>
                    ("firebase bytebrew", "bytebrew firebase"),
                Tracking.Service.Firebase => ("firebase", "firebase"),
                Tracking.Service.ByteBrew => ("bytebrew", "bytebrew"),
                _ => ("", ""),
            };
            Assert.Equal(events, Receivers(() => Hub.LogEvent("e", null, service)));
            // The custom service hears the event whichever backend is chosen.
            Assert.Equal(["e"], hook.During(() => Hub.LogEvent("e", null, service)));
            Assert.Equal(properties, Receivers(() => Hub.SetUserProperty("p", "v", service)));
        }

        // The first value of a repeated key wins, so a stays 5; an empty key and a null value are
        // dropped. Firebase keeps numbers as numbers, except that ulong.MaxValue, which does not
        // fit a signed 64-bit integer, becomes text. Bytebrew gets texts only. Under the German
        // culture 1.5 must still be written with a point.
        var mixed = ParameterBuilder.Create("a", 5).Add("a", 6).Add("", 1).Add("none", null)
            .Add("b", true).Add("c", 1.5f).Add("d", 7UL).Add("e", ulong.MaxValue).Add("f", Mediation.admob);
        var calls = game.CallsDuring(() => Hub.LogEvent("mixed", mixed));
        Assert.Equal("a=5 b=\"True\" c=1.5 d=7 e=\"18446744073709551615\" f=\"admob\"", calls.ParametersOf("mixed"));
        Assert.StartsWith("a=\"5\" b=\"True\" c=\"1.5\"", calls.ParametersOf("mixed", "bytebrew"));
        Assert.StartsWith("(a=5), (b=True), (c=1.5)", mixed.ToString());
    }, new LaunchOptions { Culture = "de-DE" });

    [Fact]
    public void Failures_and_low_memory_reach_the_crash_log() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        var calls = game.CallsDuring(() => Hub.LogException("Spawner", "Load", new string('x', 100)));

        // The error log keeps all 100 characters of the message, while the event and the crash log
        // get the first 90.
        Assert.Equal([$"[Tracking][Spawner.Load] Exception: {new string('x', 100)}"], game.TakeErrors());
        Assert.StartsWith($"errormsg=\"{new string('x', 90)}\" class=\"Spawner\" method=",
            calls.ParametersOf("exception"));
        Assert.Equal([$"log [Spawner.Load] exception: {new string('x', 90)}"], calls.To("crashlytics"));

        calls = game.CallsDuring(() => Memory.Report(MemoryUsage.Critical));
        Assert.Matches(@"total_ram=""\d+MB"" allocated=""\d+MB"" unuse_reserved=", calls.ParametersOf("lowmemory"));
        Assert.StartsWith("log OnLowMemory: allocated=", Assert.Single(calls.To("crashlytics")));
    });

    [Fact]
    public void Days_played_count_launch_days_and_retention_counts_calendar_days()
    {
        using var data = new TempFolder();
        var zone = TimeSpan.FromHours(9);
        // Launches share one data folder, so each continues from what the one before has stored.
        string LaunchAt(int day, int hour) => Launch.Bare(game =>
        {
            game.StartAnalytics();
            return $"{game.ServiceCalls.ParametersOf("days_played")} {game.ServiceCalls.ParametersOf("retention_day")}";
        }, new LaunchOptions { DataFolder = data.Path, StartsAt = new(2026, 3, day, hour, 0, 0, zone) });

        Assert.Equal("value=\"1\" value=\"0\"", LaunchAt(day: 14, hour: 23));
        // Only two hours later, but past local midnight, so both counts rise. In UTC the two
        // launches are at 14:00 and 16:00 of the same day, so counting by UTC would miss the
        // change.
        Assert.Equal("value=\"2\" value=\"1\"", LaunchAt(day: 15, hour: 1));
        Assert.Equal("value=\"2\" value=\"1\"", LaunchAt(day: 15, hour: 22));
        // The third day with a launch, but 20 - 14 = 6 calendar days after the first.
        Assert.Equal("value=\"3\" value=\"6\"", LaunchAt(day: 20, hour: 8));
    }

    [Fact]
    public void The_first_attribution_is_kept_reported_once_and_added_to_level_events() => Launch.Bare(game =>
    {
        ((LocalAdjust)ServiceDirectory.Get<IAdjust>()).Source = new InstallSource("Net", "Spring", CostAmount: 0.25);
        // With cheats enabled adjust starts in its sandbox and event names begin with QA_, as the
        // expected texts show.
        ZAVConfig.CheatEnable = true;
        game.StartAnalytics();

        var calls = game.ServiceCalls;
        Assert.StartsWith("start sandbox verbose=true", calls.To("adjust")[0]);
        Assert.Equal("network=\"Net\" campaign=\"Spring\" costAmount=0.25", calls.ParametersOf("QA_user_attribution"));
        // Single also proves that the cost goes to bytebrew alone and the source to firebase
        // alone.
        Assert.Equal("bytebrew", calls.Single(call => call.Name == "att_costAmount").Service);
        Assert.Equal("firebase", calls.Single(call => call.Name == "source").Service);

        // A later attribution sends nothing, and level events go on carrying the first network.
        Assert.Empty(game.CallsDuring(() => Hub.LogAttribution(new MMPAttribute { network = "Other" })));
        Assert.StartsWith("level=3 att_network=\"Net\"",
            game.CallsDuring(() => Hub.LogLevelLoaded(3)).ParametersOf("QA_level_loaded"));
    });

    [Fact]
    public void Services_that_never_start_receive_nothing_and_hold_nothing_up() => Launch.Bare(game =>
    {
        // Each service is stopped in its own way: adjust has no settings, bytebrew's start stays
        // silent, and firebase is unavailable through the launch options.
        Resources.Remove(Resources.PathOf<AdjustSettings>());
        ((LocalByteBrew)ServiceDirectory.Get<IByteBrew>()).Starting.IsSilent = true;
        game.StartAnalytics();
        Hub.LogAdjust("t0k3n");
        Hub.LogLevelStart(1);
        Hub.LogLevelCompleted(win: true);
        // Leaves 20 seconds in which calls still held could arrive, so that the empty list below
        // means something.
        game.Wait(seconds: 20);

        Assert.Empty(game.ServiceCalls);
        // The result of the level is tracked even though no service has started.
        Assert.True(Hub.IsWinLastLevel);
        Assert.Equal(
            [
                "[ADJUST] Cannot found ZAV.AdjustSettings!",
                "[FIREBASE] Could not resolve all Firebase dependencies: Unavailable",
            ],
            game.TakeErrors());
    }, new LaunchOptions { Services = """{ "firebaseAvailable": false }""" });
}
