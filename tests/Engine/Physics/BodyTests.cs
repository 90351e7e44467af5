/*
 * Plays short physics scenes and checks where bodies are after a set time, mostly within a small
 * tolerance. The objects come from PhysicsFixtures and must be added to the scene before they take
 * part. Throw turns a Dummy into a flying ragdoll for the tests of flight, repeatability and
 * allocation.
 */
using static Tests.PhysicsFixtures;

namespace Tests;

public class BodyTests
{
    [Fact]
    public void Colliders_belong_to_the_nearest_body_and_follow_scale_and_transform() => Launch.Bare(game =>
    {
        var floor = Scenes.Add(Floor());
        var foot = new SceneObject("Foot").At(y: -1).With(new SphereCollider());
        // The foot has no body of its own, so it carries the stilt. At scale 2 it hangs 2 below
        // and has a radius of 1, which puts the stilt at height 3.
        var stilt = Scenes.Add(new SceneObject("Stilt").At(y: 4).Scaled(2).With(new Body()).Holding(foot));
        var crate = Scenes.Add(Crate().At(x: 5, y: 3).Scaled(1, 3, 1));
        game.Wait(3);
        Assert.Equal(3, stilt.Transform.Position.Y, 0.03f);
        Assert.Equal(1.5f, crate.Transform.Position.Y, 0.03f);
        Assert.True(crate.Get<Body>()!.IsAtRest);

        // Sleeping bodies notice all of this.
        floor.Transform.Position -= Vector3.Up;
        crate.Transform.Position = new Vector3(9, 2, 0);
        game.Wait(3);
        Assert.Equal(2, stilt.Transform.Position.Y, 0.03f);
        Assert.Equal(0, Vector3.Distance(new Vector3(9, 0.5f, 0), crate.Transform.Position), 0.03f);

        // The foot stays where it was, at 2 - 2 = 0, as it has no body to move it. The stilt has
        // lost its collider and the floor is off, so both bodies fall until the world's bottom
        // stops them.
        foot.Transform.SetParent(null);
        floor.Get<Collider>()!.Enabled = false;
        game.Wait(6);
        Assert.Equal(0, foot.Transform.Position.Y, 0.03f);
        Assert.All([stilt, crate], fallen =>
        {
            Assert.InRange(fallen.Transform.Position.Y, PhysicsWorld.Bottom - 1, PhysicsWorld.Bottom);
            Assert.True(fallen.Get<Body>()!.IsAtRest);
        });

        // From rest, half a second of fall at 9.81 is about 1.23. Speed kept from the long fall
        // would carry the crate out of the range.
        crate.Transform.Position = Vector3.Right * 9;
        game.Wait(0.5);
        Assert.InRange(crate.Transform.Position.Y, -1.4f, -1.1f);
    });

