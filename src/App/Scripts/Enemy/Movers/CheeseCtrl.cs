using Torvik.Bramzo.Ultilities;
using ZAV;

/// <summary>Pops its enemies out of their holes, two at a time, until none is left.</summary>
public sealed class CheeseCtrl : Component
{
    private const float FirstRoundDelay = 0.5f;
    private const float RoundSeconds = 2.5f;
    private const float MoveSeconds = 0.5f;
    private const float SunkenHeight = -2;

    [Authored] public List<EnemyHumanoid> EnemyHumanoids = [];

    /// <summary>Two elements, different ones unless chance is very stubborn; or the only one there is.</summary>
    public T[] GetRandomElements<T>(T[] array)
    {
        if (array.Length == 1)
            return [array[0]];

        var first = Chance.Range(0, array.Length);
        for (var tries = 0; tries < array.Length; tries++)
        {
            var second = Chance.Range(0, array.Length);
            if (second != first)
                return [array[first], array[second]];
        }

        Tracking.Instance.LogException(
            nameof(CheeseCtrl), nameof(GetRandomElements), "Trycount out of array length! Stuck & ANR maybe occur!");
        return [array[first], array[^1]];
    }

    public void OnRandomElements()
    {
        // Delayed calls outlast the hiding of a cleared part, where no routine can start.
        if (EnemyHumanoids.Count == 0 || !Object.IsActive)
            return;

        foreach (var enemy in GetRandomElements(EnemyHumanoids.ToArray()))
            StartRoutine(OnMoveUp(enemy, MoveSeconds));
        CallAfter(RoundSeconds, OnRandomElements);
    }

    public IEnumerator<Wait> OnMoveUp(EnemyHumanoid enemy, float time)
    {
        if (enemy.Health <= 0)
        {
            EnemyHumanoids.Remove(enemy);
            yield break;
        }

        enemy.Transform.KillTweens();
        enemy.Transform.TweenLocalY(0, time);
        yield return Yielder.Wait(2 * time);
        enemy.Transform.TweenLocalY(SunkenHeight, time);
    }

    protected override void OnStart()
    {
        this.AddListener<GameEvents.OnGameEnd>(StopRounds, untilDisable: true);
        CallAfter(FirstRoundDelay, OnRandomElements);
    }

    private void StopRounds() => CancelCalls();
}
