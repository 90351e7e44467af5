/*
 * Pins down the conventions of the engine's 3D maths: which way rotations turn, how a child's pose
 * follows from its parent's, and how pixels map to rays. The scene tests run inside Launch.Bare
 * and put their objects into Scenes. AssertNear accepts a distance below 0.01, which absorbs
 * rounding.
 */
namespace Tests;

public class TransformTests
{
    [Fact]
    public void Space_is_left_handed_and_Euler_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Here z takes right to up, x takes up to forward, and y takes forward back to right. Any
        // other order of the three ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back without negatives, so -50 returns as 310.
        AssertNear(new Vector3(20, 310, 75), Quaternion.Euler(20, -50, 75).EulerAngles);
        AssertNear(new Vector3(1, 2, -3).Normalized, Quaternion.Facing(new Vector3(1, 2, -3)) * Vector3.Forward);
        AssertNear(-Vector3.Up, Quaternion.Between(Vector3.Up, -Vector3.Up) * Vector3.Up);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves() => Launch.Bare(game =>
    {
        var parent =
            Scenes.Add(new SceneObject("parent").Turned(y: 90).Scaled(2).Holding(new SceneObject("child").At(z: 1)));
        var child = parent.Transform.Children[0];
        AssertNear(new Vector3(2, 0, 0), child.Position);

        parent.Transform.Position = new Vector3(0, 5, 0);
        child.SetParent(null);
        // With no parent, local values equal world values: the child's z of 1, doubled and turned
        // to the right, gives x = 2.
        AssertNear(new Vector3(2, 5, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    });

    [Fact]
    public void The_screen_starts_at_the_bottom_left_and_a_ray_returns_to_its_pixel() => Launch.Bare(game =>
    {
        var camera = Scenes.Add(new SceneObject("camera").At(1, 2, -4).Turned(10, 20)).Add<Camera>();
        var ray = camera.RayThrough(new Vector2(100, 200));

        Assert.True(Vector3.Dot(ray.Direction, camera.Transform.Right) < 0
            && Vector3.Dot(ray.Direction, camera.Transform.Up) < 0);
        AssertNear(new Vector3(100, 200, 0), camera.WorldToScreen(ray.At(7)) with { Z = 0 });
    });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
