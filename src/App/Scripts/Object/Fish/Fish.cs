/// <summary>Leaps straight up and falls back, again and again.</summary>
public sealed class Fish : Component
{
    [Authored] public float jumpHeight = 3;
    [Authored] public float jumpDuration = 1;
    [Authored] public float jumpDelay = 0.5f;

    private float height;

    // One endless tween, where a new sequence for each leap would allocate in an idle level.
    protected override void OnStart()
    {
        var period = jumpDuration + jumpDelay;
        Tween.Between(Transform, 0, period, period, Leap).Eased(Ease.Linear).Forever();
    }

    private void Leap(float seconds)
    {
        var share = seconds < jumpDuration ? seconds / jumpDuration : 1;
        var newHeight = jumpHeight * Ease.OutQuad.At(1 - MathF.Abs(2 * share - 1));
        Transform.Position += Vector3.Up * (newHeight - height);
        height = newHeight;
    }
}
