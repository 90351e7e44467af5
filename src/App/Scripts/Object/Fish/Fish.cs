/// <summary>Leaps straight up and falls back, again and again.</summary>
public sealed class Fish : Component
{
    [Authored] public float jumpHeight = 3;
    [Authored] public float jumpDuration = 1;
    [Authored] public float jumpDelay = 0.5f;

    protected override void OnStart() => Jump();

    private void Jump()
    {
        var surface = Transform.Position.Y;
        Tween.Sequence(
            Transform.TweenY(surface + jumpHeight, jumpDuration / 2).Eased(Ease.OutQuad),
            Transform.TweenY(surface, jumpDuration / 2).Eased(Ease.InQuad),
            Tween.Pause(Transform, jumpDelay)).Then(Jump);
    }
}
