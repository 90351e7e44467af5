/*
 * Reads the first touch each frame, aims the arm at the point under it and sends the arm's end
 * there and back when the finger lifts. A punch runs from Punch through SetDirection to Move,
 * whose arrival callback starts the return trip, and Rest ends the cycle. The shared isBusy flag
 * blocks input and turning during that cycle, while isEndGame blocks new touches after the level
 * ends. SetUpGlove must have run before any of this, since it supplies the transforms that are
 * moved.
 */
using ZAV;

namespace Torvik.Bramzo.PunchAction;

/// <summary>Turns one finger into punches: the arm aims while it is down, and strikes when it lifts.</summary>
public sealed class PunchCtrl : SingletonBehaviour<PunchCtrl>
{
    private const float ShortestPunch = 2;
    private const float ArrivalDistance = 0.1f;
    private const float PunchVolume = 0.5f;
    private const float AutoPunchPause = 0.5f;

    [Authored] public LayerMask targetLayer;
    [Authored] public float speedScaleArm = 20;
    [Authored] public int maxDistance = 5;
    [Authored] public float retractSpeedMultiplier = 2;
    [Authored] public Vector3 originHandRotate;
    [Authored] public Transform handParent = null!;
    [Authored] public CameraShake cameraShake = null!;

    private readonly List<SceneObject> underPointer = [];

    private Transform handObj = null!;
    private Transform handScale = null!;
    private SceneObject? meshHide;
    private bool isHideHandScale;
    private Vector3 originHandPosition;
    private Vector3 hitPosition;
    /// <summary>
    /// True while the arm is in flight, and also from the beginning, so touches are ignored until
    /// OnGameStart arrives.
    /// </summary>
    private bool isBusy = true;
    private bool isEndGame;
    private Routine? autoPunch;

    public Vector3 HitPosition => hitPosition;

    public CameraShake CameraShake => cameraShake;

    public void SpawnGlove(GameEvents.OnEquipGlove e)
    {
        // The old glove goes before SetUpGlove adds the new copy to the same parent; in the
        // reverse order the loop would destroy the new glove too.
        foreach (var child in handParent.Children)
            child.Object.Destroy();
        SetUpGlove(e.IDGlove);
    }

    public void SetUpGlove(string idGlove)
    {
        var glove = GameData.Instance.GloveData.GetGloveOrStarter(idGlove);
        var hand = glove.properties.prefabs.Copy(handParent).Get<PropertiesHand>()!;
        handObj = hand.HandRot;
        handScale = hand.HandScale;
        isHideHandScale = hand.IsHideHandScale;
        meshHide = hand.MeshHide;
        meshHide?.SetActive(false);
    }

    public void SetTargetIconPos(Vector3 pos) => this.Dispatch(new GameEvents.OnSetTargetPunch(posTarget: pos));

    /// <summary>The pivot is the world's origin and the arm points down its own y axis.</summary>
    public void RotateArm(Vector3 direction)
    {
        // In flight the arm keeps the heading it was launched with.
        if (!isBusy)
            handObj.Up = -direction;
    }

    /// <summary>Punches at a point.</summary>
    public void SetDirection(Vector3 direction)
    {
        // Must be set before the length check, because ResetArmState does nothing unless the arm
        // is busy.
        isBusy = true;
        // The length is measured from the world's origin. A point at (0, 1, 1) is about 1.41 away,
        // below 2, so the arm goes straight to its return trip.
        if (direction.Length() <= ShortestPunch)
        {
            ResetArmState();
            return;
        }

        StartRoutine(Move(handScale, direction, speedScaleArm, () =>
        {
            // Kept until the arm arrives, because HandTrigger reads it through HitPosition to
            // place chips during the outward flight.
            hitPosition = Vector3.Zero;
            ResetArmState();
        }));
    }

    public void ResetArmState()
    {
        if (isBusy)
            StartRoutine(Move(handScale, originHandPosition, speedScaleArm * retractSpeedMultiplier, Rest));
    }

