using Services;
using Services.Ads;

namespace Harness;

/// <summary>The local ads as a player meets them: what is on the screen, and the touches that get past it.</summary>
public static class AdOperations
{
    /// <summary>Long enough for an ad's callbacks to reach the game, and for the mask to come down.</summary>
    private const double Aftermath = 0.5;

    extension(Game game)
    {
        public LocalAdSdk AdSdk => (LocalAdSdk)ServiceDirectory.Get<IAdSdk>();

        /// <summary>The kind of the ad that fills the screen, if one does.</summary>
        public AdKind? ShowingAd => game.AdSdk.Covering?.kind;

        /// <summary>The banner, while it is on the screen.</summary>
        public AdView? Banner => ShowingView(AdKind.Banner);

        public AdView? MRec => ShowingView(AdKind.MRec);

        /// <summary>Starts the ads if nothing has yet, and waits until every full-screen format is ready.</summary>
        public AdsManager LoadAds()
        {
            var ads = AdsManager.Instance;
            game.WaitUntil(() => ads.HasAOA && ads.HasInterstitial && ads.HasRewardVideo);
            game.Wait(Aftermath);
            return ads;
        }

        /// <summary>Waits for a full-screen ad and closes it as soon as it can be, which earns no reward.</summary>
        public void CloseAd() => game.CloseAdWhen(ad => ad.CanClose);

        /// <summary>Waits for a full-screen ad, sits through all of it and closes it.</summary>
        public void WatchAd() => game.CloseAdWhen(ad => ad.HasRunOut);

        private void CloseAdWhen(Func<FullScreenAd, bool> isDone)
        {
            game.WaitUntil(() => game.AdSdk.Covering is { } ad && isDone(ad));
            game.Click(game.AdSdk.Covering!.closeButton);
            game.Wait(Aftermath);
        }
    }

    private static AdView? ShowingView(AdKind kind) =>
        Scenes.FindAll<AdView>().FirstOrDefault(view => view.kind == kind && view.IsShowing);
}
