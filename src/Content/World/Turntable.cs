namespace Content.World;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class Turntable : Component
{
    [Authored] public Vector3 axis = Vector3.Up;
    [Authored] public float degreesPerSecond = 45;

    protected override void OnFrame() => Transform.Rotate(axis, degreesPerSecond * Clock.Delta);
}
