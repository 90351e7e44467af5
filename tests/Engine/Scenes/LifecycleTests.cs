/*
 * Checks when objects hear their hooks as they are added, switched, destroyed, loaded and paused.
 * Probe writes each call to a journal as the object's name and the hook, and can run an action
 * inside one chosen hook. Take returns the entries since the last Take, so a test calls it first
 * to drop those it does not care about.
 */
namespace Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_on_live_and_active_objects_only() => Launch.Bare(game =>
    {
        // The template is never added to the scene, so stepping runs none of its hooks. Its copy
        // is live at once, while its inactive child hears nothing until it is switched on.
        var template = Probe.On("a").Holding(Probe.On("b").Inactive());
        game.Step();
        Assert.Equal("", Probe.Take());

        var a = template.Copy();
        Assert.Equal("a.create a.enable", Probe.Take());
        game.Step(2);
        Assert.Equal("a.start a.frame a.frame", Probe.Take());

        var b = a.Transform.Children[0].Object;
        b.SetActive(true);
        a.SetActive(false);
        game.Step();
        Assert.Equal("b.create b.enable a.disable b.disable", Probe.Take());

        a.SetActive(true);
        // Destroy waits for the end of the frame, so both objects still get theirs. Only b has yet
        // to start, and both are disabled before either is destroyed.
        a.Destroy();
        Assert.True(a.Exists());
        game.Step();
        Assert.Equal("a.enable b.enable b.start a.frame b.frame a.disable b.disable a.destroy b.destroy", Probe.Take());
        Assert.False(a.Exists() || b.Exists() || b.Transform.Exists() || b.Get<Probe>().Exists());
        Assert.Empty(Scenes.Objects);
    });

    [Fact]
    public void An_object_that_removes_itself_in_a_hook_does_not_start() => Launch.Bare(game =>
    {
        Scenes.Add(Probe.On("a", "create", self => self.Object.SetActive(false)));
        Scenes.Add(Probe.On("b", "enable", self => self.Object.SetActive(false)));
        Scenes.Add(Probe.On("c", "create", self => self.Object.DestroyNow()));
        Scenes.Add(Probe.On("d", "enable", self => self.Object.Destroy()));
        Scenes.Add(Probe.On("e", "start", self => self.Object.SetActive(false)));
        game.Step(2);

        // The first four are gone or inactive before their start is due. The last one does start,
        // but gets no frame after switching itself off.
        Assert.Equal(["e.start"], Probe.Journal.Where(entry => entry.EndsWith("start") || entry.EndsWith("frame")));
    });

    [Fact]
    public void A_scene_load_destroys_the_old_scene_first_and_spares_what_is_kept() => Launch.Bare(game =>
    {
        var kept = Scenes.Add(new SceneObject("kept").Holding(new SceneObject("child"), new SceneObject("leaver")));
        kept.KeepAcrossScenes();
        // Once it has no parent, the leaver is no longer covered by what was kept and goes with
        // the old scene.
        kept.Transform.Children[1].SetParent(null);
        Scenes.Add(Probe.On("old"));
        var foundLaterRoot = false;
        game.BuildEmptyScene = () =>
        [
            Probe.On("new", "create", _ => foundLaterRoot = Scenes.Find<Camera>() is not null),
            new SceneObject("camera").With(new Camera()),
        ];
        game.Step();
        Probe.Take();

        Scenes.Load(Game.EmptyScene);
        game.Step();

        Assert.Equal("old.frame old.disable old.destroy new.create new.enable new.start", Probe.Take());
        Assert.Equal(["kept", "child", "new", "camera"], Scenes.Objects.Select(each => each.Name));
        Assert.True(foundLaterRoot);
    });

    [Fact]
    public void A_held_load_waits_at_nine_tenths_until_it_is_allowed_in() => Launch.Bare(game =>
    {
        var old = Scenes.Create("old");
        var load = Scenes.LoadAsync(Game.EmptyScene);
        // However many frames pass, the old scene stays until activation is allowed; then a single
        // step completes the load.
        load.AllowActivation = false;
        game.Step(10);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((1f, true, false), (load.Progress, load.IsDone, old.Exists()));
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
    });

    [Fact]
    public void A_failure_in_game_code_is_logged_and_the_frame_goes_on() => Launch.Bare(game =>
    {
        var failing = Scenes.Add(Probe.On("a", "start", _ => throw new InvalidOperationException("hook")))
            .Get<Probe>()!;
        // The hook, the call, the routine and the tween all fail within the one step below, and
        // none may keep the others or the rest of the frame from running.
        failing.CallAfter(0, () => throw new InvalidOperationException("call"));
        failing.StartRoutine(Failing());
        failing.Transform.TweenScale(2, 0).Then(() => throw new InvalidOperationException("tween"));
        Scenes.Add(Probe.On("b"));
        var stacks = new List<string>();
        Log.Written += entry => stacks.Add(entry.Stack);
        game.Step();

        Assert.Equal(["hook", "call", "routine", "tween"], game.TakeErrors().Select(error => error.Split(": ")[1]));
        // Each logged stack must lead back to the code that threw, here in this class.
        Assert.All(stacks, stack => Assert.Contains(nameof(LifecycleTests), stack));
        Assert.EndsWith("b.start a.frame b.frame", Probe.Take());

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }
    });

    [Fact]
    public void Focus_and_pause_follow_the_window_and_a_cover_also_holds_time_and_input() => Launch.Bare(game =>
    {
        Scenes.Add(Probe.On("a"));
        Probe.Take();
        Application.SetWindowFocus(false);
        Application.SetWindowFocus(true);
        // Losing focus alone does not pause, but being away does, with blur before pause and
        // resume before focus.
        game.StayAway(seconds: 5);
        Assert.Equal("a.blur a.focus a.blur a.pause a.resume a.focus", Probe.Take());

        Application.Cover();
        // The game is blurred and paused by the cover already, so going away and returning adds no
        // calls.
        game.StayAway(seconds: 5);
        Assert.Equal("a.blur a.pause", Probe.Take());
        InputQueue.PressBack();
        game.Press(new Vector2(10, 10));
        // Time is still 0, so neither absence was counted, and the key and the touch made under
        // the cover are dropped.
        Assert.Equal((0, 0, false), (Clock.Time, Input.Touches.Count, Input.BackPressed));
    });

    [Fact]
    public void Covers_pile_up_and_one_laid_on_by_a_hook_is_told_in_its_turn() => Launch.Bare(game =>
    {
        Scenes.Add(Probe.On("a", "resume", _ => Application.Cover()));
        Scenes.Add(Probe.On("b"));
        Application.Cover();
        Application.Cover();
        Probe.Take();

        // Two covers need two uncovers, so the first one changes nothing.
        Application.Uncover();
        Assert.Equal(("", true), (Probe.Take(), Application.IsCovered));

        // The new cover is laid while a is being resumed. Even so, b hears its resume before
        // either hears the pause, and no focus is told in between.
        Application.Uncover();
        Assert.Equal(("a.resume b.resume a.pause b.pause", false), (Probe.Take(), Application.HasFocus));
    });
}
