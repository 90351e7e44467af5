/*
 * Tests the tutorial steps and the three masks that point the player at a target. A step is begun
 * for a step type and an event type, announced on the event bus, and ended when that event is
 * dispatched. The flat mask and the mask frame show a copy of the real button above everything
 * else, while the 3D one fits a hole over an object seen by the camera. Done is the ending event
 * throughout, and NewButton supplies targets whose clicks can be found in the log.
 */
using Content.UI;
using ZAV;

namespace Tests;

public class TutorialTests
{
    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void A_step_runs_until_its_own_event_and_a_later_one_of_its_type_replaces_it() => Launch.Bare(game =>
    {
        var (tutorial, heard) = (TutorialSystem.Instance, new List<string>());
        Bus.AddListener<TutorialStart<int>>(start => heard.Add($"start {start.stepObject}"));
        Bus.AddListener<TutorialStop<int>>(stop => heard.Add($"stop {stop.stepObject}"));
        tutorial.RunStep<int, Done>(1);
        // Replaces step 1 because both are int steps, so no stop is heard for 1. The string and
        // Version steps have types of their own and run alongside.
        tutorial.RunStep<int, Done>(2);
        tutorial.RunStep<string, Done>("aim");
        tutorial.RunStep<Version, Done>(new Version());
        // While int step 2 runs, the answer is false for 2 itself and true for 3. Once nothing
        // runs, it is false for 3 as well.
        Assert.Equal([false, true], [tutorial.WaitingStep(2), tutorial.WaitingStep(3)]);

        Bus.Dispatch<Done>();
        // The second event finds no step left to end, so "stop 2" is heard once.
        Bus.Dispatch<Done>();
        Assert.Equal(["start 1", "start 2", "stop 2"], heard);
        Assert.False(tutorial.WaitingStep(3) || tutorial.GetStep<string>(out _) || tutorial.GetStep<Version>(out _));
    });

    [Fact]
    public void The_flat_mask_offers_a_working_copy_of_its_button_and_can_go_on_to_the_next() => Launch.Bare(game =>
    {
        var (shade, arrow) = (Panels.Group("Shade").With(new Image()).Inactive(), SceneObject.ForUI("Arrow"));
        var manager = new TutorialManager2D { maskBg = shade.Get<Image>()!, arrowIcon = arrow.RectTransform };
        // The high order puts the mask above the canvases of both buttons, which is what blocks
        // taps on them.
        Scenes.Add(Panels.Canvas("Tutorial", order: 10).With(manager).Holding(shade.Holding(arrow)));
        var (play, shop) = (NewButton("Play", y: -300), NewButton("Shop", y: 300));
        Bus.AddListener<TutorialStop<int>>(() => Log.Info("step stopped"));

        TutorialSystem.Instance.RunStep<int, Done>(1);
        // The callback runs before the first step is stopped, so a new mask is already up when the
        // old step ends. That ending must not take the new mask down.
        manager.ShowMask<int, Done>(play, () =>
        {
            Log.Info("step completed");
            manager.ShowMask<string, Done>(shop);
        });
        Assert.Equal(play.Transform.Position.Y + 100, arrow.Transform.Position.Y, 0.01);
        // Shop lies under the shade and is not the target yet, so the tap is lost.
        game.TapOn(shop.Object);
        game.TapOn(play.Object);
        Assert.Equal(["Play clicked", "step completed", "step stopped"], game.Log.TakeLast(3));
        Assert.DoesNotContain("Shop clicked", game.Log);

        Assert.True(shade.IsActive);
        game.TapOn(shop.Object);
        // The one child left is the arrow: the copies of both buttons have been removed.
        Assert.Equal((false, 1), (shade.IsActive, shade.Transform.Children.Count));

        manager.ShowMask<int, Done>(null);
        Assert.Equal(["[Tutorial] ShowMask trigger but NULL target: type=Int32, event=Done"], game.TakeErrors());
    });

