/*
 * Checks when the rating popup appears and what counts as having rated. Game.Play drives it
 * through levels, while ShowIfAvailable with forceShow skips that wait. The store is a local one
 * whose LaunchError can be set to make the review fail.
 */
using Services;
using ZAV;

namespace Tests;

public class RatePopupTests
{
    [Fact]
    public void It_waits_for_level_fifteen_and_the_fourth_level_of_a_launch_and_then_shows_once() => Launch.Bare(game =>
    {
        var popup = RatePopup.Instance;
        game.PressBack();
        // Three plays of level 15 are too few for one launch, the fourth play is too low a level,
        // and the fifth meets both conditions.
        foreach (var (level, shows) in new[] { (15, false), (15, false), (15, false), (14, false), (15, true) })
        {
            game.Play(level);
            Assert.Equal(shows, popup.IsShowing);
        }

        Assert.False(popup.closeButton.Object.IsActive || popup.rateButton!.Interactable);
        game.PressBack();
        var callbacks = 0;
        // Once shown, even a forced call is refused, but its callback still runs so that the
        // caller can go on.
        Assert.False(popup.IsShowing || popup.ShowIfAvailable(() => callbacks++, forceShow: true));
        Assert.Equal(1, callbacks);
    });

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void Only_the_top_star_and_a_finished_review_count_as_rated(
        int stars, bool storeFails, bool isRated) => Launch.Bare(game =>
    {
        if (storeFails)
            ((LocalStoreReview)ServiceDirectory.Get<IStoreReview>()).LaunchError = Enum.GetValues<StoreError>()[^1];
        RatePopup.Instance.ShowIfAvailable(forceShow: true);
        game.Step();
        game.Click($"Star {stars}");
        game.Click("RATE");
        game.Wait(seconds: 1);

        Assert.Equal((isRated, false), (RatePopup.Instance.Rated, RatePopup.Instance.IsShowing));
        Assert.Equal(storeFails, game.TakeErrors().Any(error => error.StartsWith("[IAR] ")));
    });
}
