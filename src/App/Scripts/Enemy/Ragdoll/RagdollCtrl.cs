using ZAV;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ragdoll;

/// <summary>Switches a body between its animator and physics, throws it, and stands it up again.</summary>
public sealed class RagdollCtrl : Component
{
    private const float ThrowDamage = 100;
    private const float LyingSeconds = 2;
    private const float StandUpSeconds = 1;
    private const float BoneScaleSeconds = 1;

    [Authored] public List<Body> ragdollRigidbodies = [];
    [Authored] public List<BoneInteract> allBones = [];
    [Authored] public Animator? animator;
    [Authored] public Body mainRigidbody = null!;

    /// <summary>The bones whose pose is saved and restored.</summary>
    [Authored] public Transform[] boneTransforms = [];

    [Authored] public bool activeRagdoll;

    /// <summary>Turns the direction of a hit on a bone into an impulse.</summary>
    [Authored] public float Force;

    private Vector3[] originalPositions = [];
    private Quaternion[] originalRotations = [];
    private Vector3 localPosMainRigid;
    private Routine? recovery;

    /// <summary>Raised with the damage of each hit on a bone, and of each throw.</summary>
    public event Action<float>? OnTakeHit;

    /// <param name="state">True for physics, false for the animator.</param>
    /// <param name="activeAnimator">Whether the animator is switched to match.</param>
    public void SetRagdollState(bool state, bool activeAnimator) => Attempt(nameof(SetRagdollState), () =>
    {
        ActivateBones(state);
        if (activeAnimator && animator.Exists())
            animator.Enabled = !state;
    });

    public void SaveOriginalState()
    {
        originalPositions = Array.ConvertAll(boneTransforms, bone => bone.LocalPosition);
        originalRotations = Array.ConvertAll(boneTransforms, bone => bone.LocalRotation);
        if (mainRigidbody.Exists())
            localPosMainRigid = mainRigidbody.Transform.LocalPosition;
    }

    public void ActivateRagdoll(Vector3 force)
    {
        SetRagdollState(true, activeAnimator: true);
        SaveOriginalState();
        AddForce(force);
    }

    public void AddForce(Vector3 force)
    {
        Log.Info(FormattableString.Invariant($"Force({force.X:F2}, {force.Y:F2}, {force.Z:F2})"));
        mainRigidbody.Throw(force);
    }

    public void OnInteractAction(BoneInteract? bone, IInteractable target, Vector3 explosionForce)
    {
        if (target is IAttacker attacker)
            OnTakeHit?.Invoke(attacker.Damage);
        if (!bone.Exists())
            return;

        SetRagdollState(true, activeAnimator: true);
        SaveOriginalState();
        bone.Rigid?.AddImpulse(explosionForce * Force);
        bone.Transform.TweenScale(1, BoneScaleSeconds);
    }

    /// <param name="recover">
    /// Whether the body stands up again. A throw without it, as at a death, also calls off a stand-up that is due or
    /// under way: a prop's throw asks for one before its own hit turns out to kill.
    /// </param>
    public void OnDeath(Vector3 explosionForce, bool recover)
    {
        SFX.Instance.PlaySound(Chance.Range(SoundEvent.Monster1, SoundEvent.Monster8 + 1), 1f);
        if (!recover)
            StayDown();
        ActivateRagdoll(explosionForce);
        RecoverState(recover, LyingSeconds);
        OnTakeHit?.Invoke(ThrowDamage);
    }

    public void RecoverState(bool recover, float time)
    {
        if (recover)
            CallAfter(time, StandUp);
    }

    public void StandUp() => RecoverFromRagdoll(foreceStandUp: false, StandUpSeconds);

    public void RecoverFromRagdoll(bool foreceStandUp, float recoveryTime)
    {
        if (foreceStandUp)
            SetRagdollState(false, activeAnimator: true);
        else if (Object.IsActive)
            recovery = StartRoutine(RecoverRagdollCoroutine(recoveryTime));
    }

    protected override void OnStart()
    {
        foreach (var bone in allBones)
            bone.OnInteractAction += OnInteractAction;
    }

    protected override void OnDisable() => SaveOriginalState();

    /// <summary>A badly rigged body is reported, and the game goes on.</summary>
    private static void Attempt(string operation, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            var message = failure.Message is "" ? nameof(NullReferenceException) : failure.Message;
            Tracking.Instance.LogException(nameof(RagdollCtrl), operation, message);
        }
    }

    private void ActivateBones(bool active)
    {
        foreach (var bone in allBones)
        {
            if (bone.Exists())
                bone.ActiveRagdoll(active);
        }
    }

    private void StayDown()
    {
        CancelCalls(StandUp);
        if (recovery is not { IsRunning: true } running)
            return;

        running.Stop();
        foreach (var bone in boneTransforms)
            bone.KillTweens();
    }

    private IEnumerator<Wait> RecoverRagdollCoroutine(float recoveryTime)
    {
        Attempt(nameof(RecoverRagdollCoroutine), () => TweenToSavedPose(recoveryTime));
        yield return Yielder.Wait(recoveryTime);
        SetRagdollState(false, activeAnimator: true);
    }

    private void TweenToSavedPose(float seconds)
    {
        var hips = mainRigidbody.Transform;
        Transform.Parent!.Position = hips.Position - localPosMainRigid;
        hips.LocalPosition = localPosMainRigid with { Y = hips.LocalPosition.Y };
        ActivateBones(false);
        for (var i = 0; i < boneTransforms.Length; i++)
        {
            boneTransforms[i].TweenLocalPosition(originalPositions[i], seconds);
            boneTransforms[i].TweenLocalRotation(originalRotations[i], seconds);
        }
    }
}
