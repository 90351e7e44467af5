/*
 * Checks when routines, delayed calls and physics steps run, and which clock each one obeys. Most
 * tests let NoteAfter or a callback write into Probe.Journal, advance the launch with Step or
 * Wait, and compare what Take returns. Idle owns routines and calls where no hook entries are
 * wanted. Chance is covered too, by comparing launches with different seeds.
 */
namespace Tests;

public class TimerTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order() => Launch.Bare(game =>
    {
        var probe = Scenes.Add(Probe.On("a")).Get<Probe>()!;
        // The work is registered in a different order from the one it runs in, so the journal
        // shows the order of the phases and not that of the calls.
        probe.Transform.TweenScale(2, 0).Then(() => Probe.Journal.Add("tween"));
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        probe.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        probe.CallAfter(0, () => Probe.Journal.Add("call"));
        probe.StartRoutine(NoteAfter(Wait.PhysicsStep, "physics"));
        AssetLoader.Load<Asset>("missing", load => Probe.Journal.Add(load.Succeeded ? "loaded" : "unloadable"));
        // Destroying from a delayed call does not cut the frame short: the routine, the tween and
        // the end of the frame still come before disable and destroy.
        probe.CallAfter(0, probe.Object.Destroy);
        // Drops the entries for create and enable, which were written as soon as the object was
        // added.
        Probe.Take();
        game.Step();

        Assert.Equal("a.start physics a.frame unloadable call routine tween end a.disable a.destroy", Probe.Take());
    });

    [Fact]
    public void A_routine_ends_with_deactivation_and_a_delayed_call_only_with_its_component() => Launch.Bare(game =>
    {
        var (hidden, doomed) = (Scenes.Create("hidden").Add<Idle>(), Scenes.Create("doomed").Add<Idle>());
        foreach (var owner in (Idle[])[hidden, doomed])
        {
            owner.StartRoutine(NoteAfter(Wait.Seconds(1), "routine"));
            owner.CallAfter(1, () => Probe.Journal.Add(owner.Object.Name));
        }

        hidden.Object.SetActive(false);
        // Coming back does not revive the routine that the first deactivation ended.
        hidden.Object.SetActive(true);
        hidden.Object.SetActive(false);
        doomed.Destroy();

        Assert.Equal(1, game.WaitUntil(() => Probe.Journal.Count > 0), precision: 3);
        // One more second would bring out a late entry from the routines or from the destroyed
        // owner.
        game.Wait(1);
        Assert.Equal("hidden", Probe.Take());
    });

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_is_cancelled() => Launch.Bare(game =>
    {
        var (owner, ticks, others) = (Scenes.Create("owner").Add<Idle>(), 0, 0);
        // The delegate is kept in a local because CancelCalls finds the call by it.
        Action tick = () => ticks++;
        owner.CallRepeatedly(0.25f, 0.5f, tick);
        owner.CallRepeatedly(1, 1, () => others++);
        game.Wait(5);
        owner.CancelCalls(tick);
        game.Wait(2);
        owner.CancelCalls();
        game.Wait(2);

        // Ticks fall at 0.25, 0.75 and so on up to 4.75, which makes 10 before the cancel. The
        // other call runs at each full second up to 7, and nothing follows once all calls are
        // cancelled.
        Assert.Equal((10, 7), (ticks, others));
    });

    [Fact]
    public void Game_time_can_be_held_while_real_time_goes_on_and_a_stall_is_clamped() => Launch.Bare(game =>
    {
        var owner = Scenes.Create("owner").Add<Idle>();
        owner.StartRoutine(NoteAfter(Wait.Seconds(1), "game"));
        owner.StartRoutine(NoteAfter(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(NoteAfter(Wait.RealSeconds(1), "real"));
        Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal("real", Probe.Take());

        Clock.Scale = 1;
        game.StepBy(seconds: 30);
        // The 30 s frame counts as only 0.1 s of game time. That is enough for a physics step but
        // not for the one-second wait, so "game" is missing.
        Assert.Equal(("physics", 0.1f), (Probe.Take(), Clock.Delta));
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Physics_takes_sixty_steps_a_second_at_any_frame_rate(int framesPerSecond) => Launch.Bare(game =>
    {
        var steps = 0;
        Scenes.Create("counter").Add<Idle>().StartRoutine(Count());
        game.Wait(2);
        Assert.Equal(120, steps);

        IEnumerator<Wait> Count()
        {
            // The count goes up after a wait has ended, so reaching the first yield adds nothing.
            // Two seconds at 60 steps give 120, with several steps in a frame at 30 frames a
            // second and none in some frames at 144.
            for (; ; steps++)
                yield return Wait.PhysicsStep;
        }
    }, new LaunchOptions { FramesPerSecond = framesPerSecond });

    [Fact]
    public void The_same_seed_gives_the_same_chances()
    {
        // Each draw has a launch of its own, so the seed is the only thing that differs between
        // them.
        static int Draw(int seed) => Launch.Bare(_ => Chance.Range(0, int.MaxValue), new LaunchOptions { Seed = seed });

        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
    }

    /// <summary>
    /// The entry lands in the journal at the point of the frame where the wait ends, which makes
    /// that point visible.
    /// </summary>
    private static IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Probe.Journal.Add(entry);
    }

    private sealed class Idle : Component;
}
