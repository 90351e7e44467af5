/*
 * Runs the scene from start to win. OnStart prepares the effect pools and, after a short delay,
 * StartGame hides the confetti and dispatches OnGameStart. When the last part is cleared,
 * LevelCtrl calls OnGameEnd, which shows the confetti, plays the sound, dispatches the win and
 * logs it.
 */
using ZAV;

namespace Torvik.Bramzo;

/// <summary>Starts and wins the scene's one level, shows hit effects, and asks for the game's ads.</summary>
public sealed class GameCtrl : SingletonBehaviour<GameCtrl>
{
    private const int EffectPoolSize = 10;
    private const float StartDelay = 0.2f;
    private const float WinVolume = 0.6f;

    /// <summary>Set by the shop's themed-level cell, and cleared by the next level's spawner.</summary>
    public static bool IsOpenHalloween;

    [Authored] public SceneObject rockVFX = null!;
    [Authored] public SceneObject starVFX = null!;

    /// <summary>While it is active, the level has been won.</summary>
    [Authored] public SceneObject confeti = null!;

    [Authored] public SkyBoxs[] skyBoxMaterials = [];
    [Authored] public bool isNormalLevel = true;

    /// <summary>
    /// Hides the meshes but leaves their objects active. A null array counts as empty.
    /// </summary>
    public static void DisableMesh(MeshRenderer[]? meshRenderers)
    {
        foreach (var renderer in meshRenderers ?? [])
            renderer.Enabled = false;
    }

    public void OnGameStart() { }

    public void OnGamePause() { }

    public void OnGameResume() { }

    public void OnGameEnd()
    {
        // The confetti doubles as the won flag, so a second call does not repeat the sound, the
        // event or the log entry. StartGame clears it.
        if (confeti.IsActiveSelf)
            return;

        // Takes X and Z from the camera but keeps the confetti's own height: with the camera at
        // (2, 5, -3) and the confetti at height 1, it goes to (2, 1, -3).
        confeti.Transform.Position = Camera.Main!.Transform.Position with { Y = confeti.Transform.Position.Y };
        confeti.SetActive(true);
        SFX.Instance.PlaySound(SoundEvent.Win, WinVolume);
        this.Dispatch(new GameEvents.OnGameEnd(isWin: true));
        Tracking.Instance.LogLevelCompleted(win: isNormalLevel ? true : null, skip: false, reason: "lose");
    }

    public void ReloadScene() => Scenes.Load(Scenes.ActiveName);

    public void OnTriggerInterADS(string placement, Action? callback) =>
        AdsManager.Instance.ShowInterstitial(placement, callback, forceShow: false);

    public void OnTriggerRewardADS(string placement, Action? callbackSuccess, Action? callbackClose = null) =>
        AdsManager.Instance.ShowRewardVideo(placement, callbackSuccess, callbackClose, showMsgAdNotReady: true);

    public void SpawnStarVFX(Vector3 position, float timeLive) => StartRoutine(ShowEffect(starVFX, position, timeLive));

    public void SpawnRockVFX(Vector3 position, float timeLive) => StartRoutine(ShowEffect(rockVFX, position, timeLive));

    /// <summary>
    /// If two entries share a theme, the first in the array wins.
    /// </summary>
    public Sky? GetSkyBox(LevelType levelType) =>
        Array.Find(skyBoxMaterials, sky => sky.levelType == levelType).skyMaterial;

    public void IncreaseCurrentLevelNormal()
    {
        // Winning a level that is not normal leaves the stored level number where it was.
        if (isNormalLevel)
            UserData.IncreaseCurrentLevel();
    }

    public void SetTypeLevel(bool isNormal) => isNormalLevel = isNormal;

    public bool IsNormalLevel() => isNormalLevel;

    protected override void OnAwake() { }

    protected override void OnStart()
    {
        rockVFX.RegisterPool(EffectPoolSize);
        starVFX.RegisterPool(EffectPoolSize);
        CallAfter(StartDelay, StartGame);
    }

    /// <summary>
    /// Each run holds its own effect in a local, so overlapping hits recycle their own copies, each
    /// after its own timeLive seconds.
    /// </summary>
    private static IEnumerator<Wait> ShowEffect(SceneObject template, Vector3 position, float timeLive)
    {
        var effect = template.Spawn(position: position);
        yield return Yielder.Wait(timeLive);
        effect.Recycle();
    }

    private void StartGame()
    {
        confeti.SetActive(false);
        this.Dispatch<GameEvents.OnGameStart>();
    }
}
