/*
 * Checks the gloves in motion and in pictures. The first test throws three punches with a
 * PunchCtrl wired by hand and measures spring and glove in every frame. The second lays all gloves
 * out on one sheet, where Cell renders each into its own texture next to its icon, and compares
 * the pixels.
 */
using Content.Gloves;
using Content.UI;
using Content.World;
using Torvik.Bramzo;
using Torvik.Bramzo.PunchAction;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Tests;

public class GloveTests
{
    /// <summary>
    /// Four columns of 270 and three rows of 480 make a screen of 1080 by 1440, with room for
    /// exactly 12 gloves.
    /// </summary>
    private const int Columns = 4;
    private const int CellWidth = 270;
    private const int CellHeight = 480;
    private const int ViewHeight = 290;

    [Fact]
    public void The_spring_spans_every_frame_of_a_punch_and_the_glove_always_comes_home() => Launch.Bare(game =>
    {
        var punch = Scenes.Add(new SceneObject("Punch").With(new PunchCtrl
        {
            handParent = Scenes.Create("Hand").Transform,
            originHandRotate = Arm.RestAngles,
        })).Get<PunchCtrl>()!;
        game.Step();
        var arm = Scenes.Find<SpringArm>()!;

        // One target to the right at about the height of the glove, one low and near, one to the
        // left and high up, so that the arm has to turn in different directions.
        foreach (var target in new Vector3[] { new(4, 1, 9), new(4, -1.5f, 6), new(-3, 6, 12) })
        {
            arm.pivot.Up = -target;
            punch.SetDirection(target);
            var nearest = float.MaxValue;
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                // The farthest vertex gives the length of the spring in its own space, and its end
                // is then taken to the space of the glove. A distance of 0.3 to 0.6 in every frame
                // means that no gap opens and the spring does not come through.
                var springLength = arm.spring.Mesh!.Data.Vertices.Max(vertex => vertex.Position.Z);
                var springEnd = arm.spring.Transform.ToWorld(Vector3.Forward * springLength);
                Assert.InRange(arm.glove.ToLocal(springEnd).Length(), 0.3f, 0.6f);
                // A level right axis means that the glove does not roll to the side as it flies.
                Assert.Equal(0, arm.glove.Right.Y, 0.001f);
                nearest = MathF.Min(nearest, Vector3.Distance(arm.glove.Position, target));
            }

            // The two checks belong together: the glove must have come close to the target at some
            // time, and be back at rest by the end.
            Assert.InRange(nearest, 0, 0.7f);
            Assert.InRange(Vector3.Distance(arm.glove.Position, Arm.RestPosition), 0, 0.11f);
        }
    });

    [Fact]
    public void Every_glove_and_its_icon_show_on_the_contact_sheet() => Launch.Bare(game =>
    {
        var gloves = GameData.Instance.GloveData.GlovesData;
        Scenes.Add(Panels.Canvas("Sheet").Holding([Panels.Backdrop(Palette.Blue), .. gloves.Select(Cell)]));
        game.Step();

        // Taken at the full width of the screen, so that the position of a picture is also its
        // place in the capture.
        var sheet = game.Capture(Screen.Width);
        game.Capture(width: 720).KeepAs("gloves.png");

        Assert.Equal(12, gloves.DistinctBy(glove => glove.nameGlove).Count());
        Assert.All(gloves, glove => Assert.InRange(glove.shopProperties.CountADS, 1, 4));
        var pictures = Scenes.Objects.Where(part => part.Name is "Icon" or "View");
        // Twelve icons and twelve views give 24 pictures. One pixel from the middle of each must
        // be unlike all the others, so a view left blank or a glove shown twice fails.
        Assert.Equal(24, pictures.Select(part => sheet.At(part.Transform.Position.XY)).Distinct().Count());
    }, new LaunchOptions { ScreenWidth = Columns * CellWidth, ScreenHeight = 3 * CellHeight });

    private static SceneObject Cell(GloveInfo glove, int index)
    {
        var view = new Texture(CellWidth, ViewHeight);
        // The stands are 100 apart, so that the camera of one does not see the glove of another.
        var stand = Scenes.Add(new SceneObject("Stand").At(x: index * 100).Holding(
            new SceneObject("Camera").At(Arena.Camera().Transform.Position).Turned(x: 22.5f)
                .With(new Camera { FieldOfView = 17, Target = view, Background = Color.Clear })));
        glove.properties.prefabs.Copy(stand.Transform).GetInChildren<HandTrigger>()!.Enabled = false;

        // Counts from the top left, with Y going down. Index 5 is in column 1 and row 1, which
        // gives (1.5 × 270, -1.5 × 480) = (405, -720).
        var centre =
            new Vector2(index % Columns + 0.5f, -(index / Columns + 0.5f)) * new Vector2(CellWidth, CellHeight);
        return Panels.Card(Palette.Cream, CellWidth - 8, CellHeight - 8).Anchored(Anchor.TopLeft, centre.X, centre.Y)
            .Holding(
            Panels.Icon(glove.properties.avtar2D, size: 140).Named("Icon").At(y: 155),
            SceneObject.ForUI("View").Sized(CellWidth, ViewHeight).At(y: -55).With(new RawImage { Texture = view }),
            Labels.Bold($"{glove.nameGlove} ({glove.shopProperties.CountADS})", size: 28).At(y: -200));
    }
}
