/*
 * Checks the queue behind Excutor.Schedule, which takes work from several threads and runs it on
 * the main thread, one action a frame. The tests drive the frames themselves with Step, Wait and
 * WaitUntil, so they can tell in which frame an action may run. Delays and the wait for the
 * network hold an action back before it gets its turn.
 */
using ZAV;

namespace Tests;

public class ExcutorTests
{
    [Fact]
    public void Work_from_many_threads_runs_once_on_the_main_thread_in_each_threads_order() => Launch.Bare(game =>
    {
        const int threadCount = 6;
        const int postsEach = 200;
        var ran = new List<(int Poster, int Number, Thread On)>();
        // Sets the instance up on the main thread before another thread can ask for it.
        Excutor.Instance.Preload();
        using var start = new Barrier(threadCount);
        var posters = Enumerable.Range(0, threadCount).Select(poster => new Thread(() =>
        {
            // Holds the threads until all six are here, so that their posts really compete.
            start.SignalAndWait();
            // The number goes in as an argument because a lambda would share the loop variable,
            // which has moved on by the time it runs.
            for (var i = 0; i < postsEach; i++)
                Excutor.Schedule(number => ran.Add((poster, number, Thread.CurrentThread)), i);
        })).ToList();

        posters.ForEach(thread => thread.Start());
        while (posters.Any(thread => thread.IsAlive))
            game.Step();
        // At one action a frame, 6 * 200 posts need at most 1200 frames after the last thread has
        // ended.
        game.Step(threadCount * postsEach + 1);

        Assert.All(ran, run => Assert.Same(Thread.CurrentThread, run.On));
        // Comparing whole sequences finds lost, doubled and swapped posts; how the threads
        // interleave is left open.
        Assert.All(Enumerable.Range(0, threadCount), poster => Assert.Equal(
            Enumerable.Range(0, postsEach), ran.Where(run => run.Poster == poster).Select(run => run.Number)));
    });

    [Fact]
    public void One_action_runs_a_frame_and_one_that_throws_holds_up_no_other() => Launch.Bare(game =>
    {
        var ran = new List<string>();
        // The inner action joins the end of the queue. Three frames go to the outer one, the one
        // that throws and "third", so null takes no frame, and delays of -1 and NaN count as none.
        Excutor.Schedule(() => Excutor.Schedule(() => ran.Add("posted by an action")));
        Excutor.Schedule((Action?)null);
        Excutor.Schedule(() => throw new InvalidOperationException("broken"), delayTime: -1);
        Excutor.Schedule(() => ran.Add("third"), float.NaN);

        game.Step(3);
        Assert.Equal(["third"], ran);
        game.Step(5);
        Assert.Equal(["third", "posted by an action"], ran);
        Assert.Equal(["InvalidOperationException: broken"], game.TakeErrors());
    });

    [Fact]
    public void Delays_count_real_time_and_then_wait_for_the_network_across_scenes() => Launch.Bare(game =>
    {
        var (isOnline, ran) = (false, new List<string>());
        Device.NetworkProbe = () => isOnline;
        // With game time standing still, only real time can bring the delayed action to its turn
        // after 2 seconds.
        Clock.Scale = 0;
        Excutor.Schedule(() => ran.Add("delayed"), delayTime: 2);
        Excutor.Schedule(() => ran.Add("online"), waitInternet: true);
        Excutor.Schedule(Note("routine"), delayTime: 1, waitInternet: true);
        Scenes.Load(Game.EmptyScene);

        Assert.InRange(game.WaitUntil(() => ran.Count > 0), 2, 2.1);
        // The routine's own delay is long over by now, so only the missing network holds it back.
        game.Wait(seconds: 10);
        Assert.Equal(["delayed"], ran);

        isOnline = true;
        game.Step(3);
        Assert.Equal(["delayed", "online", "routine"], ran);

        // An iterator's body does not run when it is called, so the entry appears only once the
        // routine is advanced.
        IEnumerator<Wait> Note(string what)
        {
            ran.Add(what);
            yield break;
        }
    });
}