    [Fact]
    public void The_hole_covers_its_object_on_a_scaled_canvas_until_the_event_comes() => Launch.Bare(game =>
    {
        var (hole, arrow) = (SceneObject.ForUI("Hole").With(new Image(), new Button()), SceneObject.ForUI("Arrow"));
        var shade = Panels.Group("Shade").Holding(hole, arrow).Inactive();
        var manager = Scenes.Add(Panels.Canvas("Tutorial").Holding(shade)).Add(new TutorialManager3D
        {
            maskBg = shade,
            unmaskRect = hole.RectTransform,
            unMaskButton = hole.Get<Button>()!,
            arrowIcon = arrow.RectTransform,
        });

        // With this lens a unit at a depth of 10 covers 48 pixels.
        Scenes.Create("Camera").Add(new Camera { IsMain = true, FieldOfView = 90 });
        // Two opposite corners are enough to give the mesh its bounds, 2 by 1 units.
        Vertex[] corners = [new() { Position = new(-1, -0.5f, 0) }, new() { Position = new(1, 0.5f, 0) }];
        var sign = Scenes.Create("Sign").At(x: 2, z: 10).Scaled(2)
            .Add(new MeshRenderer { Mesh = new Mesh(() => new(corners, [])) });
        var calls = new List<string>();
        manager.RunStep<int, Done>(sign, () => calls.Add("old tap"), () => calls.Add("old end"));
        // Running the same type again replaces the first step along with both its callbacks.
        manager.RunStep<int, Done>(sign, () => calls.Add("tap"), () => calls.Add("end"));
        // Scaled by 2 the sign is 4 by 2 units, and at 48 pixels a unit that is 192 by 96. Its
        // centre is 2 units right of the middle: 270 + 96 = 366, at half the height, 480.
        Assert.Equal(0, Vector2.Distance(new Vector2(192, 96), hole.RectTransform.ScreenRect.Size), 0.1);
        Assert.Equal(0, Vector2.Distance(new Vector2(366, 480), hole.RectTransform.ScreenRect.Centre), 0.1);

        game.Click(hole);
        Bus.Dispatch<Done>();
        Bus.Dispatch<Done>();
        Assert.Equal(["tap", "end"], calls);
        Assert.False(shade.IsActive);
    }, new LaunchOptions { ScreenWidth = 540, ScreenHeight = 960 });

    [Fact]
    public void The_mask_frames_arrow_bobs_downwards_and_a_tap_on_the_copy_hides_it() => Launch.Bare(game =>
    {
        var (play, arrow) = (NewButton("Play", y: -300), SceneObject.ForUI("Arrow"));
        var mask = new TutorialMask { arrow = arrow.RectTransform };
        Scenes.Add(Panels.Canvas("Tutorial", order: 10).Holding(
            Panels.Group("Mask").With(mask).Holding(Panels.Dimmer(), arrow).Inactive()));

        mask.ShowMask(play);
        game.Wait(seconds: 0.5);
        // The arrow rests 60 above the button and is 50 lower at this moment of its swing.
        Assert.Equal(play.Transform.Position.Y + 60 - 50, arrow.Transform.Position.Y, 0.1);

        game.TapOn(play.Object);
        Assert.Equal(0.3, game.WaitUntil(() => !mask.Object.IsActive), 0.04);
        // One entry means the tap on the copy ran the button's action once, not once for the copy
        // and again for the original.
        Assert.Single(game.Log, "Play clicked");
    });

    private static Button NewButton(string name, float y)
    {
        // The action is wired on the button itself, so a copy carries it along and its taps show
        // up in the log too.
        var button = new Button { WiredClick = () => Log.Info($"{name} clicked") };
        Scenes.Add(Panels.Canvas(name).Holding(SceneObject.ForUI(name).At(y: y).With(new Image(), button)));
        return button;
    }

    private record struct Done : IEventParam;
}
