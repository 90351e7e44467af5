/*
 * Checks tweens by setting them on a Transform, letting time pass and comparing the pose with
 * values worked out by hand. The tests cover start values, delays, eases, sequences, punches,
 * authored animations and the ways a tween can end. Lists and counters filled by OnUpdate and Then
 * show which callbacks ran. All but the test of the ease curves need a launch, because its frames
 * move the tweens.
 */
namespace Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_jumps_to_its_start_waits_eases_out_and_calls_back_once() => Launch.Bare(game =>
    {
        var box = Scenes.Create("Box").Transform;
        var (updates, completions) = (0, 0);
        var tween = box.TweenScale(3, 1).From(2).After(0.5f).OnUpdate(() => updates++).Then(() => completions++);
        // The start value is set at once, before the delay has run and before any frame.
        Assert.Equal(new Vector3(2), box.LocalScale);

        game.Wait(0.4);
        Assert.Equal(0, updates);
        game.Wait(0.6);
        // One second in, the delay has used 0.5 and the tween is halfway. The default ease gives 1
        // - 0.5² = 0.75 there, so the scale is 2 + 0.75.
        Assert.Equal(2.75f, box.LocalScale.X, 0.001f);
        game.Wait(0.5);
        Assert.Equal((new Vector3(3), 1, false), (box.LocalScale, completions, tween.IsAlive));

        box.TweenLocalY(5, seconds: 0).Then(() => completions++);
        // Even a tween of no length completes in a frame and not inside the call that makes it, so
        // Then can still be attached.
        Assert.Equal(1, completions);
        game.Step(3);
        Assert.Equal((5, 2), (box.LocalPosition.Y, completions));
    });

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_frozen() => Launch.Bare(game =>
    {
        var box = Scenes.Create("Box").Transform;
        Clock.Scale = 0;
        box.TweenScaleX(2, 0.2f).InRealTime();
        box.TweenScaleY(2, 0.2f);

        game.Wait(1);
        Assert.Equal(new Vector3(2, 1, 1), box.LocalScale);
        Clock.Scale = 1;
        game.Wait(0.2);
        Assert.Equal(new Vector3(2, 2, 1), box.LocalScale);
    });

    [Fact]
    public void A_tween_ends_by_a_kill_with_its_target_or_by_failing_and_the_others_go_on() => Launch.Bare(game =>
    {
        var calls = new List<string>();
        Transform Rising(string name)
        {
            var box = Scenes.Create(name).Transform;
            box.TweenLocalY(1, 1).Eased(Ease.Linear).Then(() => calls.Add(name));
            return box;
        }

        // The update throws on its first run. The single error at the end shows that the tween is
        // dropped and not tried again each frame.
        Tween.Pause(Scenes.Create("Faulty"), 1).OnUpdate(() => throw new InvalidOperationException("Oops"));
        var (killed, hurried, doomed, hidden) =
            (Rising("killed"), Rising("hurried"), Rising("doomed"), Rising("hidden"));
        game.Wait(0.5);
        killed.KillTweens();
        hurried.KillTweens(complete: true);
        doomed.Object.Destroy();
        hidden.Object.SetActive(false);
        game.Wait(1);

        // A plain kill and a destroyed target skip the callback, while completing runs it at once,
        // at 0.5 s. The inactive object's tween goes on to its end at 1 s, hence the order.
        Assert.Equal(["hurried", "hidden"], calls);
        Assert.Equal(0.5f, killed.LocalPosition.Y, 0.001f);
        Assert.Equal(1, hurried.LocalPosition.Y);
        Assert.Contains("Oops", Assert.Single(game.TakeErrors()));
    });

    [Fact]
    public void Each_step_of_a_sequence_sets_out_from_where_the_last_ended() => Launch.Bare(game =>
    {
        var fish = Scenes.Create("Fish").Transform;
        var jump = Tween.Sequence(
            fish.TweenLocalY(4, 0.5f), fish.TweenLocalY(0, 0.5f).Eased(Ease.InQuad), Tween.Pause(fish, 1));

        game.Wait(0.75);
        // The second step starts from 4, where the first ends. Halfway through it InQuad gives
        // 0.25, so the height is 4 - 0.25 × 4 = 3.
        Assert.Equal(3, fish.Position.Y, 0.001f);
        // The sequence lasts 0.5 + 0.5 + 1 = 2 s, of which 0.75 have passed. The pause at the end
        // counts as part of it.
        Assert.Equal(1.25, game.WaitUntil(() => !jump.IsAlive), 0.001);
        Assert.Equal(0, fish.Position.Y);
    });

    [Fact]
    public void An_authored_yoyo_swings_about_its_pose_until_it_is_killed() => Launch.Bare(game =>
    {
        var box = new SceneObject("Box").At(y: 2).With(new TweenAnimation { Move = Vector3.Right * 4 }).Copy();

        foreach (var x in new[] { 2, 4, 2, 0, 2 })
        {
            game.Wait(0.5);
            // A swing takes one second each way between 0 and 4, so half-second samples meet the
            // middle and the ends in turn. The y of 2 stays as authored.
            Assert.Equal(0, Vector3.Distance(new Vector3(x, 2, 0), box.Transform.Position), 0.001f);
        }

        box.Get<TweenAnimation>()!.KillTweens();
        game.Wait(0.5);
        Assert.Equal(2, box.Transform.Position.X, 0.001f);
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, true)]
    public void A_punch_swells_and_comes_home(int vibrato, bool swingsUnder) => Launch.Bare(game =>
    {
        var box = Scenes.Create("Box").Scaled(2).Transform;
        var sizes = new List<float>();
        box.PunchScale(new Vector3(0.2f), 0.3f, vibrato).OnUpdate(() => sizes.Add(box.LocalScale.X));
        game.Wait(0.5);

        // The punch is added to the current scale of 2, so its top is 2.2.
        Assert.Equal(2.2f, sizes.Max(), 0.001f);
        Assert.Equal(swingsUnder, sizes.Min() < 2);
        // The last update must land exactly on the starting scale, or repeated punches would make
        // the object drift.
        Assert.Equal(2, sizes[^1]);
    });

    [Fact]
    public void Eases_run_from_0_to_1_and_only_back_overshoots() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 0.0001f);
        Assert.Equal(1, ease.At(1));
        // At 0.7 OutBack is already past its goal, while the other eases are at or below 1.
        Assert.Equal(ease == Ease.OutBack, ease.At(0.7f) > 1);
    });
}
