/*
 * Checks whom EventDispatcher calls, how often and in which state of the listener. Each test runs
 * in a bare launch, registers methods of Ear, dispatches Bells with different strokes and compares
 * the lists that the ears have kept. As the strokes tell the dispatches apart, a list shows which
 * calls were missed or doubled.
 */
using ZAV;

namespace Tests;

public class EventBusTests
{
    /// <summary>
    /// Asked for at each use, so no dispatcher is held from one launch to the next.
    /// </summary>
    private static EventDispatcher Bus => EventDispatcher.Instance;

    /// <summary>
    /// Hear is added twice for one ear but heard once, as "3". After its removal, the dispatch
    /// without an argument sends a default Bell, "0" to the other ear, while Notice still runs.
    /// Removing without a method clears the event, so 9 reaches nobody.
    /// </summary>
    [Fact]
    public void A_listener_is_its_method_and_its_object() => Launch.Bare(game =>
    {
        var (one, other) = (new Ear(), new Ear());
        Bus.AddListener<Bell>(one.Hear);
        Bus.AddListener<Bell>(one.Hear);
        Bus.AddListener<Bell>(one.Notice);
        Bus.AddListener<Bell>(other.Hear);
        Bus.Dispatch(new Bell(3));
        Bus.RemoveListener<Bell>(one.Hear);
        Bus.Dispatch<Bell>();
        Bus.RemoveListener<Bell>();
        Bus.Dispatch(new Bell(9));

        Assert.Equal(["3", "noticed", "noticed"], one.Heard);
        Assert.Equal(["3", "0"], other.Heard);
    });

    /// <summary>
    /// A dispatch calls the listeners it had when it began: the leaver still hears 1 although it is
    /// removed during it, and the joiner hears only 2. The first listener throws both times, but
    /// Single accepts just one error.
    /// </summary>
    [Fact]
    public void A_raise_outlasts_listeners_that_throw_leave_or_join() => Launch.Bare(game =>
    {
        var (leaver, joiner) = (new Ear(), new Ear());
        Bus.AddListener<Bell>(() => throw new InvalidOperationException("Deaf"));
        Bus.AddListener<Bell>(() =>
        {
            Bus.RemoveListener<Bell>(leaver.Hear);
            Bus.AddListener<Bell>(joiner.Hear);
        });
        Bus.AddListener<Bell>(leaver.Hear);

        Bus.Dispatch(new Bell(1));
        Bus.Dispatch(new Bell(2));

        Assert.Equal(["1"], leaver.Heard);
        Assert.Equal(["2"], joiner.Heard);
        Assert.Matches(
            @"^\[EventDispatcher\] Deaf\.\n Key=Tests\.EventBusTests\+Bell, action=-?\d+$", game.TakeErrors().Single());

        // The errors taken above are gone from the list, so only the refusal of null is left here.
        Bus.AddListener<Bell>((Action?)null);
        Assert.Equal(["[EventDispatcher] Cannot AddListener for key Bell with null eventCallback"], game.TakeErrors());
    });

    /// <summary>
    /// Bell 1 arrives although the component is disabled. Bell 2 misses the listener bound until
    /// disable, since the object is inactive, and 3 arrives again without a new registration. After
    /// the destruction neither hears 4. The doubled registration adds no second call.
    /// </summary>
    [Fact]
    public void A_bound_listener_follows_its_object_and_not_its_component() => Launch.Bare(game =>
    {
        var holder = Scenes.Create("Holder");
        var (whileActive, untilDestroyed) = (holder.Add<Ear>(), holder.Add<Ear>());
        whileActive.AddListener<Bell>(whileActive.Hear, untilDisable: true);
        whileActive.AddListener<Bell>(whileActive.Hear, untilDisable: true);
        untilDestroyed.AddListener<Bell>(untilDestroyed.Hear, untilDisable: false);

        whileActive.Enabled = false;
        whileActive.Dispatch(new Bell(1));
        holder.SetActive(false);
        whileActive.Dispatch(new Bell(2));
        holder.SetActive(true);
        whileActive.Dispatch(new Bell(3));
        holder.DestroyNow();
        whileActive.Dispatch(new Bell(4));

        Assert.Equal(["1", "3"], whileActive.Heard);
        Assert.Equal(["1", "2", "3"], untilDestroyed.Heard);
    });

    private record struct Bell(int Strokes) : IEventParam;

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(Bell bell) => Heard.Add($"{bell.Strokes}");

        public void Notice() => Heard.Add("noticed");
    }
}
