/*
 * Checks how RemoteConfig answers before, after and without a fetch. The plain getters answer at
 * once, from the defaults while no values are there, whereas the Async getters hold their
 * callbacks until the fetch has ended. The local service can delay, fail or silence that fetch,
 * and the launch options supply the values or take Firebase away.
 */
using Services;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class RemoteConfigTests
{
    private const string Values =
        """{ "remoteConfig": { "level": 7, "rate": 1.5, "on": "TRUE", "one": 1, "order": "spring,3,1" } }""";

    private static RemoteConfig Remote => RemoteConfig.Instance;

    private static LocalRemoteValues Service => (LocalRemoteValues)ServiceDirectory.Get<IRemoteValues>();

    [Fact]
    public void Defaults_answer_until_the_fetch_ends_and_then_remote_values_do() => Launch.Bare(game =>
    {
        Remote.AddDefault("level", 16);
        // The first default for a key wins, so this one is ignored and 16 stands.
        Remote.AddDefault("level", 2);
        // A text default is not parsed as a number: GetLong gives 0 for it.
        Remote.AddDefault("text", "16");
        Remote.AddDefault("local", 0.25f);
        Assert.Equal((16, 0, 0.25), (Remote.GetLong("level"), Remote.GetLong("text"), Remote.GetDouble("local")));

        var mainThread = Environment.CurrentManagedThreadId;
        var answers = new List<(object Value, long Frame)>();
        // Records the frame along with each answer and insists on the main thread, where callbacks
        // may touch the game.
        void Note<T>(T value)
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            answers.Add((value!, Clock.FrameCount));
        }

        Remote.GetLongAsync("level", Note);
        Remote.GetDoubleAsync("rate", Note);
        Remote.GetBoolAsync("on", Note);
        Remote.GetBoolAsync("one", Note);
        Remote.GetStringAsync("order", Note);
        Remote.GetStringAsync("unknown", Note);
        Remote.GetDoubleAsync("local", Note);
        game.WaitUntil(() => answers.Count > 0);
        // "TRUE" counts as true in any case, the number 1 does not, and an unknown key gives an
        // empty string. German culture writes decimals with a comma, so 1.5 also shows that
        // parsing ignores the culture.
        Assert.Equal<object>([7L, 1.5, true, false, "spring,3,1", "", 0.25], answers.Select(answer => answer.Value));

        Remote.AddDefault("late", 3L);
        Remote.GetLongAsync("late", Note);
        // Even with the fetch over, a callback does not run inside the call that asks for it; it
        // comes one frame later.
        Assert.Equal(7, answers.Count);
        game.Step();
        Assert.Equal((3L, answers[0].Frame + 1), answers[^1]);
    }, new LaunchOptions { Services = Values, Culture = "de-DE" });

    /// <summary>
    /// A fetch that fails still ends, so the callback gets the default 16. With no Firebase or a
    /// silent service it never ends and the callback never comes. Only missing Firebase is reported
    /// as an error.
    /// </summary>
    [Theory]
    [InlineData("unavailable", false)]
    [InlineData("silent", false)]
    [InlineData("failing", true)]
    public void Without_remote_values_the_defaults_stand(string trouble, bool callsBack) => Launch.Bare(game =>
    {
        (Service.Fetching.IsSilent, Service.Fails) = (trouble == "silent", trouble == "failing");
        long? answer = null;
        Remote.AddDefault("level", 16);
        Remote.GetLongAsync("level", value => answer = value);
        game.Wait(seconds: 60);

        Assert.Equal(callsBack ? 16 : null, answer);
        Assert.Equal(16, Remote.GetLong("level"));
        Assert.Equal(trouble == "unavailable" ? 1 : 0, game.TakeErrors().Length);
    }, new LaunchOptions { Services = trouble == "unavailable" ? """{ "firebaseAvailable": false }""" : Values });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_is_played_on_its_own_settings_when_no_fetch_ever_ends(bool hasFirebase) => Launch.Run(game =>
    {
        game.WaitForHome();
        new Player(game).WinAndGoOn();
        game.LoadAds();

        // The level list and the banner switch sent along must have no effect, because no fetch
        // delivers them.
        Assert.Equal((2, "Default"), (UserData.CurrentLevel, GameData.Instance.LevelDataName));
        Assert.True(MaxSettings.Instance!.UseBannerAd);
        // Without Firebase its events are lost, but the other analytics service must still get
        // them.
        Assert.Equal(hasFirebase, game.ServiceCalls.EventNames().Contains("level_end"));
        Assert.Contains("level_end", game.ServiceCalls.EventNames("bytebrew"));
        Assert.Equal(hasFirebase ? 0 : 1, game.TakeErrors().Length);
    }, new LaunchOptions
    {
        Services = $$"""
            { "firebaseAvailable": {{(hasFirebase ? "true" : "false")}},
              "remoteConfig": { "LevelData": "spring,1", "ad_banner_enable": false } }
            """,
        Prepare = () => Service.Fetching.IsSilent = hasFirebase,
    });
}
