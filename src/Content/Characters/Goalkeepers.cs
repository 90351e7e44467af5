using Content.Audio;
using Content.Effects;

namespace Content.Characters;

/// <summary>Builds the goalkeeper, who is in the way but is no target.</summary>
public static class Goalkeepers
{
    /// <summary>
    /// Shuffles from side to side. A punch stops at him and does nothing; a ball or a blast bursts him.
    /// </summary>
    public static SceneObject Build(float x, float z, float reach = 1.5f, float secondsPerRound = 3)
    {
        var figure = new Skeleton(TownCostumes.Keeper).Root.With(new Animator { Clip = Poses.KeepGoal });
        var patrol = new MotionClip(secondsPerRound).Bob(MotionClip.Self, x: reach);
        var root = new SceneObject("Goalkeeper").OnLayer(GameLayers.Prop).At(x, 0, z).Turned(y: 180).Holding(figure);
        var keeper = new GoalKeeper
        {
            health = 1,
            takeHitSound = FightSounds.EnemyHit,
            particleSystems = [Skeleton.Burst(root, Bursts.SmokePuff()), Skeleton.Burst(root, Bursts.HitStars())],
        };
        return root.Playing(patrol).With(
            Skeleton.BoxAround(width: 1.5f, depth: 0.7f, isTrigger: true),
            keeper,
            new SentOff { keeper = keeper, figure = figure });
    }
}
