/*
 * Checks in bare launches that rectangles and canvases are laid out from anchors, offsets and
 * screen size. No story steps a frame, so each value must be current as soon as a property is set.
 */
using Content.UI;

namespace Tests;

public class RectTransformTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_changes() => Launch.Bare(_ =>
    {
        Scenes.Add(Panels.Canvas("Canvas").Holding(
            SceneObject.ForUI("Parent").Sized(400, 200).Giving(out RectTransform parent).Holding(
                SceneObject.ForUI("Pinned").Anchored(Anchor.TopRight, -10, -20).Sized(20)
                    .Giving(out RectTransform pinned),
                SceneObject.ForUI("Filling").Inset(10, 20, 30, 40).Giving(out RectTransform filling))));
        // The parent is centred on (540, 960), so its top right corner is (740, 1060); the offset
        // (-10, -20) leads to (730, 1040).
        Assert.Equal(new Vector3(730, 1040, 0), pinned.Position);
        // Insets run left, bottom, right, top: 400 - 10 - 30 = 360 wide and 200 - 20 - 40 = 140
        // high.
        Assert.Equal(new Rect(350, 880, 360, 140), filling.ScreenRect);

        parent.Width = 600;
        Assert.Equal(new Vector3(830, 1040, 0), pinned.Position);
        Assert.Equal(new Rect(250, 880, 560, 140), filling.ScreenRect);

        filling.Height = 100;
        pinned.Position = new Vector3(800, 1000, 0);
        // A size delta is the size less the span of the anchors: 560 - 600 and 100 - 200.
        Assert.Equal(new Vector2(-40, -100), filling.SizeDelta);
        Assert.Equal(new Vector2(-40, -60), pinned.AnchoredPosition);
        Assert.Equal(pinned.ScreenRect, pinned.Object.Copy(parent).RectTransform.ScreenRect);
    });

    [Theory]
    [InlineData(0, 1080, 2400)]
    [InlineData(1, 864, 1920)]
    public void A_canvas_fits_as_soon_as_its_scaler_is_set(float match, float width, float height) => Launch.Bare(_ =>
    {
        var canvas = Scenes.Add(Panels.Canvas("Canvas"), Scenes.Create("Holder").At(5, 7).Transform);
        // Matching width scales by 720 / 1080, so the height is 1600 / (2/3) = 2400; matching
        // height scales by 1600 / 1920, so the width is 864.
        canvas.Get<CanvasScaler>()!.MatchWidthOrHeight = match;

        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), canvas.RectTransform.Size), 0.01f);
        Assert.Equal(0, canvas.RectTransform.ScreenRect.Min.Length(), 0.01f);
        Assert.Equal(0, Vector2.Distance(Screen.Size, canvas.RectTransform.ScreenRect.Max), 0.01f);
    }, new LaunchOptions { ScreenWidth = 720, ScreenHeight = 1600 });
}
