/*
 * Queues events for two touches between frames and checks that each touch shows one phase a frame:
 * press, release and press take three frames, while two moves merge into one.
 */
namespace Tests;

public class InputTests
{
    [Fact]
    public void Presses_between_two_frames_are_dealt_out_one_phase_a_frame() => Launch.Bare(game =>
    {
        InputQueue.Press(1, new Vector2(5, 5));
        InputQueue.Press(0, new Vector2(1, 1));
        InputQueue.Release(0, new Vector2(1, 1));
        InputQueue.Press(0, new Vector2(2, 2));
        InputQueue.Move(0, new Vector2(3, 3));
        InputQueue.Move(0, new Vector2(4, 4));

        // The query is lazy, so the frames are stepped while Assert.Equal reads it.
        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            return string.Join(", ", Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
        });

        Assert.Equal(
            [
                "Began 5, Began 1", "Stationary 5, Ended 1", "Stationary 5, Began 2", "Stationary 5, Moved 4",
                "Stationary 5, Stationary 4",
            ],
            frames);
    });
}
