/*
 * Throws the enemy along the cannon's heading when touched, shows the effects, and calls the
 * enemy's Fell 0.75 seconds later.
 */
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Torvik.Bramzo;

/// <summary>A cannon that fires the enemy inside it along its own x axis.</summary>
public sealed class CannonCtrl : ObjectInteract
{
    private const float Impulse = 750;
    private const float FlightSeconds = 0.75f;

    [Authored] public EnemyHumanoid? enemyHumanoid;
    [Authored] public ParticleEmitter[] particleSystems = [];

    public override TypeObject TypeObject => TypeObject.Cannon;

    public override void OnInteract(IInteractable? other)
    {
        if (!enemyHumanoid.Exists())
            return;

        // Only the cannon's local z angle counts, and the z part is 0, so the shot stays in the
        // x-y plane.
        enemyHumanoid.rg.Throw(new Vector3(Vector2.Heading(Transform.LocalEulerAngles.Z), 0) * Impulse);
        Array.ForEach(particleSystems, Reactions.Show);
        CallAfter(FlightSeconds, enemyHumanoid.Fell);
    }
}
