namespace Torvik.Bramzo.Ultilities;

/// <summary>An enemy whose clip carries it away, and which goes back to its place at the clip's end.</summary>
public sealed class EnemyHumanoidRootMotion : EnemyHumanoid
{
    private const float ReturnSeconds = 0.1f;

    /// <summary>The pose to return to. Despite the names, it is a pose in the world.</summary>
    [Authored] public Vector3 localPosition;
    [Authored] public Quaternion localRotation = Quaternion.Identity;

    public void CompletedAnim()
    {
        Transform.TweenPosition(localPosition, ReturnSeconds);
        Transform.TweenRotation(localRotation, ReturnSeconds);
    }
}
