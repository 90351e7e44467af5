/*
 * Copies a component that refers to its own child, to an outside object and to a material, from a
 * live original and from one never added to a scene. References into the copied tree must lead to
 * the copies, and all others to the same objects as before.
 */
namespace Tests;

public class CopyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_points_inside_itself_and_shares_what_is_outside(bool originalIsLive) => Launch.Bare(game =>
    {
        var outside = Scenes.Create("Outside").Transform;
        var root = new SceneObject("Root");
        var child = root.AddChild(new SceneObject("Child")).Add<Wired>();
        var original = root.Add(new Wired
        {
            Targets = [child.Transform, outside],
            Pair = (child, 7),
            Material = new Material(),
            Clicks = 3,
        });
        // Both ways of reaching the child, a bound method and a captured variable, must lead to
        // the copied child: 1 + 10 = 11 clicks there and none here.
        original.OnClick = child.Click;
        original.OnClick += () => child.Clicks += 10;
        if (originalIsLive)
            Scenes.Add(root);

        var copy = original.Copy();
        var copiedChild = copy.Transform.Children[0].Object.Get<Wired>()!;
        copy.OnClick!();

        Assert.Equal([copiedChild.Transform, outside], copy.Targets);
        Assert.Equal([child.Transform, outside], original.Targets);
        Assert.Equal((copiedChild, 7), copy.Pair);
        Assert.Same(original.Material, copy.Material);
        Assert.Equal((0, 11, 0), (copy.Clicks, copiedChild.Clicks, child.Clicks));
    });

    private sealed class Wired : Component
    {
        [Authored] public List<Transform> Targets = [];
        [Authored] public (Wired? Other, int Number) Pair;
        [Authored] public Action? OnClick;
        /// <summary>
        /// Not being authored, the original's 3 is left behind and the copy starts at 0.
        /// </summary>
        public int Clicks;

        [Authored] public Material? Material { get; set; }

        public void Click() => Clicks++;
    }
}
