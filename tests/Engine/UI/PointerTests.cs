/*
 * Follows taps, swipes and typing from the input queue to the components that should hear them.
 * Ear writes down each event it receives, and Take returns and clears that record, so every
 * assertion covers only what came since the last one. Tile supplies something a ray can hit, 100
 * units wide around its position. Most tests aim at the middle of the screen and choose by
 * layering who gets the pointer.
 */
using Content.UI;

namespace Tests;

public class PointerTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void A_click_is_a_press_and_a_lift_on_the_same_object() => Launch.Bare(game =>
    {
        var ear = new Ear();
        // The ray hits Face, which has no listener. The events go up to the Ear on its parent.
        Scenes.Add(Panels.Canvas("Canvas").Holding(SceneObject.ForUI("Target").With(ear).Holding(Tile("Face"))));

        game.Tap(Middle);
        Assert.Equal("down up click", ear.Take());

        game.Swipe(Middle, Vector2.Zero);
        // The object that was pressed hears the lift even when the finger is elsewhere, but gets
        // no click.
        Assert.Equal("down up", ear.Take());

        game.Swipe(Vector2.Zero, Middle);
        Assert.Equal("", ear.Take());

        game.Press(Middle);
        InputQueue.Cancel(0, Middle);
        game.Step();
        // A cancelled press ends with an up, so a listener can let go, and never with a click.
        Assert.Equal("down up", ear.Take());

        // A tap that falls between two frames, on an object without depth, while all else stands still.
        ear.Transform.LocalScale = new Vector3(1, 1, 0);
        Clock.Scale = 0;
        Application.Cover();
        InputQueue.Press(0, Middle);
        InputQueue.Release(0, Middle);
        game.Step(2);
        // Press and release were queued before the same step, and neither is lost.
        Assert.Equal("down up click", ear.Take());

        game.Press(Middle);
        ear.Object.Destroy();
        game.Step();
        game.Release(Middle);
        // The object is gone before the lift, so the record ends with the press.
        Assert.Equal("down", ear.Take());
    });

    [Fact]
    public void A_button_runs_every_action_and_only_the_wired_ones_pass_to_a_copy() => Launch.Bare(game =>
    {
        var (ear, button) = (new Ear(), new Button());
        var canvas = Scenes.Add(Panels.Canvas("Canvas").Holding(Tile("Button").With(button, ear).OnClick(ear.Wired)));
        button.Clicked += () => throw new InvalidOperationException("broken listener");
        button.Clicked += () => button.Object.SetActive(false);
        // Copied before any click. The wired action now points at the copy's own Ear, which is why
        // the original hears nothing below.
        var copy = ear.Copy(canvas.Transform);
        copy.Object.At(x: 300);

        game.Click(copy);
        Assert.Equal(("", "down up wired click"), (ear.Take(), copy.Take()));

        copy.Object.Get<Button>()!.Interactable = false;
        game.Click(copy);
        Assert.DoesNotContain("wired", copy.Take());

        game.Click(button);
        Assert.Equal("down up wired click", ear.Take());
        Assert.False(button.Object.IsActive);
        // The throwing listener stops neither the one after it nor the wired action. A single
        // error also proves that the copy's click did not run it.
        Assert.Contains("broken listener", Assert.Single(game.TakeErrors()));
    });

    [Fact]
    public void A_ray_meets_graphics_from_front_to_back_and_passes_clips_and_holes() => Launch.Bare(_ =>
    {
        var mask = new InvertedMask();
        Scenes.Add(Panels.Canvas("High", order: 5).Holding(Panels.Group("Mask").With(mask)));
        Scenes.Add(Panels.Canvas("Low").Holding(
            Tile("Lifted").With(new Canvas { OverridesSorting = true, SortingOrder = 9 }),
            Tile("Parent").Holding(Tile("Child"), Tile("Hidden").Inactive(), Panels.Picture("Decoration")),
            Tile("Later").Giving(out RectTransform later),
            SceneObject.ForUI("Window").At(x: 60).With(new Clipper()).Holding(Tile("Clipped").Sized(400))));
        List<SceneObject> hits = [];
        string HitsAt(float x)
        {
            EventSystem.Raycast(Middle + new Vector2(x, 0), hits);
            return string.Join(' ', hits);
        }

        // Sorting orders 9 and 5 come before the plain canvas. Within one canvas a later sibling
        // lies over an earlier one and a child over its parent. Clipped is 400 wide and reaches
        // this point, but its window only begins at x = 10.
        Assert.Equal("Lifted Mask Later Child Parent", HitsAt(0));
        mask.Hole = later;
        Assert.Equal("Lifted Later Child Parent", HitsAt(0));
        // At 80 the tiles, which end at 50, are out of reach, and so is the hole, so the mask is
        // hit again.
        Assert.Equal("Mask Clipped", HitsAt(80));
    });

    [Fact]
    public void The_UI_keeps_taps_from_the_objects_behind_it() => Launch.Bare(game =>
    {
        var ear = new Ear();
        Scenes.Add(new SceneObject("Camera").At(z: -5).With(new Camera { IsMain = true }));
        Scenes.Add(new SceneObject("Box").With(new BoxCollider(), ear));
        var button = new Button();
        button.Clicked += () => button.Object.SetActive(false);
        Scenes.Add(Panels.Canvas("Canvas").Holding(Tile("Cover").With(button)));
        game.Step();

        game.Tap(Middle);
        // The button hides itself during this tap, yet the box behind must not receive the rest of
        // it. Only the next tap gets through.
        Assert.Equal("", ear.Take());
        game.Tap(Middle);
        Assert.Equal("tap", ear.Take());
    });

    [Fact]
    public void A_field_takes_typing_only_between_a_tap_on_it_and_a_tap_elsewhere_or_enter() => Launch.Bare(game =>
    {
        Scenes.Add(Panels.Canvas("Canvas").Holding(Widgets.InputField("Level").Giving(out InputField field)));
        List<string> submitted = [];
        field.Submitted += submitted.Add;
        game.Step();
        Assert.Equal(["Level"], game.Texts);

        // The first backspace meets an empty field and does nothing, the second removes the x, and
        // the last removes the whole emoji although it takes two chars. That leaves 12.
        game.Type(field, "\b1x\b2😀\b");
        game.Tap(Vector2.Zero);
        InputQueue.Type("3");
        game.Step();
        Assert.Equal(["12"], game.Texts);
        Assert.Empty(submitted);

        game.Type(field, "<color=red>7\n8");
        // Enter submits and gives up the focus, so the 8 is ignored. The earlier 12 is not part of
        // the new text.
        Assert.Equal(["<color=red>7"], submitted);
        // One shown character for each typed one means that the tag is displayed as text and not
        // obeyed as markup.
        Assert.Equal(field.Value.Length, field.Label.Characters.Length);
        Assert.False(field.HasFocus);
    });

    private static SceneObject Tile(string name) => SceneObject.ForUI(name).With(new Image());

    /// <summary>
    /// Hears both UI events, through the two interfaces, and taps on objects in the world, through
    /// OnTap, so one record shows which of the two ways a touch took.
    /// </summary>
    private sealed class Ear : Component, IPressListener, IClickListener
    {
        private readonly List<string> heard = [];

        public string Take()
        {
            var all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        public void Wired() => heard.Add("wired");

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        protected override void OnTap() => heard.Add("tap");
    }
}
