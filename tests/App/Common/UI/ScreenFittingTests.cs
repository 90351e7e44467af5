/*
 * Checks how UI adapts to the screen: the area kept clear of notch and banner, the scaler's choice
 * between width and height, and the overlap test between rectangles. The tests lay out small
 * canvases at chosen screen sizes and compare the measured rectangles with worked values.
 */
using Content.UI;
using ZAV;
using ZAV.Api.Ads;

namespace Tests;

public class ScreenFittingTests
{
    [Fact]
    public void The_safe_area_clears_the_notch_and_gives_way_to_the_banner() => Launch.Bare(game =>
    {
        var heard = new List<string>();
        var safe = new SafeArea
        {
            onBannerShowing = () => heard.Add("shown"),
            onBannerHide = () => heard.Add("hidden"),
        };
        Scenes.Add(Panels.Canvas("Canvas").Holding(Panels.Group("Safe").With(safe)));
        game.Step();
        // The notch takes 120 from the top of 2400, leaving 2280. Two strips of 500 continue
        // outwards from the edges of the area.
        Assert.Equal((0, 2280), Span(safe.Object));
        Assert.Equal([(2280, 2780), (-500, 0)], safe.Transform.Children.Select(strip => Span(strip.Object)));

        safe.OnBannerHeightChanged(Mediation.appLovin, 168);
        Assert.Equal((168, 2280), Span(safe.Object));
        safe.OnBannerHeightChanged(Mediation.appLovin, 0);
        Assert.Equal((0, 2280), Span(safe.Object));
        // The first "hidden" comes from setting up without a banner, before any height is
        // reported.
        Assert.Equal(["hidden", "shown", "hidden"], heard);

        static (double Bottom, double Top) Span(SceneObject area) =>
            (Math.Round(area.RectTransform.ScreenRect.Y), Math.Round(area.RectTransform.ScreenRect.Max.Y));
    }, new LaunchOptions { ScreenHeight = 2400, NotchHeight = 120 });

    /// <summary>
    /// The switch lies at a width to height ratio of 0.625. 1080 / 1728 is exactly that and matches
    /// height, giving a canvas width of 1080 * 1920 / 1728 = 1200. One pixel taller falls below it
    /// and keeps 1080.
    /// </summary>
    [Theory]
    [InlineData(1728, 1, 1200)]
    [InlineData(1729, 0, 1080)]
    public void A_wide_screen_matches_its_height_and_a_bar_still_spans_it(int height, float match, float width) =>
        Launch.Bare(game =>
        {
            var (scaler, bar) = (new CanvasScaler { MatchWidthOrHeight = 0.5f }, new FitWidthScreen());
            Scenes.Add(SceneObject.ForUI("Canvas").With(new Canvas(), scaler, new MatchWidthOrHeight())
                .Holding(SceneObject.ForUI("Bar").With(bar)));
            game.Step();

            Assert.Equal(match, scaler.MatchWidthOrHeight);
            Assert.Equal(width, bar.RectTransform.GetWidth(), 0.01);
        }, new LaunchOptions { ScreenHeight = height });

    [Fact]
    public void Rectangles_collide_when_they_share_area_as_last_measured() => Launch.Bare(game =>
    {
        var box = Scenes.Add(SceneObject.ForUI("Box").Sized(100, 50).Scaled(2)).Add<UIComponent>();
        var other = Scenes.Add(SceneObject.ForUI("Other").Sized(100, 100).At(x: 150)).RectTransform;
        // Scale counts: 100 by 50 at scale 2 spans -100 to 100 across. The other box starts at x =
        // 100, so they share an edge but no area.
        Assert.Equal(new Rect(-100, -50, 200, 100), UIComponent.GetWorldSpace(box.RectTransform));
        Assert.False(box.IsCollideWith(other, updateMyRect: true));

        box.SetWidth(101);
        // The new width reaches 101, an overlap of 1. Order matters here: the first call still
        // uses the old measurement, and the second takes a new one.
        Assert.Equal([false, true], [box.IsCollideWith(other, false), box.IsCollideWith(other, true)]);
    });
}
