/*
 * Plays the consent scene over two launches that share a data folder. The first gives the answer
 * and the second shows that it was kept: the question is gone, Home comes sooner, and GDPR.Consent
 * matches the button that was clicked.
 */
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class ConsentTests
{
    [Theory]
    [InlineData("ACCEPT", true)]
    [InlineData("NO THANKS", false)]
    public void A_player_is_asked_once_and_goes_on_to_the_game(string answer, bool consents)
    {
        using var data = new TempFolder();
        var options = new LaunchOptions
        {
            DataFolder = data.Path,
            FirstScene = "Consent",
            Services = """{ "remoteConfig": { "ad_test_enable": true } }""",
        };

        Launch.Run(game =>
        {
            var answers = 0;
            GDPR.onConsentCallback += () => answers++;
            game.Wait(seconds: 3);
            // Nothing may be stored while the player has yet to answer, or a launch broken off
            // here would count as answered.
            Assert.False(Preferences.Has("GDPR"));
            Assert.True(GDPR.IsFirstInstall);
            Assert.True(AdmobSettings.Instance.UseTestAd);

            game.Click(answer);
            game.WaitUntil(() => Scenes.ActiveName == "Home", atMost: 0.7);
            Assert.Equal(1, answers);
        }, options);

        Launch.Run(game =>
        {
            Assert.False(game.Shows(answer));
            game.WaitUntil(() => Scenes.ActiveName == "Home", atMost: 0.4);
            Assert.Equal((consents, false), (GDPR.Consent, GDPR.IsFirstInstall));
        }, options);
    }
}
