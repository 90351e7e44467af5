using Torvik.Bramzo.Ultilities;

/// <summary>An enemy that rises and sinks between two local heights.</summary>
public sealed class HumanoidMoveUp : EnemyHumanoid
{
    [Authored] public float posYStart;
    [Authored] public float posYEnd;
    [Authored] public float timeMove;
    [Authored] public float timeDelay;
    [Authored] public bool isLoop;

    public void OnMoveUp()
    {
        Transform.KillTweens();
        Transform.TweenLocalY(posYEnd, timeMove).Then(Sink);
    }

    public override void OnDead()
    {
        base.OnDead();
        Transform.KillTweens();

        // A rise that was already scheduled would haul the body up and down for ever.
        CancelCalls(OnMoveUp);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(timeDelay, OnMoveUp);
    }

    private void Sink() => Transform.TweenLocalY(posYStart, timeMove).Then(() =>
    {
        if (isLoop)
            CallAfter(timeDelay, OnMoveUp);
    });
}
