/*
 * Runs one masked step at a time over an object in the 3D world. RunStep puts up the mask, cuts
 * the hole, places the arrow and listens for the completing event; DoneStep takes it all down and
 * calls back. A tap on the hole only invokes the caller's action, and the step stays up until the
 * event arrives.
 */
namespace ZAV;

/// <summary>Darkens everything but a hole over one object of the world, until an event completes the step.</summary>
public sealed class TutorialManager3D : SingletonBehaviourResourcesDontDestroy<TutorialManager3D>
{
    private const float ArrowHeight = 50;

    [Authored] public SceneObject maskBg = null!;

    /// <summary>The hole in the background.</summary>
    [Authored] public RectTransform unmaskRect = null!;

    [Authored] public Button unMaskButton = null!;
    [Authored] public RectTransform arrowIcon = null!;

    private Action? onStepCompleted;
    private Action? stopListening;

    public void RunStep<T, E>(MeshRenderer? target, Action? onStepInteract, Action? onCompleted)
        where E : struct, IEventParam
    {
        if (!Spotlight.HasTarget<T, E>(target))
            return;

        Logs.Log($"<color=magenta>[Tutorial] Show mask target={target.Object.Name}_{target.GetHashCode()}</color>");
        maskBg.SetActive(true);
        CutHoleOver(target, Camera.Main!);
        // Comes after the cutting, as the arrow takes its place from the hole.
        arrowIcon.PointAt(unmaskRect, ArrowHeight, Spotlight.BobUp);
        unMaskButton.RemoveAllListeners();
        unMaskButton.Clicked += onStepInteract;

        onStepCompleted = onCompleted;
        // Drops the listener of the step before, which may have waited for another event type. The
        // stored action remembers that type.
        stopListening?.Invoke();
        stopListening = () => EventDispatcher.Instance.RemoveListener<E>(DoneStep);
        EventDispatcher.Instance.AddListener<E>(DoneStep);
    }

    public void DoneStep<E>(E param) where E : struct, IEventParam
    {
        // The callback comes last, as it may start the next step.
        var callback = onStepCompleted;
        onStepCompleted = null;
        arrowIcon.StopPointing();
        maskBg.SetActive(false);
        stopListening?.Invoke();
        callback?.Invoke();
    }

    protected override void OnAwake() { }

    private void CutHoleOver(MeshRenderer target, Camera camera)
    {
        // Projects two opposite corners of the bounds. Either may land further left or lower,
        // depending on the camera, hence the absolute value below. Corners at (400, 300) and (600,
        // 700) give 200 by 400 pixels, or 400 by 800 units at a world scale of 0.5.
        var (position, extents) = (target.Transform.Position, target.Extents);
        var diagonal = camera.WorldToScreen(position + extents) - camera.WorldToScreen(position - extents);
        unmaskRect.Position = camera.WorldToScreen(position) with { Z = 0 };
        unmaskRect.SizeDelta = Vector2.Abs(diagonal.XY) / unmaskRect.WorldScale.XY;
    }
}
