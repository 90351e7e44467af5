using static Content.Gloves.Sculpting;

namespace Content.Gloves;

/// <summary>The punching arm: a launcher on the pivot, a spring, and a glove. It rests pointing along z.</summary>
public static class Arm
{
    private static readonly MotionClip Eager = new MotionClip(seconds: 2.4f)
        .Sway(MotionClip.Self, z: 4).Sway(MotionClip.Self, x: 2.5f, times: 2);

    /// <summary>The pivot's Euler angles between punches. The arm points along the pivot's -y.</summary>
    public static Vector3 RestAngles => new(-90, 0, 0);

    /// <summary>Where the moving end waits.</summary>
    public static Vector3 RestPosition => new(0, 0, 1.2f);

    public static SceneObject Wearing(GloveDesign design)
    {
        var arm = new SceneObject(design.Name);
        var pivot = arm.AddChild(new SceneObject("Pivot").Turned(RestAngles.X));

        // Beside the pivot, not under it: the end comes home before the pivot turns back, and would be swung off centre.
        var end = arm.AddChild(new SceneObject("Moving End").At(RestPosition));
        var launcher = arm.AddChild(new SceneObject("Launcher").Shows(Launcher(design.Trim)));
        var spring = launcher.AddChild(new SceneObject("Spring")).Add<MeshRenderer>();
        var glove = arm.AddChild(new SceneObject("Glove").Holding(
            new SceneObject("Look").Shows(design.Mesh).With(new Animator { Clip = Eager })));
        return arm.With(new SpringArm
        {
            Pivot = pivot.Transform,
            MovingEnd = end.Transform,
            Launcher = launcher.Transform,
            Spring = spring,
            Glove = glove.Transform,
        });
    }

    /// <summary>Long enough to run off the bottom of the screen.</summary>
    private static Mesh Launcher(Color color) => Model.Of(m =>
    {
        m.Barrel(0.36f, 1.4f, color, frontRadius: 0.3f).At(z: -0.65f).Shaded();
        m.Band(0.3f, 0.14f, Gold).At(z: 0.05f);
        m.Barrel(0.28f, 0.02f, Ink).At(z: 0.06f);
        m.Barrel(0.335f, 0.1f, Ivory, frontRadius: 0.33f).At(z: -0.25f);
        m.Ball(0.035f, Gold, sides: 8).At(z: 0.33f).InCircle(10).Turned(x: 90).At(z: -0.25f);
        m.Band(0.36f, 0.16f, Gold).At(z: -1.35f);
    });
}
