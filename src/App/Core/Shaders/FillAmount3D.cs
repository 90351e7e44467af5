namespace ZAV;

/// <summary>Drives the level, from 0 to 1, of a mesh whose material has the fill shading.</summary>
public sealed class FillAmount3D : Component
{
    private const string MatProperty = Material.FillAmount;

    [Authored] public float startAmount;

    private Material? mat;
    private float targetAmount;

    public float CurrentAmount
    {
        get => OwnMaterial.GetFloat(MatProperty);
        private set => OwnMaterial.SetFloat(MatProperty, value);
    }

    /// <summary>A copy, so that other objects with the same material keep their own level.</summary>
    private Material OwnMaterial => mat ??= Object.Get<MeshRenderer>()!.UseOwnMaterial();

    /// <summary>
    /// Moves the level evenly, in game time. On an inactive object only a change without a duration works.
    /// </summary>
    public void DoFillAmount(float value, float duration)
    {
        targetAmount = Maths.Clamp01(value);
        StopAllRoutines();
        if (duration == 0)
            CurrentAmount = targetAmount;
        else if (Object.IsActive)
            StartRoutine(Fill(duration));
    }

    protected override void OnStart() => DoFillAmount(startAmount, duration: 0);

    private IEnumerator<Wait> Fill(float duration)
    {
        var (start, elapsed) = (CurrentAmount, 0f);
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            CurrentAmount = Maths.Lerp(start, targetAmount, elapsed / duration);
            yield return Wait.NextFrame;
        }

        CurrentAmount = targetAmount;
    }
}
