using ZAV;

namespace Torvik.Bramzo;

/// <summary>
/// A walker. It either wanders behind a line, or walks at the player and ends the level when it gets there.
/// </summary>
public sealed class GloxenMove : Component
{
    private const float TurnRate = 5;
    private const float LongestHesitation = 2;

    [Authored] public float speed = 1;

    /// <summary>Seconds between changes of heading.</summary>
    [Authored] public float time = 0.5f;

    /// <summary>A wanderer never comes nearer than this world z.</summary>
    [Authored] public float maxPosZ = 11;

    [Authored] public float timeMinBack = 0.1f;
    [Authored] public float timeMaxBack = 0.3f;

    /// <summary>True to wander, false to walk at the player.</summary>
    [Authored] public bool isMoveLoop = true;

    [Authored] public Transform pointFinsh = null!;

    /// <summary>The walker moves against this direction.</summary>
    [Authored] public Vector3 dirMove = Vector3.Forward;

    [Authored] public Body? rb;

    private Vector3 randDir;
    private bool isGoBack;
    private bool isDead;
    private bool isStop;
    private Routine? headingRoutine;

    protected override void OnEnable()
    {
        this.AddListener<GameEvents.OnObjectInteract>(OnEnemyDied, untilDisable: true);
        this.AddListener<GameEvents.OnTouchPlayer>(StopWalking, untilDisable: true);
    }

    protected override void OnStart()
    {
        if (isMoveLoop)
            headingRoutine = StartRoutine(ChangeHeadings());
    }

    protected override void OnFrame()
    {
        if (isDead || isStop)
            return;

        Transform.Position -= dirMove * (speed * Clock.Delta);
        if (isMoveLoop)
        {
            Wander();
        }
        else if (Transform.Position.Z < pointFinsh.Position.Z)
        {
            StopWalking();
            this.Dispatch<GameEvents.OnTouchPlayer>();
        }
    }

    private void OnEnemyDied(GameEvents.OnObjectInteract e) => isDead |= e.enemy == Transform;

    private void StopWalking() => isStop = true;

    private void Wander()
    {
        if (randDir != Vector3.Zero && !isGoBack)
        {
            var turn = Maths.Clamp01(Clock.Delta * TurnRate);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(-randDir), turn);
        }

        if (Transform.Position.Z >= maxPosZ)
            return;

        Transform.Position = Transform.Position with { Z = maxPosZ };
        if (!isGoBack)
            StartRoutine(BackOff());
    }

    private IEnumerator<Wait> ChangeHeadings()
    {
        while (!isDead)
        {
            randDir = new Vector3(Chance.Range(-1f, 1f), 0, 1).Normalized;
            yield return Yielder.Wait(time);
        }
    }

    // Random waits are not taken from the wait cache, which would keep every one of them.
    private IEnumerator<Wait> BackOff()
    {
        headingRoutine?.Stop();
        isGoBack = true;
        yield return Wait.Seconds(Chance.Range(0, LongestHesitation));
        dirMove = -Vector3.Forward;
        yield return Wait.Seconds(Chance.Range(timeMinBack, timeMaxBack));
        isGoBack = false;
        dirMove = Vector3.Forward;
        headingRoutine = StartRoutine(ChangeHeadings());
    }
}
