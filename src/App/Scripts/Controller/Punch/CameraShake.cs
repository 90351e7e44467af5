/// <summary>Jolts the main camera about its resting place.</summary>
public sealed class CameraShake : Component
{
    [Authored] public float shakeDuration = 0.5f;
    [Authored] public float shakeMagnitude = 0.3f;
    [Authored] public float dampingSpeed = 1;

    private Transform? cameraTransform;
    private Vector3 initialPosition;
    private bool isBusy;

    /// <summary>Shakes, unless a shake is running. A duration of 0 or less stands for the usual one.</summary>
    public void TriggerShake(float customDuration)
    {
        if (!isBusy && cameraTransform.Exists())
            StartRoutine(Shake(cameraTransform, customDuration > 0 ? customDuration : shakeDuration));
    }

    protected override void OnCreate()
    {
        cameraTransform = Camera.Main?.Transform;
        initialPosition = cameraTransform?.LocalPosition ?? Vector3.Zero;
    }

    private IEnumerator<Wait> Shake(Transform camera, float duration)
    {
        isBusy = true;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            camera.LocalPosition = initialPosition + new Vector3(Chance.PointOnDisc * shakeMagnitude, 0);
            elapsed += Clock.Delta * dampingSpeed;
            yield return Wait.NextFrame;
        }

        isBusy = false;
        camera.LocalPosition = initialPosition;
    }
}
