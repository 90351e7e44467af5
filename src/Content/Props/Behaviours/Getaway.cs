using Torvik.Bramzo.Ultilities;

namespace Content.Props;

/// <summary>Makes off into the sky once the enemy that weighed it down has been touched.</summary>
public sealed class Getaway : Component
{
    private const float Climb = 12;
    private const float ClimbSeconds = 2.2f;

    [Authored] public EnemyHumanoid rider = null!;

    private bool isLetGo;

    protected override void OnStart() => rider.OnObjectInteract += () => isLetGo = true;

    protected override void OnFrame()
    {
        if (!isLetGo && !rider.Dead)
            return;

        Enabled = false;
        rider.Transform.SetParent(null);
        Transform.TweenLocalY(Transform.LocalPosition.Y + Climb, ClimbSeconds).Eased(Ease.InQuad).Then(Object.Destroy);
    }
}
