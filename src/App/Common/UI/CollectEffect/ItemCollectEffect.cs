/*
 * Collect resolves the destination and the item, then starts IECollect on the singleton, which
 * makes one copy per frame. Each copy goes through its own chain of tweens: a burst to a random
 * point, then Fly, which moves, shrinks and destroys it. The copies of one call share a counter,
 * and CountArrival uses it to tell the first arrival and the last. Failures before any copy is
 * made go through GiveUp, which logs and still runs the first and last callbacks.
 */
namespace ZAV;

/// <summary>The reward animation: copies of an item burst from a point, fly to a target and vanish there.</summary>
public sealed class ItemCollectEffect : SingletonBehaviour<ItemCollectEffect>
{
    private const int MostCopies = 50;
    private const int CopySortingOrder = 100;
    private const int LeastBurstRadius = 100;
    private const int BurstAngles = 359;
    private const float BurstTime = 0.7f;
    private const float FlightTime = 0.5f;
    private const float ShrinkTime = 0.1f;
    private const float NegligibleSquaredScale = 1e-10f;

    /// <summary>Where the copies fly unless a call says otherwise.</summary>
    [Authored] public Transform? target;

    /// <summary>What is copied unless a call says otherwise: a UI object under this canvas.</summary>
    [Authored] public SceneObject? itemPrefab;

    public Vector3 DefaultTargetPos =>
        target.Exists() ? target.Position : itemPrefab.Exists() ? itemPrefab.Transform.Position : Vector3.Zero;

    /// <summary>
    /// Calls back on the first arrival, on each one, and on the last. When there is nothing to show, the first and last
    /// callbacks run at once, so that no reward waits on the animation.
    /// </summary>
    public static void Collect(SceneObject? prefab, Vector3 fromPos, Transform? targetPos = null,
        Action? onStartCollect = null, Action? onFinishCallback = null, int emission = 1, Action? onStepCallback = null,
        Vector3 targetScale = default)
    {
        if (!Initialized)
        {
            GiveUp($"{nameof(ItemCollectEffect)} not found in scene", onStartCollect, onFinishCallback);
            return;
        }

        var effect = Instance;
        // The position is read once, here, so copies do not follow a target that moves during the
        // animation.
        var destination = targetPos.Exists() ? targetPos.Position : effect.DefaultTargetPos;
        effect.StartRoutine(effect.IECollect(prefab.Exists() ? prefab : effect.itemPrefab, fromPos, destination,
            onStartCollect, onFinishCallback, emission, onStepCallback, targetScale));
    }

    public static void Collect(Vector3 fromPos, Transform? targetPos = null, Action? onStartCollect = null,
        Action? onFinishCallback = null, int emission = 1, Action? onStepCallback = null,
        Vector3 targetScale = default) =>
        Collect(null, fromPos, targetPos, onStartCollect, onFinishCallback, emission, onStepCallback, targetScale);

    /// <summary>
    /// The item in the scene serves only as a pattern, so it is hidden; CopyAt switches each copy
    /// on.
    /// </summary>
    protected override void OnAwake() => itemPrefab?.SetActive(false);

    private static void GiveUp(string reason, Action? onStartCollect, Action? onFinishCallback)
    {
        Logs.LogError(reason);
        onStartCollect?.Invoke();
        onFinishCallback?.Invoke();
    }

    /// <summary>More copies spread further. A single one stays where it is.</summary>
    private static Vector3 BurstPoint(Transform copy, int emission)
    {
        var least = emission + LeastBurstRadius;
        // For 10 copies, least is 110 and the radius is drawn from Range(110, 221). One copy gets
        // radius 0.
        var radius = emission > 1 ? Chance.Range(least, 2 * least + 1) : 0;
        return new Vector3(copy.LocalPosition.XY + Vector2.Heading(Chance.Range(0, BurstAngles)) * radius, 0);
    }

    private static void Fly(Transform copy, Vector3 targetPos, Vector3 targetScale, Action onArrival)
    {
        copy.TweenScale(targetScale, FlightTime);
        copy.TweenPosition(targetPos, FlightTime).Eased(Ease.OutFlash);
        // The shrink is delayed by the flight time, so arrival is reported 0.5 + 0.1 = 0.6 seconds
        // after the flight starts, just before the copy is destroyed.
        copy.TweenScale(0, ShrinkTime).After(FlightTime).Then(onArrival).Then(copy.Object.Destroy);
    }

    private IEnumerator<Wait> IECollect(SceneObject? prefab, Vector3 fromPos, Vector3 targetPos, Action? onStartCollect,
        Action? onFinishCallback, int emission, Action? onStepCallback, Vector3 targetScale)
    {
        if (!prefab.Exists())
        {
            GiveUp("Collect item failed with null item prefab!", onStartCollect, onFinishCallback);
            yield break;
        }

        var arrived = 0;
        // The clamped number governs the callbacks too: a request for 80 gives 50 copies and 50
        // step calls, and a request for 0 gives one.
        emission = Math.Clamp(emission, 1, MostCopies);
        // An omitted scale arrives as the zero vector, which here means that the copies keep the
        // prefab's own scale.
        if (targetScale.LengthSquared() < NegligibleSquaredScale)
            targetScale = prefab.Transform.LocalScale;

        for (var i = 0; i < emission; i++)
        {
            var copy = CopyAt(prefab, fromPos);
            copy.TweenLocalPosition(BurstPoint(copy, emission), BurstTime).Eased(Ease.OutBack)
                .Then(() => Fly(copy, targetPos, targetScale, CountArrival));
            yield return Wait.NextFrame;
        }

        void CountArrival()
        {
            // With a single copy, the start, step and finish callbacks all run on this one
            // arrival, in that order.
            if (++arrived == 1)
                onStartCollect?.Invoke();
            onStepCallback?.Invoke();
            if (arrived == emission)
                onFinishCallback?.Invoke();
        }
    }

    private Transform CopyAt(SceneObject prefab, Vector3 position)
    {
        // A template has no place in the scene, so its copies go under this object; a scene
        // object's copies become its siblings.
        var copy = prefab.Copy(prefab.IsTemplate ? Transform : prefab.Transform.Parent);
        copy.SetActive(true);
        copy.Transform.KillTweens();
        // The sorting override gives the copy its own drawing order instead of its place among its
        // siblings.
        copy.Add(new Canvas { OverridesSorting = true, SortingOrder = CopySortingOrder });
        copy.Transform.Position = position;
        return copy.Transform;
    }
}
