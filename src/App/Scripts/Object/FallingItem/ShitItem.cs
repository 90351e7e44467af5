/*
 * Takes one pooled item through a drop and a rest. OnSpawnCallback places it at its parent's
 * origin, frees its body and starts two timers, the later of which calls OnRecycleCallback to hide
 * it and start the rest timer. IsBusy covers both phases, as it holds while either the flag or the
 * object is on.
 */
using ZAV;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A dropped item. It falls for a second, and rests for two more before it can be dropped again.</summary>
public sealed class ShitItem : Component, IPoolable
{
    private const float ClearOfDropperSeconds = 0.3f;
    private const float FallSeconds = 1;
    private const float RestSeconds = 2;

    private int mLayer;
    private Body? rigid;
    private Collider? coliderObject;
    private bool isBusy;

    public bool IsBusy => isBusy || Object.IsActive;

    public void OnSpawnCallback()
    {
        rigid ??= Object.Get<Body>();
        coliderObject ??= Object.Get<Collider>();

        Object.SetActive(true);
        // Release leaves the body non-kinematic, so a reused item would otherwise keep the speed
        // of its last fall.
        if (rigid is { IsKinematic: false })
            rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        isBusy = true;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        rigid.Release();
        coliderObject?.Enabled = true;
        CallAfter(ClearOfDropperSeconds, () => Object.Layer = Layers.Default);
        CallAfter(FallSeconds, OnRecycleCallback);
    }

    public void OnRecycleCallback()
    {
        if (!Object.IsActiveSelf)
            return;

        Object.SetActive(false);
        Object.Layer = mLayer;
        CallAfter(RestSeconds, () => isBusy = false);
    }

    protected override void OnStart() => mLayer = Object.Layer;
}
