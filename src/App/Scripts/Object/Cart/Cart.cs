/*
 * Drives a cart from start to end in a routine that pauses at each arrival, then goes again from
 * the start or turns round. OnStart runs the routine only when both points exist, and ties
 * StopRoutine to the enemy's touch and death; the end of the game stops it too.
 */
using ZAV;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A cart that carries an enemy between two points, until the enemy is touched or the level ends.</summary>
public sealed class Cart : ObjectInteract
{
    private const float ArrivalDistance = 0.5f;
    private const float ShortestRandomPause = 1;

    [Authored] public Body? rigid;
    [Authored] public Transform? startPos;
    [Authored] public Transform? endPos;
    [Authored] public float speed = 1;

    /// <summary>The pause at the end of each trip, in seconds.</summary>
    [Authored] public float timeReplay = 2;

    [Authored] public EnemyHumanoid? targetEnemy;

    /// <summary>True to drive back, false to jump back to the start.</summary>
    [Authored] public bool isReverseDirection;

    [Authored] public bool isRandomTimeReplay;

    private Routine? moveRoutine;

    public override TypeObject TypeObject => TypeObject.Cart;

    public override void OnInteract(IInteractable? other)
    {
        if (!targetEnemy.Exists())
            return;

        // Moved two levels up, out of the cart's parent, so the target no longer rides along.
        if (target.Exists())
            target.Transform.SetParent(Transform.Parent?.Parent);
        base.OnInteract(other);
        rigid.Release();
        // Cleared so that a later touch does not move the same target again.
        target = null;
    }

    public void StopRoutine()
    {
        rigid.Release();
        moveRoutine?.Stop();
    }

    protected override void OnCreate() => this.AddListener<GameEvents.OnGameEnd>(StopRoutine, untilDisable: true);

    protected override void OnStart()
    {
        if (startPos.Exists() && endPos.Exists())
            moveRoutine = StartRoutine(Drive(startPos, endPos));
        if (!targetEnemy.Exists())
            return;

        targetEnemy.OnObjectInteract += StopRoutine;
        targetEnemy.OnObjectDead += StopRoutine;
    }

    private IEnumerator<Wait> Drive(Transform start, Transform end)
    {
        Transform.Position = start.Position;
        Transform.LookAt(end.Position);
        // Checked again after each wait, so the trip ends quietly if a point is destroyed.
        while (start.Exists() && end.Exists())
        {
            if (Vector3.Distance(Transform.Position, end.Position) < ArrivalDistance)
            {
                // Runs before the wait, so a cart that jumps back spends its pause at the start,
                // and a newly drawn timeReplay already counts for this pause.
                BeginNextTrip(start, end);
                yield return isRandomTimeReplay ? Wait.Seconds(timeReplay) : Yielder.Wait(timeReplay);
            }

            // Scaled by the frame time, so speed is in units per second.
            Transform.Position = Transform.Position.MovedTowards(end.Position, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void BeginNextTrip(Transform start, Transform end)
    {
        if (!isReverseDirection)
        {
            Transform.Position = start.Position;
            return;
        }

        (start.Position, end.Position) = (end.Position, start.Position);
        // The swap moved the two point objects themselves, so end now lies on the far side and the
        // cart must face it anew.
        Transform.LookAt(end.Position);
        if (isRandomTimeReplay && timeReplay > ShortestRandomPause)
            timeReplay = Chance.Range(ShortestRandomPause, timeReplay);
    }
}
