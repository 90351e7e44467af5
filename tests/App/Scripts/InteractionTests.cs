/*
 * Exercises the base classes for things that hit, get hit or get collected, through minimal
 * subclasses declared at the end. Place puts each thing at the same spot as a trigger, so they
 * overlap as soon as the game steps, and the tests then read health, events and scene state.
 */
using ZAV;
using ZAV.Interactive;
using static Tests.Fixtures;

namespace Tests;

public class InteractionTests
{
    [Fact]
    public void A_defender_counts_every_hit_until_one_kills_it() => Launch.Bare(game =>
    {
        var (dummy, hits) = (Place(new Dummy { health = 10 }), Heard<GameEvents.OnKilledEnemy>());
        // Health goes 10, 6, 2, 0: the third hit kills and stops at zero, and the fourth adds no
        // event, pulse or death.
        for (var i = 0; i < 4; i++)
            dummy.TakeHit(4);

        Assert.Equal((3, 3, 1, 0, true), (hits.Count, game.Host.Pulses.Count, dummy.Deaths, dummy.Health, dummy.Dead));
    });

    [Fact]
    public void A_continuous_attacker_hits_at_every_step_of_the_overlap() => Launch.Bare(game =>
    {
        var dummy = Place(new Dummy { health = 100 });
        var flame = Place(new Flame { damage = 1 });
        game.Step(11);
        // Moving the flame away ends the overlap. Eleven steps at 1 damage cost 10 to 12 health,
        // and the ten steps after the move must cost no more.
        flame.Transform.Position = new Vector3(50, 0, 0);
        game.Step(10);

        Assert.InRange(dummy.Health, 88, 90);
        Assert.Equal(["start", "end"], dummy.Defence);
    });

    [Fact]
    public void A_collector_collects_a_coin_and_folds_a_gate_that_hits_cannot_kill() => Launch.Bare(game =>
    {
        var coin = Place(new Coin());
        coin.collectVfx = Scenes.Add(new SceneObject("Sparkle").Inactive(), coin.Transform);
        var gate = Place(new Gate { redGate = Scenes.Create("Red"), greenGate = Scenes.Create("Green") });
        // A hit of 50 leaves the gate at health 1; only the collector makes it go.
        gate.TakeHit(50);
        Place(new Magnet());
        game.Wait(0.5);

        // Half a second in, the coin's effect is active and detached from the coin, and the coin
        // no longer interacts. The green half of the gate has folded flat while the red one keeps
        // its height.
        Assert.Equal((true, null, false),
            (coin.collectVfx.IsActive, coin.collectVfx.Transform.Parent, coin.IsInteractEnable));
        Assert.Equal((1, 0, 1),
            (gate.Health, gate.greenGate.Transform.LocalScale.Y, gate.redGate.Transform.LocalScale.Y));
        game.Wait(1);
        Assert.False(coin.Exists() || coin.collectVfx.Exists() || gate.Exists());
    });

    private static T Place<T>(T thing) where T : AInteractable
    {
        Scenes.Add(new SceneObject(typeof(T).Name).With(new BoxCollider { IsTrigger = true }, thing));
        return thing;
    }

    private sealed class Dummy : ADefender
    {
        public int Deaths { get; private set; }

        public List<string> Defence { get; } = [];

        public override void StartDefense() => Defence.Add("start");

        public override void EndDefense() => Defence.Add("end");

        public override void OnDead() => Deaths++;
    }

    private sealed class Flame : AAttackerContinuous;

    private sealed class Coin : ACollectable;

    private sealed class Gate : ADefenderGate;

    private sealed class Magnet : ACollector;
}