    /// <summary>Also true in the frame of a click whose button has just taken itself off the screen.</summary>
    public bool IsPointerOverUIObjects()
    {
        EventSystem.Raycast(Input.PointerPosition, underPointer);
        return underPointer.Exists(static hit => hit.Layer == Layers.UI) || EventSystem.LiftedFrom?.Layer == Layers.UI;
    }

    /// <summary>
    /// Does nothing while an automatic punch is pending, as the field is cleared only when that
    /// routine ends or is stopped.
    /// </summary>
    public void StartRoutine() => autoPunch ??= StartRoutine(AutoPunch());

    public void StopRoutine()
    {
        // Stops only the timed sequence; a Move that it has already started runs on to its own
        // callback.
        autoPunch?.Stop();
        autoPunch = null;
    }

    protected override void OnAwake() { }

    protected override void OnEnable()
    {
        this.AddListener<GameEvents.OnEquipGlove>(SpawnGlove, untilDisable: true);
        this.AddListener<GameEvents.OnGameStart>(AcceptInput, untilDisable: true);
    }

    protected override void OnStart()
    {
        SetUpGlove(UserData.GetEquipGlove());
        originHandPosition = handScale.Position;
        this.AddListener<GameEvents.OnGameEnd>(RefuseInput, untilDisable: false);
    }

    protected override void OnFrame()
    {
        // The list pattern takes the first touch and fails on an empty list, so further fingers
        // are ignored.
        if (isBusy || isEndGame || Input.Touches is not [var touch, ..] || IsPointerOverUIObjects())
            return;

        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
            Aim(Camera.Main!, touch.Position);
        else if (touch.Phase is TouchPhase.Ended)
            Punch();
    }

    /// <summary>
    /// The whole numbers 0 to 99 split into 34 for Punch3, 33 for Punch2 and 33 for Punch1.
    /// </summary>
    private static int RandomPunchSound() => Chance.Range(0, 100) switch
    {
        <= 33 => SoundEvent.Punch3,
        <= 66 => SoundEvent.Punch2,
        _ => SoundEvent.Punch1,
    };

    private void AcceptInput() => isBusy = isEndGame = false;

    private void RefuseInput() => isEndGame = true;

    private void Aim(Camera camera, Vector2 screenPoint)
    {
        // When the ray meets nothing on targetLayer, the aim point is taken at maxDistance in
        // front of the camera instead.
        hitPosition = PhysicsWorld.Raycast(camera.RayThrough(screenPoint), targetLayer)?.Point
            ?? camera.ScreenToWorld(screenPoint, maxDistance);
        SetTargetIconPos(hitPosition);
        RotateArm(hitPosition);
    }

    private void Punch()
    {
        SFX.Instance.PlaySound(RandomPunchSound(), PunchVolume);
        SetTargetIconPos(hitPosition);
        SetDirection(hitPosition);
    }

    private void Rest()
    {
        isBusy = false;
        handObj.LocalEulerAngles = originHandRotate;
        hitPosition = Vector3.Zero;
        if (isHideHandScale)
            meshHide?.SetActive(false);
    }

    private IEnumerator<Wait> Move(Transform moved, Vector3 target, float speed, Action onArrived)
    {
        meshHide?.SetActive(true);
        // If the glove is destroyed in flight the loop ends, yet onArrived still runs, so the
        // cycle carries on with the current handScale and isBusy is cleared in the end.
        while (moved.Exists() && Vector3.Distance(moved.Position, target) > ArrivalDistance)
        {
            // At the default speeds, 10 units take about 0.5 s outwards at 20 a second and 0.25 s
            // back at 40.
            moved.Position = moved.Position.MovedTowards(target, speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        onArrived();
    }

    private IEnumerator<Wait> AutoPunch()
    {
        SetDirection(hitPosition);
        yield return Yielder.Wait(AutoPunchPause);
        // A zero vector is shorter than ShortestPunch, so this call pulls the arm back instead of
        // punching.
        SetDirection(Vector3.Zero);
        autoPunch = null;
    }
}
