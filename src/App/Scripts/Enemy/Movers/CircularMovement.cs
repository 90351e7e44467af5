using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV;

/// <summary>Takes an enemy round a circle until it dies, and may take a second enemy down with it.</summary>
public sealed class CircularMovement : Component
{
    private const float TurnPerStep = 0.1f;

    [Authored] public float radius = 5;

    /// <summary>Radians a second.</summary>
    [Authored] public float speed = 2;

    [Authored] public float angle;
    [Authored] public Vector3 centerPosition;

    /// <summary>The seconds it takes to get onto the circle.</summary>
    [Authored] public float timeDelay;

    [Authored] public EnemyHumanoid? humanoid;
    [Authored] public EnemyHumanoid? enemyDead;

    private Vector3 PointOnCircle =>
        centerPosition with { Y = Transform.Position.Y } + radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));

    protected override void OnStart()
    {
        humanoid ??= Object.Get<EnemyHumanoid>();
        StartRoutine(Circle());
    }

    private IEnumerator<Wait> Circle()
    {
        Transform.TweenPosition(PointOnCircle, timeDelay);
        yield return Yielder.Wait(timeDelay);

        while (humanoid!.Health > 0)
        {
            Advance();
            yield return Wait.PhysicsStep;
        }

        if (enemyDead.Exists())
            enemyDead.Fell();
    }

    private void Advance()
    {
        angle += speed * Clock.PhysicsStep;
        var movement = PointOnCircle - Transform.Position;
        Transform.Position = PointOnCircle;
        if (movement != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(movement), TurnPerStep);
    }
}
