/*
 * Plays clips and aims on a small figure in a bare game and checks where its head ends up. Figure
 * builds a root with the given driver and a head at height 2, and the tests let game time pass
 * between changes. Clip motion adds to that resting position.
 */
namespace Tests;

public class AnimationTests
{
    [Fact]
    public void An_animator_follows_its_bools_with_blends_and_lets_go_while_disabled() => Launch.Bare(game =>
    {
        var figure = Figure(new Animator
        {
            Clip = new MotionClip(2).Move("Head", (0, 0, 0, 0), (0.5f, 0, 1, 0)).Sway("Tail", x: 9),
            States = [new(Holding(7), "Idle", "Hit"), new(Holding(5), "Hit")],
            Phase = 0.25f,
        });
        var (animator, head) = (figure.Get<Animator>()!, figure.Transform.Children[0]);

        game.Wait(1);
        // The clip is half way back from its key at height 1 to 0, so it adds 0.5 to the resting
        // 2.
        Assert.Equal(2.5f, head.LocalPosition.Y, 0.001f);

        animator.SetBool("Hit", true);
        game.Step(2);
        // Still short of 5, which shows a blend and not a jump.
        Assert.InRange(head.LocalPosition.X, 0.1f, 4);
        game.Wait(0.5);
        Assert.Equal(new Vector3(5, 2, 0), head.LocalPosition);

        animator.Enabled = false;
        animator.SetBool("Idle", true);
        head.LocalPosition = Vector3.Zero;
        game.Wait(0.5);
        Assert.Equal(Vector3.Zero, head.LocalPosition);

        animator.Enabled = true;
        game.Wait(0.5);
        // Both bools are set now, and the state listed first wins, with 7 over 5.
        Assert.Equal(new Vector3(7, 2, 0), head.LocalPosition);
    });

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_clip_raises_its_event_once_a_lap_until_it_is_stopped(bool loops, int laps) => Launch.Bare(game =>
    {
        var calls = 0;
        var clip = new MotionClip(1, loops).Bob("Head", x: 1).Calling<ClipPlayer>(at: 1, _ => calls++);
        var player = Figure(new ClipPlayer { Clip = clip }).Get<ClipPlayer>()!;
        // Nothing may play before Play is called, or the looping count would exceed 3.
        game.Wait(2);

        player.Play();
        game.Wait(3.25);
        Assert.Equal((laps, loops), (calls, player.IsPlaying));

        player.Stop();
        game.Wait(2);
        Assert.Equal(laps, calls);
        // Stopping keeps the pose: the loop halts a quarter into its lap, at the bob's peak, while
        // the other clip had ended back at 0.
        Assert.Equal(loops ? 1 : 0, player.Transform.Children[0].LocalPosition.X, 0.001f);
    });

    [Fact]
    public void An_aim_is_weighted_and_limited_never_adds_up_and_spares_a_ragdoll() => Launch.Bare(game =>
    {
        var figure = Figure(new Animator());
        var head = figure.Transform.Children[0];
        var aim = head.Object.Add(new AimConstraint { Target = Scenes.Create("Target").At(9, 2).Transform });

        (float, int, int)[] cases = [(1, 120, 90), (0.5f, 120, 45), (1, 60, 60), (0, 60, 0), (1, 30, 30)];
        // The target is level with the head and 90 degrees to its right. Weight scales that angle,
        // so 0.5 gives 45, and the limit caps it. Ten steps would expose a turn that adds up.
        foreach (var (weight, limit, yaw) in cases)
        {
            (aim.Weight, aim.MaxAngle) = (weight, limit);
            game.Step(10);
            Assert.Equal(yaw, head.LocalEulerAngles.Y, 0.01f);
        }

        figure.Get<Animator>()!.Enabled = false;
        head.LocalEulerAngles = new Vector3(0, 200, 0);
        game.Step(10);
        Assert.Equal(200, head.LocalEulerAngles.Y, 0.01f);
    });

    private static MotionClip Holding(float x) => new MotionClip(1).Move("Head", (0, x, 0, 0));

    /// <summary>
    /// Returns a copy, so tests fetch the driver from the figure and do not keep the one they
    /// passed in.
    /// </summary>
    private static SceneObject Figure(ClipDriver driver) =>
        new SceneObject("Figure").With(driver).Holding(new SceneObject("Head").At(y: 2)).Copy();
}
