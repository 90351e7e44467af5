/*
 * Extends Game with the questions and the banner step that several ad tests share, each read
 * afresh from the live scene or log.
 */
using ZAV;

namespace Tests;

/// <summary>What the stories about ads keep asking.</summary>
internal static class AdStories
{
    extension(Game game)
    {
        public bool IsMasked => LoadingMask.Instance.mainUI.IsActive;

        // A text that is inactive counts as no notice, so a message that has gone is not read as
        // current.
        public string? Notice => NoticeText.Instance.Object.GetInChildren<Text>() is { Object.IsActive: true } text
            ? text.Value
            : null;

        public int Logged(string part) => game.Log.Count(line => line.Contains(part));

        public AdsManager ShowBanner()
        {
            var ads = game.LoadAds();
            ads.ShowBanner("home");
            game.WaitUntil(() => game.Banner is not null);
            game.Wait(0.2);
            return ads;
        }
    }
}
