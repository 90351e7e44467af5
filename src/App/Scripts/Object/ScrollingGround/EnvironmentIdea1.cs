using ZAV;

namespace Torvik.Bramzo;

/// <summary>An endless ground: a new tile follows whenever the last has moved on by its own length.</summary>
public sealed class EnvironmentIdea1 : Component
{
    private const int PoolSize = 50;

    [Authored] public GroundMove groundOb = null!;
    [Authored] public GroundMove groundNoCircleOb = null!;
    [Authored] public float timeSpawn = 1;

    /// <summary>The length of a tile.</summary>
    [Authored] public float deltaZ = 99.2f;

    private bool isNoCircle = true;

    protected override void OnStart()
    {
        timeSpawn = deltaZ / groundOb.Speed;
        groundOb.RegisterPool(PoolSize);
        StartRoutine(SpawnTiles());
    }

    private IEnumerator<Wait> SpawnTiles()
    {
        while (true)
        {
            (isNoCircle ? groundNoCircleOb : groundOb).Spawn(Transform)!.Object.SetActive(true);
            isNoCircle = !isNoCircle;
            yield return Yielder.Wait(timeSpawn);
        }
    }
}
