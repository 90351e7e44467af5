using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using static Content.Gloves.Sculpting;

namespace Content.Gloves;

/// <summary>The punching arm: a launcher, a spring, and a glove. It rests pointing along z.</summary>
public static class Arm
{
    /// <summary>What one touch takes from an enemy, whichever glove is worn.</summary>
    public const float Damage = 100;

    /// <summary>The side of the box that does the hitting, whichever glove is worn.</summary>
    public const float TriggerSize = 0.7f;

    private static readonly MotionClip Eager = new MotionClip(seconds: 2.4f)
        .Sway(MotionClip.Self, z: 4).Sway(MotionClip.Self, x: 2.5f, times: 2);

    /// <summary>The pivot's Euler angles between punches. The arm points along the pivot's -y.</summary>
    public static Vector3 RestAngles => new(-90, 0, 0);

    /// <summary>Where the moving end waits.</summary>
    public static Vector3 RestPosition => new(0, 0, 1.2f);

    /// <summary>The launcher's mouth: below the pivot, so that the player sees the spring over it.</summary>
    private static Vector3 Shoulder => new(0, -0.36f, 0.1f);

    public static SceneObject Wearing(GloveDesign design)
    {
        var arm = new SceneObject(design.Name);
        var pivot = arm.AddChild(new SceneObject("Pivot").Turned(RestAngles.X));

        // Beside the pivot, not under it: the end is home before the pivot turns back, which would swing it aside.
        var end = arm.AddChild(new SceneObject("Moving End").At(RestPosition).OnLayer(GameLayers.Glove).With(
            new BoxCollider { Size = new Vector3(TriggerSize), IsTrigger = true },
            new HandTrigger { damage = Damage }));

        var launcher = arm.AddChild(new SceneObject("Launcher").At(Shoulder).Shows(Launcher(design.Trim)));
        var spring = launcher.AddChild(new SceneObject("Spring")).Add<MeshRenderer>();
        var glove = arm.AddChild(new SceneObject("Glove").Holding(
            new SceneObject("Look").Shows(design.Mesh).With(new Animator { Clip = Eager })));
        return arm.With(new PropertiesHand { handRot = pivot.Transform, handScale = end.Transform }, new SpringArm
        {
            pivot = pivot.Transform,
            movingEnd = end.Transform,
            launcher = launcher.Transform,
            spring = spring,
            glove = glove.Transform,
        });
    }

    /// <summary>Long enough to run off the bottom of the screen.</summary>
    private static Mesh Launcher(Color color) => Model.Of(m =>
    {
        m.Barrel(0.33f, 0.8f, color, frontRadius: 0.28f).At(z: -0.4f).Shaded();
        m.Ball(0.33f, color, Round).At(z: -0.8f).Shaded();
        m.Band(0.28f, 0.11f, Gold);
        m.Barrel(0.26f, 0.02f, Ink).At(z: 0.01f);
        m.Barrel(0.315f, 0.1f, Ivory, frontRadius: 0.31f).At(z: -0.3f);
    });
}
