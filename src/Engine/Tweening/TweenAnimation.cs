namespace Engine.Tweening;

/// <summary>Moves, turns and scales its object away from its authored pose and back, over and over.</summary>
public sealed class TweenAnimation : Component
{
    [Authored] public Vector3 Move { get; set; }

    /// <summary>Euler angles, which may exceed a half turn.</summary>
    [Authored] public Vector3 Turn { get; set; }

    [Authored] public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The time of one way.</summary>
    [Authored] public float Seconds { get; set; } = 1;

    [Authored] public Ease Ease { get; set; } = Ease.InOutSine;

    protected override void OnStart()
    {
        var (position, rotation, scale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        Tween.Between(this, 0, 1, Seconds, Pose).Eased(Ease).YoyoForever();

        void Pose(float t)
        {
            if (Move != Vector3.Zero)
                Transform.LocalPosition = position + Move * t;
            if (Turn != Vector3.Zero)
                Transform.LocalRotation = rotation * Quaternion.Euler(Turn * t);
            if (Scale != Vector3.One)
                Transform.LocalScale = scale * Vector3.Lerp(Vector3.One, Scale, t);
        }
    }
}
