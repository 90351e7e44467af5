using Torvik.Bramzo;
using ZAV.Interactive;

/// <summary>A defender that bursts into particles. It is no objective, so no level part waits for it.</summary>
public sealed class GoalKeeper : ADefender
{
    [Authored] public ParticleEmitter[] particleSystems = [];

    public override void OnDead() => Array.ForEach(particleSystems, Reactions.Show);
}
