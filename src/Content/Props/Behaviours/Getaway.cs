using Torvik.Bramzo.Ultilities;

namespace Content.Props;

/// <summary>Makes off into the sky once the enemy that weighed it down is gone.</summary>
public sealed class Getaway : Component
{
    private const float Climb = 12;
    private const float ClimbSeconds = 2.2f;

    [Authored] public EnemyHumanoid rider = null!;

    protected override void OnFrame()
    {
        if (rider.Exists() && !rider.Dead && rider.rg is { IsKinematic: true })
            return;

        Enabled = false;
        if (rider.Exists() && rider.Transform.IsAtOrBelow(Transform))
            rider.Transform.SetParent(null);
        Transform.TweenLocalY(Transform.LocalPosition.Y + Climb, ClimbSeconds).Eased(Ease.InQuad).Then(Object.Destroy);
    }
}
