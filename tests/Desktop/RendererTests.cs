/*
 * Draws small scenes with the real renderer and checks the colours of single pixels in the
 * captured picture. Block and Square build the objects, Seen turns a world point into a pixel
 * through the main camera, and AssertNear compares colours. A test that uses Seen therefore has to
 * add a main camera first. The last two tests look instead at allocations, at the count of live
 * resources and at whether a frame stays black.
 */
using Content.Art;
using Content.UI;
using Desktop;

namespace Tests;

public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Cube = Model.Of(model => model.Box(1, 1, 1, Color.White));

    [Theory]
    [InlineData(Smoothing.Multisampled)]
    [InlineData(Smoothing.Filtered)]
    public void Meshes_appear_in_place_and_hide_and_tint_one_another(Smoothing smoothing) => Launch.Bare(game =>
    {
        game.Display.Smoothing = smoothing;
        AddCamera();
        Scenes.Add(Block(Red).At(-1, 2, 8).Turned(z: 20));
        // Farther away though added later, so depth has to let the red block hide it. The negative
        // width mirrors the mesh and so reverses the winding of its triangles.
        Scenes.Add(Block(Green).At(-1, 2, 12).Scaled(-3, 3, 1));
        Scenes.Add(Block(Color.White.WithAlpha(0.5f)).At(1, -2, 8));
        // Lies exactly behind the white block as the camera sees it: (1, -2) at depth 8 reaches
        // (1.25, -2.5) at depth 10. It is added second but has to be blended first.
        Scenes.Add(Block(Red.WithAlpha(0.5f)).At(1.25f, -2.5f, 10));
        var gauge = Scenes.Add(Block(Green).At(-1, -2, 8)).Get<MeshRenderer>()!.Material;
        gauge.Shading = Shading.Fill;
        // The block spans y from -2.5 to -1.5, so the fill ends at -2.2. The two probes below sit
        // 0.1 to either side of that.
        gauge.SetFloat(Material.FillAmount, 0.3f);

        var picture = game.Capture();
        AssertNear(Red, Seen(picture, -1, 2, 7.5f));
        AssertNear(Green, Seen(picture, 0, 1, 11.5f));
        AssertNear(Blue, Seen(picture, 1, 2, 7.5f));
        // Half red over blue is (0.5, 0, 0.5), and half white over that is (0.75, 0.5, 0.75).
        // Blended in the wrong order it would be (0.75, 0.25, 0.5).
        AssertNear(new Color(0.75f, 0.5f, 0.75f), Seen(picture, 1, -2, 8));
        Assert.True(Seen(picture, -1, -2.3f, 7.5f) is { G: > 0.6f, R: < 0.2f });
        Assert.True(Seen(picture, -1, -2.1f, 7.5f) is { G: < 0.6f, R: > 0.3f });

        // Red is the low byte and blue the third. A smoothed edge of red over green has a middling
        // red and no blue, while an edge against the background keeps some blue.
        var redIntoGreen = picture.Pixels.Count(pixel => (byte)pixel is > 50 and < 200 && (byte)(pixel >> 16) == 0);
        Assert.True(redIntoGreen > 40, "The slanted edges are not smoothed.");
    });

    [Fact]
    public void A_mesh_with_more_corners_than_a_short_index_reaches_is_drawn_whole() => Launch.Bare(game =>
    {
        // Only the last three corners make a triangle. Were its indices cut short, it would fall on the others.
        var corners = new Vertex[ushort.MaxValue + 10];
        var (facing, white) = (-Vector3.Forward, Color.White.Packed);
        corners[^3] = new Vertex(new Vector3(-1, -1, 0), facing, white);
        corners[^2] = new Vertex(new Vector3(0, 1, 0), facing, white);
        corners[^1] = new Vertex(new Vector3(1, -1, 0), facing, white);
        // These are 65542 to 65544. In sixteen bits they would become 6 to 8, corners that all lie
        // at the origin and enclose nothing.
        var large = new Mesh(() => new MeshData(corners, [corners.Length - 3, corners.Length - 2, corners.Length - 1]));
        AddCamera();
        var unlit = new Material { Shading = Shading.Unlit, Color = Red };
        Scenes.Add(new SceneObject("Large").Shows(large, unlit).At(z: 8));

        AssertNear(Red, Seen(game.Capture(), 0, -0.5f, 8));
    });

    [Fact]
    public void The_sun_throws_shadows_and_the_distance_fades_into_the_sky() => Launch.Bare(game =>
    {
        // The light moves one unit right for each unit it falls, so a shadow lands as far to the
        // right as its caster is high.
        Scenes.Sky = new Sky { SunDirection = new Vector3(1, -1, 0), Zenith = Blue, Horizon = Red, FogEnd = 60 };
        Scenes.Add(new SceneObject("Camera").At(y: 4).With(new Camera { IsMain = true }));
        Scenes.Add(new SceneObject("Ground").Shows(Cube).At(y: -0.5f).Scaled(400, 1, 400));
        // The ground's top is at y 0, so the shadow is centred on x = -7 + 6 = -1.
        Scenes.Add(new SceneObject("Out of sight").Shows(Cube).At(-7, 6, 12));
        // Would darken the ground around x = -4 + 6 = 2, which is probed below.
        Scenes.Add(new SceneObject("No shadow").Shows(Cube, castsShadow: false).At(-4, 6, 12));

        var picture = game.Capture();
        // The shadows would cover x from -2 to 0 and from 1 to 3, so 0.5 is open ground between
        // them.
        var sunlit = Seen(picture, 0.5f, 0, 12);
        Assert.True(Seen(picture, -1, 0, 12).R < sunlit.R - 0.15f);
        AssertNear(sunlit, Seen(picture, 2, 0, 12));
        // Beyond FogEnd, so the ground has taken on the horizon's colour entirely.
        AssertNear(Red, Seen(picture, 0, 0, 80));
        AssertNear(Blue, Seen(picture, 0, 59, 100));
    });

    [Fact]
    public void The_overlay_clips_masks_greys_and_shows_another_camera() => Launch.Bare(game =>
    {
        var showcase = new Texture(64, 64);
        AddCamera();
        Scenes.Add(new SceneObject("Showcase").At(x: 500)
            .With(new Camera { Target = showcase, Background = Color.Clear }));
        // Above the second camera's axis, so it fills only the upper part of the showcase. A
        // picture shown upside down would fail the probes at 850 and 750.
        Scenes.Add(Block(Red).At(500, 0.8f, 3));

        // White fading into clear black would show a grey fringe if the texture were filtered as it stands.
        var fade = new Texture(2, 1, () => [Color.White.Packed, Color.Clear.Packed]);
        Scenes.Add(Panels.Canvas("Canvas").Holding(
            Square(200, 200, new Clipper())
                .Holding(SceneObject.ForUI("Big").With(new Image { Color = Red }).Sized(900, 900)),
            Square(600, 200).Giving(out RectTransform hole),
            Square(600, 200, new InvertedMask { Color = Green, Hole = hole }).Sized(400, 400),
            Square(200, 800, new Image { Color = Green, Material = Graphic.GreyMaterial }),
            Square(600, 800, new RawImage { Texture = showcase }),
            Square(200, 1400, new RawImage { Texture = fade })));
        game.Step();

        // A square reaches 100 to each side of its position, so the clipper at 200 ends at 300,
        // between the probes at 290 and 310. The hole spans x from 500 to 700 within a mask from
        // 400 to 800, so 600 shows the background and 750 the mask.
        var picture = game.Capture();
        (float X, float Y, Color Expected)[] probes =
        [
            (290, 290, Red), (310, 290, Blue), (290, 310, Blue),
            (600, 200, Blue), (750, 200, Green),
            (200, 800, new Color(0.59f, 0.59f, 0.59f)),
            (600, 850, Red), (600, 750, Blue),
            (200, 1400, new Color(0.5f, 0.5f, 1)),
        ];
        // The fade is probed midway, where white at half cover over blue gives (0.5, 0.5, 1).
        // Filtered as it stands, it would be grey at half cover and give (0.25, 0.25, 0.75).
        Assert.All(probes, probe => AssertNear(probe.Expected, picture.At(new Vector2(probe.X, probe.Y))));
    });

    [Fact]
    public void Frames_allocate_nothing_and_what_is_no_longer_drawn_is_freed() => Launch.Bare(game =>
    {
        AddCamera();
        Scenes.Add(Block(Red).At(z: 5));
        Scenes.Add(Block(Red.WithAlpha(0.5f)).At(z: 3));
        Scenes.Add(Panels.Canvas("Canvas").Holding(Square(200, 200, new RawImage { Texture = new Texture(1, 1) })));
        Scenes.Add(new SceneObject("Ball").At(z: 9).Shows(
            Model.Of(model => model.Ball(1, Green)), new Material { Texture = new Texture(1, 1, () => [0]) }));
        var drawing = new Drawing();
        // Uploads and first-time growth happen here, so that they do not count in the measured
        // frames.
        DrawFrames(3);
        // The cube that both blocks share, the ball's mesh and two textures.
        Assert.Equal(4, game.Display.ResourceCount);

        Assert.Equal(0, Allocations.Of(() => DrawFrames(20)));

        Camera.Main!.Enabled = false;
        // Without a camera only the canvas is drawn, so its texture is the one resource left.
        // Unused ones need not go at once, only within these frames.
        DrawFrames(600);
        Assert.Equal(1, game.Display.ResourceCount);

        void DrawFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Runtime.Draw(drawing);
                game.Display.Draw(drawing, 9, 16);
            }
        }
    });

    [Fact]
    public void The_rehearsal_leaves_no_mark() => Launch.Bare(game =>
    {
        var (rehearsal, drawing) = (new Rehearsal(), new Drawing());
        for (var frame = 0; frame < 25; frame++)
        {
            Runtime.Draw(drawing);
            // Joins between filling the drawing and capturing it, so what it adds goes through the
            // renderer and still may not change a pixel.
            rehearsal.Join(drawing);
            Assert.Equal([Color.Black.Packed], game.Display.Capture(drawing, 54, 96).Pixels.Distinct());
        }

        Assert.Equal(2, game.Display.ResourceCount);
    });

    private static void AddCamera() =>
        Scenes.Add(new SceneObject("Camera").With(new Camera { IsMain = true, Background = Blue }));

    private static SceneObject Block(Color color) => new SceneObject("Block")
        .Shows(Cube, new Material { Shading = Shading.Unlit, Color = color, IsTransparent = color.A < 1 });

    private static SceneObject Square(float x, float y, params Component[] components) =>
        SceneObject.ForUI("Square").With(components).Sized(200, 200).Anchored(Anchor.BottomLeft, x, y);

    /// <summary>
    /// Depth only helps to find the pixel; the colour is that of whatever is drawn there, which may
    /// be something nearer.
    /// </summary>
    private static Color Seen(Picture picture, float x, float y, float z) =>
        picture.At(Camera.Main!.WorldToScreen(new Vector3(x, y, z)).XY);

    /// <summary>
    /// Alpha is ignored. The limit allows one channel to be off by about 10 steps of 255.
    /// </summary>
    private static void AssertNear(Color expected, Color seen) => Assert.True(
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(seen.R, seen.G, seen.B)) < 0.04f,
        $"Expected {expected}, saw {seen}.");
}
