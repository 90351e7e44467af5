/*
 * Steers a head by moving an aim target and blending the constraint's weight between 0 and 1. Two
 * activities share that target and weight: the Glance routine, which fades the gaze to the player
 * in and out, and OnEnemyDead, which follows a dying enemy in short tweens. StopLook ends a
 * follow, resets its clock and weight, and puts the target back on the camera if the head also
 * watches the player.
 */
using ZAV;
using ZAV.Interactive;

/// <summary>Turns an enemy's head: now and then to the player, and after every other enemy that dies.</summary>
public class EnemyLookAt : Component
{
    private const float GlanceRate = 5;
    private const float FollowRate = 10;
    private const float FollowStepSeconds = 0.25f;

    [Authored] public Transform headTarget = null!;
    [Authored] public AimConstraint? multiAim;
    [Authored] public float timeLook = 0.75f;
    [Authored] public bool lookPlayer;
    [Authored] public float timeLookPlayer = 0.75f;
    [Authored] public float timeLookPlayerAgain = 3;

    /// <summary>The enemy that this head belongs to.</summary>
    [Authored] public ADefender targetPlayer = null!;

    private float mTime;
    private Routine? glanceRoutine;

    /// <summary>
    /// Stays within 0 and 1, which lets the fade loops overshoot harmlessly and still end. Without
    /// a constraint it reads 0 and writes are dropped.
    /// </summary>
    private float Weight
    {
        get => multiAim?.Weight ?? 0;
        set => multiAim?.Weight = Maths.Clamp01(value);
    }

    private bool IsGlancing => lookPlayer && !targetPlayer.IsDead;

    public virtual void OnEnemyDead(Transform target)
    {
        // The enemy's own death is announced by the same event, so the head must not start
        // following itself.
        if (targetPlayer.IsDead || target == targetPlayer.Transform)
        {
            StopLook();
            return;
        }

        // Each leg lasts 0.25 s and reads the target's position afresh, so the head keeps up with
        // a body that moves. With timeLook at 0.75, two legs bring mTime to about 0.5 and another
        // begins; the first leg to end at 0.75 or more stops the look.
        headTarget.TweenPosition(target.Position, FollowStepSeconds).OnUpdate(TurnFurther).Then(() =>
        {
            if (mTime < timeLook)
                OnEnemyDead(target);
            else
                StopLook();
        });
    }

    public virtual void StopLook()
    {
        // The tween must end before AimAtPlayer places the target, or it would drag the target
        // away again.
        headTarget.KillTweens();
        Weight = mTime = 0;
        if (lookPlayer)
            AimAtPlayer();
    }

    protected override void OnStart()
    {
        Weight = 0;
        this.AddListener<GameEvents.OnObjectInteract>(e => OnEnemyDead(e.enemy), untilDisable: false);
        if (lookPlayer && multiAim.Exists())
            glanceRoutine = StartRoutine(Glance());
    }

    protected override void OnDestroy() => glanceRoutine?.Stop();

    private void AimAtPlayer()
    {
        if (Camera.Main is { } camera)
            headTarget.Position = camera.Transform.Position;
    }

    private void TurnFurther()
    {
        mTime += Clock.Delta;
        // At a rate of 10 the weight is full after 0.1 s of following.
        Weight = mTime * FollowRate;
    }

    private IEnumerator<Wait> Glance()
    {
        AimAtPlayer();
        // With the default times, a round waits 3 s, fades in over about 0.2 s, holds for 0.75 s
        // and fades out over another 0.2 s.
        while (IsGlancing)
        {
            yield return Yielder.Wait(timeLookPlayerAgain);
            while (IsGlancing && Weight < 1)
            {
                Weight += Clock.Delta * GlanceRate;
                yield return Wait.NextFrame;
            }

            yield return Yielder.Wait(timeLookPlayer);
            // This loop does not test IsGlancing, so the gaze still fades out if the enemy dies
            // during a glance.
            while (Weight > 0)
            {
                Weight -= Clock.Delta * GlanceRate;
                yield return Wait.NextFrame;
            }
        }
    }
}
