/*
 * Renders real frames and reads single pixels back, to show that sprites, fills, masks, materials
 * and text come out where they should. Pure colours tell the parts apart: in the first test a blue
 * dimmer lies behind everything, so blue means nothing was drawn there. The last test captures no
 * picture and checks instead that tweens on a graphic and on its rectangle are killed separately.
 */
using Content.Art;
using Content.UI;

namespace Tests;

public class GraphicTests
{
    [Fact]
    public void Slices_fills_holes_grey_and_outlines_reach_the_screen() => Launch.Bare(game =>
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        // The red box is larger than the 60 × 60 picture, so red reaches every edge. The border of
        // 20 leaves exactly the green middle as the stretching slice.
        var framed = Painting.Sprite(
            60, 60, p => p.Fill(Shape.Box(62, 62), red).Fill(Shape.Box(20, 20), green), border: new Vector4(20));
        SceneObject Bar(float y, Graphic graphic) => SceneObject.ForUI("Bar").At(y: y).Sized(800, 160).With(graphic);
        var hole = SceneObject.ForUI("Hole").At(y: -200);
        Scenes.Add(Panels.Canvas("Canvas").Holding(
            Panels.Dimmer(blue),
            Bar(600, new Image { Sprite = Icons.Gear, OverrideSprite = framed }),
            Bar(400, new Image { Sprite = framed, FillAmount = 0.25f, FillsFrom = Side.Right }),
            Bar(200, new RawImage { Texture = framed.Texture }),
            Bar(0, new Image { Color = green, Material = Graphic.GreyMaterial }),
            Bar(-200, new InvertedMask { Color = red, Hole = hole.RectTransform }),
            Bar(-600, new Text { Value = "l", FontSize = 400, Color = green, OutlineColor = red }),
            hole));
        game.Step();
        var picture = game.Capture();
        // Offsets count from the middle of the screen, so a bar's y can be used as it stands.
        Color At(float x, float y) => picture.At(Screen.Size / 2 + new Vector2(x, y));

        // These points lie 10 and 60 in from the left edge and 10 below the top. The border keeps
        // its width, so only the second one is green. The sprite is the override, not the gear.
        Assert.Equal([red, green, red], [At(-390, 600), At(-340, 600), At(0, 670)]);
        // A quarter of 800 filled from the right covers x from 200 to 400. The red border stays at
        // the bar's end and is not squeezed into the filled part.
        Assert.Equal([blue, green, red], [At(190, 400), At(210, 400), At(390, 400)]);
        // A raw image has no slices: the red third stretches to 267 wide, so -340 is red here.
        Assert.Equal([red, green], [At(-340, 200), At(0, 200)]);
        Assert.Equal(At(0, 0).R, At(0, 0).G);
        // The hole spans 100, from -50 to 50, and lets the blue through.
        Assert.Equal([blue, red], [At(40, -200), At(60, -200)]);
        Assert.Equal([green, red, blue], [At(0, -600), At(52, -600), At(85, -600)]);
    });

    [Fact]
    public void A_text_in_the_world_is_drawn_at_its_object_unless_a_mesh_hides_it() => Launch.Bare(game =>
    {
        var (green, blue) = (new Color(0, 1, 0), new Color(0, 0, 1));
        var camera = Scenes.Create("Camera").Add(new Camera { Background = blue });
        var sign = Scenes.Create("Sign").At(0, 2, 10).Add(new WorldText { Value = "l", FontSize = 3, Color = green });
        var onSign = camera.WorldToScreen(sign.Transform.Position).XY;
        var picture = game.Capture();
        Assert.Equal([green, blue], [picture.At(onSign), picture.At(Screen.Size / 2)]);

        // The line from the camera at the origin to the sign at (0, 2, 10) passes through (0, 1,
        // 5), the middle of the ball.
        Scenes.Create("Wall").At(y: 1, z: 5).Shows(Model.Of(m => m.Ball(1, Color.White)));
        Assert.NotEqual(green, game.Capture().At(onSign));
    });

    [Fact]
    public void A_graphic_and_its_rectangle_are_tweened_apart() => Launch.Bare(game =>
    {
        Scenes.Add(Panels.Canvas("Canvas").Holding(
            Panels.Picture("Bar").At(x: 7).Tinted(Color.Black).Giving(out Image bar)));
        bar.RectTransform.TweenAnchoredY(100, seconds: 1).Eased(Ease.Linear);
        bar.TweenAlpha(0, seconds: 1).Eased(Ease.Linear);
        bar.TweenFill(0.5f, seconds: 1).From(0).Eased(Ease.Linear);
        game.Wait(0.5);
        // Kills the fades of alpha and fill halfway, at 0.5 and 0.25. The move belongs to the
        // RectTransform and runs on to 100.
        bar.KillTweens();
        game.Wait(1);

        Assert.Equal(new Vector2(7, 100), bar.RectTransform.AnchoredPosition);
        Assert.Equal(0.5f, bar.Alpha, 0.02f);
        Assert.Equal(0.25f, bar.FillAmount, 0.02f);
    });
}
