/*
 * Throws a ball after each count of idle steps from 50 to 74, to catch the moment of falling
 * asleep.
 */
namespace Tests;

public class SleepTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_moves_off_even_if_thrown_just_as_it_falls_asleep(bool isKinematic) => Launch.Bare(game =>
    {
        Assert.All(Enumerable.Range(50, 25), stepsAtRest =>
        {
            var ball = Scenes.Add(new SceneObject("Ball")
                .With(new Body { IsKinematic = isKinematic, UsesGravity = false }, new SphereCollider()));
            var body = ball.Get<Body>()!;
            game.Step(stepsAtRest);

            body.IsKinematic = false;
            body.AddImpulse(Vector3.Forward * 6);
            game.Wait(0.5);

            // Half a second at speed 6 covers 3; a lost impulse would leave the ball at 0.
            Assert.InRange(ball.Transform.Position.Z, 2.5f, 3.1f);
            ball.Destroy();
        });
    });
}
