using System.Text.RegularExpressions;
using Services;
using ZAV;

namespace Tests;

public class FirstLaunchTests
{
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(100, 100)]
    public void Each_service_receives_the_same_calls_in_order_however_late_it_is_ready(
        double firebaseDelay, double consentDelay) => Launch.Bare(game =>
    {
        ((LocalFirebase)ServiceDirectory.Get<IFirebase>()).DependencyCheck.Delay = firebaseDelay;
        ((LocalAdjust)ServiceDirectory.Get<IAdjust>()).Source = null;
        (Tracking.Instance.EventName.aj_level_start, Tracking.Instance.EventName.aj_level_achieved) = ("t0k3n", "w1n");
        Excutor.Schedule(() => UserData.GDPRConsentStatus = true, (float)consentDelay);
        Scenes.Create("Bootstrap").Add(new Bootstrap { preloadAds = false });

        PassTo(30);
        Tracking.Instance.LogLevelStart(1, "Alley");
        PassTo(90);
        Tracking.Instance.LogLevelCompleted(win: true, reason: "lose");
        Assert.Equal(firebaseDelay > 90, game.ServiceCalls.Length == 0);
        PassTo(110);

        var build = BootstrapConfig.Instance;
        string Level(string minutes) =>
            $"""level=1 is_tester="False" version_code={build.VersionCode} day_retention=0 APS=1 """ +
            """level_version="Alley" difficulty="normal" quitcount=0 failcount=0 ads_inter_count=0 """ +
            $"ads_reward_count=0 from_inter=\"False\" isFirstOpen=\"True\" minutes_today=\"{minutes}\"";
        var started = Level(minutes: "");
        var won = Level(minutes: ".5") + """ duration=60 status="win" win="true" coins_use=0""";
        string[] firebase =
        [
            $"user_id {Device.UniqueId}",
            Property("user_id", Device.UniqueId),
            Property("is_tester", "0"),
            Property("install_version", build.VersionValue),
            Property("session_id", "1"),
            $"event ftue_open_app version_code={build.VersionCode}",
            Property("level_max", "0"),
            Property("level", "0"),
            Property("coin_balance", "0"),
            Property("device_name", Device.Model),
            Property("first_open_time", "03/14/2026 12:00:00"),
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

        // ByteBrew takes neither the user id nor the events of single levels, and knows only texts.
        var byteBrew = firebase.Skip(1)
            .Where(call => !Regex.IsMatch(call, @"^event \w+_1\b"))
            .Select(call => Regex.Replace(call, @"=(\d+)", "=\"$1\""));
        Assert.Equal(byteBrew, game.ServiceCalls.To("bytebrew"));

        // Adjust is asked for the attribution as soon as it has started and received what was held for it.
        Assert.Equal(
            consentDelay > 90
                ? ["production", "t0k3n", "w1n", "attribution"]
                : ["production", "attribution", "t0k3n", "w1n"],
            game.ServiceCalls.Where(call => call.Service == "adjust").Select(call => call.Name));

        // Frames of a binary fraction of a second add up to the moment exactly.
        void PassTo(double uptime)
        {
            while (game.Host.Uptime < uptime)
                game.StepBy(1.0 / 16);
        }
    }, new LaunchOptions { Culture = "de-DE" });

    private static string Property(string name, string value) => $"property {name} value=\"{value}\"";
}
