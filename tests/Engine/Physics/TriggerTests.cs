/*
 * Moves colliders and triggers through one another, casts rays and taps the screen, then compares
 * what was heard. Witness keeps the journal: a plus sign for enter, an equals sign for stay and a
 * minus sign for leave, each followed by the other object's name, and a plain word for a tap. The
 * order of its entries is the order of the calls.
 */
using static Tests.PhysicsFixtures;

namespace Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_fast_trigger_meets_thin_colliders_in_order_out_to_its_turning_point_and_back(int rate) =>
        Launch.Bare(game =>
        {
            // They are made in the wrong order, and two of them lie within one step of each other.
            foreach (var (name, z) in new[] { ("beyond", 7.2f), ("turn", 7.1f), ("b", 3.3f), ("a", 3.2f) })
            {
                // Only b is a trigger, so the probe has to report solid colliders and triggers
                // alike.
                var sheet = new BoxCollider { Size = new Vector3(2, 2, 0.01f), IsTrigger = name == "b" };
                Scenes.Add(new SceneObject(name).At(z: z).With(sheet));
            }

            var probe = Scenes.Create("Probe").With(new SphereCollider { IsTrigger = true, Radius = 0.02f })
                .Add<Witness>();
            game.Step();
            // With its radius of 0.02 the probe reaches 7.10. That touches the sheet at 7.1, whose
            // near face is at 7.095, but not the one at 7.2.
            foreach (var goal in new[] { Vector3.Forward * 7.08f, Vector3.Zero })
            {
                while (probe.Transform.Position != goal)
                {
                    // At 30 frames a second a step is 1.33 long and passes a and b together; at
                    // 144 it is 0.28. The loop ends because the last step lands exactly on the
                    // goal.
                    probe.Transform.Position = probe.Transform.Position.MovedTowards(goal, 40f / rate);
                    game.Step();
                }
            }

            game.Wait(0.1);
            Assert.Equal(["+a", "+b", "+turn", "+b", "+a"], probe.Calls.Where(call => call[0] == '+'));
            Assert.Equal(5, probe.Calls.Count(call => call[0] == '-'));
        }, new LaunchOptions { FramesPerSecond = rate });

    [Theory]
    [InlineData("static")]
    [InlineData("kinematic")]
    [InlineData("dynamic")]
    [InlineData("trigger")]
    public void Both_sides_hear_enter_stay_and_leave(string kind) => Launch.Bare(game =>
    {
        var zone = Scenes.Create("zone").Add<Witness>();
        var area = zone.Object.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        var guest = Scenes.Create("guest").With(new SphereCollider { IsTrigger = kind == "trigger" }).Add<Witness>();
        if (kind is "kinematic" or "dynamic")
            guest.Object.Add(new Body { IsKinematic = kind == "kinematic", UsesGravity = false });
        game.Step(2);

        area.Enabled = true;
        game.Step(2);
        // Turning the area off and on with no frame between still counts as a leave and a new
        // enter.
        area.Enabled = false;
        area.Enabled = true;
        game.Step();
        guest.Transform.Position = Vector3.Right * 5;
        game.Step(3);
        Assert.Equal(["+guest", "=guest", "-guest", "+guest", "-guest"], zone.Calls);
        Assert.Equal(["+zone", "=zone", "-zone", "+zone", "-zone"], guest.Calls);

        PhysicsWorld.Ignore(7, LayerMask.Of(Layers.Default));
        // The guest is back inside the area, but its layer now ignores the zone's, so the count
        // stays at five.
        guest.Object.OnLayer(7).At(Vector3.Zero);
        game.Step(2);
        Assert.Equal(5, zone.Calls.Count);
    });

    [Fact]
    public void What_an_earlier_hit_removed_is_not_hit_and_a_respawn_sweeps_nothing() => Launch.Bare(game =>
    {
        var first = Scenes.Create("first").At(z: 2).With(new BoxCollider()).Add<Witness>();
        var second = Scenes.Create("second").At(z: 4).With(new BoxCollider());
        // The probe's jump from 0 to 8 passes both boxes in one step. Meeting the first destroys
        // the second, which must then go unreported.
        first.Entered = second.DestroyNow;
        var probe = Scenes.Create("probe").With(new SphereCollider { IsTrigger = true }).Add<Witness>();
        game.Step();
        probe.Object.At(z: 8);
        game.Step();
        // Switching the probe off and on forgets its last position, so the move back to 0 does not
        // sweep across the first box again.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        probe.Object.At(z: 0);
        game.Step(2);
        Assert.Equal(["+first", "-first"], probe.Calls);
    });

    [Fact]
    public void Rays_and_taps_find_the_nearest_collider_or_trigger() => Launch.Bare(game =>
    {
        var camera = Scenes.Create("Camera").At(y: 1).With(new SphereCollider()).Add(new Camera { IsMain = true });
        Scenes.Add(Floor());
        var wall = Scenes.Create("Wall").At(y: 1, z: 9).OnLayer(9).Add<BoxCollider>();
        // Turned on its side and doubled, the capsule has a radius of 0.5 and reaches 1.5 to
        // either side. Its near face is therefore at z = 4.5.
        var button = Scenes.Create("Button").At(y: 1, z: 5).Turned(z: 90).Scaled(2).Add<Witness>();
        var pill = button.Object.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.25f, Height = 1.5f });

        var ahead = new Ray(Vector3.Up, Vector3.Forward);
        // The ray starts inside the camera's own sphere, which must not count as a hit.
        var hit = PhysicsWorld.Raycast(ahead, LayerMask.All)!.Value;
        Assert.Same(pill, hit.Collider);
        Assert.Equal(4.5f, hit.Point.Z, 0.01f);
        Assert.Same(wall, PhysicsWorld.Raycast(ahead, LayerMask.Of(9))?.Collider);
        Assert.Null(PhysicsWorld.Raycast(ahead with { Direction = Vector3.Up }, LayerMask.All));

        // The first point is on the capsule only if its turn is respected; the second would be on
        // it only if it stood upright.
        var on = camera.WorldToScreen(new Vector3(1.2f, 1, 5)).XY;
        var off = camera.WorldToScreen(new Vector3(0, 2.2f, 5)).XY;
        // A tap needs both press and release on the button, so just the last pair makes one.
        foreach (var (down, up) in new[] { (on, off), (off, on), (on, on) })
        {
            game.Press(down);
            game.Release(up);
        }

        Assert.Equal(["tap"], button.Calls);

        // A cover breaks off a press made before it, and a press made under it does not count once
        // it is lifted.
        game.Press(on);
        Application.Cover();
        game.Release(on);
        game.Press(off);
        Application.Uncover();
        game.Release(on);
        Assert.Equal(["tap"], button.Calls);
    });

    private sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        public Action? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Calls.Add($"+{other.Object}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Calls.Add($"={other.Object}");

        protected override void OnTriggerLeave(Collider other) => Calls.Add($"-{other.Object}");

        protected override void OnTap() => Calls.Add("tap");
    }
}
