using Content.Audio;
using Torvik.Bramzo.Ultilities;

namespace Content.Characters;

/// <summary>
/// The template of a ragdoll enemy of any kind, which one punch fells. Its origin is between its feet.
/// </summary>
internal sealed class Rogue
{
    private const float Health = 100;

    private const float Mass = 50;

    /// <param name="floats">True for one that a mover takes through the ground: it neither falls nor stands.</param>
    public Rogue(EnemyHumanoid enemy, Costume costume, Animator animator, bool floats = false)
    {
        Skeleton = new Skeleton(costume);
        Root = new SceneObject(costume.Name).OnLayer(GameLayers.EnemyBox).Turned(y: 180).Holding(Skeleton.Root)
            .With(animator, Skeleton.BoxAround(width: 1.1f, depth: 0.8f, isTrigger: true), enemy);

        enemy.health = Health;
        enemy.takeHitSound = FightSounds.EnemyHit;
        enemy.animator = animator;
        enemy.rg = Root.Add(new Body { IsKinematic = true, Mass = Mass, StaysUpright = true, UsesGravity = !floats });
        enemy.ragdollCtrl = Ragdolls.Rig(Skeleton, costume, animator);

        Gaze = Root.Add(new EnemyLookAt
        {
            targetPlayer = enemy,
            lookPlayer = true,
            timeLookPlayerAgain = 2 + 2 * animator.Phase,
            headTarget = Root.AddChild(new SceneObject("Gaze").At(y: Skeleton.Height, z: 5)).Transform,
        });
        Gaze.multiAim = Skeleton.Head.Add(new AimConstraint { Target = Gaze.headTarget, Weight = 0 });

        Root.Add(new KnockOut
        {
            enemy = enemy,
            face = Skeleton.Face,
            knockedOutFace = Skeleton.KnockedOutFace,
            footing = floats ? null : Root.AddChild(new SceneObject("Footing").OnLayer(GameLayers.Footing))
                .Add(Colliders.Standing(0.5f, 0.3f, 0.3f)),
        });
    }

    public SceneObject Root { get; }

    public Skeleton Skeleton { get; }

    public EnemyLookAt Gaze { get; }
}