    [Fact]
    public void Impulses_count_from_the_moment_a_body_stops_being_kinematic() => Launch.Bare(game =>
    {
        var body = Scenes.Create("Puck").Add(new Body { IsKinematic = true, Mass = 2, UsesGravity = false });
        // An impulse on a kinematic body must leave nothing behind. The later one gives 6 / 2 = 3
        // a second, hence z = 3 after one second.
        body.AddImpulse(Vector3.Right * 100);
        game.Step(5);
        body.Transform.Position = Vector3.Up;
        body.IsKinematic = false;
        body.AddImpulse(Vector3.Forward * 6);
        game.Wait(1);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 3), body.Transform.Position), 0.01f);
    });

    [Fact]
    public void Layers_decide_what_collides_and_fast_bodies_do_not_tunnel() => Launch.Bare(game =>
    {
        PhysicsWorld.Ignore(8, LayerMask.Of(9));
        Scenes.Add(new SceneObject("Sheet").OnLayer(9).With(new BoxCollider { Size = new Vector3(20, 0.05f, 20) }));
        var ghost = Scenes.Add(Crate().OnLayer(8).At(y: 1));
        var bullet = Scenes.Add(Crate().At(x: 3, y: 6).Scaled(0.2f));
        // At 60 frames a second this is 0.67 a frame, far more than the sheet's thickness of 0.05,
        // so checking end positions alone would miss it.
        bullet.Get<Body>()!.Velocity = Vector3.Up * -40;
        game.Wait(2);
        Assert.True(ghost.Transform.Position.Y < -5);
        Assert.True(bullet.Transform.Position.Y > 0);
    });

    [Fact]
    public void A_hinge_swings_within_its_limits_until_it_is_destroyed() => Launch.Bare(game =>
    {
        var flap = Scenes.Add(Crate().At(y: 5));
        // No body is connected, so the crate hangs from a fixed point in the world, one unit
        // behind its centre, and swings down until the limit of 40 holds it.
        var hinge = flap.Add(new HingeJoint { Anchor = -Vector3.Forward, Axis = Vector3.Right, Limits = (-10, 40) });
        game.Wait(3);
        Assert.Equal(40, flap.Transform.LocalEulerAngles.X, 2f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, -1), flap.Transform.ToWorld(hinge.Anchor)), 0.02f);

        hinge.Destroy();
        game.Wait(1);
        Assert.True(flap.Transform.Position.Y < 0);
    });

    [Fact]
    public void A_thrown_ragdoll_flies_lands_and_rests_whole_whatever_its_root_does() => Launch.Bare(game =>
    {
        Scenes.Add(Floor());
        var root = Scenes.Add(Dummy());
        // The root's own body comes first and is skipped, so bones[0] is the hips. They have no
        // joint and are left out of the joints as well.
        var bones = root.GetAllInChildren<Body>().Skip(1).ToList();
        var joints = bones.Skip(1).Select(bone => (bone.Transform, Home: bone.Transform.LocalPosition)).ToList();
        root.Get<Body>()!.IsKinematic = false;
        game.Wait(1);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, bones[0].Transform.Position), 0.02f);

        Throw(root);
        // Without its collider the root drops through the floor to the bottom of the world, and
        // must not drag the bones along.
        root.Get<Collider>()!.Enabled = false;
        var highest = 0f;
        for (var frame = 0; frame < 420; frame++)
        {
            // Changing the root's scale for 30 frames must not pull the joints apart or leave the
            // bones displaced.
            root.Transform.LocalScale = Vector3.One * (frame < 30 ? 1 + frame % 3 * 0.05f : 1);
            game.Step();
            highest = MathF.Max(highest, bones[0].Transform.Position.Y);
        }

        Assert.InRange(highest, 1.7f, 3);
        Assert.InRange(bones[0].Transform.Position.Z, 4, 10);
        Assert.True(root.Transform.Position.Y < PhysicsWorld.Bottom);
        Assert.All(bones, bone => Assert.True(bone.IsAtRest && bone.Transform.Position.Y is > 0 and < 0.6f));
        Assert.All(joints,
            joint => Assert.Equal(0, Vector3.Distance(joint.Home, joint.Transform.LocalPosition), 0.02f));
    });

    [Fact]
    public void Launches_side_by_side_repeat_exactly()
    {
        // The launches may run at the same time on several threads, so anything they shared could
        // make their endings differ.
        var endings = Enumerable.Range(0, 3).AsParallel().Select(_ => Launch.Bare(game =>
        {
            Scenes.Add(Floor());
            var pile = Enumerable.Range(0, 4).Select(i => Scenes.Add(Dummy().At(i * 0.2f, 1 + i * 2.1f))).ToList();
            pile.ForEach(Throw);
            game.Wait(4);
            return string.Join(' ', Scenes.FindAll<Body>().Select(body => body.Transform.Position));
        }));
        Assert.Single(endings.Distinct());
    }

    [Fact]
    public void Frames_allocate_nothing_and_a_scene_load_leaves_nothing_behind() => Launch.Bare(game =>
    {
        for (var round = 0; round < 3; round++)
        {
            Scenes.Add(Floor());
            Scenes.Create("Zone").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40) });
            Throw(Scenes.Add(Dummy()));

            // The solver's lists grow at the first landing, so later throws are measured.
            Assert.Equal(0, Allocations.Of(() => game.Step(60), beforeEach: () =>
            {
                game.Wait(3);
                // A ragdoll that had come to rest would give the measured frames little to do.
                Scenes.FindAll<Body>().ElementAt(1).AddImpulse(Vector3.Up * 20);
                game.Step(10);
            }));

            // This shows that the count does rise, which gives the zero after the load its
            // meaning.
            Assert.NotEqual(0, PhysicsWorld.Population);
            Scenes.Load(Game.EmptyScene);
            game.Step(2);
            Assert.Equal(0, PhysicsWorld.Population);
        }
    });

    /// <summary>
    /// Frees the bones before the push, as an impulse on a kinematic body is lost. The root stays
    /// as it was.
    /// </summary>
    private static void Throw(SceneObject dummy)
    {
        var bones = dummy.GetAllInChildren<Body>().Skip(1).ToList();
        bones.ForEach(bone => bone.IsKinematic = false);
        bones[0].AddImpulse(new Vector3(0, 7, 7));
    }
}
