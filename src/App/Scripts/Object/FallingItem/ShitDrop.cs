/// <summary>Drops a new copy of an item every second, for as long as it exists.</summary>
public sealed class ShitDrop : Component
{
    private const float Interval = 1;

    [Authored] public SceneObject shitItemPrefab = null!;

    protected override void OnStart() => CallRepeatedly(Interval, Interval, Drop);

    private void Drop() => shitItemPrefab.Copy(Transform.Position, Transform.Rotation);
}
